namespace Letterfall.State;

/// <summary>
/// Kinds of reward and prop. The member names are part of the stored prop keys
/// ("QorProp" + name + "Count"), so they must never be renamed.
/// </summary>
public enum RewardType
{
    Glass = 201,
    Hint = 202,
    Shuffle = 203,
    Power = 204,
    Coin = 221,
}
