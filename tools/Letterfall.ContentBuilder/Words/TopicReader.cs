/*
 * Turns the authored topic lines into numbered pictures, each a "topic" header followed by its
 * object lines. Read goes through the file once, holding the open topic in theme, title and
 * objects until Close stores it. Errors are collected along the way and thrown together at the
 * end, so a list is returned only when there were none.
 */
namespace Letterfall.ContentBuilder.Words;

/// <summary>Reads authored/topics.txt and rejects any spelling the game could not show or judge.</summary>
public static class TopicReader
{
    public static readonly string[] Themes =
        ["night", "day", "sea", "underwater", "room", "kitchen", "space", "snow", "desert", "jungle", "meadow"];

    public static List<Topic> Read(string path)
    {
        var topics = new List<Topic>();
        var errors = new List<string>();
        string? theme = null, title = null;
        var objects = new List<WordObject>();
        int lineNo = 0;

        void Close()
        {
            if (theme == null) return;
            if (objects.Count == 0) errors.Add($"picture {topics.Count + 1} has no objects");
            // The number is the position in the file, counted from 1, so inserting a topic
            // renumbers those after it. ToList copies the objects because the shared list is
            // cleared next.
            topics.Add(new Topic(topics.Count + 1, theme, title!, objects.ToList()));
            objects.Clear();
        }

        foreach (string raw in File.ReadAllLines(path))
        {
            lineNo++;
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            string[] parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts[0] == "topic")
            {
                Close();
                if (parts.Length < 3 || !Themes.Contains(parts[1]))
                {
                    errors.Add($"line {lineNo}: expected 'topic <theme> <title>'");
                    // With no theme open, the object lines under a bad header are reported and
                    // skipped too, and Close adds no picture for them.
                    theme = null;
                    continue;
                }
                theme = parts[1];
                title = string.Join(' ', parts.Skip(2));
                continue;
            }
            if (theme == null)
            {
                errors.Add($"line {lineNo}: object before the first topic");
                continue;
            }
            if (parts.Length != 1 + Language.All.Length)
            {
                errors.Add($"line {lineNo}: expected an emoji and {Language.All.Length} words");
                continue;
            }
            string[] words = parts.Skip(1).ToArray();
            for (int i = 0; i < words.Length; i++)
            {
                var language = Language.All[i];
                if (!language.IsSpelling(words[i]))
                    errors.Add($"line {lineNo}: '{words[i]}' is not an upper-case {language.Name} spelling");
                else if (words[i].Length < 3 || words[i].Length > 8)
                    errors.Add($"line {lineNo}: '{words[i]}' must have 3 to 8 letters");
            }
            // Added even after a spelling error, so the picture is not also reported as empty; the
            // throw at the end keeps it from getting out.
            objects.Add(new WordObject(parts[0], words));
        }
        // The last topic has no header after it to close it.
        Close();

        foreach (var topic in topics)
            foreach (var dup in topic.Objects.GroupBy(o => o.English).Where(g => g.Count() > 1))
                errors.Add($"picture {topic.ImageId}: {dup.Key} appears twice");

        if (errors.Count > 0) throw new ContentException(errors);
        return topics;
    }
}
