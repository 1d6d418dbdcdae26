namespace Letterfall.Engine;

/// <summary>
/// A value animation or a <see cref="Sequence"/>. A tween is a pure function of the time since it began:
/// the engine (or its sequence) tells it "you are at t" and it sets its value. It reads its start value when it
/// actually begins (after its delay; inside a sequence, when its part begins). Configuration methods return the
/// tween so calls chain: <c>obj.DOScale(1.1f, 0.1f).SetEase(Ease.Linear).OnComplete(Done)</c>.
/// </summary>
public abstract class Tween
{
    private const double Epsilon = 1e-6;
    private Action? m_onComplete;
    private Action? m_onUpdate;
    private Action? m_onStart;
    private Action? m_onKill;
    private Action? m_onStepComplete;
    private bool m_started;
    private bool m_completeFired;
    private int m_completedLoops;
    private float m_delay;
    private int m_loops = 1;
    private bool m_muted;

    internal Tween(GameEngine engine) => TweenEngine = engine;

    internal GameEngine TweenEngine { get; }

    internal Sequence? Parent { get; set; }

    internal double StartTime { get; set; }

    internal double PausedElapsed { get; set; }

    internal bool Unscaled { get; private set; }

    /// <summary>The object whose destruction silently ends this tween (null: none).</summary>
    public GameObject? Target { get; internal set; }

    /// <summary>The scene that was active when an untargeted tween was made; it dies when that scene unloads.</summary>
    internal Scene? OwnerScene { get; set; }

    /// <summary>True when the tween's object is gone or its scene was unloaded.</summary>
    internal bool IsOrphaned =>
        Target != null ? Target.IsDestroyed : OwnerScene is { IsUnloaded: true };

    public Ease EaseType { get; private set; }

    public float Delay => m_delay;

    public int Loops => m_loops;

    public LoopType LoopType { get; private set; } = LoopType.Restart;

    /// <summary>Seconds of one cycle, without the delay.</summary>
    public abstract float Duration { get; }

    /// <summary>Delay plus all cycles; infinity for endless loops.</summary>
    public double FullDuration => m_loops < 0 ? double.PositiveInfinity : m_delay + (double)Duration * m_loops;

    /// <summary>False once killed or completed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    public bool IsComplete { get; private set; }

    public bool IsNested => Parent != null;

    /// <summary>Seconds since the tween began, as last evaluated.</summary>
    public double Elapsed { get; private set; }

    protected bool HasStarted => m_started;

    protected void SetDefaultEase(Ease ease) => EaseType = ease;

    // ---- configuration (the chaining forms are the extension methods in TweenSettings) ----

    internal void ConfigEase(Ease ease) => EaseType = ease;

    internal void ConfigDelay(float seconds) => m_delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;

    internal void ConfigLoops(int loops, LoopType loopType)
    {
        m_loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = loopType;
    }

    internal void ConfigUnscaled(bool unscaled) => Unscaled = unscaled;

    internal void ConfigOnComplete(Action? action) => m_onComplete = action;

    internal void ConfigOnUpdate(Action? action) => m_onUpdate = action;

    internal void ConfigOnStart(Action? action) => m_onStart = action;

    internal void ConfigOnKill(Action? action) => m_onKill = action;

    internal void ConfigOnStepComplete(Action? action) => m_onStepComplete = action;

    // ---- control ----

    /// <summary>
    /// Stops the tween where it is. No completion is fired unless <paramref name="complete"/> is true, which
    /// first jumps to the end and fires OnComplete. Killing twice is harmless.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete && !double.IsPositiveInfinity(FullDuration))
            Goto(FullDuration);
        else if (complete)
            ApplySafe(Duration, forward: true);
        if (!IsActive)
            return; // completing killed it
        IsActive = false;
        Safe(m_onKill);
    }

    public void Pause()
    {
        if (!IsActive || IsPaused)
            return;
        IsPaused = true;
        PausedElapsed = Now() - StartTime;
    }

    public void Play()
    {
        if (!IsActive || !IsPaused)
            return;
        IsPaused = false;
        StartTime = Now() - PausedElapsed;
    }

    /// <summary>Starts over from the beginning, with the start values read the first time.</summary>
    public void Restart()
    {
        if (Parent != null)
            return;
        Rewind();
        ResetProgress();
        IsPaused = false;
        StartTime = Now();
        if (!IsActive)
        {
            IsActive = true;
            IsComplete = false;
            TweenEngine.TweenManager.Add(this);
        }
    }

    /// <summary>Jumps straight to the end, firing OnComplete (same as Kill(true)).</summary>
    public void Complete() => Kill(complete: true);

    internal double Now() => Unscaled ? TweenEngine.Time.UnscaledTimeAsDouble : TweenEngine.Time.TimeAsDouble;

    // ---- evaluation ----

    /// <summary>Puts the tween at <paramref name="elapsed"/> seconds since it began (delay included).</summary>
    internal void Goto(double elapsed)
    {
        if (!IsActive)
            return;
        if (IsOrphaned)
        {
            IsActive = false; // its object or scene is gone: die without a word
            return;
        }
        Elapsed = elapsed;
        var t = elapsed - m_delay;
        if (t < -Epsilon)
            return;
        if (t < 0)
            t = 0;
        if (!m_started)
        {
            m_started = true;
            try
            {
                Startup();
            }
            catch (Exception e)
            {
                TweenEngine.ReportException(e, $"start of tween on {Target}");
                IsActive = false;
                return;
            }
            Safe(m_onStart);
        }

        double dur = Duration;
        var finite = m_loops >= 0;
        if (dur <= Epsilon || (finite && t >= dur * m_loops - Epsilon))
        {
            // at or past the end: close every remaining cycle, then complete
            var lastLoop = finite ? m_loops - 1 : 0;
            while (m_completedLoops < lastLoop)
            {
                FinishCycle(m_completedLoops);
                m_completedLoops++;
                BeginCycle();
            }
            var endForward = LoopType != LoopType.Yoyo || lastLoop % 2 == 0;
            ApplySafe(endForward ? dur : 0, endForward);
            Safe(m_onUpdate);
            if (!m_completeFired)
            {
                m_completeFired = true;
                m_completedLoops = Math.Max(m_completedLoops, lastLoop + 1);
                Safe(m_onStepComplete);
                if (Parent == null)
                {
                    IsActive = false;
                    IsComplete = true;
                }
                Safe(m_onComplete);
                if (Parent == null)
                    Safe(m_onKill);
            }
            return;
        }

        var loop = (int)Math.Floor(t / dur);
        var cycleT = t - loop * dur;
        while (m_completedLoops < loop)
        {
            FinishCycle(m_completedLoops);
            m_completedLoops++;
            BeginCycle();
            if (!IsActive)
                return;
        }
        var forward = LoopType != LoopType.Yoyo || loop % 2 == 0;
        ApplySafe(forward ? cycleT : dur - cycleT, forward);
        Safe(m_onUpdate);
    }

    private void FinishCycle(int loopIndex)
    {
        var forward = LoopType != LoopType.Yoyo || loopIndex % 2 == 0;
        ApplySafe(forward ? Duration : 0, forward);
        Safe(m_onStepComplete);
    }

    private void BeginCycle()
    {
        if (LoopType == LoopType.Restart)
            Rewind();
        OnCycleBegin();
    }

    /// <summary>Back to a fresh run inside a parent that loops or restarts; start values are kept.</summary>
    internal void ResetProgress()
    {
        m_completedLoops = 0;
        m_completeFired = false;
        Elapsed = 0;
        OnCycleBegin();
    }

    private void ApplySafe(double cycleTime, bool forward)
    {
        try
        {
            Apply(cycleTime, forward);
        }
        catch (Exception e)
        {
            TweenEngine.ReportException(e, $"tween on {Target}");
            IsActive = false;
        }
    }

    /// <summary>Evaluates without firing callbacks (a sequence playing a Yoyo cycle backwards).</summary>
    internal void GotoSilently(double elapsed)
    {
        m_muted = true;
        try
        {
            Goto(elapsed);
        }
        finally
        {
            m_muted = false;
        }
    }

    internal void Safe(Action? action)
    {
        if (action == null || m_muted)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            TweenEngine.ReportException(e, $"tween callback {action.Method.Name}");
        }
    }

    /// <summary>Reads the start values; called once, when the tween actually begins.</summary>
    protected abstract void Startup();

    /// <summary>Sets the values for a time inside one cycle (0..Duration), before easing.</summary>
    protected abstract void Apply(double cycleTime, bool forward);

    /// <summary>Puts the values back to their start (only if the tween has begun).</summary>
    internal abstract void Rewind();

    /// <summary>A new cycle begins: sequences re-arm their callbacks.</summary>
    protected virtual void OnCycleBegin()
    {
    }

    internal bool Started => m_started;
}
