using System.Text.Json;

namespace Letterfall.ContentBuilder.Texts;

/// <summary>The cash rewards table: every fourth level pays a little cash, a little more every forty levels;
/// each entry also holds the balance once its level is done. Sums are kept in cents so no float drift creeps
/// into the running balance.</summary>
public static class CashTable
{
    public const int Every = 4;

    public static int CentsFor(int level) => level % Every == 0 ? 20 + 10 * (level / 40) : 0;

    public static string Build(int levelCount) => JsonOut.Write(w =>
    {
        int balance = 0;
        w.WriteStartObject();
        w.WriteStartArray("CashList");
        for (int level = 1; level <= levelCount; level++)
        {
            int cents = CentsFor(level);
            balance += cents;
            w.WriteStartObject();
            w.WriteNumber("LevelId", level);
            w.WriteNumber("LevelCash", cents / 100.0);
            w.WriteNumber("CashAmount", balance / 100.0);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteEndObject();
    });
}
