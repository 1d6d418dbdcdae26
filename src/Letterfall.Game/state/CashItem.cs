namespace Letterfall.State;

/// <summary>One row of the cash table: what completing a level earns and the balance held after it.</summary>
public class CashItem
{
    public int LevelId;
    /// <summary>Cash earned by completing the level; 0 when it earns nothing.</summary>
    public float LevelCash;
    /// <summary>Balance once the level is completed.</summary>
    public float CashAmount;
}
