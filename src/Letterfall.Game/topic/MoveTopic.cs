namespace Letterfall.Topic;

/// <summary>
/// On the enlarged picture: it follows the finger while held, with no bounds, and a tap that did not drag
/// closes the dialog.
/// </summary>
public class MoveTopic : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>A press that wanders less than this far (design units) is still a tap, as a hand is never quite still.</summary>
    public const float DragThreshold = 8f;

    public bool bMove;
    public bool bDrag;
    public Vector2 offSet;

    public void OnPointerDown(PointerEventData eventData)
    {
        bMove = true;
        bDrag = false;
        var place = GameObject.Position;
        offSet = new Vector2(place.X, place.Y) - eventData.Position;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Vector2.Distance(eventData.Position, eventData.PressPosition) >= DragThreshold)
            bDrag = true;
    }

    public void OnPointerUp(PointerEventData eventData) => bMove = false;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!bDrag)
            MainController.instance?.m_dialogTopic?.Hide();
    }

    protected override void Update()
    {
        if (!bMove)
            return;
        // Only a real drag moves the picture, so a tap's small wobble does not nudge it.
        if (!bDrag)
            return;
        var pointer = Engine.Input.PointerPosition + offSet;
        GameObject.Position = new Vector3(pointer.X, pointer.Y, 0f);
    }

    protected override void OnDisable()
    {
        bMove = false;
        bDrag = false;
    }
}
