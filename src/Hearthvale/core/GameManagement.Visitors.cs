using System.Numerics;

namespace Hearthvale.Core;

public sealed partial class GameManagement
{
    private const float BirdPeriod = 20f;
    private const float BirdStartY = -400f;

    /// <summary>The repeat that sends the rising birds.</summary>
    public const string BirdSpawningRepeat = nameof(BirdSpawning);

    /// <summary>Whether rising birds may come; set when the main tutorial ends.</summary>
    public bool CanSpawnBirds;

    private void ArmBirdSpawner()
        => Repeat(BirdSpawningRepeat, World.Random.Range(10, 16), BirdPeriod, BirdSpawning);

    /// <summary>The bird spawner's tick: a new bird starts below the screen once birds may come.</summary>
    public void BirdSpawning()
    {
        if (!CanSpawnBirds) return;
        var position = new Vector3(World.Random.Range(0, 50), BirdStartY, 0f);
        World.Instantiate(View.RisingBird, position, View.VisitorBand);
    }
}
