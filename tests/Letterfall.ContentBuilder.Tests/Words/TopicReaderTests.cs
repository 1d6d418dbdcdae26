/*
 * Checks the reader that joins objects.txt, the catalogue of icons and words, with topics.txt, the
 * pictures that pick objects by English word. Read writes both files into a temporary folder and
 * returns the parsed topics. Failures come as one ContentException whose Problems name file, line
 * and word, so most tests look for a single message among them.
 */
using Letterfall.ContentBuilder.Words;

namespace Letterfall.ContentBuilder.Tests.Words;

/// <summary>The catalogue of objects and the pictures that name them: what the board could not show or the
/// builder could not place is refused with its file, line and word.</summary>
public sealed class TopicReaderTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("topics-").FullName;

    public void Dispose() => Directory.Delete(_dir, true);

    /// <summary>
    /// A catalogue line holds the icon, place, size from 1 to 3, then the words in English, French,
    /// German, Spanish and Portuguese.
    /// </summary>
    private const string Bear = "🐻 ground 3 BEAR OURS BÄR OSO URSO", Cow = "🐄 ground 3 COW VACHE KUH VACA VACA";

    /// <summary>
    /// Only the path of topics.txt is passed on; the reader finds objects.txt in the same folder,
    /// so the file names here must not change.
    /// </summary>
    private List<Topic> Read(string[] objects, params string[] topics)
    {
        File.WriteAllLines(Path.Combine(_dir, "objects.txt"), objects);
        File.WriteAllLines(Path.Combine(_dir, "topics.txt"), topics);
        return TopicReader.Read(Path.Combine(_dir, "topics.txt"));
    }

    [Fact]
    public void Reads_pictures_in_order_with_their_objects_from_the_catalogue()
    {
        var topics = Read(["# comment", Bear, "🌕 sky 2 MOON LUNE MOND LUNA LUA", Cow],
            "# comment", "topic night Night by the lake", "BEAR MOON", "", "topic day Farm", "COW");
        Assert.Equal([(1, "night", "Night by the lake", 2), (2, "day", "Farm", 5)], topics.Select(t => (t.ImageId, t.Theme, t.Title, t.Line)));
        Assert.Equal(["BEAR", "OURS", "BÄR", "OSO", "URSO"], topics[0].Objects[0].Words);
        // MOON is second on its picture line, so it must be second in Objects, with the place and
        // size from the catalogue.
        Assert.Equal((Placement.Sky, 2), (topics[0].Objects[1].Place, topics[0].Objects[1].Size));
    }

    [Theory]
    [InlineData("🐻 ground 3 Bear OURS BÄR OSO URSO", "objects.txt line 1: 'Bear'")]                 // lower case
    [InlineData("🐻 ground 3 BEAR OURS BÄR OSO", "objects.txt line 1: expected 'emoji place size' and 5 words: no Portuguese word")]
    [InlineData("🛣 ground 3 BEAR ROUTE STRAßE CALLE ESTRADA", "'STRAßE'")]                           // ß is written SS
    [InlineData("🐻 ground 3 BEAR OURS BÄR OSO ÑANDU", "'ÑANDU'")]                                    // not a Portuguese letter
    [InlineData("🐻 ground 3 BEAR OURS BÄR OSO HIPOPÓTAMO", "Portuguese 'HIPOPÓTAMO' must have 3 to 8")]
    [InlineData("🐻 water 3 BEAR OURS BÄR OSO URSO", "place 'water'")]
    [InlineData("🐻 ground 4 BEAR OURS BÄR OSO URSO", "size '4'")]
    [InlineData("🐻 ground 3 BEAR OURS BÄR OSO URSO\n🐼 ground 3 BEAR OURS BÄR OSO URSO", "line 2: BEAR is already on line 1")]
    [InlineData("🐻 ground 3 BEAR OURS BÄR OSO URSO\n🐻 ground 3 TEDDY NOUNOURS BÄR PELUCHE URSINHO", "line 2: German BÄR is already the word of this icon on line 1")]
    public void Refuses_catalogue_entries_the_board_could_not_show(string lines, string named)
    {
        // A line break in the test data makes a second catalogue line. Two entries may share an
        // icon only if they differ in every language: BEAR and TEDDY differ in English but both
        // have BÄR, so a German player would see one icon and word twice.
        var e = Assert.Throws<ContentException>(() => Read(lines.Split('\n'), "topic night Lake", "BEAR"));
        // Searches all the problems, because one bad entry may lead to others, such as a picture
        // naming an object that was refused.
        Assert.Contains(e.Problems, p => p.Contains(named));
    }

    [Fact]
    public void One_icon_names_a_different_noun_in_another_picture_but_never_two_in_one()
    {
        // COW and CATTLE share an icon but no word in any language, so the catalogue accepts both.
        string[] objects = [Bear, Cow, "🐄 ground 3 CATTLE BÉTAIL RIND GANADO GADO"];
        var topics = Read(objects, "topic day Farm", "COW", "topic day Ranch", "CATTLE BEAR");
        Assert.Equal([["COW"], ["CATTLE", "BEAR"]], topics.Select(t => t.Objects.Select(o => o.English).ToArray()));

        var e = Assert.Throws<ContentException>(() => Read(objects, "topic day Farm", "BEAR", "COW CATTLE"));
        Assert.Contains("topics.txt line 3: CATTLE has the icon of COW, already in picture 1", e.Problems);
    }

    [Theory]
    [InlineData("topic night Lake|BEAR OWL", "topics.txt line 2: 'OWL' is not an object")]
    [InlineData("topic night Lake|BEAR COW BEAR", "topics.txt line 2: BEAR appears twice")]
    [InlineData("topic beach Lake|BEAR", "topics.txt line 1: expected 'topic <theme> <title>'")]
    [InlineData("BEAR|topic night Lake|COW", "topics.txt line 1: object before the first topic")]
    [InlineData("topic night Lake|topic day Farm|COW", "topics.txt line 1: picture 1 has no objects")]
    public void Refuses_pictures_naming_what_the_catalogue_lacks(string lines, string named)
    {
        // The bar stands for a line break in topics.txt. A picture without objects is reported at
        // its own topic line, 1, not at the next topic where the gap is noticed.
        var e = Assert.Throws<ContentException>(() => Read([Bear, Cow], lines.Split('|')));
        Assert.Contains(e.Problems, p => p.Contains(named));
    }
}
