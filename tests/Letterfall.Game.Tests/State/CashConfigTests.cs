namespace Letterfall.Game.Tests.State;

public class CashConfigTests
{
    // The worked example: cash at levels 2 and 5 only.
    private static readonly CashConfig Table = ContentJson.Parse<CashConfig>(
        """
        {"CashList":[
          {"LevelId":1,"LevelCash":0,"CashAmount":0},
          {"LevelId":2,"LevelCash":0.5,"CashAmount":0.5},
          {"LevelId":3,"LevelCash":0,"CashAmount":0.5},
          {"LevelId":4,"LevelCash":0,"CashAmount":0.5},
          {"LevelId":5,"LevelCash":1,"CashAmount":1.5}]}
        """);

    [Theory]
    [InlineData(0, 0f, 0f, 2)]      // nothing completed yet: level 2 is the first that pays
    [InlineData(1, 0f, 0f, 1)]
    [InlineData(2, 0.5f, 0.5f, 3)]  // level 5 is three levels away
    [InlineData(4, 0f, 0.5f, 1)]
    [InlineData(5, 1f, 1.5f, 0)]    // the last cash-earning row: nothing further
    [InlineData(9, 0f, 1.5f, 0)]    // past the table: the last balance, no next level
    public void LooksUpByLastCompletedLevel(int last, float levelCash, float amount, int next)
    {
        Assert.Equal(levelCash, Table.GetLevelCash(last));
        Assert.Equal(amount, Table.GetCashAmount(last));
        Assert.Equal(next, Table.GetNextCashLevel(last));
    }

    [Fact]
    public void EmptyTableReadsZeroEverywhere()
    {
        var empty = new CashConfig();
        Assert.Equal(0f, empty.GetCashAmount(3));
        Assert.Equal(0f, empty.GetLevelCash(3));
        Assert.Equal(0, empty.GetNextCashLevel(3));
        Assert.Equal(0, empty.GetNextCashLevel(0));
    }
}
