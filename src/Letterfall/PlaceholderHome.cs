/*
 * Builds a demonstration screen of 720 by 1280 units entirely in code: a canvas, text, a card of
 * letter tiles with moving fills, and a button. Build does it in one call, using Rect and Label to
 * make positioned images and texts under a given parent. Endless tweens and a looping particle
 * burst then keep it moving. After that, the code here reacts only through two handlers, the
 * button's click and the engine's back press, and both write to the same counter label.
 */
using System.Numerics;
using Letterfall.Engine;

namespace Letterfall.App;

/// <summary>
/// A stand-in start screen until the game's own scenes are wired in: accented text, shapes, a sprite, tweens,
/// a fill meter, a particle burst and a button, so the window can be checked end to end.
/// </summary>
static class PlaceholderHome
{
    public const string SceneName = "PlaceholderHome";

    static readonly Color s_background = Color.Hex("#3A4FB7");
    static readonly Color s_backgroundLow = Color.Hex("#7B4FC9");
    static readonly Color s_panel = Color.Hex("#FFFFFF");
    static readonly Color s_tile = Color.Hex("#FFF6E0");
    static readonly Color s_tileEdge = Color.Hex("#E0C89A");
    static readonly Color s_letter = Color.Hex("#3B2A1A");
    static readonly Color s_orange = Color.Hex("#FF8A3D");
    static readonly Color s_green = Color.Hex("#4CC36B");
    static readonly Color s_ink = Color.Hex("#2D2A4A");

    public static void Build(Scene scene)
    {
        var root = new GameObject("Canvas", scene) { Size = new Vector2(720, 1280) };
        Rect(root, "Background", Vector2.Zero, new Vector2(720, 1280), s_background);
        // Positions are centres measured from the parent's centre, so a 640-high band at y -320
        // covers -640 to 0, the lower half of the canvas. The colour set by Rect is replaced at
        // once by a 60% opaque one, which lets the background tint it.
        Rect(root, "BackgroundLow", new Vector2(0, -320), new Vector2(720, 640), s_backgroundLow).Color = s_backgroundLow.WithAlpha(0.6f);

        Label(root, "Title", new Vector2(0, 520), "Letterfall", 96, Color.White);
        Label(root, "Accents", new Vector2(0, 430), "É Ç Ñ Ü Ã  Œ ß Ÿ", 56, Color.White);
        Label(root, "Languages", new Vector2(0, 370), "Français · Español · Português · Deutsch", 30, Color.White);

        GameObject card = Rect(root, "Card", new Vector2(0, 90), new Vector2(640, 440), s_panel).GameObject;
        card.GetComponent<Image>()!.Shape = ImageShape.RoundedRect;
        card.GetComponent<Image>()!.CornerRadius = 24;

        string[] word = { "M", "Ã", "Ç", "Ã" };
        for (int i = 0; i < word.Length; i++)
        {
            // Four tiles at a pitch of 130 land on x -195, -65, 65 and 195, centred on the card.
            // Each is 112 wide, which leaves gaps of 18. A change in the number of letters needs a
            // new start value to stay centred.
            var pos = new Vector2(-195 + i * 130, 110);
            // The edge has the tile's size but sits 6 units lower, so only a thin strip shows
            // under the tile, like a thickness. It is created before the tile that has to cover
            // it.
            Image edge = Rect(card, "TileEdge" + i, pos + new Vector2(0, -6), new Vector2(112, 112), s_tileEdge);
            edge.Shape = ImageShape.RoundedRect;
            edge.CornerRadius = 20;
            Image tile = Rect(card, "Tile" + i, pos, new Vector2(112, 112), i == 1 ? Color.Hex("#FFC83D") : s_tile);
            tile.Shape = ImageShape.RoundedRect;
            tile.CornerRadius = 20;
            Label(tile.GameObject, "Letter", Vector2.Zero, word[i], 72, s_letter);
        }

        var star = new GameObject("Star", card) { Size = new Vector2(150, 150), LocalPosition = new Vector3(-200, -90, 0) };
        star.AddComponent<Image>().Sprite = "ui/placeholder_star";
        // A full turn ends at the angle it began with, so restarting the loop shows no jump.
        // Linear easing keeps the speed constant across that seam; another ease would make the
        // star slow down or lurch every 6 seconds.
        star.DOLocalRotate(-360f, 6f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);

        Image wipe = Rect(card, "StarWipe", new Vector2(-40, -90), new Vector2(110, 110), Color.White);
        wipe.Sprite = "ui/placeholder_star";
        wipe.FillMethod = FillMethod.Radial360;
        wipe.FillAmount = 0.7f;
        wipe.GameObject.LocalScale = new Vector3(-1f, 1f, 1f); // mirrored: must still show
        // The emitter is a child of the star, not of the card, so it is placed relative to the
        // star.
        var sparkle = new GameObject("Sparkle", star).AddComponent<ParticleBurst>();
        sparkle.Color = Color.Hex("#FF8A3D");
        sparkle.Loop = true;
        sparkle.EmitRate = 30f;
        sparkle.Count = 10;
        sparkle.Size = 14f;
        sparkle.Gravity = Vector2.Zero;
        sparkle.SpeedMin = 40f;
        sparkle.SpeedMax = 110f;
        sparkle.Life = 1.2f;
        sparkle.PlayOnStart = true;

        Image clock = Rect(card, "Clock", new Vector2(80, -90), new Vector2(110, 110), s_green);
        clock.Shape = ImageShape.Circle;
        clock.FillMethod = FillMethod.Radial360;
        // Starting from empty makes the yoyo run the whole range: 0 to 1 in 2.5 seconds, then
        // back, a cycle of 5 seconds.
        clock.FillAmount = 0f;
        clock.DOFillAmount(1f, 2.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        Image barBack = Rect(card, "BarBack", new Vector2(225, -90), new Vector2(130, 36), Color.Hex("#E6E3F5"));
        barBack.Shape = ImageShape.RoundedRect;
        // Half of the bar's height of 36, which makes the ends full half circles.
        barBack.CornerRadius = 18;
        Image bar = Rect(card, "Bar", new Vector2(225, -90), new Vector2(130, 36), s_orange);
        bar.FillMethod = FillMethod.Horizontal;
        bar.DOFillAmount(0.15f, 1.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        Label(card, "Caption", new Vector2(0, -185), "Niveau 1 · Ñandú", 36, s_ink);

        Text counter = Label(root, "Clicks", new Vector2(0, -250), "Appuie sur Jouer", 34, Color.White);

        Image play = Rect(root, "BtPlay", new Vector2(0, -400), new Vector2(380, 130), s_orange);
        play.Shape = ImageShape.RoundedRect;
        play.CornerRadius = 40;
        Label(play.GameObject, "Text", Vector2.Zero, "Jouer", 64, Color.White);
        var burst = new GameObject("Burst", play.GameObject).AddComponent<ParticleBurst>();
        burst.Color = Color.Hex("#FFCF3F");
        burst.Count = 24;
        Button button = play.GameObject.AddComponent<Button>();
        // The click handler captures this local, so the count lives as long as the handler and
        // starts at zero for each call of Build.
        int clicks = 0;
        IAudioBackend audio = scene.Engine.Audio;
        AudioClip? click = audio.LoadClip("audio/Button");
        // Either clip may come back null: without music nothing is played here, and without the
        // click sound the button still counts and bursts.
        if (audio.LoadClip("audio/HomeMusic") is { } music) audio.PlayMusic(music);
        button.OnClick.AddListener(() =>
        {
            clicks++;
            counter.Value = clicks == 1 ? "1 clic" : $"{clicks} clics";
            burst.Play();
            if (click is not null) audio.PlayOneShot(click);
        });
        play.GameObject.DOScale(1.05f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        scene.Engine.Input.BackPressed += () => counter.Value = "Échap : retour";
    }

    static Image Rect(GameObject parent, string name, Vector2 pos, Vector2 size, Color color)
    {
        var go = new GameObject(name, parent) { Size = size, LocalPosition = new Vector3(pos, 0) };
        Image image = go.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    static Text Label(GameObject parent, string name, Vector2 pos, string value, float size, Color color)
    {
        // The box is 680 wide whatever the text, 20 units short of the canvas on either side when
        // centred. Its height follows the font: size 96 gives 124.8.
        var go = new GameObject(name, parent) { Size = new Vector2(680, size * 1.3f), LocalPosition = new Vector3(pos, 0) };
        Text text = go.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Value = value;
        return text;
    }
}
