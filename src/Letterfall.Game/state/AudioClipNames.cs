namespace Letterfall.State;

/// <summary>Content names of the game's clips under content/audio.</summary>
public static class AudioClipNames
{
    public const string HomeMusic = "audio/music_home";
    public const string MainMusic = "audio/music_main";
    /// <summary>Letter sounds are numbered from 1: "audio/select_1", "audio/cancel_1", ….</summary>
    public const string SelectPrefix = "audio/select_";
    public const string CancelPrefix = "audio/cancel_";
    /// <summary>More letter stages than any level has words; loading stops at the first missing number.</summary>
    public const int MaxLetterStages = 16;

    public static string Effect(AudioEffect effect) => effect switch
    {
        AudioEffect.LinkWrong => "audio/link_wrong",
        AudioEffect.EnterGame => "audio/enter_game",
        AudioEffect.ExitWord => "audio/exit_word",
        AudioEffect.ExitExtra => "audio/exit_extra",
        AudioEffect.WordRight => "audio/word_right",
        AudioEffect.Combo => "audio/combo",
        AudioEffect.DialogIn => "audio/dialog_in",
        AudioEffect.DialogOut => "audio/dialog_out",
        AudioEffect.GetCoin => "audio/get_coin",
        AudioEffect.Button => "audio/button",
        AudioEffect.Hint => "audio/hint",
        AudioEffect.Glass => "audio/glass",
        AudioEffect.Shuffle => "audio/shuffle",
        AudioEffect.PassLevel => "audio/pass_level",
        AudioEffect.LinkExtra => "audio/link_extra",
        AudioEffect.BoxBome => "audio/box_open",
        AudioEffect.Cash => "audio/cash",
        _ => "",
    };
}
