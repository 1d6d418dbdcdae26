namespace Letterfall.Engine;

/// <summary>Fades a whole subtree (alphas multiply down the tree) and can make it ignore the pointer.</summary>
public sealed class CanvasGroup : Component
{
    private float m_alpha = 1f;

    public float Alpha
    {
        get => m_alpha;
        set => m_alpha = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : m_alpha;
    }

    /// <summary>False: nothing in the subtree can be hit by the pointer.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
