// Placeholders for the managers and records that land from other branches today.
// Each block goes away as soon as its real counterpart is merged.
using Letterfall.Engine;

namespace Letterfall.State
{
    public class GamePower : Behaviour
    {
        public static GamePower? instance;
        public GameObject? ImgPower;
        public void InitPower(bool b) { }
    }
}
