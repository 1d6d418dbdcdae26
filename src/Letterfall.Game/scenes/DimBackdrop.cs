namespace Letterfall.Scenes;

/// <summary>
/// Marks a see-through layer laid over the whole screen (a dialog's or a tutorial's dim). High contrast
/// darkens it to <see cref="HighContrastAlpha"/> instead of making it solid like a text's background, so the
/// screen behind stays recognisable.
/// </summary>
public sealed class DimBackdrop : Component
{
    /// <summary>A dialog's backdrop in high contrast: dark, with the screen behind still in sight.</summary>
    public const float DialogAlpha = 0.82f;

    /// <summary>A tutorial's dim in high contrast: a little darker than usual, the picture and board still readable.</summary>
    public const float GuideAlpha = 0.7f;

    public float HighContrastAlpha = DialogAlpha;

    public static void Mark(GameObject backdrop, float highContrastAlpha) =>
        backdrop.AddComponent<DimBackdrop>().HighContrastAlpha = highContrastAlpha;
}
