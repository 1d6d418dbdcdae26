namespace Letterfall.State;

/// <summary>The device's wall clock, local time. Injected so that day changes and refills can be tested.</summary>
public interface IGameClock
{
    DateTime Now { get; }
}

/// <summary>The real clock.</summary>
public sealed class SystemGameClock : IGameClock
{
    public static readonly SystemGameClock Instance = new();

    public DateTime Now => DateTime.Now;
}
