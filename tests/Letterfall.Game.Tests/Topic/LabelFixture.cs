namespace Letterfall.Game.Tests.Topic;

/// <summary>The picture area built by its own layout in an otherwise empty scene, with one label to drive.</summary>
internal sealed class LabelFixture : IDisposable
{
    public HeadlessHost Host { get; }
    public ImgTopic Topic { get; private set; } = null!;

    public LabelFixture()
    {
        Host = new HeadlessHost();
        Host.LoadScene("Labels", _ => Topic = TopicLayout.Build(new GameObject("Canvas")));
    }

    /// <summary>A fresh label cloned from the picture's template, placed on the picture like a level word.</summary>
    public TopicWord Label(string word, bool found, float x = 0f)
    {
        var label = GameObject.Instantiate(Topic.TopicWordTemplate!, Topic.WordContainer);
        label.PlaceAt(new System.Numerics.Vector2(x, 0f), Topic.Img!.GameObject.Size.X * 0.5f);
        label.SetWord(word, found);
        return label;
    }

    public void Dispose() => Host.Dispose();
}
