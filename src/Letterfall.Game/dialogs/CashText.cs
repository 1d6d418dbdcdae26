using System.Globalization;

namespace Letterfall.Dialogs;

/// <summary>Play-cash amounts as the balance shows them: a float's general form (up to 7 significant digits,
/// no trailing zeros) with the decimal separator of the language being played.</summary>
public static class CashText
{
    public static string Format(float amount, CountryType? language)
    {
        var text = amount.ToString("G7", CultureInfo.InvariantCulture);
        return DecimalComma(language) ? text.Replace('.', ',') : text;
    }

    // Written out rather than taken from the system's cultures, so it does not depend on what the desktop
    // has installed: the game's other languages all write a decimal comma.
    private static bool DecimalComma(CountryType? language) => language is not (null or CountryType.English or CountryType.Multilingual);
}
