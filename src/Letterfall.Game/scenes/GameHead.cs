namespace Letterfall.Scenes;

/// <summary>
/// The strip at the top of both screens: the coin purse, and during a level its caption and the
/// button back to the home screen.
/// </summary>
public class GameHead : SingleBehaviour<GameHead>
{
    public Text? TextCoin;
    /// <summary>The counter's background; a dialog flying coins in raises its layer above itself.</summary>
    public GameObject? CoinBg;
    /// <summary>Where every coin flight ends.</summary>
    public GameObject? ImgCoin;
    public BoardData? m_boardData;
    public Text? TextLevel;

    protected override void Start()
    {
        ProgressEvents.Of(Engine).CurrentGoldChanged += RefreshCoin;
        m_boardData = GameManager.instance?.CurrentBoardData;
        if (m_boardData?.levelData != null && TextLevel != null)
            TextFit.Set(TextLevel, LevelCaption.For(m_boardData.levelData.LevelID), TextLevel.FontSize);
        RefreshCoin();
    }

    protected override void OnDestroy()
    {
        ProgressEvents.Of(Engine).CurrentGoldChanged -= RefreshCoin;
        base.OnDestroy();
    }

    public void RefreshCoin()
    {
        if (TextCoin != null && GameManager.instance != null)
            TextCoin.Value = GameManager.instance.GetCoinCount().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnClickBtReturn()
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        // Once the last word is in, the level is won and its win screen is on its way: leaving now would
        // skip it and its reward.
        if (GameManager.instance?.CurrentBoardData is { levelData: not null } board && board.GetUnfoundedWordCount() == 0)
            return;
        Engine.Scenes.Load("HomeScene");
    }
}
