using System.Globalization;
using Letterfall.Scenes.Effects;

namespace Letterfall.Dialogs;

/// <summary>
/// Grants a reward and shows it. The reward is the player's the moment the dialog opens; Claim only plays
/// the delivery (coins into the header's counter, props to their bar buttons, energy to the meter) and
/// closes the dialog a second later. Open it through <see cref="RewardGrant.Grant"/>.
/// </summary>
public class RewardDialog : DialogBase
{
    public const float PropFlightSeconds = 0.7f;
    public const float CloseDelay = 1f;
    /// <summary>Where the header's coin pill and energy meter are drawn while something flies into them.</summary>
    public const int HeaderLayerOverDialog = 21;
    public const int HeaderLayer = 1;

    public GameObject? ImgCoin;
    public GameObject? ImgHint;
    public GameObject? ImgGlass;
    public GameObject? ImgShuffle;
    public GameObject? ImgPower;
    public GameObject? OneReward;
    public GameObject? MultiReward;
    public GameObject? Hint;
    public GameObject? Shuffle;
    public GameObject? Glass;
    public Text? TextHint;
    public Text? TextGlass;
    public Text? TextShuffle;
    public GoldFly? m_goldFly;
    public Text? TextCount;
    /// <summary>A copy of the bar's prop icons (children "ImgHint", "ImgGlass", "ImgShuffle"): where props fly.</summary>
    public GameObject? PropBar;
    public bool m_bHaveCoin;
    public bool m_bHaveProp;
    public List<GameObject> FlyPropList = new();
    public List<GameObject> PropEndList = new();

    // Coins of the shown reward, for the flight's count-up.
    private int m_nCoin;
    // Claim pressed: the delivery plays once however often the button is pressed.
    private bool m_bClaimed;
    // Counts shows, so a close still pending from an earlier reward never closes a newer one.
    private int m_nShown;
    private int? m_meterLayer;

    /// <summary>True while the dialog is on show and its Claim has not been pressed.</summary>
    public bool IsWaitingForClaim => IsOpen && !m_bClaimed;

    /// <summary>Stores the rewards and shows them; every caller passes one reward.</summary>
    public void Show(List<RewardType> types, List<int> counts)
    {
        // A reward still on show is already stored: bring the screen's counters up to date before replacing it.
        if (IsOpen)
        {
            SettleCounters();
            PlayOpenSound();
        }
        else
        {
            Open();
        }
        m_nShown++;
        PropBar?.SetActive(false);
        m_bHaveCoin = false;
        m_bHaveProp = false;
        m_bClaimed = false;
        m_nCoin = 0;
        FlyPropList.Clear();
        PropEndList.Clear();

        int n = Math.Min(types.Count, counts.Count);
        if (n == 1)
        {
            ShowOne(types[0], counts[0]);
            return;
        }
        OneReward?.SetActive(false);
        MultiReward?.SetActive(true);
        SetRow(Hint, TextHint, RewardType.Hint, types, counts);
        SetRow(Glass, TextGlass, RewardType.Glass, types, counts);
        SetRow(Shuffle, TextShuffle, RewardType.Shuffle, types, counts);
        // Several rewards granted together are stored in one save.
        using (Engine.Prefs.Batch())
        {
            for (int i = 0; i < n; i++)
                ClaimReward(types[i], counts[i]);
        }
    }

    /// <summary>Stores one reward: coins without refreshing the header (the flight counts it up), props and energy at once.</summary>
    public void ClaimReward(RewardType type, int nCount)
    {
        var game = GameManager.instance;
        if (game == null)
            return;
        switch (type)
        {
            case RewardType.Coin:
                m_bHaveCoin = true;
                m_nCoin += nCount;
                game.AddCoin(nCount, false, false);
                break;
            case RewardType.Glass or RewardType.Hint or RewardType.Shuffle or RewardType.Power:
                m_bHaveProp = true;
                game.AddProp(type, nCount);
                break;
        }
    }

    /// <summary>Stores a reward when no screen is there to show it (between scene loads): nothing is lost.</summary>
    public static void Store(RewardType type, int nCount)
    {
        var game = GameManager.instance;
        if (game == null)
            return;
        if (type == RewardType.Coin)
            game.AddCoin(nCount, true, false);
        else if (type is RewardType.Glass or RewardType.Hint or RewardType.Shuffle or RewardType.Power)
            game.AddProp(type, nCount);
    }

    public void OnClickBtClaim()
    {
        if (!IsOpen || IsClosing || m_bClaimed)
            return;
        m_bClaimed = true;
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        if (m_bHaveProp)
            FlyProp();
        var head = GameHead.instance;
        if (m_bHaveCoin)
        {
            if (m_goldFly != null && head?.ImgCoin != null)
            {
                m_goldFly.GameObject.SetActive(true);
                if (head.CoinBg != null)
                    head.CoinBg.SortingOrder = HeaderLayerOverDialog;
                m_goldFly.InitFlyGoldShow(m_goldFly.GameObject.Position, head.ImgCoin.Position, m_nCoin, null);
            }
            StartCoroutine(CloseDialog());
            return;
        }
        if (m_bHaveProp)
        {
            StartCoroutine(CloseDialog());
            return;
        }
        Close();
    }

    /// <summary>Esc answers the dialog as Claim does: the reward is delivered, never dropped.</summary>
    public override void OnBack() => OnClickBtClaim();

    /// <summary>Flies each prop icon to its bar button (energy to the meter) and refreshes the meter when it lands.</summary>
    public void FlyProp()
    {
        var bar = BottomButtons.instance;
        if (bar != null && PropBar != null)
        {
            PlaceOver(PropBar.Find("ImgHint"), bar.ImgHint);
            PlaceOver(PropBar.Find("ImgGlass"), bar.ImgGlass);
            PlaceOver(PropBar.Find("ImgShuffle"), bar.ImgShuffle);
        }
        // The copy of the bar is the prop flights' target; an energy flight ends on the meter alone.
        bool propFlies = FlyPropList.Exists(icon => icon != ImgPower);
        PropBar?.SetActive(propFlies);
        RaiseMeter(FlyPropList.Contains(ImgPower!));
        for (int i = 0; i < FlyPropList.Count && i < PropEndList.Count; i++)
        {
            var icon = FlyPropList[i];
            var end = PropEndList[i];
            var place = icon.LocalPosition;
            var scale = icon.LocalScale;
            if (icon.ChildCount > 0)
                icon.GetChild(0).SetActive(false);
            icon.DOMove(end.Position, PropFlightSeconds).OnComplete(() =>
            {
                icon.SetActive(false);
                icon.LocalPosition = place;
            });
            icon.DOScale(LandingScale(icon, end), PropFlightSeconds).OnComplete(() =>
            {
                icon.LocalScale = scale;
                GamePower.instance?.InitPower(false);
            });
        }
    }

    private IEnumerator CloseDialog()
    {
        int shown = m_nShown;
        yield return new WaitForSeconds(CloseDelay);
        if (shown != m_nShown)
            yield break;
        SettleCounters();
        Close();
    }

    private void ShowOne(RewardType type, int count)
    {
        OneReward?.SetActive(true);
        MultiReward?.SetActive(false);
        var icon = IconOf(type);
        foreach (var candidate in new[] { ImgCoin, ImgHint, ImgGlass, ImgShuffle, ImgPower })
        {
            if (candidate == null)
                continue;
            candidate.SetActive(candidate == icon);
            if (candidate.ChildCount > 0)
                candidate.GetChild(0).SetActive(true);
        }
        if (TextCount != null)
            TextCount.Value = icon == null ? "" : count.ToString(CultureInfo.InvariantCulture);
        ClaimReward(type, count);

        var target = type switch
        {
            RewardType.Glass or RewardType.Hint or RewardType.Shuffle => PropBar?.Find("Img" + type),
            RewardType.Power => GamePower.instance?.ImgPower,
            _ => null,
        };
        if (icon != null && target != null)
        {
            FlyPropList.Add(icon);
            PropEndList.Add(target);
        }
    }

    private GameObject? IconOf(RewardType type) => type switch
    {
        RewardType.Coin => ImgCoin,
        RewardType.Hint => ImgHint,
        RewardType.Glass => ImgGlass,
        RewardType.Shuffle => ImgShuffle,
        RewardType.Power => ImgPower,
        _ => null,
    };

    private static void SetRow(GameObject? row, Text? label, RewardType type, List<RewardType> types, List<int> counts)
    {
        int total = 0;
        for (int i = 0; i < types.Count && i < counts.Count; i++)
        {
            if (types[i] == type)
                total += counts[i];
        }
        row?.SetActive(total > 0);
        if (label != null)
            label.Value = total.ToString(CultureInfo.InvariantCulture);
    }

    private static void PlaceOver(GameObject? copy, GameObject? original)
    {
        if (copy != null && original != null)
            copy.Position = original.Position;
    }

    // The icon lands at the drawn size of what it flies into, however large it is shown in the dialog.
    private static Vector3 LandingScale(GameObject icon, GameObject end)
    {
        float from = icon.Size.X * (icon.Parent?.LossyScale.X ?? 1f);
        float to = end.Size.X * end.LossyScale.X;
        if (from <= 0f || to <= 0f)
            return end.LocalScale;
        float s = to / from;
        return new Vector3(s, s, 1f);
    }

    // The meter draws above the dialog while the energy flies into it, as the coin pill does for coins.
    private void RaiseMeter(bool raise)
    {
        var meter = GamePower.instance?.GameObject;
        if (meter == null || !raise)
            return;
        m_meterLayer = meter.SortingOrder;
        meter.SortingOrder = HeaderLayerOverDialog;
    }

    /// <summary>Puts the header and the bar back as they are without the dialog, showing the stored reward.</summary>
    private void SettleCounters()
    {
        var head = GameHead.instance;
        if (head?.CoinBg != null)
            head.CoinBg.SortingOrder = HeaderLayer;
        head?.RefreshCoin();
        var meter = GamePower.instance;
        if (meter != null)
        {
            if (meter.GameObject.SortingOrder == HeaderLayerOverDialog)
                meter.GameObject.SortingOrder = m_meterLayer;
            meter.InitPower(false);
        }
        var bar = BottomButtons.instance;
        if (bar != null)
        {
            bar.RefreshPropCount(RewardType.Hint);
            bar.RefreshPropCount(RewardType.Glass);
            bar.RefreshPropCount(RewardType.Shuffle);
        }
    }
}
