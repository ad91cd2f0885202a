using System.Globalization;
using Hearthvale.Platform;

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

    // ---- writing straight into a label -------------------------------------------------------
    // Counters and balances are written many times a second; formatting them into a buffer on the
    // stack and handing the characters to the label makes no string unless the label is read.

    private const int BufferLength = 40;

    // The forms a number is written in, so that a label written again with the same number in the
    // same form keeps its text without formatting it (TextLabel.ShowsNumber).
    private const int PlainDoubleForm = 1, PlainFloatForm = 2, WholeForm = 3, ShortForm = 4, CoinBalanceForm = 5;

    /// <summary>Shows the plain text of a value; the same characters as <see cref="Plain(double)"/>.</summary>
    public static void Write(TextLabel label, double value)
    {
        if (label.ShowsNumber(value, PlainDoubleForm, out _)) return;
        Span<char> buffer = stackalloc char[BufferLength];
        if (TryPlain(value, buffer, out int n)) label.SetNumberText(buffer[..n], value, PlainDoubleForm);
        else label.Text = Plain(value);
    }

    /// <summary>Shows the plain text of a value; the same characters as <see cref="Plain(float)"/>.</summary>
    public static void Write(TextLabel label, float value)
    {
        if (label.ShowsNumber(value, PlainFloatForm, out _)) return;
        Span<char> buffer = stackalloc char[BufferLength];
        if (TryPlain(value, buffer, out int n)) label.SetNumberText(buffer[..n], value, PlainFloatForm);
        else label.Text = Plain(value);
    }

    /// <summary>Shows the plain text of a whole number.</summary>
    public static void Write(TextLabel label, int value)
    {
        if (label.ShowsNumber(value, WholeForm, out _)) return;
        Span<char> buffer = stackalloc char[BufferLength];
        value.TryFormat(buffer, out int n, default, Invariant);
        label.SetNumberText(buffer[..n], value, WholeForm);
    }

    /// <summary>
    /// Shows the short text of a value (the same characters as <see cref="Short(double, bool)"/>) and
    /// returns the length of its plain text.
    /// </summary>
    public static int WriteShort(TextLabel label, double value, bool coinBalance = false)
    {
        int form = coinBalance ? CoinBalanceForm : ShortForm;
        if (label.ShowsNumber(value, form, out int plainLength)) return plainLength;
        Span<char> plain = stackalloc char[BufferLength];
        if (!TryPlain(value, plain, out int n))
        {
            string text = Plain(value);
            label.Text = Short(value, text, coinBalance);
            return text.Length;
        }
        Span<char> shown = stackalloc char[BufferLength];
        int length = Short(value, plain[..n], coinBalance, shown);
        if (length < 0) label.Text = Short(value, coinBalance);
        else label.SetNumberText(shown[..length], value, form, note: n);
        return n;
    }

    /// <summary>The plain text into a buffer; false for the rare small value that is written out in full.</summary>
    private static bool TryPlain(double value, Span<char> into, out int written)
    {
        if (value == 0)
        {
            into[0] = '0';
            written = 1;
            return true;
        }
        // A whole number below 10^15 has at most fifteen digits, all of them significant: its text is
        // its digits, which the whole-number format finds without the general one's search.
        if (Math.Abs(value) < 1e15 && Math.Floor(value) == value)
            return ((long)value).TryFormat(into, out written, default, Invariant);
        value.TryFormat(into, out written, "G15", Invariant);
        return !(into[..written].Contains('E') && Math.Abs(value) < 1);
    }

    private static bool TryPlain(float value, Span<char> into, out int written)
    {
        if (value == 0)
        {
            into[0] = '0';
            written = 1;
            return true;
        }
        // Below 10^7, likewise with seven digits.
        if (MathF.Abs(value) < 1e7f && MathF.Floor(value) == value)
            return ((int)value).TryFormat(into, out written, default, Invariant);
        value.TryFormat(into, out written, "G7", Invariant);
        return !(into[..written].Contains('E') && Math.Abs(value) < 1);
    }

    private static int Short(double value, ReadOnlySpan<char> plain, bool coinBalance, Span<char> into)
    {
        switch (plain.Length)
        {
            case 5 when coinBalance: break;
            case 5 or 6: return Scaled(value / 1_000d, 'k', into);
            case 7 or 8 or 9: return Scaled(value / 1_000_000d, 'm', into);
            case 10 or 11 or 12: return Scaled(value / 1_000_000_000d, 'b', into);
            case 13 or 14 or 15: return Scaled(value / 1_000_000_000_000d, 't', into);
        }
        plain.CopyTo(into);
        return plain.Length;
    }

    /// <summary>The scaled value and its suffix into the buffer; -1 when they do not fit (a huge value in exponent form).</summary>
    private static int Scaled(double value, char suffix, Span<char> into)
    {
        if (!TryTwoDecimals(value, into, out int n) && !value.TryFormat(into, out n, "F2", Invariant)) return -1;
        if (n == into.Length) return -1;
        into[n] = suffix;
        return n + 1;
    }

    /// <summary>
    /// Two decimals of a value from 0 below 4·10^13, the characters of the runtime's fixed-point
    /// format (the nearest hundredth by the value's exact binary digits, a tie to the even one) found
    /// without its general digit search: exact multiply-adds tell on which side of a half-hundredth
    /// the value lies. False for any other value, which the runtime writes.
    /// </summary>
    private static bool TryTwoDecimals(double value, Span<char> into, out int written)
    {
        written = 0;
        if (!(value >= 0) || value >= 4e13 || BitConverter.DoubleToInt64Bits(value) < 0) return false;
        // The hundredths below the value, or one more where the product's rounding reached the next
        // whole number: the value then lies just below it, nearest to it, and is taken to it below.
        double below = Math.Floor(value * 100.0);
        double fromHalf = Math.FusedMultiplyAdd(value, 100.0, -(below + 0.5));
        long hundredths = (long)below;
        if (fromHalf > 0 || fromHalf == 0 && (hundredths & 1) == 1) hundredths++;
        if (!(hundredths / 100).TryFormat(into, out int whole, default, Invariant) || whole + 3 > into.Length) return false;
        int cents = (int)(hundredths % 100);
        into[whole] = '.';
        into[whole + 1] = (char)('0' + cents / 10);
        into[whole + 2] = (char)('0' + cents % 10);
        written = whole + 3;
        return true;
    }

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
