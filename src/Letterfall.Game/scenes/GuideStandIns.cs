using Letterfall.Engine;

namespace Letterfall.Scenes;

// The tutorials are not built yet. These hold the calls the grid and the scene controller make into
// them, and show nothing, so no level pretends to teach what it does not. No GuideManager is created
// yet, so no level counts as a tutorial level: every prop button shows and is paid for as usual.

/// <summary>Which levels carry a tutorial or the rating offer.</summary>
public class GuideManager : Behaviour
{
    public static GuideManager? instance;
    public int LinkLevel = 1;
    public int HintLevel = 2;
    public int ShuffleLevel = 3;
    public int GlassLevel = 4;
    public int RateLevel = 8;
    public GameObject? RateDialogTemplate;

    protected override void Awake() => instance ??= this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public bool HasGuide(int nLevel) =>
        nLevel == LinkLevel || nLevel == ShuffleLevel || nLevel == HintLevel || nLevel == GlassLevel || nLevel == RateLevel;
}

public class LinkGuide : Behaviour
{
    public void ShowLinkGuide() { }
    public void Hide() => GameObject.SetActive(false);
}

public class PropGuide : Behaviour
{
    public void ShowPropGuide() { }
}

public class ExtraGuide : Behaviour
{
    public void ShowGuide() { }
}
