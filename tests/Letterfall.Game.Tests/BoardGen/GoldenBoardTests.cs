namespace Letterfall.Game.Tests.BoardGen;

/// <summary>The generator makes, seed for seed, the boards it made when the golden table was written.</summary>
public class GoldenBoardTests
{
    /// <summary>LETTERFALL_WRITE_GOLDEN=path writes the table from the generator as it is instead.</summary>
    [Fact]
    public void Every_case_gives_its_golden_board()
    {
        string? writeTo = Environment.GetEnvironmentVariable("LETTERFALL_WRITE_GOLDEN");
        if (!string.IsNullOrEmpty(writeTo))
        {
            File.WriteAllLines(writeTo, GoldenBoards.All().Select(GoldenBoards.Line));
            return;
        }
        var expected = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "BoardGen", GoldenBoards.FileName))
            .Where(l => l.Length > 0)
            .ToDictionary(l => l[..l.IndexOf(" = ", StringComparison.Ordinal)], l => l);
        var wrong = new List<string>();
        int seen = 0;
        foreach (var c in GoldenBoards.All())
        {
            seen++;
            string line = GoldenBoards.Line(c);
            if (!expected.TryGetValue(c.Name, out var want) || want != line)
                wrong.Add($"{line}   (table: {want ?? "missing"})");
        }
        Assert.True(seen == expected.Count, $"the table has {expected.Count} boards, the cases {seen}");
        Assert.True(wrong.Count == 0, string.Join("\n", wrong.Take(20)));
    }
}
