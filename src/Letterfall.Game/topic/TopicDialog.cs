using Letterfall.Dialogs;

namespace Letterfall.Topic;

/// <summary>
/// The level's picture enlarged: it grows out of the small picture's place to the centre of the screen, can be
/// dragged about, and shrinks back into the small picture when tapped. It carries the labels of the words found
/// so far, as the small picture does.
/// </summary>
public class TopicDialog : DialogBase
{
    public const float OpenTime = 0.2f;
    /// <summary>The scale the picture starts its opening and ends its closing at.</summary>
    public const float SmallScale = 0.8f;

    public Image? ImageLevel;
    public Sequence? m_seq;

    /// <summary>Holds the copies of the small picture's word labels and marks, in the small picture's own units.</summary>
    public GameObject? WordContainer;
    /// <summary>One copy per label of the small picture, same order, then one per mark.</summary>
    public List<GameObject> m_mirrorList = new();
    private readonly List<GameObject> m_mirrorSourceList = new();
    private readonly List<Text?> m_mirrorTextList = new();
    private readonly List<Text?> m_sourceTextList = new();

    /// <summary>Takes the level's picture from the small one. Called by the picture view as it starts.</summary>
    public void Init()
    {
        var source = ImgTopic.instance?.Img;
        if (ImageLevel != null && source != null)
            ImageLevel.Sprite = source.Sprite;
    }

    /// <summary>Opens the picture; the opening runs as the dialog becomes active. While it is still closing
    /// the dialog is active, so the call does nothing and the closing runs to its end.</summary>
    public void Show() => Open();

    protected override void OnEnable()
    {
        if (ImageLevel == null)
            return;
        m_seq?.Kill();
        var picture = ImageLevel.GameObject;
        picture.Position = SmallPicturePlace(picture);
        picture.LocalScale = new Vector3(SmallScale, SmallScale, 1f);
        SyncLabels();
        float time = MotionSettings.Scaled(OpenTime);
        var seq = Tweens.Sequence();
        seq.Insert(0f, picture.DOLocalMove(Vector3.Zero, time));
        seq.Insert(0f, picture.DOScale(1f, time));
        m_seq = seq;
    }

    /// <summary>Shrinks the picture back into the small one's place, then hides the dialog. Esc and a tap on
    /// the dimmed screen around the picture do the same.</summary>
    public void Hide() => Close();

    protected override void PlayExit(Action done)
    {
        m_seq?.Kill();
        m_seq = null;
        if (ImageLevel == null)
        {
            done();
            return;
        }
        var picture = ImageLevel.GameObject;
        float time = MotionSettings.Scaled(OpenTime);
        var seq = Tweens.Sequence();
        seq.Insert(0f, picture.DOMove(SmallPicturePlace(picture), time));
        seq.Insert(0f, picture.DOScale(SmallScale, time));
        seq.OnComplete(() =>
        {
            m_seq = null;
            done();
        });
        m_seq = seq;
    }

    // A word found while the picture is open gets its label here as it appears on the small one.
    protected override void Update() => SyncLabels();

    private static Vector3 SmallPicturePlace(GameObject picture)
    {
        var small = ImgTopic.instance?.Img?.GameObject;
        return small != null ? small.Position : picture.Parent?.Position ?? Vector3.Zero;
    }

    /// <summary>Copies the small picture's labels and marks: shown or hidden, their text, width and place.</summary>
    private void SyncLabels()
    {
        var topic = ImgTopic.instance;
        if (topic == null || WordContainer == null)
            return;
        if (m_mirrorList.Count == 0)
        {
            // Marks go under the labels, as on the small picture.
            foreach (var mark in topic.WordMarkList)
                AddMirror(mark.GameObject, null);
            foreach (var label in topic.TopicWordList)
                AddMirror(label.GameObject, label.TextWord);
        }
        for (int i = 0; i < m_mirrorList.Count; i++)
        {
            var source = m_mirrorSourceList[i];
            var copy = m_mirrorList[i];
            bool shown = source.ActiveInHierarchy;
            if (copy.ActiveSelf != shown)
                copy.SetActive(shown);
            if (!shown)
                continue;
            copy.LocalPosition = source.LocalPosition;
            copy.Size = source.Size;
            // A hinted label's colours differ from a found one's: the copy wears the same.
            if (source.GetComponent<Image>() is { } fromBack && copy.GetComponent<Image>() is { } toBack)
                toBack.Color = fromBack.Color;
            if (m_sourceTextList[i] is { } from && m_mirrorTextList[i] is { } to)
            {
                to.Value = from.Value;
                to.Color = from.Color;
            }
        }
    }

    private void AddMirror(GameObject source, Text? text)
    {
        var copy = GameObject.Instantiate(source, WordContainer, false);
        // The copy only shows what the small picture shows; the small one keeps the word's state.
        foreach (var behaviour in copy.GetComponents<Behaviour>())
            behaviour.Enabled = false;
        m_mirrorList.Add(copy);
        m_mirrorSourceList.Add(source);
        m_sourceTextList.Add(text);
        m_mirrorTextList.Add(text != null ? copy.GetComponentInChildren<Text>(true) : null);
    }
}
