// Placeholders for the managers and records that land from other branches today.
// Each block goes away as soon as its real counterpart is merged.
using System.Numerics;
using Letterfall.Engine;
using Letterfall.Grid;
using Letterfall.Levels;

namespace Letterfall.Levels
{
    public class BoardData
    {
        public int rows;
        public int cols;
        public List<List<char>> board = new();
        public LevelData? levelData;
        public List<string> foundedWord = new();
        public List<string> foundedExtra = new();
        public List<Vector2> glassLetter = new();
        public List<string> hintWord = new();

        public void AddToFoundedWord(string sWord)
        {
            if (!foundedWord.Contains(sWord))
                foundedWord.Add(sWord);
        }

        public Dictionary<string, object> ToJson() => new()
        {
            ["board"] = board,
            ["foundedWord"] = foundedWord,
            ["foundedExtra"] = foundedExtra,
            ["glassLetter"] = string.Join(";", glassLetter.Select(v => v.X + "," + v.Y)),
            ["hintWord"] = hintWord,
        };

        public static string GetSaveKey(int levelId) => "Level" + levelId + "Data";
    }

    public class LevelData
    {
        public int LevelID;
        public int ImageID;
        public List<WordData> WordDataList = new();
        public int GetAllLetterCount() => WordDataList.Sum(w => w.Word.Length);
    }

    public class WordData
    {
        public string English = "";
        public Vector2 CheckPosition;
        public Vector2 WordPosition;
        public string Word => English;
    }

    public class ExtraConfig
    {
        public List<string> ExtraDataList = new();
    }

    public class JsonManager
    {
        public static JsonManager? instance;
        public Dictionary<string, Dictionary<string, object>> Saved = new();
        public void AddObjectToJson(string key, Dictionary<string, object> value) => Saved[key] = value;
        public void DeleteObjectFromJson(string key) => Saved.Remove(key);
    }
}

namespace Letterfall.State
{
    public class TextData
    {
        public string Level = "";
    }

    public class Country
    {
        public ExtraConfig ExtraConfigData = new();
        public TextData TextData = new();
    }

    public class LanguageManager
    {
        public static LanguageManager? instance;
        public Country? CountryData;
        public Country GetCountryData() => CountryData ?? throw new InvalidOperationException("no current language");
    }

    public enum RewardType { Glass = 201, Hint = 202, Shuffle = 203, Power = 204, Coin = 221 }

    public enum AudioEffect { Button, EnterGame, WordRight, ExitWord, ExitExtra, LinkExtra, LinkWrong, Glass, Shuffle }

    public class AudioManager
    {
        public static AudioManager? instance;
        public List<AudioEffect> Played = new();
        public void PlayAudioEffect(AudioEffect effect) => Played.Add(effect);
        public void PlayBackgroundMusic() { }
    }

    public class GameManager
    {
        public static GameManager? instance;
        public static event Action? onCurrentGoldChanged;
        public BoardData? CurrentBoardData;
        public int ExtraFullCount = 10;
        public int Coins = 200;
        public int Power = 30;
        public int UseLevelPower;
        public int LastCompleted;
        public int ExtraCount;
        public bool Rated;
        public int StartedLevels;

        public int GetCoinCount() => Coins;
        public int GetLastCompletedLevel() => LastCompleted;
        public void SetLastCompletedLevel(int n) => LastCompleted = n;
        public int GetUseLevelPower() => UseLevelPower;
        public void SetUseLevelPower(int n) => UseLevelPower = n;
        public int GetExtraCount() => ExtraCount;
        public void SetExtraCount(int n) => ExtraCount = n;
        public bool IsExtraGuided() => true;
        public bool IsRated() => Rated;
        public void StartLevel() => StartedLevels++;

        public bool ConsumeProp(RewardType type)
        {
            if (type == RewardType.Power && Power > 0) { Power--; return true; }
            if (Coins < 200) return false;
            Coins -= 200;
            onCurrentGoldChanged?.Invoke();
            return true;
        }

        public int GetNextLevelIdAndTopic(out string? picture)
        {
            picture = null;
            return LastCompleted + 1;
        }
    }

    public class GamePower : Behaviour
    {
        public static GamePower? instance;
        public GameObject? ImgPower;
        public void InitPower(bool b) { }
    }
}

namespace Letterfall.Services
{
}

namespace Letterfall.State
{
    public class ADManager
    {
        public static ADManager? instance;
        public void ShowInterstitiaAd() { }
    }
}

namespace Letterfall.Topic
{
    public class ImgTopic : Behaviour
    {
        public static ImgTopic? instance;
        public GameObject? GridContainer;
        public void ShowWord(string sWord, float fDelay) => GridHandler.instance?.m_boardData.AddToFoundedWord(sWord);
    }

    public class WordPreview : Behaviour
    {
        public static WordPreview? instance;
        public void ShowWord(string s) { }
        public void Hide() { }
    }

    public class WordCombo : Behaviour
    {
        public void ShowCombo() { }
        public void HideComboLight() { }
    }
}

namespace Letterfall.Grid
{
    public class CanLinkWord
    {
        public string Word = "";
        public List<GridLetter> WordLetterList = new();
    }

    public partial class GridHandler
    {
        public bool NeedShuffle() => false;
        public System.Collections.IEnumerator CheckShuffle() { yield break; }
    }
}
