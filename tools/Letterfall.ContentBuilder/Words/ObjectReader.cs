namespace Letterfall.ContentBuilder.Words;

/// <summary>Reads authored/objects.txt, the catalogue of every object a picture may show: one line each,
/// "emoji place size" and then the word in English, French, German, Spanish and Portuguese. The English word
/// names the object in topics.txt. One icon may carry several objects, each a different noun for what it shows
/// (🌊 WAVE in one picture, SEA in another): such entries differ in every language, and a picture shows an icon
/// once (<see cref="TopicReader"/>).</summary>
public static class ObjectReader
{
    public const int MinLetters = 3, MaxLetters = 8;

    /// <summary>The objects by their English word, each with the line it was read from.</summary>
    public static Dictionary<string, (WordObject Object, int Line)> Read(string path)
    {
        var objects = new Dictionary<string, (WordObject, int)>(StringComparer.Ordinal);
        var emojis = new Dictionary<string, List<(string[] Words, int Line)>>(StringComparer.Ordinal);
        var errors = new List<string>();
        string file = Path.GetFileName(path);
        int lineNo = 0;
        foreach (string raw in File.ReadAllLines(path))
        {
            lineNo++;
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string at = $"{file} line {lineNo}";
            if (parts.Length != 3 + Language.All.Length)
            {
                string missing = parts.Length < 3 + Language.All.Length && parts.Length > 3
                    ? $": no {Language.All[parts.Length - 3].Name} word" : "";
                errors.Add($"{at}: expected 'emoji place size' and {Language.All.Length} words{missing}");
                continue;
            }
            Placement place = parts[1] switch { "sky" => Placement.Sky, "ground" => Placement.Ground, _ => (Placement)(-1) };
            if ((int)place < 0) errors.Add($"{at}: place '{parts[1]}' is neither sky nor ground");
            if (!int.TryParse(parts[2], out int size) || size < 1 || size > 3) errors.Add($"{at}: size '{parts[2]}' is not 1, 2 or 3");
            string[] words = parts.Skip(3).ToArray();
            for (int i = 0; i < words.Length; i++)
            {
                var language = Language.All[i];
                if (!language.IsSpelling(words[i]))
                    errors.Add($"{at}: '{words[i]}' is not an upper-case {language.Name} spelling");
                else if (words[i].Length < MinLetters || words[i].Length > MaxLetters)
                    errors.Add($"{at}: {language.Name} '{words[i]}' must have {MinLetters} to {MaxLetters} letters");
            }
            if (objects.TryGetValue(words[0], out var seen)) errors.Add($"{at}: {words[0]} is already on line {seen.Item2}");
            else objects[words[0]] = (new WordObject(parts[0], words, place, size), lineNo);
            if (!emojis.TryGetValue(parts[0], out var sharing)) emojis[parts[0]] = sharing = [];
            foreach (var (other, otherLine) in sharing)
                for (int i = 0; i < words.Length; i++)
                    if (words[i] == other[i])
                        errors.Add($"{at}: {Language.All[i].Name} {words[i]} is already the word of this icon on line {otherLine}");
            sharing.Add((words, lineNo));
        }
        if (errors.Count > 0) throw new ContentException(errors);
        return objects;
    }
}
