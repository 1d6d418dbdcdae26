namespace Letterfall.State;

/// <summary>
/// What the progress store tells the screens when a count it stores changes, one set per engine. The header
/// and the prop bar subscribe whether or not the store exists yet, and a test's subscribers never hear
/// another engine's changes.
/// </summary>
public sealed class ProgressEvents
{
    // Plain fields behind the events, so GameManager's older static names read and write the same lists.
    internal Action? m_currentGoldChanged;
    internal Action<RewardType>? m_propCountChanged;
    internal Action? m_extraCountChanged;

    public static ProgressEvents Of(GameEngine engine) => engine.Instances.GetOrAdd<ProgressEvents>();

    /// <summary>The coin count was stored and the caller asked for a refresh (the header's counter).</summary>
    public event Action? CurrentGoldChanged
    {
        add => m_currentGoldChanged += value;
        remove => m_currentGoldChanged -= value;
    }

    /// <summary>A prop count was spent, so the bottom prop bar (when present) redraws it.</summary>
    public event Action<RewardType>? PropCountChanged
    {
        add => m_propCountChanged += value;
        remove => m_propCountChanged -= value;
    }

    /// <summary>The extra-word count was stored, so the bottom prop bar (when present) redraws its meter.</summary>
    public event Action? ExtraCountChanged
    {
        add => m_extraCountChanged += value;
        remove => m_extraCountChanged -= value;
    }

    public void RaiseCurrentGoldChanged() => m_currentGoldChanged?.Invoke();

    public void RaisePropCountChanged(RewardType type) => m_propCountChanged?.Invoke(type);

    public void RaiseExtraCountChanged() => m_extraCountChanged?.Invoke();
}
