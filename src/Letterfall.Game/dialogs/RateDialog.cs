namespace Letterfall.Dialogs;

/// <summary>
/// The five-star rating prompt. Tapping a star fills it and the ones before it; Rate stores that the player
/// rated (the prompt is not offered again) and opens the store page for four or five stars, the feedback
/// e-mail for fewer. Closing stores nothing, so the prompt may come back.
/// </summary>
public class RateDialog : DialogBase
{
    public Image[] ImgStar = [];
    public string FullStar = "ui/star_full";
    public string EmptyStar = "ui/star_empty";

    public void Show() => Open();

    public void OnClickBtStar(int nIndex)
    {
        AudioManager.instance?.PlayAudioEffect(AudioEffect.Button);
        for (int i = 0; i < ImgStar.Length; i++)
            ImgStar[i].Sprite = i <= nIndex ? FullStar : EmptyStar;
    }

    public int FullStars()
    {
        int count = 0;
        foreach (var star in ImgStar)
        {
            if (star.Sprite == FullStar)
                count++;
        }
        return count;
    }

    public void OnClickBtRate()
    {
        if (!Once("rate") || !IsOpen)
            return;
        Engine.Instances.Need<GameManager>()?.SetRated();
        if (FullStars() >= 4)
            ExternalLinks.OpenStorePage();
        else
            ExternalLinks.OpenFeedbackMail();
        Close();
    }

    public void OnClickBtClose() => Close();
}
