/*
 * Checks how pointer input finds its target and which events the target then receives. MakePad
 * builds objects whose Pad component logs its events as short strings, and the shared headless
 * host simulates presses, drags, releases and clicks at given coordinates. Positions are centres,
 * so a pad of the default size reaches 50 units to each side. The later tests cover Button,
 * RectMask, Slider and the back key through the same host.
 */
using System.Numerics;

namespace Letterfall.Engine.Tests;

public class PointerTests
{
    private sealed class Pad : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Events = new();

        public void OnPointerDown(PointerEventData e) => Events.Add("down");

        /// <summary>
        /// Logs the horizontal movement without decimals, so a drag reads like "drag 100"; vertical
        /// movement is not recorded.
        /// </summary>
        public void OnDrag(PointerEventData e) => Events.Add($"drag {e.Delta.X:0}");

        public void OnPointerUp(PointerEventData e) => Events.Add("up");

        public void OnPointerClick(PointerEventData e) => Events.Add("click");
    }

    /// <summary>
    /// One host per test, as xUnit creates the class anew for each; it exists before MakePad
    /// creates any object.
    /// </summary>
    private readonly HeadlessHost m_host = new();

    private Pad MakePad(string name, Vector2 at, GameObject? parent = null, Vector2? size = null)
    {
        var obj = new GameObject(name, parent);
        obj.Position = new Vector3(at, 0);
        obj.Size = size ?? new Vector2(100, 100);
        obj.AddComponent<Image>();
        return obj.AddComponent<Pad>();
    }

    [Fact]
    public void PressGoesToTheTopmostTarget()
    {
        var under = MakePad("Under", Vector2.Zero);
        var over = MakePad("Over", new Vector2(30, 0));
        // x = 20 lies on both pads: Under spans -50 to 50 and Over spans -20 to 80. Only the
        // drawing order can decide, and Over was created later.
        m_host.Click(new Vector2(20, 0));
        Assert.Empty(under.Events);
        Assert.Equal(["down", "up", "click"], over.Events);

        // raising the lower one's layer puts it on top
        under.GameObject.SortingOrder = 21;
        m_host.Click(new Vector2(20, 0));
        Assert.Equal(["down", "up", "click"], under.Events);
    }

    [Fact]
    public void DragAndReleaseGoToThePressedObjectAndAClickNeedsBothOnIt()
    {
        var a = MakePad("A", new Vector2(-100, 0));
        var b = MakePad("B", new Vector2(100, 0));
        m_host.Press(new Vector2(-100, 0));
        // Delta counts from the previous pointer position, not from the press: -100 to 0 and then
        // 0 to 100 each give 100.
        m_host.Drag(new Vector2(0, 0));
        m_host.Drag(new Vector2(100, 0));
        m_host.Release(new Vector2(100, 0));
        // The pressed pad keeps the drag and the release even though the pointer ends over B.
        // There is no click, since press and release were not on the same object.
        Assert.Equal(["down", "drag 100", "drag 100", "up"], a.Events);
        Assert.Empty(b.Events);
    }

    [Fact]
    public void EventsBubbleToTheNearestAncestorWithAHandler()
    {
        var parent = MakePad("Button", Vector2.Zero);
        // The label has an Image but no handler of its own, so a click on it has to climb to the
        // parent pad.
        var label = new GameObject("Label", parent.GameObject);
        label.AddComponent<Image>();
        m_host.ClickOn(label);
        Assert.Equal(["down", "up", "click"], parent.Events);
    }

    [Fact]
    public void InactiveObjectsAndBlockedGroupsGetNothingAndLetThePressThrough()
    {
        var back = MakePad("Back", Vector2.Zero);
        var front = MakePad("Front", Vector2.Zero);
        front.GameObject.SetActive(false);
        m_host.Click(Vector2.Zero);
        Assert.Empty(front.Events);
        Assert.Equal(["down", "up", "click"], back.Events);

        front.GameObject.SetActive(true);
        // Front is active again and lies on top, so the blocked group alone must make the click
        // pass through to Back.
        front.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        back.Events.Clear();
        m_host.Click(Vector2.Zero);
        Assert.Empty(front.Events);
        Assert.Equal(3, back.Events.Count);
    }

    [Fact]
    public void ObjectDeactivatedDuringAPressGetsNoMoreEvents()
    {
        var pad = MakePad("Pad", Vector2.Zero);
        m_host.Press(Vector2.Zero);
        // Deactivation cancels the press: neither the drag nor the release is delivered, so "down"
        // stays without its "up".
        pad.GameObject.SetActive(false);
        m_host.Drag(new Vector2(5, 0));
        m_host.Release(new Vector2(5, 0));
        Assert.Equal(["down"], pad.Events);
    }

    [Fact]
    public void RotatedAndScaledTargetsAreHitInTheirOwnSpace()
    {
        var pad = MakePad("Pad", Vector2.Zero, size: new Vector2(200, 20));
        // Turned by 90 degrees, the 200 by 20 pad covers x from -10 to 10 and y from -100 to 100.
        // So (0, 90) hits and (90, 0) misses, the reverse of the unrotated pad.
        pad.GameObject.LocalRotation = 90f; // now tall and thin
        m_host.Click(new Vector2(0, 90));
        Assert.Equal(3, pad.Events.Count);
        pad.Events.Clear();
        m_host.Click(new Vector2(90, 0));
        Assert.Empty(pad.Events);
        // Undoing the rotation maps the screen point (0, 90) to the local point (90, 0). The
        // comparer is needed because sine and cosine leave small rounding errors.
        Assert.Equal(new Vector2(90, 0), pad.GameObject.ScreenToLocal(new Vector2(0, 90)), new Vec2Comparer());
    }

    [Fact]
    public void ButtonClicksOnlyWhenInteractableAndMasksClipHits()
    {
        var obj = new GameObject("BtPlay") { Size = new Vector2(100, 50) };
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var clicks = 0;
        button.OnClick += () => clicks++;
        m_host.ClickOn(obj);
        button.Interactable = false;
        m_host.ClickOn(obj);
        Assert.Equal(1, clicks);

        // Switched back on so that the mask is the only thing left that can stop the next click.
        // The viewport spans x from 495 to 505, far from the click at 30.
        button.Interactable = true;
        var viewport = new GameObject("Viewport") { Position = new Vector3(500, 0, 0), Size = new Vector2(10, 10) };
        viewport.AddComponent<RectMask>();
        obj.SetParent(viewport);
        m_host.Click(new Vector2(30, 0)); // on the button but outside the mask
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void SliderFollowsThePointer()
    {
        var obj = new GameObject("Music") { Size = new Vector2(200, 20) };
        obj.AddComponent<Image>();
        var slider = obj.AddComponent<Slider>();
        var seen = new List<float>();
        // Subscribed before the range is set up. The final list holds three values, so setting
        // MaxValue and WholeNumbers raised no event here.
        slider.OnValueChanged += seen.Add;
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        // The slider spans x from -100 to 100. Pointer x = 0 is halfway and gives 5, x = 50 gives
        // 7.5, rounded to 8, and x = 500 is held at the maximum of 10.
        m_host.DragPath(new Vector2(0, 0), new Vector2(50, 0), new Vector2(500, 0));
        Assert.Equal(10f, slider.Value);
        Assert.Equal([5f, 8f, 10f], seen);
    }

    [Fact]
    public void BackKeyRaisesTheEvent()
    {
        var backs = 0;
        m_host.Engine.Input.BackPressed += () => backs++;
        m_host.Back();
        Assert.Equal(1, backs);
    }

    private sealed class Vec2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Vectors within the tolerance count as equal, and equal values must share a hash code, so
        /// one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
