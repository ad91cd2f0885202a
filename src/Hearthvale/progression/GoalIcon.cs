namespace Hearthvale.Progression;

/// <summary>The ten pictures a goal slot can show, in the order of the goal component's icon list.</summary>
public enum GoalIcon
{
    Money = 0,
    Upgrade = 1,
    Lock = 2,
    Challenge = 3,
    Research = 4,
    Gems = 5,
    Bird = 6,
    Dragon = 7,
    Tap = 8,
    Cards = 9,
}
