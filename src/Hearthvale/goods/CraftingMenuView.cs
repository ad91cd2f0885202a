using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// What the crafting menu works with: the hub and the stations, and the board's texts, bar and
/// buttons, all set where the workshop is built, so a piece left out is a build error.
/// </summary>
public sealed class CraftingMenuView
{
    public required GameManagement Hub { get; init; }
    public required Crafting Crafting { get; init; }

    /// <summary>Played when the board turns to another station's page.</summary>
    public required SoundSource CraftingSound { get; init; }

    /// <summary>The page's goods name, grade number, grade word and recipe.</summary>
    public required TextLabel CraftingGoodType { get; init; }
    public required TextLabel LevelNumber { get; init; }
    public required TextLabel WhatCrafting { get; init; }
    public required TextLabel RequiresText { get; init; }

    /// <summary>The speed level, shared with the stations.</summary>
    public required Image SpeedBar { get; init; }
    public required TextLabel SpeedLvlText { get; init; }

    /// <summary>The speed and grade purchase buttons with their prices, shared with the stations.</summary>
    public required TextLabel CraftingSpeedCostText { get; init; }
    public required TextLabel CraftingTypeCostText { get; init; }
    public required Button CraftingSpeedButton { get; init; }
    public required Button CraftingButton { get; init; }
}
