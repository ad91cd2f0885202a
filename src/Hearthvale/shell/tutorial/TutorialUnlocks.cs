namespace Hearthvale.Shell.Tutorial;

/// <summary>What a step sets going in the village, besides the locks it lifts.</summary>
[Flags]
public enum TutorialUnlocks
{
    None = 0,

    /// <summary>The workshop starts crafting, with three recipes' worth of Food in its store.</summary>
    Crafting = 1,

    /// <summary>The market starts selling, with the workshop's store filled again.</summary>
    Market = 2,

    /// <summary>The gem balance shows.</summary>
    GemBalance = 4,

    /// <summary>The coins that buy the worker-movement levels the last task asks for.</summary>
    MovementCoins = 8,
}
