/*
 * Turns pointer presses, drags and property writes into a value kept between two bounds, and shows
 * it on an optional fill image and handle. Pointer input passes through NormalizedValue to Value,
 * and every value write ends in Set, which limits, stores, redraws and then notifies. Changing a
 * bound or the rounding mode sends the stored value through Set again, so it follows the new rules
 * at once.
 */
using System.Numerics;

namespace Letterfall.Engine;

/// <summary>
/// A horizontal slider over its object's rectangle. Pressing or dragging sets the value from the pointer's x.
/// Optional visuals: <see cref="FillImage"/> gets the normalised value as its FillAmount and
/// <see cref="Handle"/> moves along the width.
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler
{
    private float m_min;
    private float m_max = 1f;
    private float m_value;
    private bool m_wholeNumbers;
    private UiEvent<float> m_onValueChanged = new();

    public float MinValue
    {
        get => m_min;
        set
        {
            // The bounds may cross for a while: with value 0 and maximum 1, a minimum of 5 gives
            // value 1, and a later maximum of 10 gives 5.
            m_min = value;
            Set(m_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => m_max;
        set
        {
            m_max = value;
            Set(m_value, notify: true);
        }
    }

    public bool WholeNumbers
    {
        get => m_wholeNumbers;
        set
        {
            m_wholeNumbers = value;
            Set(m_value, notify: true);
        }
    }

    /// <summary>Setting it clamps (and rounds with WholeNumbers) and calls OnValueChanged when it changed.</summary>
    public float Value
    {
        get => m_value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // An empty or reversed range reads as 0, which also avoids dividing by zero. With bounds
        // 10 and 20, value 12.5 reads as 0.25.
        get => m_max > m_min ? (m_value - m_min) / (m_max - m_min) : 0f;
        set => Value = m_min + Math.Clamp(value, 0f, 1f) * (m_max - m_min);
    }

    public UiEvent<float> OnValueChanged
    {
        get => m_onValueChanged;
        // Needed for +=, which assigns the operator's result back; null becomes an empty event so
        // Set can invoke it without a check.
        set => m_onValueChanged = value ?? new UiEvent<float>();
    }

    /// <summary>
    /// Blocks pointer input only; code can still set the value.
    /// </summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Assigning this redraws nothing by itself; the image is filled on Awake or the next Set.
    /// </summary>
    public Image? FillImage { get; set; }

    public GameObject? Handle { get; set; }

    public void SetValueWithoutNotify(float value) => Set(value, notify: false);

    public void OnPointerDown(PointerEventData eventData) => SetFromPointer(eventData.Position);

    public void OnDrag(PointerEventData eventData) => SetFromPointer(eventData.Position);

    protected override void Awake() => RefreshVisuals();

    private void SetFromPointer(Vector2 worldPoint)
    {
        if (!Interactable)
            return;
        var local = GameObject.ScreenToLocal(worldPoint);
        var rect = GameObject.LocalRect;
        if (rect.Z <= 0f)
            return;
        // X is the left edge and Z the width: a local x of 0 in a rectangle from -50, 200 wide,
        // gives 0.25. Drags past either end clamp to that end.
        NormalizedValue = (local.X - rect.X) / rect.Z;
    }

    private void Set(float value, bool notify)
    {
        // NaN and infinities leave the old value in place.
        if (!float.IsFinite(value))
            return;
        // Math.Clamp throws when its lower bound exceeds its upper one, so crossed bounds are
        // sorted first.
        var lo = Math.Min(m_min, m_max);
        var hi = Math.Max(m_min, m_max);
        var v = Math.Clamp(value, lo, hi);
        if (m_wholeNumbers)
            v = MathF.Round(v);
        var changed = v != m_value;
        m_value = v;
        // Runs even for an unchanged value, because a moved bound alters the normalised position.
        // Listeners come last and so see the new state.
        RefreshVisuals();
        if (changed && notify)
            m_onValueChanged.Invoke(v);
    }

    private void RefreshVisuals()
    {
        var n = NormalizedValue;
        if (FillImage != null)
            FillImage.FillAmount = n;
        if (Handle != null && IsAttached)
        {
            var rect = GameObject.LocalRect;
            var p = Handle.LocalPosition;
            Handle.LocalPosition = new Vector3(rect.X + n * rect.Z, p.Y, p.Z);
        }
    }
}
