// Placeholders for parts that land from other branches today; each goes away when its real one is merged.
using Letterfall.Engine;

namespace Letterfall.State
{
    /// <summary>The home screen's energy meter (not built yet).</summary>
    public class GamePower : Behaviour
    {
        public static GamePower? instance;
        public GameObject? ImgPower;
        public void InitPower(bool bRefresh) { }
    }
}

namespace Letterfall.Grid
{
    /// <summary>An unfound word that can be linked now, with its tiles in reading order.</summary>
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
