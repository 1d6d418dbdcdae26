namespace Letterfall.Scenes.Effects;

/// <summary>
/// A quick side-to-side wiggle of a button the player cannot afford to use: the press is answered at once, and
/// nothing else happens. A second press restarts it from rest.
/// </summary>
public static class RefusedWiggle
{
    public const float StepTime = 0.06f;
    private static readonly float[] s_angles = [12f, -10f, 6f, -3f, 0f];

    public static Sequence Play(GameObject target)
    {
        target.DOKill();
        target.LocalRotation = 0f;
        var sequence = Tweens.Sequence(target.Engine);
        foreach (var angle in s_angles)
            sequence.Append(target.DOLocalRotate(angle, StepTime).SetEase(Ease.OutQuad));
        sequence.SetLink(target);
        return sequence;
    }

    public static float Duration => StepTime * s_angles.Length;
}
