/*
 * Generates the game's art and sound files from code. Run writes the audio, then renders each
 * sprite once, saves it and hands the same images to the contact sheet. Icons is a separate entry
 * that writes only the desktop icon sizes. Both load the caption font first and return 0 when done
 * or 1 when the font is missing.
 */
using Letterfall.ContentBuilder.Art.Audio;
using Letterfall.ContentBuilder.Art.Fonts;
using Letterfall.ContentBuilder.Art.Imaging;
using Letterfall.ContentBuilder.Art.Sprites;

namespace Letterfall.ContentBuilder.Art;

/// <summary>Writes the generated sounds (content/audio), sprites (content/ui) and the sprite contact sheet
/// (docs/ui-sheet.png) under the repository root.</summary>
public static class ArtBuilder
{
    /// <summary>The rounded face used for captions drawn into sprites (Debian's fonts-comfortaa).</summary>
    public const string FontPath = "/usr/share/fonts/truetype/comfortaa/Comfortaa-Bold.ttf";

    public static int Run(string repoRoot)
    {
        // Checked before anything is written, so a missing font leaves existing output untouched.
        if (!File.Exists(FontPath))
        {
            Console.Error.WriteLine($"art: {FontPath} is missing; install the Debian package fonts-comfortaa");
            return 1;
        }
        var font = new TrueTypeFont(File.ReadAllBytes(FontPath));
        WriteAudio(Path.Combine(repoRoot, "content", "audio"));
        var sprites = WriteSprites(Path.Combine(repoRoot, "content", "ui"), font);
        ContactSheet.Build(sprites, font).Save(Path.Combine(repoRoot, "docs", "ui-sheet.png"));
        Console.WriteLine($"art: {sprites.Count} sprites, audio in content/audio");
        return 0;
    }

    /// <summary>Writes the desktop icon at each size into tools/packaging/icons (the release packages them).</summary>
    public static int Icons(string repoRoot)
    {
        if (!File.Exists(FontPath))
        {
            Console.Error.WriteLine($"icons: {FontPath} is missing; install the Debian package fonts-comfortaa");
            return 1;
        }
        var font = new TrueTypeFont(File.ReadAllBytes(FontPath));
        string dir = Path.Combine(repoRoot, "tools", "packaging", "icons");
        // Does nothing when the folder is already there.
        Directory.CreateDirectory(dir);
        foreach (int size in AppIcon.Sizes)
            AppIcon.Render(font, size).Save(Path.Combine(dir, $"letterfall-{size}.png"));
        Console.WriteLine($"icons: {AppIcon.Sizes.Length} sizes in tools/packaging/icons");
        return 0;
    }

    /// <summary>
    /// The order here is the order of writing and of the list given to the contact sheet. The chain
    /// is lazy, so each enumeration of the result walks the sources again.
    /// </summary>
    public static IEnumerable<SpriteDef> Sprites(TrueTypeFont font) =>
        BoardSprites.All(font)
            .Concat(ButtonSprites.All())
            .Concat(IconSprites.All())
            .Concat(HudSprites.All())
            .Concat(RewardSprites.All())
            .Concat(DialogSprites.All())
            .Concat(FlagSprites.All())
            .Append(LogoSprite.Create(font))
            .Concat(ComboBadges.All(font));

    private static List<(SpriteDef, Canvas)> WriteSprites(string dir, TrueTypeFont font)
    {
        var done = new List<(SpriteDef, Canvas)>();
        foreach (var def in Sprites(font))
        {
            var image = def.Render();
            // The name alone decides the file, so two sprites with one name would leave only the
            // later on disk, while both stay in the list.
            image.Save(Path.Combine(dir, def.Name + ".png"));
            done.Add((def, image));
        }
        return done;
    }

    private static void WriteAudio(string dir)
    {
        foreach (var (name, samples) in EffectClips.All())
            WavWriter.Save(Path.Combine(dir, name + ".wav"), samples, 44100);
        // The rate passed must be the one the samples were made at: loops made at 22050 but saved
        // as 44100 would play twice as fast and an octave higher.
        foreach (var (name, samples) in MusicLoops.All())
            WavWriter.Save(Path.Combine(dir, name + ".wav"), samples, MusicLoops.SampleRate);
    }
}
