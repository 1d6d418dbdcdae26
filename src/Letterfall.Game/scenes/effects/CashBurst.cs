namespace Letterfall.Scenes.Effects;

/// <summary>Bank notes that spring up from behind the amount and fade, each time the object is shown.</summary>
public class CashBurst : Behaviour
{
    public const float Seconds = 0.9f;

    /// <summary>The notes, children at rest at (0, 0), and where each one ends.</summary>
    public GameObject[] Notes = [];
    public Vector3[] Ends = [];

    protected override void OnEnable()
    {
        for (int i = 0; i < Notes.Length && i < Ends.Length; i++)
        {
            var note = Notes[i];
            note.DOKill();
            note.LocalPosition = Vector3.Zero;
            note.LocalScale = new Vector3(0.3f, 0.3f, 1f);
            var image = note.GetComponent<Image>();
            if (image != null)
            {
                image.Alpha = 1f;
                image.DOFade(0f, Seconds).SetEase(Ease.InQuad);
            }
            note.DOLocalMove(Ends[i], Seconds).SetEase(Ease.OutQuad);
            note.DOScale(1f, Seconds * 0.6f).SetEase(Ease.OutBack);
        }
    }
}
