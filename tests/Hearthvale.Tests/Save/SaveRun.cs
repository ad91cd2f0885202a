using Hearthvale.Core;
using Hearthvale.Scene;
using Hearthvale.Shell;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// A village in a data folder of its own whose local clock stands still at a known moment, which can be
/// quit and started again over the same folder, as a player closes the game and comes back.
/// </summary>
public sealed class SaveRun : IDisposable
{
    public static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Local);

    public SaveRun(TutorialStart tutorial = TutorialStart.Held, int seed = 5)
    {
        Folder = Directory.CreateTempSubdirectory("hearthvale-shell-").FullName;
        Game = HeadlessGame.Start(seed, Folder, tutorial, Noon);
    }

    public string Folder { get; }

    public HeadlessGame Game { get; private set; }

    public GameManagement Hub => Game.Get<GameManagement>();

    public SaveScript SaveScript => Game.Get<SaveScript>();

    public string SavePath => Path.Join(Folder, "gamesave.bin") + ".txt";

    public DateTime Now => Game.World.Device.Clock.Now;

    /// <summary>Ends the main tutorial so that the game saves.</summary>
    public void EndTutorial() => Game.Get<Tutorials>().TutEnd();

    /// <summary>Quits and starts the game again over the same folder, <paramref name="away"/> later.</summary>
    public void Restart(TimeSpan away, int seed = 6)
    {
        var now = Now;
        Game.Quit();
        Game.Dispose();
        Game = HeadlessGame.Start(seed, Folder, TutorialStart.Guided, now + away);
    }

    /// <summary>Sends the game to the background, lets time pass and brings it back.</summary>
    public void PauseFor(TimeSpan away)
    {
        Game.Pause();
        Game.World.Device.Clock.Advance(away);
        Game.Resume();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
