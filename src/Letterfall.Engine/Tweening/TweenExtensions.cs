/*
 * Starts tweens on properties of scene objects, graphics and canvas groups. The property methods
 * hand Tweens.Make a getter, a setter, an end value and a lerp; Make sets the target and adds the
 * tweener to the engine's TweenManager, so it plays without a further call. The getter is called
 * once, when the tween begins after its delay, while the setter runs at each step from then on.
 * Paths are built as a PathTweener and registered through AddPath. The Component overloads forward
 * to the component's GameObject, which is the target that destruction and DOKill act on.
 */
using System.Numerics;

namespace Letterfall.Engine;

/// <summary>Tweens of scene-object and UI properties. Each is tied to its object: destroying it ends the tween.</summary>
public static class TweenExtensions
{
    // ---- position ----

    public static Tweener<Vector3> DOMove(this GameObject obj, Vector3 world, float duration) =>
        Tweens.Make(obj.Engine, () => obj.Position, v => obj.Position = v, world, duration, Vector3.Lerp, obj);

    /// <summary>
    /// The setter reads the whole position again at each step and replaces only X, so a DOMoveY or
    /// other change to Y and Z can run alongside. A DOMove on the same object writes all three
    /// axes; of two overlapping top-level tweens, the one created later has the last word in a
    /// frame.
    /// </summary>
    public static Tweener<float> DOMoveX(this GameObject obj, float x, float duration) =>
        Tweens.Make(obj.Engine, () => obj.Position.X, v => obj.Position = obj.Position with { X = v }, x, duration, Tweens.Lerp, obj);

    public static Tweener<float> DOMoveY(this GameObject obj, float y, float duration) =>
        Tweens.Make(obj.Engine, () => obj.Position.Y, v => obj.Position = obj.Position with { Y = v }, y, duration, Tweens.Lerp, obj);

    public static Tweener<Vector3> DOLocalMove(this GameObject obj, Vector3 local, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalPosition, v => obj.LocalPosition = v, local, duration, Vector3.Lerp, obj);

    public static Tweener<float> DOLocalMoveX(this GameObject obj, float x, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalPosition.X, v => obj.LocalPosition = obj.LocalPosition with { X = v }, x, duration, Tweens.Lerp, obj);

    public static Tweener<float> DOLocalMoveY(this GameObject obj, float y, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalPosition.Y, v => obj.LocalPosition = obj.LocalPosition with { Y = v }, y, duration, Tweens.Lerp, obj);

    // ---- scale, rotation, size ----

    /// <summary>Scales uniformly: all three axes go to <paramref name="scale"/>.</summary>
    public static Tweener<Vector3> DOScale(this GameObject obj, float scale, float duration) =>
        obj.DOScale(new Vector3(scale), duration);

    public static Tweener<Vector3> DOScale(this GameObject obj, Vector3 scale, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalScale, v => obj.LocalScale = v, scale, duration, Vector3.Lerp, obj);

    /// <summary>
    /// Keeps the current Y and Z scale at each step, so it can overlap DOScaleY but competes with
    /// DOScale, which writes all axes.
    /// </summary>
    public static Tweener<float> DOScaleX(this GameObject obj, float x, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalScale.X, v => obj.LocalScale = obj.LocalScale with { X = v }, x, duration, Tweens.Lerp, obj);

    public static Tweener<float> DOScaleY(this GameObject obj, float y, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalScale.Y, v => obj.LocalScale = obj.LocalScale with { Y = v }, y, duration, Tweens.Lerp, obj);

    /// <summary>Turns the local z rotation to <paramref name="zDegrees"/> by the shortest way (at most 180°).</summary>
    public static Tweener<float> DOLocalRotate(this GameObject obj, float zDegrees, float duration) =>
        Tweens.Make(obj.Engine, () => obj.LocalRotation, v => obj.LocalRotation = v, zDegrees, duration, Tweens.Lerp, obj, ShortestEnd);

    /// <summary>Turns the world z rotation by the shortest way.</summary>
    public static Tweener<float> DORotate(this GameObject obj, float zDegrees, float duration) =>
        Tweens.Make(obj.Engine, () => obj.Rotation, v => obj.Rotation = v, zDegrees, duration, Tweens.Lerp, obj, ShortestEnd);

    public static Tweener<Vector2> DOSize(this GameObject obj, Vector2 size, float duration) =>
        Tweens.Make(obj.Engine, () => obj.Size, v => obj.Size = v, size, duration, Vector2.Lerp, obj);

    /// <summary>The end angle the shortest way from <paramref name="start"/> (a half turn goes counter-clockwise).</summary>
    internal static float ShortestEnd(float start, float end)
    {
        // The remainder keeps the sign of its left operand, so delta lies strictly between -360
        // and 360 and needs correcting in both directions.
        var delta = (end - start) % 360f;
        // Folds delta into the range above -180 up to and including 180: from 10 to 350 gives 340,
        // then -20. Exactly -180 becomes 180, which is why a half turn has one fixed direction.
        if (delta > 180f)
            delta -= 360f;
        else if (delta <= -180f)
            delta += 360f;
        // The result is deliberately not wrapped to 0..360, since the lerp is a plain linear one:
        // from 350 to 10, delta is -340, then 20, and the end is 370. Ending at 10 would spin back
        // through 340 degrees. A full turn, such as 0 to 360, gives delta 0 and no movement.
        return start + delta;
    }

    // ---- paths ----

    /// <summary>Moves in world space along a Catmull-Rom spline from the current position through <paramref name="worldPoints"/>.</summary>
    public static PathTweener DOPath(this GameObject obj, Vector3[] worldPoints, float duration) =>
        AddPath(obj, new PathTweener(obj.Engine, () => obj.Position, v => obj.Position = v, worldPoints, duration));

    /// <summary>
    /// Reads and writes LocalPosition, so the points must be given in that same local space.
    /// </summary>
    public static PathTweener DOLocalPath(this GameObject obj, Vector3[] localPoints, float duration) =>
        AddPath(obj, new PathTweener(obj.Engine, () => obj.LocalPosition, v => obj.LocalPosition = v, localPoints, duration));

    /// <summary>
    /// Does for paths what Tweens.Make does for value tweens. OwnerScene can stay unset because a
    /// tween with a target is judged orphaned by that target alone.
    /// </summary>
    private static PathTweener AddPath(GameObject obj, PathTweener tween)
    {
        tween.Target = obj;
        // Stamps the start time, so the delay and duration count from this call; the first
        // evaluation comes in a later TweenManager step.
        obj.Engine.TweenManager.Add(tween);
        return tween;
    }

    // ---- colour and alpha ----

    public static Tweener<float> DOFade(this Graphic graphic, float alpha, float duration) =>
        Tweens.Make(graphic.Engine, () => graphic.Color.A, v => graphic.Color = graphic.Color with { A = v }, alpha, duration, Tweens.Lerp, graphic.GameObject);

    /// <summary>
    /// Interpolates alpha together with the colour channels. If it is created after a DOFade on the
    /// same graphic and overlaps it, it overwrites the faded alpha.
    /// </summary>
    public static Tweener<Color> DOColor(this Graphic graphic, Color color, float duration) =>
        Tweens.Make(graphic.Engine, () => graphic.Color, v => graphic.Color = v, color, duration, Color.Lerp, graphic.GameObject);

    /// <summary>
    /// The FillAmount setter clamps to 0..1, so an end of 1.5 from 0 looks full once eased progress
    /// reaches two thirds.
    /// </summary>
    public static Tweener<float> DOFillAmount(this Image image, float amount, float duration) =>
        Tweens.Make(image.Engine, () => image.FillAmount, v => image.FillAmount = v, amount, duration, Tweens.Lerp, image.GameObject);

    /// <summary>
    /// Unlike the Graphic overload, this writes through a setter that clamps to 0..1, so values
    /// outside that range are held at the limit.
    /// </summary>
    public static Tweener<float> DOFade(this CanvasGroup group, float alpha, float duration) =>
        Tweens.Make(group.Engine, () => group.Alpha, v => group.Alpha = v, alpha, duration, Tweens.Lerp, group.GameObject);

    // ---- the same on any component, for its object ----

    public static Tweener<Vector3> DOMove(this Component c, Vector3 world, float duration) => c.GameObject.DOMove(world, duration);

    public static Tweener<Vector3> DOLocalMove(this Component c, Vector3 local, float duration) => c.GameObject.DOLocalMove(local, duration);

    public static Tweener<float> DOLocalMoveX(this Component c, float x, float duration) => c.GameObject.DOLocalMoveX(x, duration);

    public static Tweener<float> DOLocalMoveY(this Component c, float y, float duration) => c.GameObject.DOLocalMoveY(y, duration);

    public static Tweener<Vector3> DOScale(this Component c, float scale, float duration) => c.GameObject.DOScale(scale, duration);

    public static Tweener<Vector3> DOScale(this Component c, Vector3 scale, float duration) => c.GameObject.DOScale(scale, duration);

    public static Tweener<float> DOLocalRotate(this Component c, float zDegrees, float duration) => c.GameObject.DOLocalRotate(zDegrees, duration);

    public static Tweener<Vector2> DOSize(this Component c, Vector2 size, float duration) => c.GameObject.DOSize(size, duration);

    public static PathTweener DOPath(this Component c, Vector3[] worldPoints, float duration) => c.GameObject.DOPath(worldPoints, duration);

    // ---- killing ----

    /// <summary>Kills every running top-level tween on this object; returns how many.</summary>
    public static int DOKill(this GameObject obj, bool complete = false) => obj.Engine.TweenManager.KillAll(obj, complete);
}
