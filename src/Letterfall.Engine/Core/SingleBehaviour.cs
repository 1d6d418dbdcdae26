namespace Letterfall.Engine;

/// <summary>
/// A behaviour of which an engine has one at a time (a manager, a screen's controller). It takes its slot in
/// its own engine's <see cref="InstanceRegistry"/> on Awake and gives it back on OnDestroy, so the static
/// <c>instance</c> name reads the current engine's one and two engines side by side never share it.
/// </summary>
public abstract class SingleBehaviour<T> : Behaviour where T : SingleBehaviour<T>
{
    /// <summary>The current engine's one, or null while none is awake there.</summary>
    public static T? instance
    {
        get => InstanceRegistry.Current.Get<T>();
        set => InstanceRegistry.Current.Set(value);
    }

    /// <summary>The one already in charge in this engine (not this behaviour and not on its way out), if any.</summary>
    protected T? Incumbent
    {
        get
        {
            var held = Engine.Instances.Get<T>();
            return held == null || held == this || held.GameObject.IsDestroyed ? null : held;
        }
    }

    protected override void Awake() => Engine.Instances.Set((T)this);

    protected override void OnDestroy()
    {
        if (Engine.Instances.Get<T>() == this)
            Engine.Instances.Set<T>(null);
    }
}
