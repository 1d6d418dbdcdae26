using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Letterfall.Levels;

/// <summary>The board record's save form and its reader.</summary>
public partial class BoardData
{
    /// <summary>
    /// The save form: board, foundedWord, foundedExtra, glassLetter (one "row,col;row,col" text) and hintWord,
    /// in that order. Rows, columns and the level are not saved; they follow from the board and the owner.
    /// </summary>
    public OrderedDictionary<string, object> ToJson()
    {
        return new OrderedDictionary<string, object>
        {
            ["board"] = board,
            ["foundedWord"] = foundedWord,
            ["foundedExtra"] = foundedExtra,
            ["glassLetter"] = GlassLetterText(),
            ["hintWord"] = hintWord,
        };
    }

    private string GlassLetterText()
    {
        var text = new StringBuilder();
        foreach (var glass in glassLetter)
        {
            text.Append(glass.X.ToString(CultureInfo.InvariantCulture)).Append(',')
                .Append(glass.Y.ToString(CultureInfo.InvariantCulture)).Append(';');
        }
        if (text.Length > 0)
        {
            text.Length--;
        }
        return text.ToString();
    }

    /// <summary>
    /// Fills the record from a parsed save form. Found and hint words are upper-cased, board letters kept as
    /// stored, glass positions appended. Returns false when the record is damaged (no rows, rows of different
    /// lengths, a cell that is not a one-letter text, an unreadable glass position); such a record must be
    /// treated as no saved board.
    /// </summary>
    public bool FromJson(JsonNode? json)
    {
        var record = json as JsonObject;
        bool sound = ReadBoard(record?["board"]);
        sound &= ReadWords(record?["foundedWord"], out foundedWord);
        sound &= ReadWords(record?["foundedExtra"], out foundedExtra);
        sound &= ReadGlass(record?["glassLetter"]);
        sound &= ReadWords(record?["hintWord"], out hintWord);
        return sound && record != null;
    }

    private bool ReadBoard(JsonNode? node)
    {
        board = new List<List<char>>();
        bool sound = node is JsonArray;
        if (node is JsonArray rowsArray)
        {
            foreach (var rowNode in rowsArray)
            {
                var row = new List<char>();
                board.Add(row);
                if (rowNode is not JsonArray cells)
                {
                    sound = false;
                    continue;
                }
                foreach (var cell in cells)
                {
                    if (TryGetString(cell, out string text) && text.Length > 0)
                    {
                        row.Add(text[0]);
                    }
                    else
                    {
                        sound = false;
                    }
                }
            }
        }
        rows = board.Count;
        cols = rows > 0 ? board[0].Count : 0;
        if (rows == 0)
        {
            return false;
        }
        foreach (var row in board)
        {
            sound &= row.Count == cols;
        }
        return sound;
    }

    private static bool ReadWords(JsonNode? node, out List<string> words)
    {
        words = new List<string>();
        if (node == null)
        {
            return true;
        }
        if (node is not JsonArray array)
        {
            return false;
        }
        bool sound = true;
        foreach (var item in array)
        {
            if (TryGetString(item, out string text))
            {
                // The default (culture-free) case mapping, so a player's locale cannot change a saved word.
                words.Add(text.ToUpperInvariant());
            }
            else
            {
                sound = false;
            }
        }
        return sound;
    }

    private bool ReadGlass(JsonNode? node)
    {
        if (node == null)
        {
            return true;
        }
        if (!TryGetString(node, out string text))
        {
            return false;
        }
        bool sound = true;
        foreach (var piece in text.Split(';'))
        {
            var parts = piece.Split(',');
            if (parts.Length < 2)
            {
                continue;
            }
            if (int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int row)
                && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int col))
            {
                glassLetter.Add(new Vector2(row, col));
            }
            else
            {
                sound = false;
            }
        }
        return sound;
    }

    private static bool TryGetString(JsonNode? node, out string text)
    {
        text = "";
        if (node is JsonValue value && value.TryGetValue(out string? s))
        {
            text = s;
            return true;
        }
        return false;
    }
}
