namespace Letterfall.Dialogs;

/// <summary>One star button of the rating prompt. A behaviour rather than a closure, so a clone of the prompt
/// calls its own dialog.</summary>
public class RateStar : Behaviour
{
    public RateDialog? Dialog;
    public int Index;

    public void OnClick() => Dialog?.OnClickBtStar(Index);
}
