using System.Diagnostics;
using System.Reflection;

namespace Letterfall.Engine;

/// <summary>Facts about the machine and the program, and opening links in the desktop's browser or mail program.</summary>
public sealed class Device
{
    private static readonly Dictionary<string, string> s_languages = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English", ["fr"] = "French", ["de"] = "German", ["es"] = "Spanish", ["pt"] = "Portuguese",
        ["it"] = "Italian", ["nl"] = "Dutch", ["ru"] = "Russian", ["ja"] = "Japanese", ["zh"] = "Chinese",
        ["ko"] = "Korean", ["pl"] = "Polish", ["sv"] = "Swedish", ["da"] = "Danish", ["fi"] = "Finnish",
        ["nb"] = "Norwegian", ["no"] = "Norwegian", ["nn"] = "Norwegian", ["tr"] = "Turkish", ["cs"] = "Czech",
        ["el"] = "Greek", ["hu"] = "Hungarian", ["ro"] = "Romanian", ["uk"] = "Ukrainian", ["ar"] = "Arabic",
        ["he"] = "Hebrew", ["th"] = "Thai", ["vi"] = "Vietnamese", ["id"] = "Indonesian", ["ca"] = "Catalan",
        ["eu"] = "Basque", ["bg"] = "Bulgarian", ["sk"] = "Slovak", ["sl"] = "Slovenian", ["lt"] = "Lithuanian",
        ["lv"] = "Latvian", ["et"] = "Estonian", ["is"] = "Icelandic", ["af"] = "Afrikaans", ["be"] = "Belarusian",
        ["fo"] = "Faroese", ["hi"] = "Hindi",
    };

    private readonly Func<string, string?> m_getEnv;

    public Device(Func<string, string?>? getEnv = null)
    {
        m_getEnv = getEnv ?? Environment.GetEnvironmentVariable;
        var asm = Assembly.GetEntryAssembly();
        AppVersion = asm?.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion?.Split('+')[0]
            ?? asm?.GetName().Version?.ToString(3) ?? "1.0.0";
    }

    /// <summary>The system language's English name ("French"), from LC_ALL, LC_MESSAGES, then LANG; "Unknown" if unset or not known.</summary>
    public string SystemLanguage => LanguageFromLocale(FirstLocale());

    public string DeviceName { get; set; } = Environment.MachineName;

    public string AppVersion { get; set; }

    public string PackageId { get; set; } = "org.letterfall.game";

    /// <summary>The platform's name, as a feedback message reports it ("Linux", "Windows", "OSX").</summary>
    public string Platform { get; set; } =
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "OSX" : OperatingSystem.IsLinux() ? "Linux" : "Unknown";

    /// <summary>Replaces the desktop opener (the headless host records URLs instead of opening them).</summary>
    public Func<string, bool>? UrlOpener { get; set; }

    private string? FirstLocale()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = m_getEnv(name);
            if (!string.IsNullOrEmpty(v))
                return v;
        }
        return null;
    }

    /// <summary>"fr_FR.UTF-8" → "French"; "C", "POSIX", empty or unknown → "Unknown".</summary>
    public static string LanguageFromLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale))
            return "Unknown";
        var end = locale.IndexOfAny(['_', '.', '@', '-']);
        var code = end < 0 ? locale : locale[..end];
        return s_languages.TryGetValue(code, out var name) ? name : "Unknown";
    }

    /// <summary>
    /// Opens an http, https or mailto link with xdg-open, the link passed as one argument (never through a
    /// shell). Other schemes are refused. False when refused or the opener could not be started.
    /// </summary>
    public bool OpenUrl(string url) => Open(url).Started;

    /// <summary>The desktop's link opener (a program on the PATH).</summary>
    public string OpenerProgram { get; set; } = "xdg-open";

    /// <summary>
    /// Opens a link as <see cref="OpenUrl"/> does, and lets the caller learn afterwards whether the desktop
    /// found a program for it: the opener ends with an error when none is set up for mail or the web.
    /// </summary>
    public UrlOpening Open(string url)
    {
        if (!IsOpenable(url))
            return UrlOpening.Done(false);
        if (UrlOpener != null)
            return UrlOpening.Done(UrlOpener(url));
        try
        {
            var psi = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false };
            psi.ArgumentList.Add(url);
            var p = Process.Start(psi);
            return p == null ? UrlOpening.Done(false) : UrlOpening.Running(p);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return UrlOpening.Done(false);
        }
    }

    public static bool IsOpenable(string? url)
    {
        if (string.IsNullOrWhiteSpace(url) || url.StartsWith('-'))
            return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri))
            return false;
        return uri.Scheme is "http" or "https" or "mailto";
    }
}
