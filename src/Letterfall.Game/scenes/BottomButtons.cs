using Letterfall.Engine;
using Letterfall.State;

namespace Letterfall.Scenes;

/// <summary>
/// The prop bar under the board, as far as the board needs it today: the extra-word meter that extra
/// letters fly into, the readiness flags the grid raises and lowers, and each prop's count or price.
/// Using a prop is not wired yet; pressing a prop button does nothing and spends nothing.
/// </summary>
public class BottomButtons : Behaviour
{
    public static BottomButtons? instance;

    /// <summary>The extra-word meter on the extra button; letters of a new extra word fly here.</summary>
    public Image? ImgLoading;
    public GameObject? ImgExtra;
    public GameObject? ImgGlass;
    public GameObject? ImgHint;
    public GameObject? ImgShuffle;
    public bool m_bShuffleEnd;
    public bool m_bHintEnd = true;
    public bool m_bGlassEnd = true;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        GameManager.onPropCountChanged -= RefreshPropCount;
        GameManager.onExtraCountChanged -= SetExtraPercent;
        if (instance == this)
            instance = null;
    }

    protected override void Start()
    {
        GameManager.onPropCountChanged += RefreshPropCount;
        GameManager.onExtraCountChanged += SetExtraPercent;
        SetExtraPercent();
        RefreshPropCount(RewardType.Hint);
        RefreshPropCount(RewardType.Glass);
        RefreshPropCount(RewardType.Shuffle);
    }

    /// <summary>A prop shows its count when the player holds some, else its price in coins.</summary>
    public void RefreshPropCount(RewardType type)
    {
        var button = type switch
        {
            RewardType.Shuffle => ImgShuffle,
            RewardType.Hint => ImgHint,
            RewardType.Glass => ImgGlass,
            _ => null,
        };
        var game = GameManager.instance;
        if (button == null || game == null)
            return;
        int count = game.GetPropCount(type);
        var culture = System.Globalization.CultureInfo.InvariantCulture;
        if (button.Find("ImgCost/TextCost")?.GetComponent<Text>() is { } cost)
            cost.Value = game.GetPropCost(type).ToString(culture);
        if (button.Find("ImgCount/TextCount")?.GetComponent<Text>() is { } held)
            held.Value = count.ToString(culture);
        button.Find("ImgCost")?.SetActive(count == 0);
        button.Find("ImgCount")?.SetActive(count > 0);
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
