using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// The crafting menu: one station's page at a time, with its name in its colour, the item grade,
/// the recipe, the prices of the next speed level and grade, and the speed level. Showing a page
/// also sets the station's recipe amount from the recipe table, and the shown station is the one
/// that taps, purchases and the crafting research act on.
/// </summary>
public sealed class CraftingMenu : Component
{
    private CraftingMenuView? _view;

    /// <summary>The hub, the stations and the board's pieces, handed over once by the workshop's builder.</summary>
    public CraftingMenuView View => _view ?? throw new InvalidOperationException("The crafting menu was never attached to its pieces.");

    public void Attach(CraftingMenuView view) => _view = view;

    /// <summary>The station on display; none only before a page was ever shown.</summary>
    public ResourceKind? WhatShowing = ResourceKind.Food;

    protected internal override void Start() => ChangeTextFood();

    /// <summary>Shows a station's page and sets its recipe amount.</summary>
    public void ChangeText(ResourceKind kind)
    {
        if (WhatShowing != kind) View.CraftingSound.Play();
        View.CraftingGoodType.Text = kind.Word();
        View.CraftingGoodType.Color = RecipeTable.Colour(kind);
        var station = View.Crafting.Station(kind);
        int g = station.ItemProducing;
        // Only a damaged save gives another grade: the page keeps the rest as it was.
        if (!RecipeTable.IsGrade(g)) return;

        WhatShowing = kind;
        View.LevelNumber.Text = RecipeTable.GradeText(g);
        View.WhatCrafting.Text = RecipeTable.GradeWord(g);
        View.RequiresText.Text = RecipeTable.RequiresText(kind, g);
        NumberText.Write(View.CraftingSpeedCostText, station.CraftingSpeedUpgradeCost);
        View.CraftingTypeCostText.Text = g < RecipeTable.MaxGrade ? NumberText.Plain(station.CraftingTypeUpgradeCost) : "-";
        station.Required = RecipeTable.Amount(kind, g);
        View.CraftingButton.Interactable = g < RecipeTable.MaxGrade;
        View.CraftingSpeedButton.Interactable = true;
        View.Crafting.LightButtons();
        NumberText.Write(View.SpeedLvlText, station.SpeedLevel);
        View.SpeedBar.FillAmount = station.SpeedLevel / View.Crafting.MaxSpeedLevel;
        if (station.SpeedLevel >= View.Crafting.MaxSpeedLevel)
        {
            View.CraftingSpeedCostText.Text = "-";
            View.Hub.PriceIcons.Show(View.CraftingSpeedCostText, false);
            View.CraftingSpeedButton.Interactable = false;
        }
    }

    public void ChangeTextFood() => ChangeText(ResourceKind.Food);
    public void ChangeTextWood() => ChangeText(ResourceKind.Wood);
    public void ChangeTextStone() => ChangeText(ResourceKind.Stone);
    public void ChangeTextClay() => ChangeText(ResourceKind.Clay);
    public void ChangeTextHerbs() => ChangeText(ResourceKind.Herbs);
    public void ChangeTextCoal() => ChangeText(ResourceKind.Coal);
    public void ChangeTextIron() => ChangeText(ResourceKind.Iron);
    public void ChangeTextDiamond() => ChangeText(ResourceKind.Diamond);
}
