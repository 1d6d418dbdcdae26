namespace Letterfall.State;

/// <summary>The game's sound effects, named by the moment they are played.</summary>
public enum AudioEffect
{
    LinkWrong = 0,
    EnterGame = 1,
    ExitWord = 2,
    ExitExtra = 3,
    WordRight = 4,
    Combo = 5,
    DialogIn = 6,
    DialogOut = 7,
    GetCoin = 8,
    Button = 10,
    Hint = 11,
    Glass = 12,
    Shuffle = 13,
    PassLevel = 14,
    LinkExtra = 15,
    BoxBome = 16,
    Cash = 17,
}
