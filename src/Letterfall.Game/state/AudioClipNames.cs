namespace Letterfall.State;

/// <summary>Content names of the game's clips: content/audio/&lt;name&gt;.wav, each effect named after its member.</summary>
public static class AudioClipNames
{
    public const string Folder = "audio/";
    public const string HomeMusic = Folder + "HomeMusic";
    public const string MainMusic = Folder + "MainMusic";
    /// <summary>Letter sounds are numbered from stage 0: "audio/Select0", "audio/Cancel0", ….</summary>
    public const string SelectPrefix = Folder + "Select";
    public const string CancelPrefix = Folder + "Cancel";
    /// <summary>More letter stages than the content has; loading stops at the first missing number.</summary>
    public const int MaxLetterStages = 32;

    public static string Effect(AudioEffect effect) =>
        Enum.IsDefined(effect) ? Folder + effect : "";
}
