namespace Letterfall.State;

/// <summary>
/// The screen texts of one language; the wordings are content (content/languages.json). The English wordings
/// written here are only what a record made without that file shows, so a game whose language file could not
/// be read still has words on its buttons.
/// </summary>
public class TextData
{
    public string Level = "Level";
    public string Setting = "Settings";
    public string Contact = "Contact us";
    public string RateUs = "Rate us";
    public string RewardVideo = "Free reward";
    public string WatchVideoToGetRewards = "Watch a video to get a reward!";
    public string Watch = "Watch";
    public string NoThanks = "No, thanks";
    public string ExtraWords = "Extra words";
    public string ExtraWordsYouHaveFoundInThisLevel = "Extra words you have found in this level";
    public string Close = "Close";
    public string NEXT = "NEXT";
    public string ChapterReward = "Chapter reward";
    public string CalimX4WithAdVideo = "Claim X4 with a video";
    public string Claim = "Claim";

    /// <summary>The home screen's Play button.</summary>
    public string Play = "PLAY";
    /// <summary>The energy meter while it holds 10 or more.</summary>
    public string Full = "Full";
    /// <summary>The button of a message.</summary>
    public string OK = "OK";
    /// <summary>No rewarded video may be shown now.</summary>
    public string NoVideoFilled = "No video filled!";
    public string OutOfEnergy = "Out of energy";
    public string EnergyRefillsWithTime = "Energy refills with time.";
    /// <summary>Play pressed after the last level: title and message.</summary>
    public string WellDone = "Well done!";
    public string EveryLevelIsDone = "Every level is done.";
    /// <summary>The level's board could not be made: title and message.</summary>
    public string NotThisTime = "Not this time";
    public string LevelCouldNotBeSetUp = "The level could not be set up. Try again.";
    /// <summary>Under the preview bubble when an extra word is linked a second time.</summary>
    public string AlreadyFound = "Already found";

    /// <summary>The energy offer's title.</summary>
    public string GetEnergy = "Get energy";
    /// <summary>The reward dialog's title.</summary>
    public string YourReward = "Your reward";
    /// <summary>The cash balance dialog: its title, the level cash line, the rules and the exchange buttons.</summary>
    public string PlayCash = "Play cash";
    public string YouEarned = "You earned";
    public string BalanceLabel = "BALANCE:$";
    public string LevelsLeftToGetMore = "levels left to get more!";
    /// <summary>The same after a count of one.</summary>
    public string LevelLeftToGetMore = "level left to get more!";
    public string Rules = "Rules";
    public string CashRules = "Play cash is a score of this game: some levels add to it as you play. It is never paid out and cannot be exchanged for money or goods.";
    public string GiftCard = "Gift card";
    public string BankTransfer = "Bank transfer";
    public string CashExchangeTip = "Play cash is only a score and is never paid out.";
    /// <summary>The settings' rows: music, sounds, reduced motion, the word language and the level chooser.</summary>
    public string Music = "Music";
    public string Sound = "Sounds";
    public string ReducedMotion = "Reduced motion";
    public string Language = "Language";
    public string Levels = "Levels";
    /// <summary>A link could not be opened: the mail tip is followed by our address.</summary>
    public string NoMailProgram = "No mail program found. Write to us at:";
    public string NoBrowser = "No web browser found.";
    /// <summary>The rating prompt: title, line and button.</summary>
    public string RateTitle = "Enjoying the game?";
    public string RateMessage = "Tap a star to rate us!";
    public string Rate = "Rate";
    /// <summary>The tutorials' lines: linking, the three props, and the extra-word button.</summary>
    public string GuideLink = "Drag across the letters to link a word";
    public string GuideShuffle = "Shuffle mixes up the letters. Try it for free!";
    public string GuideHint = "Hint shows a letter on the picture. Try it for free!";
    public string GuideGlass = "The magnifier marks a word's letters. Try it for free!";
    public string GuideExtra = "Extra words fill this meter and earn coins. Tap to see them!";
    /// <summary>A prop pressed with too few coins to pay for it.</summary>
    public string NotEnoughCoins = "Not enough coins";
    /// <summary>The settings' high-contrast switch.</summary>
    public string HighContrast = "High contrast";
    /// <summary>The notice shown while saving fails, followed by ": " and the reason.</summary>
    public string SavesFailing = "Progress cannot be saved right now";
    public string SavesFailingDiskFull = "the disk is full";
    public string SavesFailingNotWritable = "the data folder cannot be written";
    public string SavesFailingOther = "the disk refused to write";
    /// <summary>The home screen's tip when levels are missing from damaged content.</summary>
    public string ContentDamaged = "Content damaged: some levels cannot be played.";
    /// <summary>The price badge of a prop on its own tutorial level, where it costs nothing.</summary>
    public string PropFree = "FREE";
}
