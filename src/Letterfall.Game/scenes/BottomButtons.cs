using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Scenes;

/// <summary>
/// The prop bar under the board, as far as the board needs it today: the extra-word meter that extra
/// letters fly into, and the readiness flags the grid raises and lowers. The prop buttons themselves
/// are not wired yet; pressing them does nothing.
/// </summary>
public class BottomButtons : Behaviour
{
    public static BottomButtons? instance;

    /// <summary>The extra-word meter on the extra button; letters of a new extra word fly here.</summary>
    public Image? ImgLoading;
    public GameObject? ImgExtra;
    public bool m_bShuffleEnd;
    public bool m_bHintEnd = true;
    public bool m_bGlassEnd = true;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        SetExtraPercent();
    }

    public void SetExtraPercent()
    {
        var game = GameManager.instance;
        if (ImgLoading == null || game == null || game.ExtraFullCount <= 0)
            return;
        ImgLoading.FillAmount = Math.Clamp((float)game.GetExtraCount() / game.ExtraFullCount, 0f, 1f);
    }

    /// <summary>A short pulse of the extra button for an extra word found before.</summary>
    public void PlayExistExtra()
    {
        if (ImgExtra == null)
            return;
        var seq = Tweens.Sequence();
        seq.Append(ImgExtra.DOScale(1.15f, 0.1f));
        seq.Append(ImgExtra.DOScale(1f, 0.1f));
    }

    public void SetShuffleEnd(bool bEnd) => m_bShuffleEnd = bEnd;

    public void SetGlassEnd(bool bEnd) => m_bGlassEnd = bEnd;
}
