/*
 * Pins each reward type's price and preference key; a changed key would leave counts saved under
 * the old one unread. Coin, being the currency itself, costs 0.
 */
namespace Letterfall.Game.Tests.State;

public class PropRulesTests
{
    [Theory]
    [InlineData(RewardType.Glass, 100, "QorPropGlassCount")]
    [InlineData(RewardType.Hint, 75, "QorPropHintCount")]
    [InlineData(RewardType.Shuffle, 50, "QorPropShuffleCount")]
    [InlineData(RewardType.Power, 200, "QorPropPowerCount")]
    [InlineData(RewardType.Coin, 0, "QorPropCoinCount")]
    public void PricesAndKeys(RewardType type, int cost, string key)
    {
        Assert.Equal(cost, PropRules.GetPropCost(type));
        Assert.Equal(key, PropRules.GetPropKey(type));
    }
}
