namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    /// <summary>Whether rising birds may come; set when the main tutorial ends.</summary>
    public bool CanSpawnBirds;

    private void ArmBirdSpawner()
        => Repeat("BirdSpawning", World.Random.Range(10, 16), 20f, BirdSpawning);

    /// <summary>The bird spawner's tick.</summary>
    public void BirdSpawning() { }
}
