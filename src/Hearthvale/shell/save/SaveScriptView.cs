using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Platform;
using Hearthvale.Progression;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// What the save works with: every manager whose state it saves and loads, and the lines and pages it
/// shows, all set once the village is built, so a piece left out is a build error.
/// </summary>
public sealed class SaveScriptView
{
    public required GameManagement Hub { get; init; }
    public required Tutorials Tutorials { get; init; }
    public required Settings Settings { get; init; }
    public required Locks Locks { get; init; }
    public required Upgrades Upgrades { get; init; }
    public required CraftingMenu CraftingMenu { get; init; }
    public required Crafting Crafting { get; init; }
    public required Selling Market { get; init; }
    public required Research Research { get; init; }
    public required Dragon Dragon { get; init; }
    public required Transport_Handler Carts { get; init; }
    public required Missions Missions { get; init; }

    /// <summary>The statistics line that shows how many lanes are bought.</summary>
    public required TextLabel ResourcesText { get; init; }

    /// <summary>The status line: the save's path, then the stages of saving, loading and the reset.</summary>
    public required TextLabel debugtext { get; init; }

    /// <summary>The reset's two confirmation pages and its done page.</summary>
    public required GameObject CheckPage1 { get; init; }
    public required GameObject CheckPage2 { get; init; }
    public required GameObject ResetDonePage { get; init; }

    /// <summary>The done page's message: whether the save was deleted.</summary>
    public required TextLabel ResetDoneText { get; init; }

    /// <summary>The small page that tells the player what became of their save; its OK button closes it.</summary>
    public required GameObject SaveNoticePage { get; init; }

    /// <summary>The save page's message.</summary>
    public required TextLabel SaveNoticeText { get; init; }

    /// <summary>The offline page, with the coins earned, the minutes away and a tip.</summary>
    public required GameObject OfflineTimePage { get; init; }
    public required TextLabel CoinsEarntText { get; init; }
    public required TextLabel MinutesAwayText { get; init; }
    public required TextLabel TipText { get; init; }
}
