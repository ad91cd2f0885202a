namespace Hearthvale.Progression;

/// <summary>The six research tracks, in the order the panel lists them and the load re-applies them.</summary>
public enum ResearchKind
{
    CartStorage = 0,
    CartMovement = 1,
    MarketSpeed = 2,
    ResourceCollection = 3,
    WorkerSpeed = 4,
    CraftingSpeed = 5,
}
