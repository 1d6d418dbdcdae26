/*
 * Pins down the order and timing of behaviour callbacks through creation, activation, enabling,
 * scene building, destruction and exceptions. Most tests attach a Recorder that writes "tag:Call"
 * into m_journal, step a HeadlessHost a counted number of frames and compare the journal with an
 * exact list. A change in when the engine wakes, starts or destroys something therefore shows up
 * as a different list.
 */
namespace Letterfall.Engine.Tests;

public class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the journal starts empty
    /// every time.
    /// </summary>
    private readonly List<string> m_journal = new();

    /// <summary>
    /// Keeps one object's calls and cuts off the tag, so "A:Start" becomes "Start". Matching the
    /// colon too stops tag "A" from picking up entries of a tag such as "AB".
    /// </summary>
    private static List<string> Calls(List<string> journal, string tag) =>
        journal.Where(l => l.StartsWith(tag + ":", StringComparison.Ordinal)).Select(l => l[(tag.Length + 1)..]).ToList();

    [Fact]
    public void CallsRunInOrderFromCreationToDestruction()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("A");
        obj.AddRecorder(m_journal, "A");
        // No frame has run yet: Awake and OnEnable come with the creation itself, while Start
        // waits for the first step.
        Assert.Equal(["Awake", "OnEnable"], m_journal.Select(s => s[2..]));

        host.Step(2);
        obj.Destroy();
        Assert.True(obj.ActiveInHierarchy); // destruction waits for the end of the frame
        host.Step();

        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "Update", "OnDisable", "OnDestroy"], // no Update once marked
            Calls(m_journal, "A"));
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void InactiveObjectsGetNoUpdateAndWakeOnlyWhenActivated()
    {
        using var host = new HeadlessHost();
        var template = new GameObject("Template");
        // Deactivated before the child exists, so the recorder is added under an inactive parent
        // and must not even get Awake.
        template.SetActive(false);
        var child = new GameObject("Child", template);
        child.AddRecorder(m_journal, "C");
        host.Step(3);
        Assert.Empty(m_journal);

        template.SetActive(true);
        host.Step();
        template.SetActive(false);
        host.Step(2);
        template.SetActive(true);
        host.Step();

        // The second activation brings OnEnable and Update but no second Awake or Start: those two
        // run once in a behaviour's life.
        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "OnDisable", "OnEnable", "Update"],
            Calls(m_journal, "C"));
    }

    [Fact]
    public void DisabledBehaviourIsSkippedAndStartsOnlyWhenEnabled()
    {
        using var host = new HeadlessHost();
        var obj = new GameObject("A");
        var r = obj.AddRecorder(m_journal, "A");
        // The recorder is already awake and enabled here, so switching it off gives OnDisable at
        // once. Start has not run yet and stays pending through the two frames until the behaviour
        // is enabled again.
        r.Enabled = false;
        host.Step(2);
        r.Enabled = true;
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable", "Start", "Update"], Calls(m_journal, "A"));
    }

    private sealed class Spawner : Behaviour
    {
        public List<string> Journal = new();

        protected override void Update()
        {
            // The first step is frame 1. Without this check a new object would be spawned in every
            // frame, and the expected list for "S" would not hold.
            if (Time.FrameCount == 1)
                new GameObject("Spawned").AddRecorder(Journal, "S");
        }
    }

    [Fact]
    public void BehaviourCreatedDuringUpdateStartsAndUpdatesFromTheNextFrame()
    {
        using var host = new HeadlessHost();
        // The journal can be set after AddComponent because Spawner reads it only in Update, which
        // waits for the step.
        new GameObject("Spawner").AddComponent<Spawner>().Journal = m_journal;
        host.Step(); // frame 1: Spawner starts, updates and spawns
        Assert.Equal(["Awake", "OnEnable"], Calls(m_journal, "S"));
        host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update"], Calls(m_journal, "S"));
    }

    private sealed class Wired : Behaviour
    {
        public GameObject? Label;
        public bool SawLabelInAwake;

        /// <summary>
        /// Records whether the field was already set at the time of Awake; looking at Label later
        /// could not tell the two orders apart.
        /// </summary>
        protected override void Awake() => SawLabelInAwake = Label != null;
    }

    [Fact]
    public void SceneBuildWiresFieldsBeforeAnythingWakes()
    {
        using var host = new HeadlessHost();
        host.LoadScene("S", scene =>
        {
            var root = new GameObject("Root", scene);
            // Label is assigned after AddComponent returns, so Awake sees it only if waking is
            // held back until the whole build callback has finished.
            var w = root.AddComponent<Wired>();
            w.Label = new GameObject("Label", root);
        });
        Assert.True(host.Get<Wired>("Root").SawLabelInAwake);
    }

    [Fact]
    public void DestroyTakesTheSubtreeAndOnlyWokenBehavioursHearOnDestroy()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("P");
        parent.AddRecorder(m_journal, "P");
        var asleep = new GameObject("Asleep", parent);
        // Switched off before its recorder is added, so "Z" never wakes. It is still destroyed
        // with its parent, but gets no OnDestroy because it never had an Awake to match.
        asleep.SetActive(false);
        asleep.AddRecorder(m_journal, "Z");
        var child = new GameObject("Child", parent);
        child.AddRecorder(m_journal, "C");
        host.Step();
        parent.Destroy();
        host.Step();
        Assert.True(child.IsDestroyed && asleep.IsDestroyed);
        Assert.Contains("C:OnDestroy", m_journal);
        Assert.Contains("P:OnDestroy", m_journal);
        Assert.DoesNotContain(m_journal, l => l.StartsWith("Z:", StringComparison.Ordinal));
        Assert.Empty(host.Engine.Scenes.ActiveScene.Roots);
    }

    [Fact]
    public void UpdatesRunInCreationOrderAcrossDestructions()
    {
        using var host = new HeadlessHost();
        var objs = new[] { "A", "B", "C", "D" }.Select(n => new GameObject(n)).ToArray();
        foreach (var o in objs)
            o.AddRecorder(m_journal, o.Name);
        host.Step();
        // Takes two objects out of the middle before E is added. An update list that filled freed
        // places with newcomers would run E before D and fail the final check.
        objs[1].Destroy();
        objs[2].Destroy();
        host.Step();
        new GameObject("E").AddRecorder(m_journal, "E");
        host.Step(2);
        // E's Awake, OnEnable and Start are in the journal by now; clearing it leaves just the
        // updates of one settled frame.
        m_journal.Clear();
        host.Step();
        Assert.Equal(["A:Update", "D:Update", "E:Update"], m_journal);
    }

    [Fact]
    public void DelayedDestroyHappensAfterItsGameTime()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var obj = new GameObject("Particle");
        obj.Destroy(0.5f);
        // Four frames of 0.1 s make 0.4 s, which is short of the delay; the fifth reaches 0.5 s.
        host.Step(4);
        Assert.False(obj.IsDestroyed);
        host.Step();
        Assert.True(obj.IsDestroyed);
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void ExceptionInGameCodeIsLoggedAndTheFrameGoesOn()
    {
        // With ThrowOnError off, the failure is collected in Errors instead of being thrown out of
        // Step.
        using var host = new HeadlessHost { ThrowOnError = false };
        // Created before the recorder, so it updates and fails first. "A:Update" then proves that
        // the rest of the frame still ran.
        new GameObject("T").AddComponent<Thrower>();
        new GameObject("A").AddRecorder(m_journal, "A");
        host.Step();
        Assert.Contains("A:Update", m_journal);
        Assert.Single(host.Engine.Errors);
        Assert.Contains(host.Engine.Log.RecentLines, l => l.Contains("boom"));
    }

    [Fact]
    public void HeadlessHostRethrowsGameCodeFailures()
    {
        using var host = new HeadlessHost();
        new GameObject("T").AddComponent<Thrower>();
        var e = Assert.Throws<InvalidOperationException>(() => host.Step());
        // The host throws its own InvalidOperationException around the game's one. Both have the
        // same type, so the inner message is what shows that the original failure is kept.
        Assert.Equal("boom", e.InnerException?.Message);
    }
}
