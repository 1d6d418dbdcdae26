using Letterfall.Dialogs;

namespace Letterfall.Scenes;

/// <summary>
/// Which levels teach linking and each prop, and which one offers rating; lives with the long-lived managers.
/// Also holds the rating prompt's hidden template, which the game screen clones on the rating level.
/// </summary>
public class GuideManager : SingleBehaviour<GuideManager>
{
    public int LinkLevel = 1;
    public int ShuffleLevel = 3;
    public int HintLevel = 2;
    public int GlassLevel = 4;
    public int RateLevel = 8;
    public RateDialog? RateDialogTemplate;

    /// <summary>The level teaches something or offers rating.</summary>
    public bool HasGuide(int nLevel) =>
        nLevel == LinkLevel || nLevel == ShuffleLevel || nLevel == HintLevel || nLevel == GlassLevel || nLevel == RateLevel;

    /// <summary>Puts the guide settings on the managers' object, with the rating prompt built hidden under it.</summary>
    public static GuideManager AddTo(GameObject managers, GameSettings settings)
    {
        var guides = managers.AddComponent<GuideManager>();
        guides.LinkLevel = settings.LinkLevel;
        guides.ShuffleLevel = settings.ShuffleLevel;
        guides.HintLevel = settings.HintLevel;
        guides.GlassLevel = settings.GlassLevel;
        guides.RateLevel = settings.RateLevel;
        // The template never wakes: only its clones on the game screen do, in that screen's language.
        var templates = Ui.Node("Templates", managers, 0f, 0f, 720f, 1280f);
        templates.SetActive(false);
        guides.RateDialogTemplate = RateDialogLayout.Build(templates);
        return guides;
    }
}
