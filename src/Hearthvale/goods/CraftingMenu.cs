using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The crafting menu: which station's page is on display.</summary>
public sealed class CraftingMenu : Component
{
    /// <summary>The station on display, its resource number 1 … 8.</summary>
    public int WhatShowing = 1;
}
