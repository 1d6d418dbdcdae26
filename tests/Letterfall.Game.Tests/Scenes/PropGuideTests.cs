namespace Letterfall.Game.Tests.Scenes;

/// <summary>The prop tutorials on the shipped hint, shuffle and glass levels, with a player who has nothing to pay.</summary>
public class PropGuideTests
{
    private const string Board = ". . . / D O G / C A T";
    private static readonly string[] Words = ["CAT", "DOG"];

    private static PropGuide Guide => MainController.instance!.m_guideProp!;

    private static GameSceneFixture EnterBroke(int level, Action<Letterfall.Engine.HeadlessHost>? beforeStart = null) =>
        GameSceneFixture.Enter(Board, Words, levelId: level, guides: true, settle: false, beforeStart: host =>
        {
            GameManager.instance!.SetCoinCount(0, true);
            beforeStart?.Invoke(host);
        });

    /// <summary>Steps until the icon has started, then past its landing.</summary>
    private static void StepUntilShown(GameSceneFixture game) =>
        Assert.True(BoardWorker.StepUntil(game.Host, () => Guide.GameObject.ActiveSelf, 200), "the tutorial did not open");

    /// <summary>Steps a second (waiting for the board worker) and tells whether the level's prop took effect:
    /// a hinted letter, a glassed tile, or a new board handed to the grid (the bar then holds the shuffle back).</summary>
    private static bool StepAndSeeUsed(GameSceneFixture game, int level)
    {
        bool newBoard = false;
        for (int i = 0; i < 60; i++)
        {
            BoardWorker.Step(game.Host);
            newBoard |= !BottomButtons.instance!.m_bShuffleEnd;
        }
        return level switch
        {
            3 => newBoard,
            2 => game.Board.hintWord.Any(h => h.Length > 0),
            _ => game.Grid.GridList.Any(t => t.IsGlassed()),
        };
    }

    // The button stays hidden while the icon grows, glows and flies; it shows when the icon lands, and only then
    // does a press of the icon use the prop, free, with no count and no coins.
    [Theory]
    [InlineData(2, "ImgHint")]
    [InlineData(3, "ImgShuffle")]
    [InlineData(4, "ImgGlass")]
    public void The_icon_lands_on_its_hidden_button_and_a_press_uses_the_prop_for_free(int level, string button)
    {
        using var game = EnterBroke(level);
        var barButton = game.Host.Get("Canvas/BottomButtons/" + button);
        Assert.False(barButton.ActiveSelf);
        StepUntilShown(game);
        var prop = Guide.ImgProp!;

        game.Host.StepSeconds(PropGuide.LandingSeconds - 0.1f);
        Assert.False(barButton.ActiveSelf);
        game.Host.ClickOn(prop.Find("Face")!);   // too early: the icon is still on its way
        Assert.True(Guide.GameObject.ActiveSelf);
        game.Host.StepSeconds(0.2f);
        Assert.False(StepAndSeeUsed(game, level));

        Assert.True(barButton.ActiveSelf);
        Assert.True(Guide.Finger!.ActiveSelf);
        var icon = barButton.GetChild(0).Position;
        Assert.True(System.Numerics.Vector3.Distance(icon, prop.Position) < 0.5f, "the icon landed off its button");

        game.Host.ClickOn(prop.Find("Face")!);
        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.True(StepAndSeeUsed(game, level));
        Assert.Equal(0, GameManager.instance!.GetCoinCount());
        Assert.All(new[] { RewardType.Hint, RewardType.Shuffle, RewardType.Glass },
            t => Assert.Equal(0, GameManager.instance.GetPropCount(t)));
    }

    // The prop costs nothing on its own tutorial level, so its badge says so there, even over a held count;
    // on any other level the badge is the count held, else the price.
    [Theory]
    [InlineData(2, RewardType.Hint, 0, "FREE")]
    [InlineData(3, RewardType.Shuffle, 0, "FREE")]
    [InlineData(4, RewardType.Glass, 3, "FREE")]
    [InlineData(5, RewardType.Hint, 0, "price")]
    [InlineData(5, RewardType.Glass, 3, "count")]
    public void The_bar_badge_reads_free_on_the_props_own_tutorial_level(int level, RewardType type, int held, string shown)
    {
        using var game = EnterBroke(level, _ => GameManager.instance!.SetPropCount(type, held));
        var button = game.Host.Get("Canvas/BottomButtons/Img" + type);
        string Badge(string path) => button.Find(path)!.GetComponent<Letterfall.Engine.Text>()!.Value;

        var badges = new[] { "ImgFree", "ImgCost", "ImgCount" }.Where(b => button.Find(b)!.ActiveSelf);
        var (badge, expected) = shown switch
        {
            "FREE" => ("ImgFree", ScreenTexts.Current.PropFree),
            "price" => ("ImgCost", GameManager.instance!.GetPropCost(type).ToString(System.Globalization.CultureInfo.InvariantCulture)),
            _ => ("ImgCount", held.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        };
        Assert.Equal([badge], badges);
        Assert.Equal(expected, Badge(badge + "/" + badge.Replace("Img", "Text")));
    }

    [Fact]
    public void A_press_while_the_prop_is_busy_uses_nothing_but_still_closes_the_tutorial()
    {
        using var game = EnterBroke(2);
        StepUntilShown(game);
        game.Host.StepSeconds(PropGuide.LandingSeconds + 0.1f);
        BottomButtons.instance!.m_bHintEnd = false;

        game.Host.ClickOn(Guide.ImgProp!.Find("Face")!);

        Assert.False(Guide.GameObject.ActiveSelf);
        Assert.False(StepAndSeeUsed(game, 2));
        Assert.True(game.Host.Get("Canvas/BottomButtons/ImgHint").ActiveSelf);
    }

    [Fact]
    public void A_press_beside_the_icon_uses_nothing_and_the_finger_points_again()
    {
        using var game = EnterBroke(4);
        StepUntilShown(game);
        game.Host.StepSeconds(PropGuide.LandingSeconds + 0.1f);
        game.Host.Click(new System.Numerics.Vector2(0f, 300f));
        game.Host.StepSeconds(0.1f);
        Assert.True(Guide.Finger!.LocalScale.X > 1.1f);
        Assert.True(Guide.GameObject.ActiveSelf);
        Assert.False(StepAndSeeUsed(game, 4));
        Assert.Equal(1f, Guide.Finger.LocalScale.X, 3);
    }

    [Fact]
    public void With_reduced_motion_the_icon_is_in_place_at_once_and_still_works()
    {
        using var game = EnterBroke(2, host => MotionSettings.SetReduced(host.Engine, true));
        StepUntilShown(game);
        game.Host.StepSeconds(0.1f);
        Assert.True(game.Host.Get("Canvas/BottomButtons/ImgHint").ActiveSelf);
        Assert.False(Guide.Particle!.ActiveSelf);
        game.Host.ClickOn(Guide.ImgProp!.Find("Face")!);
        Assert.True(StepAndSeeUsed(game, 2));
    }

    // Which tutorial a level gets when one number serves two purposes: linking wins over everything, rating
    // over a prop.
    [Theory]
    [InlineData(1, 1, 1, 8, "link")]
    [InlineData(1, 1, 3, 1, "link")]
    [InlineData(5, 1, 5, 5, "rate")]
    [InlineData(5, 1, 3, 8, "none")]
    public void A_level_set_for_two_things_gets_one(int level, int linkLevel, int shuffleLevel, int rateLevel, string shown)
    {
        using var game = EnterBroke(level, _ =>
        {
            var guides = GuideManager.instance!;
            (guides.LinkLevel, guides.ShuffleLevel, guides.RateLevel) = (linkLevel, shuffleLevel, rateLevel);
        });
        BoardWorker.StepSeconds(game.Host, 2f);
        var main = MainController.instance!;
        Assert.Equal(shown == "link", main.m_guideLink!.GameObject.ActiveSelf);
        Assert.Equal(shown == "rate", game.Host.Engine.Scenes.ActiveScene.FindComponent<Letterfall.Dialogs.RateDialog>()?.IsOpen == true);
        Assert.False(Guide.GameObject.ActiveSelf);
    }
}
