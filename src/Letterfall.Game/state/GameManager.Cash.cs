namespace Letterfall.State;

// Cash figures, read from the table by the last completed level of the current language.
public partial class GameManager
{
    public float GetLevelCash() => CashConfigData.GetLevelCash(GetLastCompletedLevel());

    public float GetCashAmount() => CashConfigData.GetCashAmount(GetLastCompletedLevel());

    public int GetNextCashLevel() => CashConfigData.GetNextCashLevel(GetLastCompletedLevel());
}
