using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>The eight crafting stations that turn workshop stores into goods.</summary>
public sealed class Crafting : Component
{
    /// <summary>Units of the store one item takes, Food … Diamond.</summary>
    public readonly int[] RequiredAmount = { 3, 5, 5, 5, 5, 5, 5, 5 };

    public bool TutorialPause = true;

    public int Required(ResourceKind kind) => RequiredAmount[kind.Index()];

    public int RequiredFood { get => RequiredAmount[0]; set => RequiredAmount[0] = value; }
}
