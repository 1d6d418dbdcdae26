namespace Letterfall.Scenes;

/// <summary>
/// The tutorials' pointing hand: the "finger" sprite, 80 × 96 units, whose fingertip sits 34 units from its
/// left and 12 from its top. Placing it means putting that tip on a point.
/// </summary>
public static class GuideFinger
{
    public const float Width = 80f, Height = 96f;

    /// <summary>From the fingertip to the sprite's centre, in world units (y up).</summary>
    public static readonly Vector3 TipToCentre = new(Width / 2f - 34f, -(Height / 2f - 12f), 0f);

    /// <summary>Where the finger's centre goes for its tip to touch <paramref name="tip"/>.</summary>
    public static Vector3 CentreFor(Vector3 tip) => tip + TipToCentre;

    /// <summary>The fingertip of a finger placed at <paramref name="centre"/>.</summary>
    public static Vector3 TipOf(Vector3 centre) => centre - TipToCentre;

    public static void PointAt(GameObject finger, Vector3 tip) => finger.Position = CentreFor(tip);

    /// <summary>
    /// The hand taps its target: a small press towards it and back, over and over, unless the player asked for
    /// reduced motion. The returned loop dies with the finger or when killed.
    /// </summary>
    public static Tween? Tap(GameObject finger)
    {
        if (MotionSettings.Reduced)
            return null;
        var rest = finger.LocalPosition;
        return finger.DOLocalMove(rest + new Vector3(-6f, 10f, 0f), 0.45f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    /// <summary>A press beside the target: the hand grows and shrinks once, so the press is seen to be
    /// answered and the eye goes back to what to tap.</summary>
    public static void Nudge(GameObject? finger)
    {
        if (finger == null || !finger.ActiveInHierarchy || MotionSettings.Reduced)
            return;
        var seq = Tweens.Sequence();
        seq.Append(finger.DOScale(1.3f, 0.12f));
        seq.Append(finger.DOScale(1f, 0.18f));
    }
}
