using Hearthvale.Scene;

namespace Hearthvale.Tests;

/// <summary>A test class with a fresh headless village of its own for every test.</summary>
public abstract class VillageTest : IDisposable
{
    protected VillageTest(int seed = 11, TutorialStart tutorial = TutorialStart.Held) => Run = new VillageRun(seed, tutorial);

    protected VillageRun Run { get; }

    protected HeadlessGame Game => Run.Game;

    public void Dispose() => Run.Dispose();
}
