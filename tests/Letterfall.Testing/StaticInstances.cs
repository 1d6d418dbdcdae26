using Letterfall.Grid;
using Letterfall.Levels;
using Letterfall.Scenes;
using Letterfall.Services;
using Letterfall.State;
using Letterfall.Topic;

namespace Letterfall.Testing;

/// <summary>
/// Each test runs its own engine, but the game's single instances are statics: a test that ends without
/// unloading its scene leaves them pointing into a dead engine. Screens start from none.
/// </summary>
public static class StaticInstances
{
    public static void Clear()
    {
        GridHandler.instance = null;
        ImgTopic.instance = null;
        WordPreview.instance = null;
        MainController.instance = null;
        HomeController.instance = null;
        GameHead.instance = null;
        BottomButtons.instance = null;
        GuideManager.instance = null;
        GamePower.instance = null;
        GameManager.instance = null;
        JsonManager.instance = null;
        LanguageManager.instance = null;
        AudioManager.instance = null;
        ADManager.instance = null;
        AnalyticsManager.instance = null;
        Letterfall.Dialogs.SettingDialog.instance = null;
    }
}
