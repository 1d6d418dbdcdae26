/*
 * Checks the flat list of items the engine collects from the object tree for drawing: its order,
 * clipping, transforms and alpha, and that collecting it allocates nothing. Tests build objects
 * against the host's engine, collect into a shared list and look items up by object or name.
 * Reparenting and the scene dump are checked here too, as they rest on the same world rectangles.
 */
using System.Collections;
using System.Numerics;

namespace Letterfall.Engine.Tests;

public class DrawListTests
{
    /// <summary>
    /// Made before any test body runs, so objects created without a parent or scene have an engine
    /// to join.
    /// </summary>
    private readonly HeadlessHost m_host = new();
    private readonly List<DrawItem> m_items = new();

    /// <summary>
    /// Collecting replaces the list's contents, so a test may call this again after each change. An
    /// object with both an image and a text gives two names, the image first.
    /// </summary>
    private List<string> DrawnNames()
    {
        m_host.Engine.CollectDrawList(m_items);
        return m_items.Select(i => i.Object.Name + (i.Text != null ? "(text)" : "")).ToList();
    }

    private static GameObject Img(string name, GameObject? parent = null)
    {
        var o = new GameObject(name, parent);
        o.AddComponent<Image>();
        return o;
    }

    [Theory]
    [InlineData(false, -50f, 0f, 100f, 100f)]     // the masking object's own rectangle
    [InlineData(true, -50f, 0f, 100f, 150f)]      // a clipping area of its own, reaching above it
    public void A_mask_clips_its_children_to_its_rectangle_or_to_its_own_area_but_never_itself(bool area,
        float x, float y, float w, float h)
    {
        var board = Img("Board");
        board.Size = new Vector2(100f, 100f);
        // The position is the centre, so the board spans y 0 to 100.
        board.LocalPosition = new Vector3(0f, 50f, 0f);
        var mask = board.AddComponent<RectMask>();
        // The area is in the board's own space: its lower edge -50 moves up by the board's 50 to
        // 0, and its height of 150 reaches past the board's top.
        if (area)
            mask.Area = new Vector4(-50f, -50f, 100f, 150f);
        Img("Tile", board);

        m_host.Engine.CollectDrawList(m_items);
        Assert.False(m_items.Single(i => i.Object.Name == "Board").HasClip);
        var tile = m_items.Single(i => i.Object.Name == "Tile");
        Assert.True(tile.HasClip);
        Assert.Equal(new Vector4(x, y, w, h), tile.ClipRect);
    }

    [Fact]
    public void TreeOrderWithinALayerAndRaisedLayersOnTop()
    {
        var canvas = Img("Canvas");
        var header = Img("Header", canvas);
        var coinBg = Img("CoinBg", header);
        coinBg.AddComponent<Text>();
        Img("Grid", canvas);
        var dialog = Img("Dialog", canvas);
        // DialogPanel sets no order of its own and must rise with its parent.
        dialog.SortingOrder = 10;
        Img("DialogPanel", dialog);
        Img("Hidden", canvas).SetActive(false);

        Assert.Equal(["Canvas", "Header", "CoinBg", "CoinBg(text)", "Grid", "Dialog", "DialogPanel"], DrawnNames());

        // Only this object and its text leave the header; both keep their order within the new
        // layer.
        coinBg.SortingOrder = 21; // the header's coin counter raised above the dialog
        Assert.Equal(["Canvas", "Header", "Grid", "Dialog", "DialogPanel", "CoinBg", "CoinBg(text)"], DrawnNames());

        // Still above the plain layer, so it follows Grid, but below the dialog's 10.
        coinBg.SortingOrder = 1;
        Assert.Equal(["Canvas", "Header", "Grid", "CoinBg", "CoinBg(text)", "Dialog", "DialogPanel"], DrawnNames());
    }

    [Fact]
    public void WorldMatrixAndAlphaComposeDownTheTree()
    {
        var parent = Img("P");
        parent.LocalPosition = new Vector3(100, 50, 0);
        parent.LocalScale = new Vector3(2, 2, 1);
        parent.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var child = new GameObject("C", parent) { LocalPosition = new Vector3(10, 0, 0) };
        var img = child.AddComponent<Image>();
        img.Color = Color.White.WithAlpha(0.5f);
        child.AddComponent<CanvasGroup>().Alpha = 0.8f;

        m_host.Engine.CollectDrawList(m_items);
        var item = m_items.Single(i => i.Object == child);
        // The parent's scale applies to the child's offset: 100 + 10 * 2 = 120.
        Assert.Equal(new Vector2(120, 50), Vector2.Transform(Vector2.Zero, item.World));
        // Group alphas multiply down the tree, 0.5 * 0.8 = 0.4; the image colour's own 0.5 then
        // gives 0.2 for the item.
        Assert.Equal(0.4f, item.GroupAlpha, 4);
        Assert.Equal(0.2f, item.Alpha, 4);
        Assert.Equal(new Vector3(120, 50, 0), child.Position);
    }

    [Fact]
    public void ReparentingKeepsThePlaceOnScreen()
    {
        // A's scale and quarter turn make the tile 80 x 80 in the world. B has neither, so the
        // tile's local values must change for its rectangle to stay.
        var a = new GameObject("A") { LocalPosition = new Vector3(100, 0, 0), LocalScale = new Vector3(2, 2, 1), LocalRotation = 90 };
        var b = new GameObject("B") { LocalPosition = new Vector3(-50, 30, 0) };
        var tile = new GameObject("Tile", a) { LocalPosition = new Vector3(10, 0, 0), Size = new Vector2(40, 40) };
        var before = tile.WorldRect;
        tile.SetParent(b);
        Assert.Same(b, tile.Parent);
        var after = tile.WorldRect;
        Assert.Equal(before.X, after.X, 3);
        Assert.Equal(before.Y, after.Y, 3);
        Assert.Equal(before.Z, after.Z, 3);
        Assert.Equal(before.W, after.W, 3);
        // The tile is now under B, so this would close a loop in the tree.
        Assert.Throws<InvalidOperationException>(() => b.SetParent(tile));
    }

    [Fact]
    public void SceneDumpListsObjectsWithPathsTextsAndWorldRects()
    {
        m_host.LoadScene("S", s =>
        {
            var canvas = new GameObject("Canvas", s) { Size = new Vector2(720, 1280) };
            var label = new GameObject("Title", canvas) { LocalPosition = new Vector3(0, 500, 0), Size = new Vector2(200, 50) };
            label.AddComponent<Text>().Value = "Letter \"fall\"";
            // Inactive objects are not drawn but must still be listed, marked as not active.
            new GameObject("Off", canvas).SetActive(false);
        });
        using var doc = System.Text.Json.JsonDocument.Parse(m_host.Dump());
        var rows = doc.RootElement.EnumerateArray().ToList();
        Assert.Equal(["Canvas", "Canvas/Title", "Canvas/Off"], rows.Select(r => r.GetProperty("path").GetString()));
        var title = rows[1];
        Assert.Equal("Letter \"fall\"", title.GetProperty("text").GetString());
        // World units with y up, so the corner is the lower left: 0 - 100 and 500 - 25.
        Assert.Equal([-100f, 475f, 200f, 50f], title.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()));
        Assert.False(rows[2].GetProperty("active").GetBoolean());
    }

    private sealed class Idle : Behaviour
    {
        public int Frames;

        protected override void Update() => Frames++;

        public IEnumerator LongWait()
        {
            // Far longer than the roughly 3.5 seconds the test simulates, so the waits stay
            // pending throughout.
            yield return new WaitForSeconds(1000f);
        }
    }

    [Fact]
    public void AQuietFrameAndTheDrawListAllocateNothing()
    {
        var canvas = new GameObject("Canvas");
        for (var i = 0; i < 50; i++)
        {
            var tile = Img("Tile" + i, canvas);
            tile.LocalPosition = new Vector3(i * 10, 0, 0);
            new GameObject("Letter", tile).AddComponent<Text>().Value = "A";
            var idle = tile.AddComponent<Idle>();
            idle.StartCoroutine(idle.LongWait());
        }
        canvas.Find("Tile3")!.SortingOrder = 21;
        var logo = canvas.Find("Tile0")!;
        // One loop lasts 3 seconds and the measured frames run from about 0.17 to 3.5, so they
        // include a restart of the loop.
        Tweens.Sequence().Append(logo.DOLocalMoveY(10f, 1.5f).SetEase(Ease.OutFlash))
            .Append(logo.DOLocalMoveY(0f, 1.5f).SetEase(Ease.InFlash)).SetLoops(-1);
        var engine = m_host.Engine;
        // Warm-up: one-time allocations, such as growing the item list to 100 entries, must be
        // over before the count starts.
        for (var i = 0; i < 10; i++)
        {
            engine.Tick(1f / 60f);
            engine.CollectDrawList(m_items);
        }

        // Counts this thread only, so everything measured has to run on it. Ticking the engine
        // directly also keeps the host's own step out of the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            engine.Tick(1f / 60f);
            engine.CollectDrawList(m_items);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 50 tile images and 50 letters.
        Assert.Equal(100, m_items.Count);
        Assert.Equal("Tile3", m_items[^2].Object.Name); // the raised tile and its letter come last
        Assert.Equal("Tile3", m_items[^1].Object.Parent?.Name);
    }
}
