/*
 * Turns the argument list into one options object in a single pass from left to right. Each
 * argument is split into a name and perhaps an inline value; flags are set at once, while other
 * options take the inline value or the next argument and then check it. The first fault ends the
 * pass with null and an error text, so a caller never receives half-read options. When an option
 * is repeated, its last value stands.
 */
using System.Globalization;

namespace Letterfall.App;

/// <summary>The command line of the program. Parsing never throws: a bad line gives an error text to show.</summary>
public sealed class ProgramOptions
{
    /// <summary>
    /// The nullable properties stay null when their option is absent, so a caller can tell "not
    /// given" from a real value such as seed 0.
    /// </summary>
    public string? DataDir { get; private set; }
    public string? Language { get; private set; }
    public int? Frames { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public int? Seed { get; private set; }
    public string? DumpScenePath { get; private set; }
    public bool ShowHelp { get; private set; }
    public bool ShowVersion { get; private set; }
    /// <summary>Test aid: open this level straight on its win screen.</summary>
    public int? WinScreenLevel { get; private set; }
    /// <summary>Test aid: also press the win screen's claim button, so the coins fly.</summary>
    public bool WinScreenClaim { get; private set; }

    public const string Usage =
        """
        Usage: Letterfall [options]

          --data-dir DIR       keep preferences, saves and the log in DIR
          --lang NAME          the desktop's language for this run (English, French, German, Spanish, Portuguese);
                               a language chosen in the settings comes first
          --frames N           quit after N frames
          --screenshot PATH    write a PNG of the last frame to PATH
          --seed N             fixed random seed
          --dump-scene PATH    about twice a second, write the active scene's objects as JSON to PATH
          --win-screen N[:claim]  test aid: open level N on its win screen (and press its claim button);
                               it records level N-1 as completed, so use it with a scratch --data-dir
          --version            show the game's version
          --help               show this text
        """;

    /// <summary>Returns the options, or null with <paramref name="error"/> set.</summary>
    public static ProgramOptions? Parse(IReadOnlyList<string> args, out string error)
    {
        var options = new ProgramOptions();
        error = "";
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inlineValue = null;
            int eq = arg.IndexOf('=');
            // At least one character must stand between the dashes and the sign, so "--=x" stays
            // whole and is refused as unknown. Only the first "=" splits: "--data-dir=a=b" gives
            // the value "a=b".
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inlineValue = arg[(eq + 1)..];
            }

            // Flags continue before the value step, so they never consume the argument after them.
            // Parsing goes on, and a bad option later in the line still turns the result into an
            // error.
            if (name is "--help" or "-h")
            {
                options.ShowHelp = true;
                continue;
            }
            if (name is "--version")
            {
                options.ShowVersion = true;
                continue;
            }

            // Names are checked before a value is fetched, so an unknown option at the end of the
            // line is reported as unknown, not as lacking a value. A new option with a value must
            // be added both here and to the switch below; without a case there its value would be
            // dropped silently.
            if (name is not ("--data-dir" or "--lang" or "--frames" or "--screenshot" or "--seed" or "--dump-scene" or "--win-screen"))
            {
                error = $"unknown option '{arg}'";
                return null;
            }

            string? value = inlineValue;
            if (value is null)
            {
                if (i + 1 >= args.Count)
                {
                    error = $"{name} needs a value";
                    return null;
                }
                // Stepping i past the value keeps the loop from reading it as an option. The value
                // is taken even when it starts with a dash, which is what lets "--seed -7" work.
                value = args[++i];
            }
            // Catches both "--lang=" and an empty separate argument, so the cases below can rely
            // on at least one character.
            if (value.Length == 0)
            {
                error = $"{name} needs a value";
                return null;
            }

            switch (name)
            {
                case "--data-dir":
                    if (DataDirFault(value) is { } fault)
                    {
                        error = fault;
                        return null;
                    }
                    options.DataDir = value;
                    break;
                case "--lang":
                    // The conversion serves only as a check here; the text is stored as typed and
                    // converted again when the device is built.
                    if (LanguageOption.ToLocale(value) is null)
                    {
                        error = $"--lang needs a language (English, French, German, Spanish, Portuguese) or a locale, not '{value}'";
                        return null;
                    }
                    options.Language = value;
                    break;
                case "--screenshot": options.ScreenshotPath = value; break;
                case "--dump-scene": options.DumpScenePath = value; break;
                case "--frames":
                    // NumberStyles.None admits digits alone, so "-3" and "ten" fail, and
                    // 99999999999 fails because it does not fit an int. Zero parses and is stopped
                    // by the range test.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) || frames < 1)
                    {
                        error = $"--frames needs a whole number of at least 1, not '{value}'";
                        return null;
                    }
                    options.Frames = frames;
                    break;
                case "--win-screen":
                    // "12:claim" gives the parts "12" and "claim". "5:claim:claim" gives three
                    // parts and "5:" an empty second one, so both are refused.
                    string[] parts = value.Split(':');
                    if (parts.Length > 2 || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int level)
                        || level < 1 || (parts.Length == 2 && parts[1] != "claim"))
                    {
                        error = $"--win-screen needs a level number of at least 1, optionally followed by ':claim', not '{value}'";
                        return null;
                    }
                    options.WinScreenLevel = level;
                    // A second part that got this far can only be "claim", so the count alone
                    // decides.
                    options.WinScreenClaim = parts.Length == 2;
                    break;
                case "--seed":
                    // A leading sign is allowed because negative seeds are valid; "1.5" still
                    // fails, as no decimal point is accepted.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                    {
                        error = $"--seed needs a whole number, not '{value}'";
                        return null;
                    }
                    options.Seed = seed;
                    break;
            }
        }
        return options;
    }

    /// <summary>
    /// Why a --data-dir value cannot be the data folder, or null. A blank name would quietly fall back to the
    /// real data folder, and a file in its place would fail later with a runtime message; both are refused.
    /// </summary>
    internal static string? DataDirFault(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return "--data-dir needs a folder name, not a blank one";
        string full;
        try
        {
            // Resolves a relative name against the current directory without needing the folder to
            // exist. A name with a null character, such as "a\0b", throws ArgumentException here.
            full = Path.GetFullPath(value);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"--data-dir '{value}' is not a usable folder name";
        }
        // A path where nothing exists yet passes, since the program tries to make the folder at
        // start-up.
        if (File.Exists(full))
            return $"--data-dir '{value}' names a file, not a folder";
        return null;
    }
}
