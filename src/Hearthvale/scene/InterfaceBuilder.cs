using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Platform;
using static Hearthvale.Scene.InterfaceLayout;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Builds the screen interface: the top bar with coins, gems, level, experience bar and bank
/// button; the bottom bar; the crafting alert; and the statistics panel the statistics builder fills.
/// </summary>
public sealed class InterfaceBuilder
{
    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public InterfaceBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public InterfaceParts Build()
    {
        var k = _kit;
        var hub = _parts.Hub;
        // Flying coin and goods icons are made under the interface root, handed to those that send them.
        var ui = k.Object("Interface", null, Vector2.Zero);
        ui.AddComponent(new Canvas { SortOrder = (int)CanvasLayer.Interface });

        var top = k.Object("TopBar", ui, TopBarAt);
        k.Image(top, Art.TopBar, TopBarSize, ScreenLayer.Bar).RaycastTarget = true;

        var coin = k.Picture("CoinIcon", top, CoinIconAt, Art.Coin, new(46f), ScreenLayer.OnBar);
        var coinPulse = k.Animator(coin.GameObject, BalanceAnimation.Controller());
        var coins = k.Text("MainCoinText", top, CoinTextAt, "0", TextStyles.Balance, box: new(140f, 44f), ScreenLayer.OnBar);

        // The gem icon and its balance are one piece, which the tutorial hides until gems matter.
        // Gem icons fly to the gem counter's icon, which their templates carry.
        var gems = k.Object("GemCounter", top, Vector2.Zero);
        var gem = k.Picture("GemIcon", gems, GemIconAt, Art.Gem, new(34f), ScreenLayer.OnBar);
        var gemPulse = k.Animator(gem.GameObject, BalanceAnimation.Controller());
        var gemBalance = k.Text("MainGemText", gems, GemTextAt, "0", TextStyles.Balance.Sized(26f), box: new(140f, 34f), ScreenLayer.OnBar);

        var level = k.Text("ExpLvlText", top, LevelAt, "Level: 1", TextStyles.Lettering(26f), box: new(200f, 34f), ScreenLayer.BarFill);
        k.Picture("ExpBarBack", top, ExpBarAt, Art.BarBack, new(204f, 22f), ScreenLayer.OnBar, Ink);
        var experience = k.Picture("ExpBar", top, ExpBarAt, Art.BarFill, new(196f, 15f), ScreenLayer.BarFill, BarBlue);
        experience.FillMethod = FillMethod.Horizontal;
        k.Picture("ExpStar", top, ExpStarAt, Art.Star, new(30f), ScreenLayer.BarButton);

        // The bank's button takes the level line's place while the bank is full.
        var bank = k.Picture("BankButton", top, LevelAt, Art.ButtonGreen, new(200f, 40f), ScreenLayer.BarButton).GameObject;
        bank.AddComponent(new Button()).OnClick(hub.BankCollect);
        var bankCaption = k.Text("BankText", bank, Vector2.Zero, "Collect", TextStyles.ButtonCaption(22f), box: new(190f, 36f), ScreenLayer.Plate);
        bank.SetActive(false);

        var bottom = k.Object("BottomBar", ui, BottomBarAt);
        k.Image(bottom, Art.BottomBar, BottomBarSize, ScreenLayer.Bar).RaycastTarget = true;
        // The crafting alert: the navigation pins it on the workshop's quick-jump button.
        var alert = k.Picture("AlertMark", ui, Vector2.Zero, Art.AlertBadge, BadgeSize, ScreenLayer.Badge).GameObject;
        alert.SetActive(false);

        // Its rows come later, once every part of the village that counts something is made.
        var stats = k.Object("StatsPanel", ui, StatisticsBuilder.At);
        k.Image(stats, Art.Panel, StatisticsBuilder.Size, ScreenLayer.Statistics).RaycastTarget = true;
        stats.SetActive(false);

        var balances = new BalanceParts(coins, coinPulse, gemBalance, gemPulse, level, experience, bank, bankCaption, alert);
        return new InterfaceParts(ui, top, bottom, stats, gems, gem.GameObject, coin.GameObject, balances);
    }
}

/// <summary>
/// What the interface builder makes for the hub to show: the coin and gem balances with their pulses,
/// the level line and experience bar, the bank button with its caption, and the bottom bar's alert.
/// </summary>
public sealed record BalanceParts(TextLabel Coins, Animator CoinPulse, TextLabel Gems, Animator GemPulse, TextLabel Level, Image Experience,
    GameObject Bank, TextLabel BankCaption, GameObject Alert);

/// <summary>
/// What the interface builder makes that the rest of the screen stands on: the interface root (the
/// canvas flying icons are made under), the top bar, the bottom bar whose buttons the other builders
/// add, the statistics panel whose rows the statistics builder lays out, the gem counter (the gem icon and its balance) and the gem icon in it that gems fly to,
/// the coin icon by the balance that a challenge's coins fly to, and the balances, level and bank the hub shows.
/// </summary>
public sealed record InterfaceParts(GameObject Root, GameObject TopBar, GameObject BottomBar, GameObject Stats, GameObject GemCounter,
    GameObject GemIcon, GameObject CoinIcon, BalanceParts Balances);
