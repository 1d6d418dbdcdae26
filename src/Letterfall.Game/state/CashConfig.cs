namespace Letterfall.State;

/// <summary>
/// The cash table, one row per level in increasing level order. Nothing about cash is stored: every
/// figure is looked up here from the last completed level.
/// </summary>
public class CashConfig
{
    public List<CashItem> CashList = new();

    /// <summary>Cash earned by completing level <paramref name="lastCompleted"/>; 0 before any level or without a row.</summary>
    public float GetLevelCash(int lastCompleted)
    {
        if (lastCompleted == 0)
        {
            return 0f;
        }
        int index = IndexOf(lastCompleted);
        return index < 0 ? 0f : CashList[index].LevelCash;
    }

    /// <summary>
    /// The balance after <paramref name="lastCompleted"/>. Past the table's end the balance stays at the last
    /// row's figure; an empty table has no balance at all, so it reads 0.
    /// </summary>
    public float GetCashAmount(int lastCompleted)
    {
        if (lastCompleted == 0)
        {
            return 0f;
        }
        int index = IndexOf(lastCompleted);
        if (index >= 0)
        {
            return CashList[index].CashAmount;
        }
        return CashList.Count == 0 ? 0f : CashList[^1].CashAmount;
    }

    /// <summary>
    /// How many levels from <paramref name="lastCompleted"/> to the next one that earns cash; 0 when no later
    /// level earns any, including progress past the table's end (the balance dialog shows a whole number).
    /// Before any level is completed the count runs from the table's start, so a new player is not told the
    /// first level pays when the table says it does not.
    /// </summary>
    public int GetNextCashLevel(int lastCompleted)
    {
        int index = lastCompleted == 0 ? -1 : IndexOf(lastCompleted);
        if (index < 0 && lastCompleted != 0)
        {
            return 0;
        }
        for (int i = index + 1; i < CashList.Count; i++)
        {
            if (CashList[i].LevelCash != 0f)
            {
                return CashList[i].LevelId - lastCompleted;
            }
        }
        return 0;
    }

    private int IndexOf(int levelId)
    {
        for (int i = 0; i < CashList.Count; i++)
        {
            if (CashList[i].LevelId == levelId)
            {
                return i;
            }
        }
        return -1;
    }
}
