namespace Letterfall.Engine;

/// <summary>What a host plugs into an engine. Anything left null gets a harmless default.</summary>
public sealed class EngineOptions
{
    /// <summary>The data folder (preferences, saves, log); null resolves it by the XDG rule.</summary>
    public string? DataDir { get; init; }

    /// <summary>The shipped content folder; null finds "content" beside or above the program.</summary>
    public string? ContentDir { get; init; }

    public IAudioBackend? Audio { get; init; }

    public ITextMetrics? TextMetrics { get; init; }

    public ISpriteStore? Sprites { get; init; }

    public Log? Log { get; init; }

    public Device? Device { get; init; }

    /// <summary>Files are written by a writer thread (the window host sets this); false writes each save at once,
    /// as tests and tools that make an engine of their own want.</summary>
    public bool BackgroundSaves { get; init; }

    /// <summary>Seed of Engine.Random; null seeds from the clock.</summary>
    public int? RandomSeed { get; init; }
}
