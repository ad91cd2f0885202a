using System.Numerics;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// One crafting station: its craft timer and craft time in frames, its item grade, speed level and
/// prices, the market stock its goods reached, and the scene parts it draws on.
/// </summary>
public sealed class CraftingStation
{
    /// <summary>The craft timer while no item is made.</summary>
    public const float Idle = -1;

    /// <summary>Coins for the first speed level and the first grade.</summary>
    public const float StartSpeedCost = 100;
    public const int StartGradeCost = 10_000;

    /// <summary>The progress bar, shown while an item is made.</summary>
    public required Image Bar;

    /// <summary>The speed level, 1 … <see cref="Crafting.MaxSpeedLevel"/>.</summary>
    public float SpeedLevel = 1;

    /// <summary>Coins for the next speed level.</summary>
    public float CraftingSpeedUpgradeCost = StartSpeedCost;

    /// <summary>Coins for the next item grade.</summary>
    public int CraftingTypeUpgradeCost = StartGradeCost;

    /// <summary>Store units one item takes; the crafting menu writes it from the recipe table.</summary>
    public int Required = 5;

    /// <summary>Frames each research step takes off the craft time; every speed purchase runs the step.</summary>
    public float CraftingSpeedUpgradeModifier = 1;

    /// <summary>The craft time in frames.</summary>
    public float CraftingSpeed = 5;

    /// <summary>The craft timer in frames; <see cref="Idle"/> while no item is made.</summary>
    public float CraftTimeLeft = Idle;

    /// <summary>The item grade, 1 … 5.</summary>
    public int ItemProducing = 1;

    /// <summary>The market stock: goods that reached the market and are not yet sold.</summary>
    public int Item;

    /// <summary>The item grade as text.</summary>
    public required TextLabel TypeCounter;

    /// <summary>The crafter figure; its animator has the boolean "On".</summary>
    public required GameObject CraftingMan;

    /// <summary>The station's smoke, boolean "On".</summary>
    public required Animator CraftingSmoke;

    /// <summary>The work animation has been switched on.</summary>
    public bool AnimationPlaying;

    /// <summary>The station's picture.</summary>
    public required Image StationImage;

    /// <summary>The station's pictures for item grades 2 … 5 (<c>Station2Xxx</c> … <c>Station5Xxx</c>).</summary>
    public readonly Sprite?[] GradeLooks = new Sprite?[4];

    /// <summary>The goods icon template.</summary>
    public required GameObject Icon;

    /// <summary>Where the station's goods icons start (<c>CraftingXxx</c>), and its position.</summary>
    public required GameObject CraftingSpot;
    public Vector2 CraftingPlace;

    /// <summary>The stall's object (<c>XxxMarketStallo</c>) and its position; the market is built after the workshop and hands it over then.</summary>
    public GameObject? MarketStand;
    public Vector2 MarketStall;

    /// <summary>The end of the station's slide to the market.</summary>
    public required GameObject SlideEnd;
}
