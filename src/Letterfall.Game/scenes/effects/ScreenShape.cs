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

    /// <summary>Shrinks <paramref name="light"/> on screens narrower than <see cref="TallScreenAspect"/>.</summary>
    public static void FitLight(GameObject? light)
    {
        if (light == null || Aspect >= TallScreenAspect)
            return;
        var s = light.LocalScale;
        light.LocalScale = new(s.X - TallScreenShrink, s.Y - TallScreenShrink, s.Z);
    }
}
