using Letterfall.Levels;
using Letterfall.State;

namespace Letterfall.Game.Tests.Support;

/// <summary>The content shipped with the game, found the way the program finds it.</summary>
internal static class ShippedContent
{
    public static readonly CountryType[] Languages =
        { CountryType.English, CountryType.French, CountryType.German, CountryType.Spanish, CountryType.Portuguese };

    private static readonly Lazy<LevelConfig> s_levels = new(() =>
        LevelConfigLoader.Load(ContentPaths.FindContentRoot() ?? throw new InvalidOperationException("content/levels.json not found")));

    public static LevelConfig Levels => s_levels.Value;
}
