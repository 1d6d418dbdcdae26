/*
 * Writes topic lines to a temporary file, parses them with TopicReader, and checks the topics or
 * the problems reported. Read does the writing and parsing for both tests, and Dispose removes the
 * file afterwards.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

public sealed class TopicReaderTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the random name gives each its own file.
    /// </summary>
    private readonly string _path = Path.Combine(Path.GetTempPath(), "topics-" + Guid.NewGuid().ToString("N") + ".txt");

    public void Dispose() => File.Delete(_path);

    private List<Topic> Read(params string[] lines)
    {
        File.WriteAllLines(_path, lines);
        return TopicReader.Read(_path);
    }

    [Fact]
    public void Reads_pictures_in_order_with_their_objects()
    {
        var topics = Read("# comment", "topic night Night by the lake", "🐻 BEAR OURS BÄR OSO URSO", "", "topic day Farm", "🐄 COW VACHE KUH VACA VACA");
        // Pictures are numbered from 1 in file order. The comment and the blank line yield no
        // topic and do not shift the numbers.
        Assert.Equal([(1, "night", "Night by the lake"), (2, "day", "Farm")], topics.Select(t => (t.ImageId, t.Theme, t.Title)));
        Assert.Equal(["BEAR", "OURS", "BÄR", "OSO", "URSO"], topics[0].Objects.Single().Words);
    }

    [Theory]
    [InlineData("🐻 Bear OURS BÄR OSO URSO", "'Bear'")]            // lower case
    [InlineData("🐻 BEAR OURS BÄR OSO", "5 words")]                // a language missing
    [InlineData("🛣 ROAD ROUTE STRAßE CALLE ESTRADA", "'STRAßE'")] // ß is written SS
    [InlineData("🐻 BEAR OURS BÄR OSO ÑANDU", "'ÑANDU'")]          // not a Portuguese letter
    [InlineData("🐻 BE OURS BÄR OSO URSO", "3 to 8")]
    [InlineData("🐻 BEAR OURS BÄR OSO URSO\n🐻 BEAR OURS BÄR OSO URSO", "twice")]
    public void Rejects_what_the_board_could_not_show(string line, string named)
    {
        // A case can hold several object lines joined by a line break; the duplicate case needs
        // two under one topic.
        var e = Assert.Throws<ContentException>(() => Read(["topic night Lake", .. line.Split('\n')]));
        // The problem text must name the offending word or the broken rule, so that the author can
        // find the line.
        Assert.Contains(e.Problems, p => p.Contains(named));
    }
}
