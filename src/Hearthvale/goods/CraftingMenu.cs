using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The crafting menu: which station's page is on display.</summary>
public sealed class CraftingMenu : Component
{
    /// <summary>The station on display, 1 … 8; 0 before any is shown.</summary>
    public int WhatShowing;
}
