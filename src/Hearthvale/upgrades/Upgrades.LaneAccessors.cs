using Hearthvale.Core;

namespace Hearthvale.LaneUpgrades;

// The Food lane's movement total that the tutorial waits for and the skip raises; everything else
// reaches a lane's tracks through Lane(kind), Track(kind, which) or Speeds(kind).
public sealed partial class Upgrades
{
    public float FoodMovementLvlTotal { get => Lane(ResourceKind.Food).Movement.LevelTotal; set => Lane(ResourceKind.Food).Movement.LevelTotal = value; }
}
