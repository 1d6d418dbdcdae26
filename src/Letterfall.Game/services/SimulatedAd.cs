namespace Letterfall.Services;

/// <summary>What a simulated ad shows: a made-up game's name, a line about it and its colours.</summary>
public sealed record SimulatedAd(string Title, string Tagline, Color Top, Color Bottom)
{
    public static readonly SimulatedAd[] All =
    [
        new("Orbit Orchard", "Grow fruit on tiny planets", Color.Hex("#1E8F6E"), Color.Hex("#0B3D5C")),
        new("Pocket Lighthouse", "Guide the ships home", Color.Hex("#F2994A"), Color.Hex("#6A2C70")),
        new("Marble Mountain Run", "Roll, jump and race", Color.Hex("#5B6CFF"), Color.Hex("#1B1F4B")),
        new("Tea Shop Tales", "Brew, serve, decorate", Color.Hex("#D9577B"), Color.Hex("#4A1942")),
    ];
}
