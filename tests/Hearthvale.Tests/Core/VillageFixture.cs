using Hearthvale.Scene;

namespace Hearthvale.Tests.Core;

/// <summary>A fresh headless village in a temporary data folder of its own.</summary>
public abstract class VillageTest : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-").FullName;

    protected VillageTest() => Game = HeadlessGame.Start(11, _folder);

    protected HeadlessGame Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
