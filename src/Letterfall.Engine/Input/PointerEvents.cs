using System.Numerics;

namespace Letterfall.Engine;

/// <summary>What a pointer handler is told. Positions are world points (design units, centre origin, y up).</summary>
public sealed class PointerEventData
{
    public PointerEventData(Vector2 position, Vector2 delta, Vector2 pressPosition)
    {
        Position = position;
        Delta = delta;
        PressPosition = pressPosition;
    }

    public Vector2 Position { get; }

    /// <summary>Movement since the previous pointer event of this press.</summary>
    public Vector2 Delta { get; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; }

    /// <summary>The raycast target under the pointer when the event was made (may be null on release).</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>The object that received the press.</summary>
    public GameObject? PointerPress { get; internal set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
