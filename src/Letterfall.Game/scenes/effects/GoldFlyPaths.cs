namespace Letterfall.Scenes.Effects;

/// <summary>
/// The ten coins' control points and flight times. Coins with an offset along the flight fly straight; coins
/// 2, 4, 7 and 9 bow out sideways, their control point behind the start in x but partway to the end in y.
/// </summary>
public static class GoldFlyPaths
{
    public const int CoinCount = 10;

    // (fraction of dx, fraction of dy) per coin.
    private static readonly (float X, float Y)[] s_offsets =
    [
        (0.4f, 0.4f), (0.3f, 0.3f), (-0.25f, 0.3f), (0.05f, 0.05f), (-0.15f, 0.25f),
        (0.1f, 0.1f), (0.2f, 0.2f), (-0.15f, 0.25f), (0.25f, 0.25f), (-0.05f, 0.4f),
    ];

    /// <summary>Offset of coin <paramref name="coin"/>'s control point from the start, for a flight of
    /// <paramref name="delta"/> (end minus start).</summary>
    public static Vector3 Offset(int coin, Vector3 delta)
    {
        var (fx, fy) = s_offsets[coin];
        return new Vector3(fx * delta.X, fy * delta.Y, coin is 2 or 4 or 7 or 9 ? 0f : fx * delta.Z);
    }

    /// <summary>0.40 s for the first coin, 0.05 s more for each next one.</summary>
    public static float FlightTime(int coin) => 0.40f + 0.05f * coin;
}
