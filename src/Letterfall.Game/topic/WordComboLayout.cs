namespace Letterfall.Topic;

/// <summary>Builds the combo badge over the board; its light is the halo of the picture area.</summary>
public static class WordComboLayout
{
    /// <summary>Badge steps, from the second right word in a row to a long series and the level's last word.</summary>
    public static readonly string[] BadgeNames = { "Good", "Great", "Excellent", "Amazing", "Unbelievable" };

    /// <summary>Builds the badge a little below <paramref name="parent"/>'s centre (the preview's place), over the top of the board, lit by the picture's halo.</summary>
    public static WordCombo Build(GameObject parent, ImgTopic? topic)
    {
        var holder = new GameObject("WordCombo", parent) { Size = new Vector2(10f, 10f), LocalPosition = TopicLook.ComboOffset };
        var badge = new GameObject("ImgCombo", holder) { Size = new Vector2(360f, 120f) };
        var image = badge.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        badge.SetActive(false);

        var burstGo = new GameObject("ComboParticle", holder);
        var burst = burstGo.AddComponent<ParticleBurst>();
        burst.Sprite = TopicSprites.IfShipped(TopicSprites.ParticleStar);
        burst.Color = TopicLook.BarFill;
        burst.Count = 26;
        burst.Size = 22f;
        burst.SpeedMin = 180f;
        burst.SpeedMax = 420f;
        burst.Life = 0.7f;

        var combo = holder.AddComponent<WordCombo>();
        combo.ImgCombo = image;
        combo.ComboName = BadgeNames;
        combo.ComboAtlas = TopicSprites.ComboFolder;
        combo.ComboParticle = burst;
        combo.ComboLight = topic?.GameObject.Find("ComboLight");
        return combo;
    }
}
