/*
 * Checks when a loaded scene takes effect, which objects survive the change and how objects are
 * found by path. Load only notes the request, and the change happens at the end of the next Step.
 * Recorders write their lifecycle calls into m_journal, so the order of events can be compared as
 * a list. The nested Manager keeps its state in static fields that outlive a test, so the test
 * that uses it resets them itself.
 */
namespace Letterfall.Engine.Tests;

public class SceneTests
{
    private readonly List<string> m_journal = new();

    /// <summary>
    /// A manager that stays across scenes. The first one to wake claims the static instance and
    /// marks its object to be kept; a later one finds the place taken and destroys its own object.
    /// </summary>
    private sealed class Manager : Behaviour
    {
        public static Manager? instance;
        public static int starts;

        protected override void Start() => starts++;

        protected override void Awake()
        {
            if (instance != null && instance != this)
            {
                GameObject.Destroy();
                // Going on would make the duplicate the instance and keep it across scenes as
                // well.
                return;
            }
            instance = this;
            DontDestroyOnLoad(GameObject);
        }

        protected override void OnDestroy()
        {
            // Without this check, a duplicate being destroyed would clear the reference to the
            // manager that stays.
            if (instance == this)
                instance = null;
        }
    }

    [Fact]
    public void A_loaded_scene_has_woken_and_started_before_the_frame_that_loaded_it_is_drawn()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        engine.Scenes.Register("Main", s => new GameObject("MainUI", s).AddRecorder(m_journal, "Main"));
        engine.Scenes.SceneWoken += _ => m_journal.Add("woken");

        engine.Scenes.Load("Main");
        host.Step();

        // Awake, then the hook that may still adjust the scene, then Start: no Update yet, and nothing drawn between.
        Assert.Equal(["Main:Awake", "Main:OnEnable", "woken", "Main:Start"], m_journal);
    }

    [Fact]
    public void LoadingDestroysTheOldSceneButKeepsObjectsMarkedToStay()
    {
        Manager.instance = null;
        Manager.starts = 0;
        using var host = new HeadlessHost();
        var engine = host.Engine;
        engine.Scenes.Register("Home", s =>
        {
            new GameObject("Managers", s).AddComponent<Manager>();
            new GameObject("HomeUI", s).AddRecorder(m_journal, "Home");
        });
        engine.Scenes.Register("Main", s => new GameObject("MainUI", s).AddRecorder(m_journal, "Main"));

        host.LoadScene("Home");
        var manager = Manager.instance;
        Assert.NotNull(manager);
        Assert.Equal("Home", engine.Scenes.ActiveName);

        engine.Scenes.Load("Main");
        Assert.Equal("Home", engine.Scenes.ActiveName); // takes effect at the end of the frame
        host.Step();

        Assert.Equal("Main", engine.Scenes.ActiveName);
        Assert.Contains("Home:OnDestroy", m_journal);
        Assert.Null(host.Find("HomeUI"));
        Assert.NotNull(host.Find("MainUI"));
        Assert.Same(manager, Manager.instance);
        Assert.False(manager!.GameObject.IsDestroyed);

        // back home: the scene's second manager sees the kept one and removes itself
        host.LoadScene("Home");
        host.Step();
        Assert.Same(manager, Manager.instance);
        // One root in the kept scene means that the duplicate was not moved there before it went.
        Assert.Single(engine.Scenes.KeptScene.Roots);
        Assert.Equal(1, Manager.starts); // the duplicate removed itself before it ever started
        Assert.DoesNotContain(engine.Scenes.ActiveScene.Roots, r => r.Name == "Managers");
        Manager.instance = null;
    }

    [Fact]
    public void LoadOfUnknownSceneFailsAtTheCall()
    {
        using var host = new HeadlessHost();
        // No frame is stepped: the name is checked in the call itself, where the mistake can still
        // be traced to its caller.
        Assert.Throws<ArgumentException>(() => host.Engine.Scenes.Load("Nowhere"));
    }

    [Fact]
    public void FindWalksPathsIncludingInactiveObjects()
    {
        using var host = new HeadlessHost();
        host.LoadScene("S", s =>
        {
            var canvas = new GameObject("Canvas", s);
            var header = new GameObject("Header", canvas);
            // An inactive object in the middle of the path must not hide itself or its children
            // from the search.
            new GameObject("BtCash", header).SetActive(false);
            new GameObject("qian", header.Find("BtCash"));
        });
        Assert.NotNull(host.Find("Canvas/Header/BtCash/qian"));
        // A search from an object starts at its children, while host.Find starts at the roots;
        // Path gives the full way down in both cases.
        Assert.Equal("Canvas/Header/BtCash/qian", host.Get("Canvas").Find("Header/BtCash/qian")!.Path);
        Assert.Null(host.Find("Canvas/Header/Missing"));
        // Header exists but is not a root, and a bare name is not looked for deeper in the tree.
        Assert.Null(host.Find("Header"));
    }
}
