namespace Letterfall.Scenes.Effects;

/// <summary>The shape of the play area the idle effects adapt to. The window letterboxes the 720 x 1280 design
/// area, so what the player sees always has that shape.</summary>
public static class ScreenShape
{
    public const float DesignWidth = 720f, DesignHeight = 1280f;

    public static float Aspect => DesignWidth / DesignHeight;

    /// <summary>Screens narrower than this get smaller particle lights so they do not crowd the buttons.</summary>
    public const float TallScreenAspect = 0.53f;

    public const float TallScreenShrink = 0.12f;
}
