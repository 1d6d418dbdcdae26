namespace Letterfall.Engine;

/// <summary>
/// A clickable object: a press and a release on it call <see cref="OnClick"/>. While pressed the object is drawn
/// slightly smaller (a feedback scale kept apart from LocalScale, so scale tweens on buttons are unaffected).
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private UiEvent m_onClick = new();
    private bool m_interactable = true;

    /// <summary>Listeners called on click: <c>OnClick.AddListener(h)</c> or <c>OnClick += h</c>.</summary>
    public UiEvent OnClick
    {
        get => m_onClick;
        set => m_onClick = value ?? new UiEvent(); // `+=` hands back the same list
    }

    /// <summary>A button that is not interactable takes presses (so they do not fall through) but never clicks.</summary>
    public bool Interactable
    {
        get => m_interactable;
        set
        {
            m_interactable = value;
            if (!value && IsAttached)
                GameObject.FeedbackScale = 1f;
        }
    }

    /// <summary>Scale while pressed.</summary>
    public float PressedScale { get; set; } = 0.95f;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!m_interactable)
            return;
        IsPressed = true;
        GameObject.FeedbackScale = PressedScale;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        GameObject.FeedbackScale = 1f;
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (m_interactable)
            m_onClick.Invoke();
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        GameObject.FeedbackScale = 1f;
    }
}
