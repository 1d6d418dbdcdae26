using System.Collections;

namespace Letterfall.Engine.Tests;

/// <summary>Writes every lifecycle call as "name:Call" into a shared journal.</summary>
internal class Recorder : Behaviour
{
    public List<string> Journal = new();
    public string Tag = "";

    private void Note(string call) => Journal.Add(Tag + ":" + call);

    protected override void Awake() => Note("Awake");

    protected override void OnEnable() => Note("OnEnable");

    protected override void Start() => Note("Start");

    protected override void Update() => Note("Update");

    protected override void OnDisable() => Note("OnDisable");

    protected override void OnDestroy() => Note("OnDestroy");
}

/// <summary>Counts frames of a routine so tests can see when it stopped.</summary>
internal sealed class Ticker : Behaviour
{
    public int Ticks;

    public IEnumerator Count()
    {
        while (true)
        {
            Ticks++;
            yield return null;
        }
    }
}

internal static class HostExtensions
{
    /// <summary>A root object with a recorder, made inside a deferral so wiring happens before Awake.</summary>
    public static Recorder AddRecorder(this GameObject obj, List<string> journal, string tag)
    {
        using (obj.Engine.DeferLifecycle())
        {
            var r = obj.AddComponent<Recorder>();
            r.Journal = journal;
            r.Tag = tag;
            return r;
        }
    }
}
