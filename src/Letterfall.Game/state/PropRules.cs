namespace Letterfall.State;

/// <summary>Prop prices and the preference key each prop count lives under.</summary>
public static class PropRules
{
    /// <summary>Coins one energy unit costs when none is left.</summary>
    public const int PowerCost = 200;

    /// <summary>Glass 100, hint 75, shuffle 50, energy 200; anything else is free.</summary>
    public static int GetPropCost(RewardType type) => type switch
    {
        RewardType.Glass or RewardType.Hint or RewardType.Shuffle => 100 - 25 * ((int)type - (int)RewardType.Glass),
        RewardType.Power => PowerCost,
        _ => 0,
    };

    public static string GetPropKey(RewardType type) => "QorProp" + type + "Count";
}
