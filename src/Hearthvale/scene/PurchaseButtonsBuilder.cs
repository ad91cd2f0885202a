using System.Numerics;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using static Hearthvale.Scene.Palette;

namespace Hearthvale.Scene;

/// <summary>
/// Places the coin purchase buttons: three upgrade tracks in every lane, a buy-and-upgrade button
/// under every cart bay, an upgrade button under every stall, the workshop's speed and grade
/// buttons and an unlock button on every lane after Food. The hub and each button's owner hold the
/// same button; the purchases themselves bind to them with their own components.
/// </summary>
public sealed class PurchaseButtonsBuilder
{
    private static readonly string[] TrackCaptions = { "Storage", "Speed", "Quality" };
    private static readonly Sprite[] TrackLooks = { Art.ButtonStorage, Art.ButtonMovement, Art.ButtonQuality };

    private readonly SceneKit _kit;
    private readonly VillageParts _parts;

    public PurchaseButtonsBuilder(SceneKit kit, VillageParts parts)
    {
        _kit = kit;
        _parts = parts;
    }

    public PurchaseButtonsParts Build(AreaParts areas)
    {
        var hub = _parts.Hub;
        var carts = hub.GameObject.AddComponent(new Transport_Handler());
        var selling = hub.GameObject.AddComponent(new Selling());

        var unlocks = new UnlockButtonParts?[Resources.All.Count];
        var tracks = new Button[Resources.All.Count][];
        var trackPrices = new TextLabel[Resources.All.Count][];
        foreach (var kind in Resources.All)
        {
            (tracks[kind.Index()], trackPrices[kind.Index()]) = LaneTracks(kind);
            if (kind != ResourceKind.Food) unlocks[kind.Index()] = UnlockButton(kind);
        }
        var cartPurchases = CartButtons(areas.CartStation);
        var (stallButtons, stallPrices) = StallButtons(areas.Market);
        var (speed, grade, speedCost, gradeCost) = CraftingButtons(areas.Workshop);
        var laneButtons = new LanePurchaseButtons[Resources.All.Count];
        for (int i = 0; i < laneButtons.Length; i++)
            laneButtons[i] = new LanePurchaseButtons { Tracks = tracks[i], Market = stallButtons[i], Unlock = unlocks[i]?.Button };
        var cartButtons = new Button[cartPurchases.Length];
        for (int i = 0; i < cartButtons.Length; i++) cartButtons[i] = cartPurchases[i].Button;
        return new PurchaseButtonsParts(unlocks, laneButtons, cartButtons, carts, selling, speed, grade, speedCost, gradeCost,
            stallPrices, cartPurchases) { TrackPrices = trackPrices };
    }

    /// <returns>The lane's three track buttons and their price labels, in <see cref="UpgradeTrackKind"/> order.</returns>
    private (Button[] Buttons, TextLabel[] Prices) LaneTracks(ResourceKind kind)
    {
        var lane = _parts.LaneRoots[kind.Index()];
        float y = VillageLayout.HeaderY(kind);
        var buttons = new Button[3];
        var prices = new TextLabel[3];
        for (int t = 0; t < 3; t++)
        {
            var track = _parts.Upgrades.Tracks[kind.Index()][t];
            string name = kind.Word() + ((UpgradeTrackKind)t switch
            {
                UpgradeTrackKind.Storage => "Storage",
                UpgradeTrackKind.Movement => "Movement",
                _ => "Resource",
            });
            var button = WorldButton(name + "Button", lane, new(VillageLayout.TrackX(t), y),
                new(VillageLayout.TrackButtonWidth, VillageLayout.TrackButtonHeight), TrackLooks[t]);
            Label(button.GameObject, TrackCaptions[t], VillageLayout.TrackCaptionAt, TextStyles.CoinButtonLabel(VillageLayout.TrackCaptionSize),
                width: VillageLayout.TrackCaptionWidth);
            var price = Label(button.GameObject, "", VillageLayout.TrackPriceAt, TextStyles.CoinButtonPrice(VillageLayout.TrackPriceSize),
                width: VillageLayout.TrackPriceWidth);
            price.GameObject.Name = name + "CostText";
            _parts.Hub.PriceIcons.SetEndSize(price, TextStyles.EndMarkSize);
            NumberText.WriteShort(price, track.UpgradeCost);
            prices[t] = price;
            buttons[t] = button;
        }
        return (buttons, prices);
    }

    // A locked lane's offer, from its middle: the padlock at the left, the title over a line of
    // "Unlock Cost:", the coin and the price, wide enough for a seven-digit price at the size print is read at.
    private static readonly Vector2 UnlockButtonSize = new(26f, 6.4f);
    private const float UnlockCoinX = 1.6f, UnlockPadlockX = -10.4f, UnlockCaptionLeft = -8.2f, UnlockLineY = -1.4f;

    /// <summary>The workshop's speed and grade buttons.</summary>
    private static readonly Vector2 CraftingButtonSize = new(14f, 4.4f);

    private UnlockButtonParts UnlockButton(ResourceKind kind)
    {
        var lane = _parts.LaneRoots[kind.Index()];
        string word = kind.Word();
        var button = WorldButton(word + "UnlockButton", lane, new(VillageLayout.CameraX, VillageLayout.UnlockY(kind)), UnlockButtonSize,
            Art.ButtonUnlock, WorldLayer.UnlockButton);
        _kit.Picture("Padlock", button.GameObject, new(UnlockPadlockX, 0f), Art.Locked, new(3.6f, 4f), WorldLayer.OnUnlockButton);
        Label(button.GameObject, "Unlock " + word, new(1.8f, 1.3f), TextStyles.CoinButtonPrice(1.8f), width: 16f);
        float captionWidth = UnlockCoinX - 1.2f - UnlockCaptionLeft;
        var caption = Label(button.GameObject, "Unlock Cost:", new(UnlockCaptionLeft + captionWidth / 2f, UnlockLineY),
            TextStyles.CoinButtonLabel(1.5f).Aligned(TextAlign.Left), width: captionWidth);
        caption.GameObject.Name = word + "1stCostText";
        // The price starts right of its coin and ends inside the button, even at seven digits.
        _kit.Picture("Coin", button.GameObject, new(UnlockCoinX, UnlockLineY), Art.CoinSmall, new(1.6f), WorldLayer.OnUnlockButton);
        float priceLeft = UnlockCoinX + 1.2f, priceWidth = UnlockButtonSize.X / 2f - 0.6f - priceLeft;
        var price = Label(button.GameObject, NumberText.Plain(_parts.Locks.UnlockCost[kind.Index()]) + " coins",
            new(priceLeft + priceWidth / 2f, UnlockLineY), TextStyles.CoinButtonPrice(1.5f, TextAlign.Left), width: priceWidth);
        price.GameObject.Name = word + "CostText";
        button.OnClick(() => _parts.Locks.ResourceUnlock(kind));
        return new UnlockButtonParts(button, price, caption);
    }

    /// <returns>Each cart button's lines and bar, the first cart's first.</returns>
    private CartPurchaseParts[] CartButtons(GameObject station)
    {
        var hub = _parts.Hub;
        var carts = new CartPurchaseParts[4];
        for (int i = 0; i < carts.Length; i++)
        {
            float x = GoodsLayout.CartButtonX(i);
            var button = WorldButton($"Cart{i + 1}Button", station, new(x, GoodsLayout.CartButtonY), new(10f, 4.4f), Art.ButtonGreen);
            var level = Label(button.GameObject, "Purchase", new(0f, 1f), TextStyles.CoinButtonPrice(1.5f), width: 9f);
            level.GameObject.Name = $"Cart{i + 1}LevelText";
            var cost = Label(button.GameObject, "", new(0.8f, -0.8f), TextStyles.CoinButtonPrice(1.6f), width: 7f);
            cost.GameObject.Name = $"Cart{i + 1}CostText";
            hub.PriceIcons.SetEndSize(cost, TextStyles.EndMarkSize);
            NumberText.WriteShort(cost, _parts.Locks.CartCost[i]);
            hub.PriceIcons.Add(cost, _kit.Picture("Coin", button.GameObject, new(-3.4f, -0.8f), Art.CoinSmall, new(1.5f), WorldLayer.OnCoinButton));
            _kit.Picture("BarBack", station, new(x, GoodsLayout.CartBarY), Art.BarBack, new(10f, 0.9f), WorldLayer.CoinButton, Ink);
            var bar = _kit.Picture($"Cart{i + 1}Bar", station, new(x, GoodsLayout.CartBarY), Art.BarFill, new(9.6f, 0.6f), WorldLayer.OnCoinButton, BarBlue);
            bar.FillMethod = FillMethod.Horizontal;
            bar.FillAmount = 0f;
            carts[i] = new CartPurchaseParts(button, level, cost, bar);
        }
        return carts;
    }

    /// <returns>Each stall's button and the price on it, Food … Diamond.</returns>
    private (Button[] Buttons, TextLabel[] Prices) StallButtons(GameObject market)
    {
        var hub = _parts.Hub;
        var buttons = new Button[Resources.All.Count];
        var prices = new TextLabel[Resources.All.Count];
        for (int i = 0; i < prices.Length; i++)
        {
            var kind = Resources.All[i];
            // Left of the stall's centre, so its shopper walks up beside it.
            float x = GoodsLayout.StallX(i) - 1.5f, y = GoodsLayout.StallY(i) - 12.5f;
            var button = WorldButton(kind.Word() + "MarketButton", market, new(x, y), new(8f, 3.6f), Art.ButtonGreen);
            var coin = _kit.Picture("Coin", button.GameObject, new(-2.6f, 0f), Art.CoinSmall, new(1.6f), WorldLayer.OnCoinButton);
            var price = Label(button.GameObject, "", new(0.9f, 0f), TextStyles.CoinButtonPrice(1.7f), width: 5.4f);
            hub.PriceIcons.Add(price, coin);
            hub.PriceIcons.SetEndSize(price, TextStyles.EndMarkSize);
            price.GameObject.Name = kind.Word() + "UpgradeCostText";
            NumberText.WriteShort(price, MarketStall.StartUpgradeCost);
            prices[i] = price;
            buttons[i] = button;
        }
        return (buttons, prices);
    }

    private (Button Speed, Button Grade, TextLabel SpeedCost, TextLabel GradeCost) CraftingButtons(GameObject area)
    {
        var hub = _parts.Hub;

        var speed = WorldButton("CraftingSpeedButton", area, new(20f, 80.5f), CraftingButtonSize, Art.ButtonGreen);
        Label(speed.GameObject, "Speed", new(0f, 1f), TextStyles.CoinButtonLabel(1.5f), width: 12f);
        var speedCost = Label(speed.GameObject, "", new(0.8f, -0.8f), TextStyles.CoinButtonPrice(1.6f), width: 10f);
        speedCost.GameObject.Name = "CraftingSpeedCostText";
        NumberText.WriteShort(speedCost, CraftingStation.StartSpeedCost);
        hub.PriceIcons.Add(speedCost, _kit.Picture("Coin", speed.GameObject, new(-3f, -0.8f), Art.CoinSmall, new(1.5f), WorldLayer.OnCoinButton));
        hub.PriceIcons.SetEndSize(speedCost, TextStyles.EndMarkSize);

        var grade = WorldButton("CraftingTypeButton", area, new(36f, 80.5f), CraftingButtonSize, Art.ButtonGreen);
        Label(grade.GameObject, "Grade", new(0f, 1f), TextStyles.CoinButtonLabel(1.5f), width: 12f);
        var gradeCost = Label(grade.GameObject, "", new(0.8f, -0.8f), TextStyles.CoinButtonPrice(1.6f), width: 10f);
        gradeCost.GameObject.Name = "CraftingTypeCostText";
        NumberText.WriteShort(gradeCost, CraftingStation.StartGradeCost);
        hub.PriceIcons.Add(gradeCost, _kit.Picture("Coin", grade.GameObject, new(-3f, -0.8f), Art.CoinSmall, new(1.5f), WorldLayer.OnCoinButton));
        hub.PriceIcons.SetEndSize(gradeCost, TextStyles.EndMarkSize);

        return (speed, grade, speedCost, gradeCost);
    }

    private Button WorldButton(string name, GameObject parent, Vector2 at, Vector2 size, Sprite look, WorldLayer layer = WorldLayer.CoinButton)
    {
        var picture = _kit.Picture(name, parent, at, look, size, layer);
        return picture.GameObject.AddComponent(new Button());
    }

    /// <summary>A line on a button, in a box as wide as <paramref name="width"/> and a little taller than its letters.</summary>
    private TextLabel Label(GameObject parent, string text, Vector2 at, TextStyle style, float width)
        => _kit.Text("Label", parent, at, text, style, box: new(width, style.Size * 1.3f), WorldLayer.ButtonCaption);
}

/// <summary>A cart's buy-and-upgrade button with its level and price lines and the level bar under it.</summary>
public sealed record CartPurchaseParts(Button Button, TextLabel LevelText, TextLabel CostText, Image Bar);

/// <summary>
/// What the purchase buttons builder makes that later builders take: the unlock button of every lane
/// after Food (the Food lane opens bought and has none), every lane's buttons (Food first) and the
/// carts' (the first cart's first), which the hub keeps too, the carts' handler and the stalls'
/// component it adds to the hub, the workshop's two buttons with their prices, the price on each
/// stall's button and each cart button's lines and bar.
/// </summary>
public sealed record PurchaseButtonsParts(UnlockButtonParts?[] Unlocks, IReadOnlyList<LanePurchaseButtons> LaneButtons, IReadOnlyList<Button> CartButtons,
    Transport_Handler Carts, Selling Market, Button CraftingSpeed, Button CraftingType, TextLabel CraftingSpeedCost, TextLabel CraftingTypeCost,
    IReadOnlyList<TextLabel> StallPrices, IReadOnlyList<CartPurchaseParts> CartPurchases)
{
    /// <summary>Every lane's track price labels (Food first), each lane's in the order of its track buttons; the upgrade panel hands them to the tracks.</summary>
    public required IReadOnlyList<TextLabel[]> TrackPrices { get; init; }

    /// <summary>The unlock button of a lane after Food.</summary>
    public UnlockButtonParts Unlock(ResourceKind kind)
        => Unlocks[kind.Index()] ?? throw new ArgumentException("The Food lane opens bought and has no unlock button.", nameof(kind));
}

/// <summary>A lane's unlock button, with the price it shows and the "Unlock Cost:" caption before it.</summary>
public sealed record UnlockButtonParts(Button Button, TextLabel Price, TextLabel Caption);
