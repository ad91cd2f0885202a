using System.Globalization;

namespace Hearthvale.Core;

/// <summary>
/// The game's number texts. Plain text has no thousands separators, up to 15 significant digits
/// for a double and 7 for a float, a fraction only when the value is not whole, and exponent form
/// only from 10^15 (double) or 10^7 (float) up. Short text abbreviates by the plain text's length.
/// </summary>
public static class NumberText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Plain(double value)
    {
        if (value == 0) return "0";
        var text = value.ToString("G15", Invariant);
        return text.Contains('E') && Math.Abs(value) < 1 ? WrittenOut(text) : text;
    }

    public static string Plain(float value)
    {
        if (value == 0) return "0";
        var text = value.ToString("G7", Invariant);
        return text.Contains('E') && Math.Abs(value) < 1 ? WrittenOut(text) : text;
    }

    public static string Plain(int value) => value.ToString(Invariant);

    /// <summary>
    /// Short text: by the length n of the plain text, 5–6 characters in thousands ("k"), 7–9 millions
    /// ("m"), 10–12 billions ("b"), 13–15 trillions ("t"), always with two decimals; other lengths stay plain.
    /// The coin balance keeps five-character texts plain.
    /// </summary>
    public static string Short(double value, bool coinBalance = false) => Short(value, Plain(value), coinBalance);

    /// <summary>Short text of a value whose plain text is already known.</summary>
    public static string Short(double value, string plain, bool coinBalance = false)
    {
        int n = plain.Length;
        return n switch
        {
            5 when coinBalance => plain,
            5 or 6 => Scaled(value / 1_000d, "k"),
            7 or 8 or 9 => Scaled(value / 1_000_000d, "m"),
            10 or 11 or 12 => Scaled(value / 1_000_000_000d, "b"),
            13 or 14 or 15 => Scaled(value / 1_000_000_000_000d, "t"),
            _ => plain,
        };
    }

    /// <summary>
    /// Two decimals, rounded to the nearest by the value's exact binary digits; a value exactly
    /// halfway (10.125) goes to the even neighbour, as the runtime's fixed-point format does.
    /// </summary>
    public static string TwoDecimals(double value) => value.ToString("F2", Invariant);

    private static string Scaled(double value, string suffix) => TwoDecimals(value) + suffix;

    // A small value in exponent form ("-1.5E-05") written out in full ("-0.000015") with the same
    // significant digits: the decimal point moves, the digits stay.
    private static string WrittenOut(string exponentText)
    {
        int e = exponentText.IndexOf('E');
        int exponent = int.Parse(exponentText.AsSpan(e + 1), NumberStyles.AllowLeadingSign, Invariant);
        bool negative = exponentText[0] == '-';
        int start = negative ? 1 : 0;
        string digits = exponentText.Substring(start, e - start).Replace(".", "");
        return (negative ? "-0." : "0.") + new string('0', -exponent - 1) + digits;
    }
}
