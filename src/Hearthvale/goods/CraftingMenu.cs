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
    public GameManagement gameManagementScript = null!;
    public Crafting CraftingScript = null!;
    public TextLabel CraftingSpeedCostText = null!;
    public SoundSource CraftingSound = null!;
    public TextLabel CraftingTypeCostText = null!;
    public TextLabel CraftingGoodType = null!;
    public TextLabel LevelNumber = null!;
    public TextLabel WhatCrafting = null!;
    public TextLabel RequiresText = null!;
    public Button CraftingSpeedButton = null!;
    public Button CraftingButton = null!;

    /// <summary>The station on display, its resource number 1 … 8.</summary>
    public int WhatShowing = 1;

    public Image SpeedBar = null!;
    public TextLabel SpeedLvlText = null!;

    protected internal override void Start() => ChangeTextFood();

    /// <summary>Shows a station's page and sets its recipe amount.</summary>
    public void ChangeText(ResourceKind kind)
    {
        int k = (int)kind;
        if (WhatShowing != k) CraftingSound.Play();
        CraftingGoodType.Text = kind.Word();
        CraftingGoodType.Color = RecipeTable.Colour(kind);
        var station = CraftingScript.Station(kind);
        int g = station.ItemProducing;
        // Only a damaged save gives another grade: the page keeps the rest as it was.
        if (!RecipeTable.IsGrade(g)) return;

        WhatShowing = k;
        LevelNumber.Text = RecipeTable.GradeText(g);
        WhatCrafting.Text = RecipeTable.GradeWord(g);
        RequiresText.Text = RecipeTable.RequiresText(kind, g);
        NumberText.Write(CraftingSpeedCostText, station.CraftingSpeedUpgradeCost);
        CraftingTypeCostText.Text = g < RecipeTable.MaxGrade ? NumberText.Plain(station.CraftingTypeUpgradeCost) : "-";
        station.Required = RecipeTable.Amount(kind, g);
        CraftingButton.Interactable = g < RecipeTable.MaxGrade;
        CraftingSpeedButton.Interactable = true;
        gameManagementScript.CanAffordCrafting();
        NumberText.Write(SpeedLvlText, station.SpeedLevel);
        SpeedBar.FillAmount = station.SpeedLevel / CraftingScript.MaxSpeedLevel;
        if (station.SpeedLevel >= CraftingScript.MaxSpeedLevel)
        {
            CraftingSpeedCostText.Text = "-";
            CraftingSpeedButton.Interactable = false;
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
