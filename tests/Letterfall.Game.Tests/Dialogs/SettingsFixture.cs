using static Letterfall.Game.Tests.Content.ContentRules;

namespace Letterfall.Game.Tests.Dialogs;

/// <summary>The real home screen as the program opens it (shipped content, the player's language choice),
/// on a data folder that outlives one run so a restart can be played.</summary>
public sealed class SettingsFixture : IDisposable
{
    private readonly TempFolder? m_ownFolder;

    public SettingsFixture(string? dataDir = null, Action<HeadlessHost>? beforeHome = null)
    {
        if (dataDir == null)
        {
            m_ownFolder = new TempFolder();
            dataDir = m_ownFolder.Path;
        }
        DataDir = dataDir;
        Host = new HeadlessHost(dataDir, contentDir: Root);
        beforeHome?.Invoke(Host);
        HomeScreen.Open(Host);
        Host.Audio.ClearRecord();
    }

    public HeadlessHost Host { get; }
    public string DataDir { get; }

    public SettingDialog Settings => HomeController.instance!.m_dialogSetting!;

    public const string Path = "Canvas/Dialogs/SettingDialog/";

    public void OpenSettings()
    {
        Host.ClickOn("Canvas/BtSetting");
        Host.StepSeconds(0.5f);
    }

    public void Click(string pathInSettings)
    {
        Host.ClickOn(Path + pathInSettings);
        Host.StepSeconds(0.5f);   // past a double click
    }

    public int Sounds(AudioEffect effect) => Host.PlayedSounds.Count(s => s == AudioClipNames.Effect(effect));

    public void Dispose()
    {
        Host.Dispose();
        m_ownFolder?.Dispose();
    }
}
