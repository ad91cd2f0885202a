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

    public void Build()
    {
        var hub = _parts.Hub;
        var carts = hub.GameObject.AddComponent(new Transport_Handler());
        hub.Transport_Handler = carts;
        hub.TransportUpgradesScript = carts;
        hub.SellingScript = hub.GameObject.AddComponent(new Selling());

        foreach (var kind in Resources.All)
        {
            LaneTracks(kind);
            if (kind != ResourceKind.Food) UnlockButton(kind);
        }
        CartButtons();
        StallButtons();
        CraftingButtons();
    }

    private void LaneTracks(ResourceKind kind)
    {
        var lane = _parts.LaneRoots[kind.Index()];
        var hub = _parts.Hub;
        float y = VillageLayout.HeaderY(kind);
        for (int t = 0; t < 3; t++)
        {
            var track = _parts.Upgrades.Tracks[kind.Index()][t];
            string name = kind.Word() + ((UpgradeTrackKind)t switch
            {
                UpgradeTrackKind.Storage => "Storage",
                UpgradeTrackKind.Movement => "Movement",
                _ => "Resource",
            });
            var button = WorldButton(name + "Button", lane, VillageLayout.TrackX(t), y,
                VillageLayout.TrackButtonWidth, VillageLayout.TrackButtonHeight, TrackLooks[t], 6);
            Label(button.GameObject, TrackCaptions[t], 0.5f, 0.95f, 1.1f, 4f, Caption);
            track.CostText = Label(button.GameObject, "", 0.5f, -0.75f, 1.5f, 4f, Cream);
            track.CostText.GameObject.Name = name + "CostText";
            hub.FormatOther(track.UpgradeCost, track.CostText);
            track.Button = button;
            hub.PurchaseButtons[kind.Index()].Tracks[t] = button;
        }
    }

    private const float UnlockCoinX = 1.3f;

    private void UnlockButton(ResourceKind kind)
    {
        var lane = _parts.LaneRoots[kind.Index()];
        var hub = _parts.Hub;
        string word = kind.Word();
        var button = WorldButton(word + "UnlockButton", lane, VillageLayout.CameraX, VillageLayout.UnlockY(kind), 20f, 6.4f, Art.ButtonUnlock, 12);
        _kit.Picture("Padlock", button.GameObject, -7.4f, 0f, Art.Locked, 3.6f, 4f, 13);
        Label(button.GameObject, "Unlock " + word, 1.2f, 1.3f, 1.8f, 14f, Cream);
        var caption = Label(button.GameObject, "Unlock Cost:", -2.4f, -1.4f, 1.2f, 7f, Caption);
        caption.GameObject.Name = word + "1stCostText";
        // The price starts right of its coin and ends inside the button, even at seven digits.
        _kit.Picture("Coin", button.GameObject, UnlockCoinX, -1.4f, Art.CoinSmall, 1.6f, 1.6f, 13);
        float priceLeft = UnlockCoinX + 1.2f, priceWidth = 9.6f - priceLeft;
        var price = _kit.Text("Label", button.GameObject, priceLeft + priceWidth / 2f, -1.4f,
            NumberText.Plain(_parts.Locks.UnlockCost[kind.Index()]) + " coins", 1.25f, priceWidth, 1.25f * 1.3f, 20, Cream, TextAlign.Left, outline: true);
        price.GameObject.Name = word + "CostText";
        hub.PurchaseButtons[kind.Index()].Unlock = button;
        button.OnClick(() => _parts.Locks.ResourceUnlock(kind));
    }

    private void CartButtons()
    {
        var hub = _parts.Hub;
        var station = _kit.World.FindIncludingInactive("CartStation")!;
        for (int i = 0; i < 4; i++)
        {
            var cart = hub.Transport_Handler.Carts[i];
            float x = GoodsLayout.CartButtonX(i);
            var button = WorldButton($"Cart{i + 1}Button", station, x, 39.5f, 10f, 4.4f, Art.ButtonGreen, 6);
            cart.LevelText = Label(button.GameObject, "Purchase", 0f, 1f, 1.3f, 9f, Cream);
            cart.LevelText.GameObject.Name = $"Cart{i + 1}LevelText";
            cart.CostText = Label(button.GameObject, "", 0.8f, -0.8f, 1.6f, 7f, Cream);
            cart.CostText.GameObject.Name = $"Cart{i + 1}CostText";
            hub.FormatOther(_parts.Locks.CartCost[i], cart.CostText);
            _kit.Picture("Coin", button.GameObject, -3.4f, -0.8f, Art.CoinSmall, 1.5f, 1.5f, 7);
            _kit.Picture("BarBack", station, x, 36.8f, Art.BarBack, 10f, 0.9f, 6, Ink);
            cart.Bar = _kit.Picture($"Cart{i + 1}Bar", station, x, 36.8f, Art.BarFill, 9.6f, 0.6f, 7, BarBlue);
            cart.Bar.FillMethod = FillMethod.Horizontal;
            cart.Bar.FillAmount = 0f;
            cart.Button = button;
            hub.CartButtons[i] = button;
        }
    }

    private void StallButtons()
    {
        var hub = _parts.Hub;
        var market = _kit.World.FindIncludingInactive("Market")!;
        for (int i = 0; i < 8; i++)
        {
            var kind = Resources.All[i];
            var stall = hub.SellingScript.Stalls[i];
            // Left of the stall's centre, so its shopper walks up beside it.
            float x = GoodsLayout.StallX(i) - 1.5f, y = GoodsLayout.StallY(i) - 12.5f;
            var button = WorldButton(kind.Word() + "MarketButton", market, x, y, 8f, 3.6f, Art.ButtonGreen, 6);
            _kit.Picture("Coin", button.GameObject, -2.6f, 0f, Art.CoinSmall, 1.6f, 1.6f, 7);
            stall.UpgradeCostText = Label(button.GameObject, "", 0.9f, 0f, 1.7f, 5.4f, Cream);
            stall.UpgradeCostText.GameObject.Name = kind.Word() + "UpgradeCostText";
            hub.FormatOther(stall.UpgradeCost, stall.UpgradeCostText);
            stall.SellingButton = button;
            hub.PurchaseButtons[i].Market = button;
        }
    }

    private void CraftingButtons()
    {
        var hub = _parts.Hub;
        var crafting = _parts.Crafting;
        var area = _kit.World.FindIncludingInactive("CraftingArea")!;
        var food = crafting.Stations[0];

        var speed = WorldButton("CraftingSpeedButton", area, 20f, 80.5f, 14f, 4.4f, Art.ButtonGreen, 6);
        Label(speed.GameObject, "Speed", 0f, 1f, 1.3f, 12f, Caption);
        crafting.CraftingSpeedCostText = Label(speed.GameObject, "", 0.8f, -0.8f, 1.6f, 10f, Cream);
        crafting.CraftingSpeedCostText.GameObject.Name = "CraftingSpeedCostText";
        hub.FormatOther(food.CraftingSpeedUpgradeCost, crafting.CraftingSpeedCostText);
        _kit.Picture("Coin", speed.GameObject, -3f, -0.8f, Art.CoinSmall, 1.5f, 1.5f, 7);

        var grade = WorldButton("CraftingTypeButton", area, 36f, 80.5f, 14f, 4.4f, Art.ButtonGreen, 6);
        Label(grade.GameObject, "Grade", 0f, 1f, 1.3f, 12f, Caption);
        crafting.CraftingTypeCostText = Label(grade.GameObject, "", 0.8f, -0.8f, 1.6f, 10f, Cream);
        crafting.CraftingTypeCostText.GameObject.Name = "CraftingTypeCostText";
        hub.FormatOther(food.CraftingTypeUpgradeCost, crafting.CraftingTypeCostText);
        _kit.Picture("Coin", grade.GameObject, -3f, -0.8f, Art.CoinSmall, 1.5f, 1.5f, 7);

        crafting.CraftingSpeedButton = speed;
        crafting.CraftingButton = grade;
        hub.CraftingSpeedButton = speed;
        hub.CraftingTypeButton = grade;
    }

    private Button WorldButton(string name, GameObject parent, float x, float y, float w, float h, Sprite look, int order)
    {
        var picture = _kit.Picture(name, parent, x, y, look, w, h, order);
        return picture.GameObject.AddComponent(new Button());
    }

    private TextLabel Label(GameObject parent, string text, float x, float y, float size, float w, Color color)
    {
        var label = _kit.Text("Label", parent, x, y, text, size, w, size * 1.3f, 20, color, outline: true);
        return label;
    }
}
