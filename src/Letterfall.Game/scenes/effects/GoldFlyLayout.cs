/*
 * Prepares the object tree that GoldFly animates: the coins are handed over through Golds, and
 * InitFlyGoldShow later activates and moves them.
 */
namespace Letterfall.Scenes.Effects;

/// <summary>Builds a coin flight: an anchor with ten hidden coins resting small, so they grow as they fly.</summary>
public static class GoldFlyLayout
{
    public const float CoinSize = 56f;
    /// <summary>
    /// A new coin measures 56 × 0.6 = 33.6 units until the flight's tween to scale 1 brings it to
    /// 56.
    /// </summary>
    public const float RestScale = 0.6f;

    public static GoldFly Build(GameObject parent, string name, float x, float y)
    {
        var anchor = new GameObject(name, parent) { LocalPosition = new Vector3(x, y, 0f), Size = new Vector2(CoinSize, CoinSize) };
        var fly = anchor.AddComponent<GoldFly>();
        // Sized by CoinCount so that each coin's index has its own entry in the GoldFlyPaths
        // offsets.
        var golds = new GameObject[GoldFlyPaths.CoinCount];
        for (var i = 0; i < golds.Length; i++)
        {
            var coin = new GameObject("Gold" + i, anchor)
            {
                Size = new Vector2(CoinSize, CoinSize),
                LocalScale = new Vector3(RestScale, RestScale, 1f),
            };
            var image = coin.AddComponent<Image>();
            image.Sprite = "ui/coin";
            image.RaycastTarget = false;
            coin.SetActive(false);
            golds[i] = coin;
        }
        fly.Golds = golds;
        return fly;
    }
}
