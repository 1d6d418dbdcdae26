namespace Letterfall.State;

/// <summary>What <see cref="GameManager"/>'s change hooks hold, one set per engine.</summary>
public sealed class GameManagerHooks
{
    public Action? CurrentGoldChanged;
    public Action<RewardType>? PropCountChanged;
    public Action? ExtraCountChanged;
}
