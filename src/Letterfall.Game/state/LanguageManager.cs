using Letterfall.BoardGen;

namespace Letterfall.State;

/// <summary>
/// Decides which word language is current (fixed by the content, or the player's choice defaulting to the
/// device language), hands out its record and switches language on request.
/// </summary>
public class LanguageManager : SingleBehaviour<LanguageManager>
{
    public const string CurrentCountryKey = "CurrentCountry";
    public const string HomeSceneName = "HomeScene";

    /// <summary>Languages the content may hold but the game does not offer.</summary>
    private static readonly CountryType[] s_extraCountries =
        { CountryType.Swedish, CountryType.Italian, CountryType.Danish, CountryType.Norwegian, CountryType.Russian };

    public LanguageConfig LanguageConfig = new();
    /// <summary>The configured mode: one fixed language, or Multilingual for the player's choice.</summary>
    public CountryType CountryType = CountryType.Multilingual;
    /// <summary>The current language's record, cached.</summary>
    public Country? CountryData;

    /// <summary>The current language's type, or null while no manager exists.</summary>
    public static CountryType? CurrentCountryType => instance?.GetCountryData().CountryType;

    /// <summary>
    /// Adds the manager with its content set before it wakes, as a scene file would have set it.
    /// </summary>
    public static LanguageManager AddTo(GameObject host, LanguageConfig config, CountryType mode)
    {
        using (host.Engine.DeferLifecycle())
        {
            var manager = host.AddComponent<LanguageManager>();
            manager.LanguageConfig = config;
            manager.CountryType = mode;
            return manager;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        PopExtraCountries();
    }

    protected override void Start()
    {
        CountryData = FindCountry(GetCurrentCountryID());
        CountryData.ExtraConfigData.LoadInBackground();
    }

    public Country GetCountryData()
    {
        return CountryData ??= FindCountry(GetCurrentCountryID());
    }

    public int GetCurrentCountryID()
    {
        if (CountryType != CountryType.Multilingual)
        {
            return (int)CountryType;
        }
        string name = Engine.Device.SystemLanguage;
        int fallback = 0;
        foreach (var country in LanguageConfig.Countries)
        {
            if (country.EnglishName == name)
            {
                fallback = country.ID;
                break;
            }
        }
        return Engine.Prefs.GetInt(CurrentCountryKey, fallback);
    }

    /// <summary>
    /// Changes the language: stores the choice, goes back to the home screen and reloads the save store, so
    /// progress and saved boards come from the new language. The current language, or an unknown one, changes nothing.
    /// </summary>
    public void SwitchCountry(int nId)
    {
        if (nId == GetCurrentCountryID())
        {
            return;
        }
        var country = LanguageConfig.Countries.Find(c => c.ID == nId);
        if (country == null)
        {
            Engine.Log.Warn("[LanguageManager] no language with ID " + nId);
            return;
        }
        CountryData = country;
        country.ExtraConfigData.LoadInBackground();
        SetCurrentCountry(nId);
        // A board still being made belongs to the old language. Its poller would otherwise deliver it before
        // the home screen loads and open the game scene with it in the new language's save file.
        BoardCreator.Abort();
        Engine.Scenes.Load(HomeSceneName);
        // The old language's saves and the new choice are on disk before the other language's file is read.
        Engine.Saves.Flush();
        Engine.Instances.Need<JsonManager>()?.LoadJson();
    }

    public void SetCurrentCountry(int nId)
    {
        Engine.Prefs.SetInt(CurrentCountryKey, nId);
        Engine.Prefs.Save();
    }

    /// <summary>Removes the languages the game does not offer; running it again changes nothing.</summary>
    public void PopExtraCountries()
    {
        foreach (var type in s_extraCountries)
        {
            int index = LanguageConfig.Countries.FindIndex(c => c.CountryType == type);
            if (index >= 0)
            {
                LanguageConfig.Countries.RemoveAt(index);
            }
        }
    }

    /// <summary>The record with this ID; the first record when none matches, so a stale choice still plays.</summary>
    private Country FindCountry(int id)
    {
        return LanguageConfig.Countries.Find(c => c.ID == id)
            ?? (LanguageConfig.Countries.Count > 0 ? LanguageConfig.Countries[0]
                : throw new InvalidOperationException("the language content holds no language"));
    }
}
