/*
 * Measures the layout of a freshly started village: each test finds a button or page by name,
 * takes its coin and amount from the children, and compares their boxes. Inactive objects are
 * found too, so nothing has to be opened first.
 */
using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Tests.Interface;

/// <summary>A coin picture beside an amount stands clear of its first digit, and the amount stays inside its backing.</summary>
public sealed class PriceTextTests
{
    /// <summary>
    /// One case per resource kind, so a kind added to Resources.All is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<ResourceKind> Lanes()
    {
        var data = new TheoryData<ResourceKind>();
        foreach (var kind in Resources.All) data.Add(kind);
        return data;
    }

    [Theory]
    [MemberData(nameof(Lanes))]
    public void An_unlock_price_starts_right_of_its_coin_and_ends_inside_the_button(ResourceKind kind)
    {
        using var run = new VillageRun();
        var button = run.Game.World.FindIncludingInactive(kind.Word() + "UnlockButton");
        if (button is null) return; // the first lane is open from the start
        var price = button.FindChild(kind.Word() + "CostText")!.GetComponent<TextLabel>()!;
        var coin = Box.Of(button.FindChild("Coin")!.GetComponent<Image>()!);
        var text = Box.Of(price);
        // Left alignment lets a longer amount grow rightwards, away from the coin, which keeps the
        // gap independent of the number of digits.
        Assert.Equal(TextAlign.Left, price.Alignment);
        // Touching edges pass: with a coin ending at 40, text may start at 40 but not at 39.
        Assert.True(text.Left >= coin.Right, $"{price.Text} {text} starts under its coin {coin}");
        Assert.True(Box.Of(button.GetComponent<Image>()!).Contains(text), $"{price.Text} {text} runs past the button");
    }

    [Fact]
    public void The_welcome_back_earning_starts_right_of_its_coin()
    {
        using var run = new VillageRun();
        var page = run.Game.World.FindIncludingInactive("OfflineEarningsPanel")!;
        var earning = page.FindChild("OfflineEarningsText")!.GetComponent<TextLabel>()!;
        var coin = Box.Of(page.FindChild("Coin")!.GetComponent<Image>()!);
        Assert.Equal(TextAlign.Left, earning.Alignment);
        Assert.True(Box.Of(earning).Left >= coin.Right, $"{Box.Of(earning)} starts under the coin {coin}");
        Assert.True(Box.Of(page.GetComponent<Image>()!).Contains(Box.Of(earning)));
    }
}
