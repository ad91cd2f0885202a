namespace Hearthvale.Core;

/// <summary>The eight resources in their fixed order and numbering.</summary>
public enum ResourceKind
{
    Food = 1,
    Wood = 2,
    Stone = 3,
    Clay = 4,
    Herbs = 5,
    Coal = 6,
    Iron = 7,
    Diamond = 8,
}
