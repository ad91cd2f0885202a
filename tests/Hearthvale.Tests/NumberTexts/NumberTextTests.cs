/*
 * Pins the exact characters of the game's number texts. NumberText.Plain gives the full form, and
 * the hub's FormatOther and CoinUpdate shorten a number according to how many characters that full
 * form has, writing the result into a label. The last theory covers InteractabilityCheck, which
 * replaces a price with a dash once a level reaches its cap.
 */
using Hearthvale.Core;
using Hearthvale.Platform;
using Hearthvale.Scene;

namespace Hearthvale.Tests.NumberTexts;

public sealed class NumberTextTests : VillageTest
{
    private readonly GameManagement _hub;

    public NumberTextTests()
    {
        _hub = Game.Get<GameManagement>();
    }


    /// <summary>
    /// Sign, point and exponent count towards the length: five or six characters give k, seven to
    /// nine m, ten to twelve b, thirteen to fifteen t, and other lengths stay plain. So -1234
    /// becomes -1.23k, while 1e15, whose plain text "1E+15" has five characters, is divided by a
    /// thousand only. Ties go to the even digit: 10.125 gives 10.12 and 10.375 gives 10.38.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(12.5d, "12.5")]
    [InlineData(99.5d, "99.5")]
    [InlineData(9999d, "9999")]
    [InlineData(10000d, "10.00k")]
    [InlineData(12346d, "12.35k")]
    [InlineData(1234.5d, "1.23k")]
    [InlineData(-1234d, "-1.23k")]
    [InlineData(10125d, "10.12k")]
    [InlineData(10375d, "10.38k")]
    [InlineData(123456d, "123.46k")]
    [InlineData(999999d, "1000.00k")]
    [InlineData(1000000d, "1.00m")]
    [InlineData(1234567d, "1.23m")]
    [InlineData(999999999d, "1000.00m")]
    [InlineData(1000000000d, "1.00b")]
    [InlineData(999999999999d, "1000.00b")]
    [InlineData(1000000000000d, "1.00t")]
    [InlineData(999999999999999d, "1000.00t")]
    [InlineData(1e15d, "1000000000000.00k")]
    [InlineData(1.5e15d, "1500000000.00m")]
    [InlineData(-123456789012345d, "-123456789012345")]
    [InlineData(1.23456789012345e20d, "1.23456789012345E+20")]
    public void Short_texts_abbreviate_by_the_length_of_the_plain_text(double value, string expected)
    {
        var label = new TextLabel();
        _hub.FormatOther(value, label);
        Assert.Equal(expected, label.Text);
        Assert.Equal(NumberText.Plain(value).Length, _hub.DigitCounter);
        Assert.Equal(value, _hub.MoneyConvert);
    }

    /// <summary>
    /// Rounding to fifteen digits hides binary noise, so 0.1 + 0.2 reads 0.3. Large values switch
    /// to an exponent at 1E+15, but small ones are written out, where .NET's G15 format would give
    /// 1E-05.
    /// </summary>
    [Theory]
    [InlineData(0d, "0")]
    [InlineData(12346d, "12346")]
    [InlineData(-7.25d, "-7.25")]
    [InlineData(0.1d + 0.2d, "0.3")]
    [InlineData(123456789012345d, "123456789012345")]
    [InlineData(123456789.123456789d, "123456789.123457")]
    [InlineData(1e15d, "1E+15")]
    [InlineData(0.000123d, "0.000123")]
    [InlineData(1e-5d, "0.00001")]
    [InlineData(-1.5e-5d, "-0.000015")]
    [InlineData(1.23456789012345678e-5d, "0.0000123456789012346")]
    public void Plain_double_texts_keep_fifteen_significant_digits(double value, string expected)
        => Assert.Equal(expected, NumberText.Plain(value));

    /// <summary>
    /// The exponent starts at eight whole digits: 9999999 stays as it is, while 16777216 is rounded
    /// to seven digits as 1.677722E+07.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(52f, "52")]
    [InlineData(0.1f, "0.1")]
    [InlineData(123.456f, "123.456")]
    [InlineData(9999999f, "9999999")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(16777216f, "1.677722E+07")]
    [InlineData(1e-5f, "0.00001")]
    [InlineData(-1.234567e-6f, "-0.000001234567")]
    public void Plain_float_texts_keep_seven_significant_digits(float value, string expected)
        => Assert.Equal(expected, NumberText.Plain(value));

    /// <summary>
    /// The balance keeps five characters whole, unlike other short texts, so 99999 stays and 100000
    /// becomes 100.00k. The 1e15 case reads 1000.00t and not 1E+15 because the balance is held to
    /// CoinCap.
    /// </summary>
    [Theory]
    [InlineData(9999d, "9999")]
    [InlineData(10000d, "10000")]
    [InlineData(12346d, "12346")]
    [InlineData(99999d, "99999")]
    [InlineData(100000d, "100.00k")]
    [InlineData(1234567d, "1.23m")]
    [InlineData(1e15d, "1000.00t")]
    public void The_coin_balance_abbreviates_from_six_characters(double coins, string expected)
    {
        _hub.TotalCoins = coins;
        _hub.CoinUpdate();
        Assert.Equal(expected, _hub.Balances.MainCoinText.Text);
        Assert.True(_hub.TotalCoins <= GameManagement.CoinCap);
    }

    [Theory]
    [InlineData(199f, 200f, false)]
    [InlineData(200f, 200f, true)]
    [InlineData(201f, 200f, true)]
    public void The_cap_marker_writes_a_dash_and_disables_at_the_cap(float value, float cap, bool marked)
    {
        // Both start in the state that the cap would change, so the 199 case shows that below the
        // cap neither is touched.
        var text = new TextLabel { Text = "1.23k" };
        var button = new Button { Interactable = true };
        _hub.InteractabilityCheck(text, button, value, cap);
        Assert.Equal(marked ? "-" : "1.23k", text.Text);
        Assert.Equal(!marked, button.Interactable);
    }
}
