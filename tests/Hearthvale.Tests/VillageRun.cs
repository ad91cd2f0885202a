using Hearthvale.Scene;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests;

/// <summary>A headless village in a data folder of its own, with the steps the visitor and challenge tests share.</summary>
public sealed class VillageRun : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-").FullName;

    public VillageRun(int seed = 1, TutorialStart tutorial = TutorialStart.Held) => Game = HeadlessGame.Start(seed, _folder, tutorial);

    public HeadlessGame Game { get; }

    /// <summary>Seconds of game time so far.</summary>
    public double Seconds => Game.World.Clock.Time;

    /// <summary>Ends the main tutorial, as its last step or a load would.</summary>
    public void EndTutorial() => Game.Get<Tutorials>().TutEnd();

    /// <summary>Steps frames until the condition holds; fails after <paramref name="maxSeconds"/>.</summary>
    public void RunUntil(Func<bool> condition, double maxSeconds, string what)
    {
        long limit = Game.World.Clock.FrameCount + (long)Math.Ceiling(maxSeconds * Game.World.Clock.FrameRate);
        while (!condition())
        {
            Assert.True(Game.World.Clock.FrameCount < limit, $"{what} did not happen within {maxSeconds} s");
            Game.Step();
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
