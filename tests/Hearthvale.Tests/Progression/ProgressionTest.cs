/*
 * Gives the progression tests short access to the parts of a fresh village and setters that write
 * levels directly, without purchases or their side effects. The properties ask the game at each
 * use and store nothing. The array setters fill from the first entry on and leave the rest
 * unchanged if fewer values are given.
 */
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.LaneUpgrades;
using Hearthvale.Progression;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Progression;

/// <summary>A fresh village with handles on the progression parts and a way to put a goal into a slot.</summary>
public abstract class ProgressionTest : VillageTest
{
    protected GameManagement Hub => Game.Get<GameManagement>();
    protected Missions Missions => Game.Get<Missions>();
    protected Research Research => Game.Get<Research>();
    protected Locks Locks => Game.Get<Locks>();
    protected Scrolling Scrolling => Game.Get<Scrolling>();
    protected Tutorials Tutorials => Game.Get<Tutorials>();

    /// <summary>Hands goal <paramref name="id"/> to slot <paramref name="slot"/>, as a refill of that slot would.</summary>
    protected GoalSlot Hand(int slot, int id)
    {
        // The slot is marked empty and the id chosen before MissionInfoFinder runs, as it fills
        // the slot from both. The result is the live slot, so later hand-outs show through it.
        var s = Missions.Slot(slot);
        s.Empty = true;
        Missions.MissionID = id;
        Missions.MissionInfoFinder();
        return s;
    }

    protected Transport_Handler Carts => Game.Get<Transport_Handler>();
    protected Selling Market => Game.Get<Selling>();
    protected Crafting Crafting => Game.Get<Crafting>();
    protected Upgrades Upgrades => Game.Get<Upgrades>();

    protected void SetCartLevels(params float[] levels)
    {
        // Carts are numbered from 1, while the stalls and stations below are indexed from 0.
        for (int i = 0; i < levels.Length; i++) Carts.Cart(i + 1).Level = levels[i];
    }

    protected void SetStallLevels(params int[] levels)
    {
        for (int i = 0; i < levels.Length; i++) Market.Stalls[i].Level = levels[i];
    }

    protected void SetCraftingSpeeds(params float[] levels)
    {
        for (int i = 0; i < levels.Length; i++) Crafting.Stations[i].SpeedLevel = levels[i];
    }

    protected void SetLaneLevel(ResourceKind kind, float level) => Upgrades.Lane(kind).TotalLevel = level;

    protected void SetGems(float gems)
    {
        Hub.Gems = gems;
        Hub.GemUpdate();
    }
}
