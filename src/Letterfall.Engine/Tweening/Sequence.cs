namespace Letterfall.Engine;

/// <summary>
/// Tweens and callbacks placed on a timeline measured from the sequence's start:
/// <list type="bullet">
/// <item><c>Append</c> places a tween at the current end of the sequence;</item>
/// <item><c>Join</c> places it at the start of the last appended, joined or inserted part (parallel to it);</item>
/// <item><c>Insert(t, …)</c> places it at t seconds from the start;</item>
/// <item><c>AppendInterval</c> extends the end; <c>PrependInterval</c> shifts everything later;</item>
/// <item><c>AppendCallback</c> / <c>InsertCallback(t, …)</c> call back when the timeline reaches their time.</item>
/// </list>
/// A part reads its start value when the timeline reaches it. Parts are evaluated in timeline order, so when
/// two parts write the same value the later-placed one wins. With Restart loops each cycle rewinds every begun
/// part to its start value and re-arms the callbacks; callbacks fire only on forward cycles.
/// </summary>
public sealed class Sequence : Tween
{
    private const double Epsilon = 1e-6;
    private readonly List<Part> m_parts = new();
    private double m_end;        // end of intervals and callbacks
    private double m_lastStart;  // where Join puts its tween

    internal Sequence(GameEngine engine) : base(engine) => SetDefaultEase(Ease.Linear);

    private sealed class Part
    {
        public double Start;
        public Tween? Tween;
        public Action? Callback;
        public bool Done; // tween reached its end, or callback fired, in this cycle
    }

    public override float Duration => (float)DurationExact;

    private double DurationExact
    {
        get
        {
            var d = m_end;
            for (var i = 0; i < m_parts.Count; i++)
            {
                var p = m_parts[i];
                if (p.Tween != null)
                    d = Math.Max(d, p.Start + p.Tween.FullDuration);
            }
            return d;
        }
    }

    public Sequence Append(Tween tween)
    {
        var at = DurationExact;
        Place(at, tween);
        return this;
    }

    public Sequence Join(Tween tween)
    {
        Place(m_lastStart, tween);
        return this;
    }

    public Sequence Insert(float atSeconds, Tween tween)
    {
        Place(Math.Max(0f, atSeconds), tween);
        return this;
    }

    /// <summary>Puts the tween at the start and shifts everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift(tween.FullDuration);
        AddPart(new Part { Start = 0, Tween = tween });
        m_lastStart = 0;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        var at = DurationExact;
        m_lastStart = at;
        m_end = at + Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback)
    {
        var at = DurationExact;
        AddPart(new Part { Start = at, Callback = callback });
        return this;
    }

    public Sequence InsertCallback(float atSeconds, Action callback)
    {
        var at = Math.Max(0f, atSeconds);
        AddPart(new Part { Start = at, Callback = callback });
        m_end = Math.Max(m_end, at);
        return this;
    }

    private void Place(double at, Tween tween)
    {
        Adopt(tween);
        AddPart(new Part { Start = at, Tween = tween });
        m_lastStart = at;
    }

    private void Adopt(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween == this || tween.Parent != null)
            throw new InvalidOperationException("A tween can belong to one sequence only.");
        if (tween.Loops < 0)
            throw new ArgumentException("A tween that loops without end cannot be part of a sequence.", nameof(tween));
        tween.Parent = this;
        Target ??= tween.Target; // a sequence lives as long as the object of its first part
    }

    private void Shift(double by)
    {
        for (var i = 0; i < m_parts.Count; i++)
            m_parts[i].Start += by;
        m_end += by;
        m_lastStart += by;
    }

    private void AddPart(Part part)
    {
        // keep the timeline sorted by start, in insertion order among equal starts
        var i = m_parts.Count;
        while (i > 0 && m_parts[i - 1].Start > part.Start)
            i--;
        m_parts.Insert(i, part);
    }

    protected override void Startup()
    {
    }

    protected override void Apply(double cycleTime, bool forward)
    {
        var dur = DurationExact;
        if (EaseType != Ease.Linear && dur > 0)
            cycleTime = Easing.Evaluate(EaseType, (float)(cycleTime / dur)) * dur;

        if (forward)
        {
            for (var i = 0; i < m_parts.Count; i++)
            {
                var p = m_parts[i];
                if (p.Done || cycleTime + Epsilon < p.Start)
                    continue;
                if (p.Callback != null)
                {
                    p.Done = true;
                    Safe(p.Callback);
                    continue;
                }
                var tween = p.Tween!;
                var local = cycleTime - p.Start;
                if (local >= tween.FullDuration - Epsilon)
                {
                    local = tween.FullDuration;
                    p.Done = true;
                }
                tween.Goto(local);
            }
        }
        else
        {
            for (var i = m_parts.Count - 1; i >= 0; i--)
            {
                var p = m_parts[i];
                if (p.Tween == null || !p.Tween.Started)
                    continue;
                p.Done = false;
                p.Tween.GotoSilently(Math.Clamp(cycleTime - p.Start, 0, p.Tween.FullDuration));
            }
        }
    }

    internal override void Rewind()
    {
        for (var i = m_parts.Count - 1; i >= 0; i--)
            m_parts[i].Tween?.Rewind();
    }

    protected override void OnCycleBegin()
    {
        for (var i = 0; i < m_parts.Count; i++)
        {
            m_parts[i].Done = false;
            m_parts[i].Tween?.ResetProgress();
        }
    }
}
