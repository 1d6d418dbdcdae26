namespace Letterfall.Engine.Raylib;

/// <summary>
/// The fonts text can ask for. The default is the bold face, which the game's texts use and the text metrics
/// measure with; a text that is not bold takes the medium face, which is no wider, so a self-sized text still
/// fits. Other faces are looked up by name in content/fonts (name.ttf) on first use.
/// </summary>
public sealed class FontSet : IDisposable
{
    public const string BoldFile = "Quicksand-Bold.ttf";
    public const string RegularFile = "Quicksand-Medium.ttf";

    readonly string m_fontDir;
    readonly Action<string> m_warn;
    readonly ContentManifest? m_manifest;
    readonly Dictionary<string, RaylibFont> m_named = new(StringComparer.Ordinal);
    RaylibFont? m_regular;

    public RaylibFont Bold { get; }

    public FontSet(string fontDir, Action<string> warn, ContentManifest? manifest = null)
    {
        m_fontDir = fontDir;
        m_warn = warn;
        m_manifest = manifest;
        Bold = RaylibFont.Load(Path.Combine(fontDir, BoldFile), warn, manifest);
    }

    public RaylibFont Regular => m_regular ??= RaylibFont.Load(Path.Combine(m_fontDir, RegularFile), m_warn, m_manifest);

    public RaylibFont Get(string? name, bool bold)
    {
        if (name is null) return bold ? Bold : Regular;
        if (!m_named.TryGetValue(name, out RaylibFont? font))
        {
            string file = Path.Combine(m_fontDir, Path.GetFileName(name) + ".ttf");
            font = File.Exists(file) ? RaylibFont.Load(file, m_warn, m_manifest) : Bold;
            if (!File.Exists(file)) m_warn($"Font '{name}' not found; using the default.");
            m_named[name] = font;
        }
        return font;
    }

    public void Dispose()
    {
        foreach (RaylibFont font in m_named.Values)
            if (!ReferenceEquals(font, Bold)) font.Dispose();
        m_regular?.Dispose();
        Bold.Dispose();
    }
}
