namespace Hearthvale.Tests.Saves;

/// <summary>Stands for the game being killed at a step of a save: nothing after that step happens.</summary>
public sealed class SaveKilled : Exception
{
    public SaveKilled() : base("The game was killed in the middle of a save.")
    {
    }
}
