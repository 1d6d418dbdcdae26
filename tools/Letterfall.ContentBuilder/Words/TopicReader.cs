/*
 * Turns the topic list into numbered pictures in one pass, looking up each object word in the
 * catalogue built by ObjectReader. A topic line closes the picture before it and opens the next,
 * and the lines below fill a shared list until Close stores it. Mistakes in the text are gathered
 * and thrown together, so a caller gets the whole list or none of it.
 */
namespace Letterfall.ContentBuilder.Words;

/// <summary>Reads authored/topics.txt: the pictures in play order, each "topic &lt;theme&gt; &lt;title&gt;"
/// followed by the English words of its objects (from objects.txt), several to a line.</summary>
public static class TopicReader
{
    public static readonly string[] Themes =
        ["night", "day", "sea", "underwater", "room", "kitchen", "space", "snow", "desert", "jungle", "meadow"];

    /// <summary>Reads topics.txt with the objects.txt that sits beside it.</summary>
    public static List<Topic> Read(string path) =>
        Read(path, ObjectReader.Read(Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, "objects.txt")));

    public static List<Topic> Read(string path, IReadOnlyDictionary<string, (WordObject Object, int Line)> catalogue)
    {
        var topics = new List<Topic>();
        var errors = new List<string>();
        string file = Path.GetFileName(path);
        string? theme = null, title = null;
        int topicLine = 0;
        var objects = new List<WordObject>();
        int lineNo = 0;

        // A null theme means no picture is open. Numbers follow the count of stored pictures, so a
        // topic sits at index ImageId - 1, which WordsBuilder.Preview relies on.
        void Close()
        {
            if (theme == null) return;
            if (objects.Count == 0) errors.Add($"{file} line {topicLine}: picture {topics.Count + 1} has no objects");
            // ToList copies the objects because the shared list is emptied next.
            topics.Add(new Topic(topics.Count + 1, theme, title!, objects.ToList(), topicLine));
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
                topicLine = lineNo;
                if (parts.Length < 3 || !Themes.Contains(parts[1]))
                {
                    errors.Add($"{file} line {lineNo}: expected 'topic <theme> <title>' with a theme of {string.Join(", ", Themes)}");
                    // Without this, the next Close would store the previous picture again under
                    // its old theme.
                    theme = null;
                    continue;
                }
                theme = parts[1];
                title = string.Join(' ', parts.Skip(2));
                continue;
            }
            if (theme == null)
            {
                errors.Add($"{file} line {lineNo}: object before the first topic");
                continue;
            }
            foreach (string key in parts)
            {
                // A repeated object also matches its own icon, so the repeat is tested first; SEA
                // after WAVE, both 🌊, reaches the icon test.
                if (!catalogue.TryGetValue(key, out var entry))
                    errors.Add($"{file} line {lineNo}: '{key}' is not an object of objects.txt");
                else if (objects.Contains(entry.Object))
                    errors.Add($"{file} line {lineNo}: {key} appears twice in picture {topics.Count + 1}");
                else if (objects.FirstOrDefault(o => o.Emoji == entry.Object.Emoji) is { } twin)
                    errors.Add($"{file} line {lineNo}: {key} has the icon of {twin.English}, already in picture {topics.Count + 1}");
                else
                    objects.Add(entry.Object);
            }
        }
        // No topic line follows the last picture, so it is closed here.
        Close();
        if (errors.Count > 0) throw new ContentException(errors);
        return topics;
    }
}
