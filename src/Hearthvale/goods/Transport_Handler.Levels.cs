using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

// Cart level purchases, the bonus tap tiers and the looks that go with levels and tiers.
public sealed partial class Transport_Handler
{
    /// <summary>Experience one cart level grants.</summary>
    public const float LevelExperience = 5;

    /// <summary>The loading period never drops below this many seconds.</summary>
    public const float FastestCollection = 0.02f;

    /// <summary>A held purchase button repeats after this long, then every <see cref="HoldRepeatPeriod"/>.</summary>
    public const float HoldRepeatDelay = 1.5f, HoldRepeatPeriod = 0.1f;

    /// <summary>Per bonus tap tier 1 … 3: goods per tap and push strength of every cart.</summary>
    private static readonly (int Goods, float Move)[] TierTapPowers = { (5, 400), (6, 500), (7, 600) };

    /// <summary>Buys one level of cart <paramref name="number"/> (1 … 4).</summary>
    public void CartUpgrade(int number)
    {
        var cart = Purchases[number - 1];
        var hub = View.Hub;
        if (cart.Level >= MaxCartLevel || !cart.Unlocked || hub.TotalCoins < cart.UpgradeCost) return;

        hub.Economy.GainExperience(LevelExperience);
        View.ClickSound.Play();
        cart.Level += 1;
        NumberText.Write(cart.LevelText, cart.Level);
        cart.Bar.FillAmount = cart.Level / MaxCartLevel;
        float paid = cart.UpgradeCost;
        cart.UpgradeCost = MathF.Round(cart.UpgradeCost * CostModifier, MidpointRounding.ToEven);
        NumberText.WriteShort(cart.CostText, cart.UpgradeCost);

        var movement = Parts[number - 1].Cart;
        bool onTheRoad = movement.GameObject.ActiveInHierarchy;
        TotalCartUpgrades += 1;
        if (TotalCompletely < MaxTier) View.UltimateTransportBar.FillAmount = TotalCartUpgrades / LevelsPerTier;
        ResetTotes();
        if (onTheRoad) LevelUpCart(movement, cart);

        hub.Economy.Spend(paid);
        View.Missions.MissionCompletable();
        NewLevelLook(number);
        hub.InteractabilityCheck(cart.CostText, cart.Button, cart.Level, MaxCartLevel);
        CartLoadingAppearanceCheck();
    }

    private void LevelUpCart(TransportMovement movement, CartPurchase cart)
    {
        // The new level's capacity and speeds, each with the research share that is in force.
        movement.StorageCheck();
        cart.MaxStorageText.Text = "MS: " + NumberText.Plain(movement.MaxStorage);
        movement.SpeedCheck();
        movement.RestartLoadingTimers();
    }

    /// <summary>The look that the level just reached brings, with its sound; other levels change nothing.</summary>
    private void NewLevelLook(int number)
    {
        var parts = Parts[number - 1];
        float level = Purchases[number - 1].Level;
        switch (level)
        {
            case 25:
                SetSprite(parts.CartMain, View.CartMainLook2);
                SetDriverLevel(parts, 2);
                View.NewLook.Play();
                break;
            case 50:
                SetSprite(parts.CartMain, View.CartMainLook2);
                SetDriverLevel(parts, 3);
                parts.CartFront.SetActive(true);
                View.NewLook.Play();
                ShowBothHorses(parts);
                // The horse of the cart's direction stays on show.
                if (parts.Cart.Returning) parts.HorseFront.SetActive(false);
                else parts.HorseBack.SetActive(false);
                break;
            case 75:
                SetSprite(parts.CartMain, View.CartMainLook3);
                SetSprite(parts.CartFront, View.CartFrontLook3);
                SetImageEnabled(parts.CartTop, true);
                SetDriverLevel(parts, 4);
                View.NewLook.Play();
                break;
            case 100:
                SetSprite(parts.CartMain, View.CartMainLook4);
                SetSprite(parts.CartFront, View.CartFrontLook4);
                SetSprite(parts.CartTop, View.CartTopLook4);
                SetDriverLevel(parts, 5);
                View.NewLook.Play();
                break;
        }
    }

    public void Cart1Upgrade() => CartUpgrade(1);
    public void Cart2Upgrade() => CartUpgrade(2);
    public void Cart3Upgrade() => CartUpgrade(3);
    public void Cart4Upgrade() => CartUpgrade(4);

    /// <summary>Pointer pressed on a cart's purchase button: held, it buys again after 1.5 s and then every 0.1 s.</summary>
    public void CartLevelDown(int number) => Repeat(UpgradeTimerNames[number - 1], HoldRepeatDelay, HoldRepeatPeriod, _upgrades[number - 1]);

    /// <summary>Pointer released: the repeat stops.</summary>
    public void CartLevelUp(int number) => CancelRepeat(UpgradeTimerNames[number - 1]);

    /// <summary>
    /// The bonus tap tier step: every hundred cart levels bought raise the tier, with new tap powers
    /// for all four carts and a new road look. The purchase that completes a tier already counts
    /// towards the next.
    /// </summary>
    public void ResetTotes()
    {
        if (TotalCartUpgrades < LevelsPerTier) return;
        TotalCartUpgrades = 1;
        View.UltimateTransportBar.FillAmount = 0.01f;
        TotalCompletely += 1;
        int tier = (int)TotalCompletely;
        if (tier is < 1 or > MaxTier) return;
        ApplyTierLooks(tier);
        var (goods, move) = TierTapPowers[tier - 1];
        foreach (var parts in Parts)
        {
            parts.Cart.TapPowerGoods = goods;
            parts.Cart.TapPowerMove = move;
        }
        View.TotalText.Text = TierText(tier);
        if (tier == MaxTier) View.UltimateTransportBar.FillAmount = 1;
    }

    /// <summary>The roads and decorations of a tier 1 … 3.</summary>
    private void ApplyTierLooks(int tier)
    {
        SetRoads(View.PathLooks[tier]);
        View.PathTopDirt1.SetActive(tier == 1);
        View.PathTopDirt2.SetActive(tier == 1);
        View.PathTopWood.SetActive(tier == 2);
        View.PathTopStone.SetActive(tier == 3);
    }

    /// <summary>Sets each cart's look from its level; plays no sound.</summary>
    public void CartLoadingAppearanceCheck()
    {
        for (int i = 0; i < Parts.Length; i++)
        {
            var parts = Parts[i];
            float level = Purchases[i].Level;
            if (level < 25) continue;
            if (level < 50)
            {
                SetSprite(parts.CartMain, View.CartMainLook2);
                SetDriverLevel(parts, 2);
                continue;
            }
            parts.CartFront.SetActive(true);
            if (level < 75)
            {
                SetSprite(parts.CartMain, View.CartMainLook2);
                SetDriverLevel(parts, 3);
            }
            else if (level < 100)
            {
                SetSprite(parts.CartMain, View.CartMainLook3);
                SetSprite(parts.CartFront, View.CartFrontLook3);
                SetImageEnabled(parts.CartTop, true);
                SetDriverLevel(parts, 4);
            }
            else
            {
                SetSprite(parts.CartMain, View.CartMainLook4);
                SetSprite(parts.CartFront, View.CartFrontLook4);
                SetImageEnabled(parts.CartTop, true);
                SetSprite(parts.CartTop, View.CartTopLook4);
                SetDriverLevel(parts, 5);
            }
            // The check does not look at the cart's direction: the front horse shows.
            ShowBothHorses(parts);
            parts.HorseBack.SetActive(false);
        }
    }

    /// <summary>After a load: the roads and decorations of the restored tier; tier 0 changes nothing.</summary>
    public void LoadingCheckRoads()
    {
        int tier = (int)TotalCompletely;
        if (tier is >= 1 and <= MaxTier) ApplyTierLooks(tier);
    }

    private static void ShowBothHorses(CartParts parts)
    {
        parts.HorseFront.SetActive(true);
        parts.HorseBack.SetActive(true);
        SetImageEnabled(parts.HorseFront, true);
        SetImageEnabled(parts.HorseBack, true);
    }

    private static void SetDriverLevel(CartParts parts, int level)
        => parts.WorkerFront.GetComponent<Animator>()?.SetInteger(DriverAnimation.Level, level);

    private static void SetSprite(GameObject obj, Sprite? sprite)
    {
        if (obj.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    private static void SetImageEnabled(GameObject obj, bool enabled)
    {
        if (obj.GetComponent<Image>() is { } image) image.Enabled = enabled;
    }
}
