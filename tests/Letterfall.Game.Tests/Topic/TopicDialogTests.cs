/*
 * Drives the enlarged topic picture through real clicks, drags and Back presses, and checks its
 * movement, its closing rules and the copies of labels and marks it carries. Each test enters a
 * game screen first, because the helper properties read static instances that exist only then.
 * Time moves only when the host steps: 0.25 s covers a whole opening or closing, while shorter
 * waits stop part-way on purpose.
 */
using System.Numerics;

namespace Letterfall.Game.Tests.Topic;

public class TopicDialogTests
{
    /// <summary>
    /// The board text has its top row first, so CAT lies on row 0. The edit changes the board
    /// record before the screen opens, which is how tests start with a word already found.
    /// </summary>
    private static GameSceneFixture Enter(Action<Letterfall.Levels.BoardData>? edit = null) =>
        GameSceneFixture.Enter(". . . / D O G / C A T", ["CAT", "DOG"], editBoard: edit);

    private static TopicDialog Dialog => MainController.instance!.m_dialogTopic!;
    private static GameObject Picture => Dialog.ImageLevel!.GameObject;
    /// <summary>
    /// Looked up on each use, so comparisons follow the small picture to wherever it stands at that
    /// moment.
    /// </summary>
    private static Vector3 SmallPlace => ImgTopic.instance!.Img!.GameObject.Position;

    /// <summary>Taps the small picture and lets the opening end.</summary>
    private static void Open(GameSceneFixture game)
    {
        game.Host.ClickOn(ImgTopic.instance!.Img!.GameObject);
        game.Host.StepSeconds(0.25f);
    }

    [Fact]
    public void Tapping_the_picture_grows_it_from_its_place_to_the_centre()
    {
        using var game = Enter();
        game.Host.ClickOn(ImgTopic.instance!.Img!.GameObject);
        Assert.True(Dialog.IsOpen);
        // The first frame of the opening still stands on the small picture at 0.8.
        Assert.True(Vector3.Distance(SmallPlace, Picture.Position) < 40f, Picture.Position.ToString());
        Assert.InRange(Picture.LocalScale.X, 0.8f, 0.9f);
        game.Host.StepSeconds(0.25f);
        Assert.Equal(Vector3.Zero, Picture.LocalPosition);
        Assert.Equal(1f, Picture.LocalScale.X);
        // It takes the small picture's image and keeps the board out of reach.
        Assert.Equal(ImgTopic.instance.Img.Sprite, Dialog.ImageLevel!.Sprite);
        // A ray at the centre of tile (0, 0) must meet something other than the grid, or touches
        // would go through to the board.
        Assert.NotSame(game.Grid.GameObject, game.Host.Engine.Raycast(game.Centre(0, 0)));
    }

    [Theory]
    [InlineData(0f, false)]     // a tap
    [InlineData(4f, false)]     // a tap whose hand wobbled a little
    [InlineData(120f, true)]    // a drag
    public void A_tap_closes_the_picture_and_a_drag_moves_it_and_keeps_it_open(float dragBy, bool staysOpen)
    {
        using var game = Enter();
        Open(game);
        var start = new Vector2(100f, 50f);
        game.Host.Press(start);
        // The pointer moves in two steps, first sideways and then also down. With dragBy 120 it
        // goes from (100, 50) over (160, 50) to (220, -10).
        game.Host.Drag(start + new Vector2(dragBy / 2f, 0f));
        game.Host.Drag(start + new Vector2(dragBy, -dragBy / 2f));
        game.Host.Release(start + new Vector2(dragBy, -dragBy / 2f));
        game.Host.StepSeconds(0.25f);
        Assert.Equal(staysOpen, Dialog.IsOpen);
        // The picture opened at the centre, so its position equals the whole drag vector, (120,
        // -60) for 120. Once closed it rests at 0.8, the scale its opening starts from.
        if (staysOpen)
            Assert.Equal(new Vector3(dragBy, -dragBy / 2f, 0f), Picture.Position);
        else
            Assert.Equal(0.8f, Picture.LocalScale.X, 3);
    }

    [Fact]
    public void Reopening_after_a_drag_starts_from_the_small_picture_and_ends_centred()
    {
        using var game = Enter();
        Open(game);
        game.Host.DragPath(new Vector2(0f, 0f), new Vector2(-150f, -200f));
        Assert.Equal(new Vector3(-150f, -200f, 0f), Picture.Position);
        // Closing while the picture is off centre sets up the real check: the next opening must
        // not start or end at the dragged offset.
        game.Host.Back();
        game.Host.StepSeconds(0.25f);
        Assert.False(Dialog.IsOpen);

        game.Host.ClickOn(ImgTopic.instance!.Img!.GameObject);
        Assert.True(Vector3.Distance(SmallPlace, Picture.Position) < 40f, Picture.Position.ToString());
        game.Host.StepSeconds(0.25f);
        Assert.Equal(Vector3.Zero, Picture.Position);
    }

    // A double press of Esc closes the picture and nothing more: the second press lands while the picture is
    // still shrinking, and must not reach the screen below and leave the level.
    [Fact]
    public void A_second_Esc_while_the_picture_shrinks_stays_in_the_level()
    {
        using var game = Enter();
        Open(game);
        game.Host.Back();
        // One frame puts the closing under way; the IsClosing check proves that the second press
        // really lands during it.
        game.Host.Step();
        Assert.True(Dialog.IsClosing);
        game.Host.Back();
        // Waiting well past the closing gives a change of scene time to show, had the press
        // reached the screen below.
        game.Host.StepSeconds(0.5f);
        Assert.Equal(MainSceneLayout.Name, game.Host.Engine.Scenes.ActiveName);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void Show_while_closing_lets_the_closing_end_and_hide()
    {
        using var game = Enter();
        Open(game);
        Dialog.Hide();
        game.Host.StepSeconds(0.1f);
        // Kept as the mark to compare with: had Show restarted the opening, the scale would rise
        // above it.
        float halfway = Picture.LocalScale.X;
        Dialog.Show();
        game.Host.Step();
        Assert.True(Picture.LocalScale.X < halfway, "the closing went on shrinking");
        // Together with the 0.1 s and the single frame before, this passes the 0.25 s a closing
        // needs.
        game.Host.StepSeconds(0.15f);
        Assert.False(Dialog.IsOpen);
        Assert.Equal(SmallPlace, Picture.Position);
    }

    [Fact]
    public void A_tap_on_the_dimmed_screen_beside_the_picture_closes_it_with_the_dialog_sounds()
    {
        using var game = Enter();
        Open(game);
        game.Host.Click(new Vector2(0f, -500f));
        game.Host.StepSeconds(0.25f);
        Assert.False(Dialog.IsOpen);
        // The whole list is compared, so a sound played twice or in the wrong order fails as well;
        // other clips are filtered out.
        Assert.Equal(["audio/DialogIn", "audio/DialogOut"], game.Host.PlayedSounds.Where(n => n.StartsWith("audio/Dialog", StringComparison.Ordinal)));
    }

    [Fact]
    public void Hiding_during_the_opening_turns_it_round_from_where_it_is()
    {
        using var game = Enter();
        game.Host.ClickOn(ImgTopic.instance!.Img!.GameObject);
        game.Host.StepSeconds(0.1f);
        Dialog.Hide();
        game.Host.StepSeconds(0.25f);
        Assert.False(Dialog.IsOpen);
        // A sequence left behind could go on moving the picture after the dialog has closed.
        Assert.Null(Dialog.m_seq);
    }

    [Fact]
    public void The_enlarged_picture_carries_the_found_words_labels_also_one_found_while_it_is_open()
    {
        using var game = Enter(b => b.foundedWord.Add("DOG"));
        Open(game);
        Assert.Equal(["DOG"], ShownLabels());
        Dialog.Hide();
        game.Host.StepSeconds(0.25f);

        game.Link(0, 0, 2f, 0f);   // CAT
        Open(game);
        // CAT is found by now, but its label comes later, so the dialog opens without it and has
        // to pick it up while open.
        Assert.Equal(["DOG"], ShownLabels());
        game.Host.StepSeconds(1.8f);   // the word lands and its label appears on the small picture
        // Sorted first, since only the set of labels matters here and not their order in the
        // mirror list.
        Assert.Equal(["CAT", "DOG"], ShownLabels().Order());
        // Each label sits where the small one does, in the small picture's units.
        var small = ImgTopic.instance!.TopicWordList.First(l => l.GetValue() == "CAT").GameObject;
        var copy = Labels().First(m => m.ActiveSelf && m.GetComponentInChildren<Text>()!.Value == "CAT");
        // Local values are compared because the enlarged picture stands elsewhere and world
        // positions would differ.
        Assert.Equal(small.LocalPosition, copy.LocalPosition);
        Assert.Equal(small.Size, copy.Size);
    }

    /// <summary>
    /// The mirror list holds copies of labels and of marks, told apart by object name.
    /// </summary>
    private static IEnumerable<GameObject> Labels() => Dialog.m_mirrorList.Where(m => m.Name == "TopicWord");

    /// <summary>
    /// A label counts only if its parents are active too, so one inside a hidden parent is left
    /// out.
    /// </summary>
    private static string[] ShownLabels() =>
        Labels().Where(m => m.ActiveInHierarchy).Select(m => m.GetComponentInChildren<Text>()!.Value).ToArray();

    [Fact]
    public void The_marks_of_the_words_still_to_find_show_on_the_enlarged_picture_too()
    {
        using var game = Enter(b => b.foundedWord.Add("DOG"));
        Open(game);
        var marks = Dialog.m_mirrorList.Where(m => m.Name == "WordMark").ToList();
        Assert.Equal(2, marks.Count);
        // The marks follow the level's word order, CAT then DOG; DOG is found, so its mark is off.
        Assert.Equal([true, false], marks.Select(m => m.ActiveSelf));
    }

    [Fact]
    public void A_label_hinted_while_the_picture_is_open_wears_the_hinted_look_there_too()
    {
        using var game = Enter(b => b.foundedWord.Add("DOG"));
        Open(game);
        var cat = ImgTopic.instance!.TopicWordList.Single(l => l.GetValue() == "CAT");
        // AddHintNum raises the count and HintLetter brings it to the label; the look changes only
        // after both.
        cat.AddHintNum();
        cat.HintLetter();
        game.Host.StepSeconds(0.1f);

        foreach (var small in ImgTopic.instance.TopicWordList)
        {
            // Copies are matched by the text they show, \"C__\" and \"DOG\" here, so this also
            // fails if the copy's text lags behind.
            var copy = Labels().Single(m => m.GetComponentInChildren<Text>()!.Value == small.TextWord!.Value);
            Assert.Equal(small.GetComponent<Image>()!.Color, copy.GetComponent<Image>()!.Color);
            Assert.Equal(small.TextWord!.Color, copy.GetComponentInChildren<Text>()!.Color);
        }
        Assert.Equal([true, false], ImgTopic.instance.TopicWordList.Select(l => l.IsHintedLook));
    }
}
