using Letterfall.Engine;

namespace Letterfall.Dialogs;

// The real dialogs come later. Until then each of these is a plain notice panel (hidden until Show)
// that tells the player what happened and offers the way on, and never grants or takes anything.

/// <summary>Settings are not built yet: the button is there and does nothing.</summary>
public class SettingDialog : Behaviour
{
    public void Show() { }
}
