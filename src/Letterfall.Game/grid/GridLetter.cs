using Letterfall.Topic;

namespace Letterfall.Grid;

/// <summary>
/// One letter tile of the board. It knows its cell, its letter and its flags, and plays every animation
/// a single tile can play; the grid decides when.
/// </summary>
public class GridLetter : Behaviour
{
    public int m_nRow;
    public int m_nCol;
    public string m_sLetter = "";
    public bool m_bActive;
    public bool m_bSelected;
    public bool m_bShuffled;
    public bool m_bGlassed;

    public Text? TextLetter;
    public GameObject? ImgSelected;
    public GameObject? ImgGlass;
    public GameObject? FlyEndParticle;
    public ParticleBurst? GlassParticle;
    public GameObject? ImgNormal;
    public Sequence? m_seqNormal;

    public void GetRowAndCol(out int nRow, out int nCol)
    {
        nRow = m_nRow;
        nCol = m_nCol;
    }

    public void SetRowAndCol(int nRow, int nCol)
    {
        m_nRow = nRow;
        m_nCol = nCol;
    }

    public bool RightRowAndCol(int nRow, int nCol) => m_nRow == nRow && m_nCol == nCol;
    public string GetLetterValue() => m_sLetter;
    public bool IsActive() => m_bActive;
    public void SetLetterSelected(bool bSelected) => m_bSelected = bSelected;
    public bool IsLetterSelected() => m_bSelected;
    public void SetShuffled(bool bShuffled) => m_bShuffled = bShuffled;
    public bool IsLetterShuffled() => m_bShuffled;
    public bool IsGlassed() => m_bGlassed;

    public void Init(int nRow, int nCol, string sLetter)
    {
        m_nRow = nRow;
        m_nCol = nCol;
        m_sLetter = sLetter;
        m_bActive = true;
        GameObject.SetActive(true);
        if (TextLetter != null)
            TextLetter.Value = sLetter;
    }

    /// <summary>Highlight on or off; a tile that has just joined the selection pops once.</summary>
    public void ShowLetterStatus()
    {
        if (ImgSelected == null)
            return;
        bool wasShown = ImgSelected.ActiveSelf;
        ImgSelected.SetActive(m_bSelected);
        if (!wasShown && m_bSelected)
            PlayFace(SelectPop, static (face, to, seconds) => face.DOScale(to, seconds));
    }

    /// <summary>Stops the face animation and puts the face back at rest.</summary>
    public void KillNormalSequence()
    {
        if (m_seqNormal == null)
            return;
        m_seqNormal.Kill();
        if (ImgNormal != null)
        {
            ImgNormal.LocalPosition = Vector3.Zero;
            ImgNormal.LocalScale = Vector3.One;
            ImgNormal.LocalRotation = 0f;
        }
    }

    /// <summary>
    /// Slides the tile to a place in the board's coordinates. A drop-in or slide still running on the tile
    /// is stopped first, so the last move asked for is the one that lands.
    /// </summary>
    public void MoveTo(Vector3 localPosition, float duration)
    {
        GameObject.DOKill();
        GameObject.DOLocalMove(localPosition, duration);
    }

    /// <summary>The little up-and-down shake of a rejected word.</summary>
    public void PlayWrongWord() => PlayFace(WrongWordShake, static (face, to, seconds) => face.DOLocalMoveY(to, seconds));

    /// <summary>The wiggle of an extra word that was found before.</summary>
    public void PlayExistExtra() => PlayFace(ExistExtraWiggle, static (face, to, seconds) => face.DOLocalRotate(to, seconds));

    // The face's motions, step by step: the value each step goes to (scale, height or turn) and its seconds.
    private static readonly (float To, float Seconds)[] SelectPop = [(1.1f, 0.1f), (1f, 0.1f)];
    private static readonly (float To, float Seconds)[] WrongWordShake = [(5f, 0.05f), (-5f, 0.1f), (0f, 0.05f)];
    private static readonly (float To, float Seconds)[] ExistExtraWiggle =
        [(5f, 0.05f), (-5f, 0.1f), (5f, 0.1f), (-5f, 0.1f), (0f, 0.05f)];

    /// <summary>Plays one motion of the face, in place of any still running; it comes to rest when done.</summary>
    private void PlayFace((float To, float Seconds)[] steps, Func<GameObject, float, float, Tween> step)
    {
        if (ImgNormal == null)
            return;
        KillNormalSequence();
        var seq = Tweens.Sequence();
        foreach (var (to, seconds) in steps)
            seq.Append(step(ImgNormal, to, seconds));
        seq.AppendCallback(KillNormalSequence);
        m_seqNormal = seq;
    }

    /// <summary>
    /// Jumps up above the board's space in its own column (hidden by the board's mask) and falls back onto its
    /// cell after a stagger that lets the bottom-left tiles land first. Returns when it has landed.
    /// </summary>
    public float DropShowLetter()
    {
        Vector3 place = GameObject.Position;
        Vector3 cell = GameObject.LocalPosition;
        float top = GridHandler.instance?.DropStartY(this)
            ?? (ImgTopic.instance != null ? ImgTopic.instance.GameObject.Position.Y : place.Y);
        GameObject.Position = new Vector3(place.X, top, 0f);
        float delay = MotionSettings.Scaled(m_nRow * 0.08f + m_nCol * 0.05f);
        float fall = MotionSettings.Scaled(0.5f);
        var seq = Tweens.Sequence();
        seq.AppendInterval(delay);
        seq.Append(GameObject.DOMove(place, fall).SetEase(Ease.InFlash));
        // The world-space fall lands a hair off the cell; rest exactly on it so a later shuffle that keeps
        // the tile in place does not count as a move.
        seq.AppendCallback(() =>
        {
            // Only when nothing else has moved the tile meanwhile (a close-up during the drop).
            if (Vector3.Distance(GameObject.LocalPosition, cell) < 0.01f)
                GameObject.LocalPosition = cell;
        });
        return delay + fall;
    }

    /// <summary>A copy of the letter flies into the extra-words meter; the tile stays on the board.</summary>
    public void FlyToExtra(int nIndex)
    {
        if (TextLetter == null)
            return;
        var copy = GameObject.Instantiate(TextLetter.GameObject, TextLetter.GameObject.Parent);
        copy.Position = TextLetter.GameObject.Position;
        // The board's mask would cut the letter off on its way down: it flies in the bar it is heading for.
        if (BottomButtons.instance != null)
            copy.SetParent(BottomButtons.instance.GameObject, true);
        Vector3 target = BottomButtons.instance?.ImgLoading?.GameObject.Position ?? copy.Position;
        float start = M(nIndex * 0.06f);
        var seq = Tweens.Sequence();
        seq.AppendInterval(start);
        seq.Append(copy.DOMove(target, M(0.5f)));
        seq.Insert(start, copy.DOScale(0.5f, M(0.5f)));
        seq.AppendCallback(() =>
        {
            copy.Destroy();
            if (nIndex == 0)
                AudioManager.instance?.PlayAudioEffect(AudioEffect.LinkExtra);
        });
    }

    /// <summary>
    /// Takes the tile off the board at once and flies it onto the picture to the word's check position.
    /// Returns the time at which this tile's flight has ended.
    /// </summary>
    public float FlyToPictrue(WordData wordData, int nIndex, bool bGlass)
    {
        m_bActive = false;
        GridHandler.instance?.RemoveFromDictionary(m_nRow, m_nCol);
        // A tile still sliding onto its cell or dropping in would go on being moved in the board's
        // coordinates under the picture: stop that, so the flight starts from where the player sees it.
        GameObject.DOKill();
        var container = ImgTopic.instance?.GridContainer;
        if (container != null)
            GameObject.SetParent(container, true);

        float t0 = M(nIndex * 0.1f + (bGlass ? 0.5f : 0f));
        var seq = Tweens.Sequence();
        seq.Insert(t0, GameObject.DOScale(GameObject.LocalScale.X + 0.7f, M(0.2f)));
        var target = new Vector3(wordData.CheckPosition.X, wordData.CheckPosition.Y, 0f);
        seq.Insert(t0 + M(0.2f), GameObject.DOScale(0.2f, M(0.55f)));
        seq.Insert(t0 + M(0.2f), GameObject.DOLocalMove(target, M(0.55f)));
        seq.InsertCallback(t0 + M(0.75f), () =>
        {
            if (FlyEndParticle != null && GameObject.Parent != null)
            {
                var burst = GameObject.Instantiate(FlyEndParticle, GameObject.Parent);
                burst.Position = GameObject.Position;
                burst.SetActive(true);
                burst.GetComponent<ParticleBurst>()?.Play();
                FlyEndParticle = burst;
            }
            GameObject.SetActive(false);
        });
        seq.InsertCallback(t0 + M(0.95f), () => FlyEndParticle?.Destroy());
        return t0 + M(0.95f);
    }

    /// <summary>
    /// Marks or unmarks the tile as glassed. With the particle the overlay appears half a second later,
    /// with the glass sound, and the glass button waits for it; otherwise the overlay follows at once.
    /// </summary>
    public void SetGlassed(bool bGlass, bool bParticle)
    {
        m_bGlassed = bGlass;
        if (bGlass && bParticle)
        {
            BottomButtons.instance?.SetGlassEnd(false);
            GlassParticle?.Play();
            StartCoroutine(WaitForGlass());
        }
        else
        {
            ImgGlass?.SetActive(bGlass);
        }
    }

    public IEnumerator WaitForGlass()
    {
        yield return new WaitForSeconds(0.5f);
        // A paid shuffle may have cleared the mark meanwhile: then no overlay and no sound, only the button back.
        if (m_bGlassed)
        {
            ImgGlass?.SetActive(true);
            AudioManager.instance?.PlayAudioEffect(AudioEffect.Glass);
        }
        BottomButtons.instance?.SetGlassEnd(true);
    }

    // Flights and the drop-in under the player's reduced-motion choice.
    private static float M(float seconds) => MotionSettings.Scaled(seconds);
}
