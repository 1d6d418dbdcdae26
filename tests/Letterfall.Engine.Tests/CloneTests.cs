/*
 * Checks what GameObject.Instantiate does with references, collections, running state and
 * listeners. BuildTemplate makes a tile with one field of each kind, some pointing into its own
 * subtree and some outside it. The first test compares the copied fields one by one; the second
 * wakes a clone and clicks it to see whose handler runs.
 */
using System.Numerics;

namespace Letterfall.Engine.Tests;

public class CloneTests
{
    private sealed class Tile : Behaviour
    {
        public Text? TextLetter;
        public GameObject? Outside;
        public GameObject[] Parts = [];
        public List<Image> Images = new();
        public int Letter;
        public bool AwakeSawText;
        public Tween? Running;

        /// <summary>
        /// Records what Awake could see at the moment it ran. It is true only if TextLetter was
        /// already set and already pointed into this object's own subtree.
        /// </summary>
        protected override void Awake() => AwakeSawText = TextLetter != null && TextLetter.GameObject.IsChildOf(GameObject);

        public void OnClickBtTile() => Letter++;
    }

    private static (GameObject Template, Tile Tile, GameObject Outside) BuildTemplate()
    {
        var outside = new GameObject("Grid");
        var template = new GameObject("TileTemplate", outside);
        template.SetActive(false);
        template.LocalPosition = new Vector3(10, 20, 0);
        template.Size = new Vector2(80, 90);
        var face = new GameObject("Face", template);
        var img = face.AddComponent<Image>();
        img.Color = Color.Hex("#FFC83D");
        var label = new GameObject("Letter", face);
        var text = label.AddComponent<Text>();
        text.Value = "A";
        var tile = template.AddComponent<Tile>();
        tile.TextLetter = text;
        tile.Outside = outside;
        // Mixes two objects of the subtree with one outside, so a copy has to decide element by
        // element.
        tile.Parts = [face, label, outside];
        tile.Images.Add(img);
        tile.Letter = 7;
        // A running tween belongs to the template, so the clone must not receive it.
        tile.Running = template.DOScale(2f, 1f);
        var button = face.AddComponent<Button>();
        // The listener is bound to the template's tile; a clone that kept this binding would raise
        // the wrong counter.
        button.OnClick.AddListener(tile.OnClickBtTile);
        return (template, tile, outside);
    }

    [Fact]
    public void CloneRemapsReferencesInsideTheSubtreeAndKeepsOutsideOnes()
    {
        using var host = new HeadlessHost();
        var (template, tile, outside) = BuildTemplate();

        var copy = GameObject.Instantiate(tile, outside);
        var clone = copy.GameObject;

        Assert.NotSame(tile, copy);
        Assert.False(clone.ActiveSelf); // keeps the template's flag
        Assert.Equal(template.LocalPosition, clone.LocalPosition);
        Assert.Equal(template.Size, clone.Size);
        // The copied reference must lead to the clone's own label, not to the one in the template.
        Assert.Same(clone.Find("Face/Letter")!.GetComponent<Text>(), copy.TextLetter);
        Assert.Equal("A", copy.TextLetter!.Value);
        Assert.Same(outside, copy.Outside);
        Assert.Equal([clone.Find("Face")!, clone.Find("Face/Letter")!, outside], copy.Parts);
        // Sharing the array would let a change to one tile's parts show up in the other.
        Assert.NotSame(tile.Parts, copy.Parts);
        Assert.Same(clone.Find("Face")!.GetComponent<Image>(), Assert.Single(copy.Images));
        Assert.Equal(Color.Hex("#FFC83D"), copy.Images[0].Color);
        Assert.Equal(7, copy.Letter);
        Assert.Null(copy.Running);
        // Cloning must leave the original component attached to the template.
        Assert.Same(template, tile.GameObject);
    }

    [Fact]
    public void CloneWakesAfterItsFieldsAreSetAndItsListenersCallTheClone()
    {
        using var host = new HeadlessHost();
        var (template, tile, outside) = BuildTemplate();
        // The clone takes over the active flag, so an active template gives a clone that wakes
        // during Instantiate.
        template.SetActive(true);
        // The counter is copied along with the other fields, so it is cleared first to let both
        // start from 0.
        tile.Letter = 0;
        var copy = GameObject.Instantiate(tile, outside);
        Assert.True(copy.AwakeSawText);

        copy.GameObject.LocalPosition = new Vector3(200, 0, 0);
        // The two start at the same spot. Moved 400 units apart with a width of 80, they cannot
        // both lie under the click.
        template.LocalPosition = new Vector3(-200, 0, 0);
        host.Step();
        host.ClickOn(copy.GameObject.Find("Face")!);
        Assert.Equal(1, copy.Letter);
        Assert.Equal(0, tile.Letter);
    }
}
