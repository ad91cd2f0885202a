using Hearthvale.Core;
using Hearthvale.Scene;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Played;

/// <summary>
/// A new game in a data folder of its own, played by a <see cref="Player"/>, that can be quit and
/// launched again on the same folder, as a player closes the window and starts the game anew.
/// </summary>
internal sealed class PlayedVillage : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("hearthvale-played-").FullName;

    // The moment the device's clock stands still at, when it is pinned: every launch starts at it, so
    // no time passes away from the game between a close and the next start.
    private readonly DateTime? _moment;
    private int _launches;

    /// <param name="saveFile">What the save file holds before the first start, if anything.</param>
    /// <param name="pinnedClock">The moment the device's clock stands still at, if it does.</param>
    public PlayedVillage(int seed = 3, byte[]? saveFile = null, DateTime? pinnedClock = null)
    {
        _moment = pinnedClock;
        if (saveFile is not null) File.WriteAllBytes(Path.Join(_folder, "gamesave.bin") + ".txt", saveFile);
        Game = HeadlessGame.Start(seed, _folder, TutorialStart.Guided, _moment);
        Player = new Player(Game);
    }

    public string Folder => _folder;

    public HeadlessGame Game { get; private set; }

    public Player Player { get; private set; }

    public GameManagement Hub => Game.Get<GameManagement>();

    public Tutorials Tutorials => Game.Get<Tutorials>();

    /// <summary>Closes the window (the game saves as it closes) and starts the game again on the same data folder.</summary>
    public void Relaunch(int seed = 4)
    {
        Game.Quit();
        Game.Dispose();
        Game = HeadlessGame.Start(seed, _folder, TutorialStart.Guided);
        Player = new Player(Game);
        Game.Step(2);
    }

    /// <summary>Closes the window: the game saves as it closes.</summary>
    public void Quit()
    {
        Game.Quit();
        Game.Dispose();
    }

    /// <summary>Starts the game again on the same data folder, with a seed of its own for each launch.</summary>
    public void Launch()
    {
        _launches++;
        Game = HeadlessGame.Start(100 + _launches, _folder, TutorialStart.Guided, _moment);
        Player = new Player(Game);
        Game.Step(2);
    }

    /// <summary>
    /// Plays the guided tutorial from its first speech to its end as a player can: pressing Next when a
    /// speech has been typed, pressing what a shown hand points at, and otherwise watching.
    /// </summary>
    public void PlayGuidedTutorial()
    {
        var p = Player;
        long limit = Game.World.Clock.FrameCount + 600L * Game.World.Clock.FrameRate;
        while (!Hub.TutorialMainCompleted)
        {
            Assert.True(Game.World.Clock.FrameCount < limit,
                $"The tutorial stands at step {Tutorials.TutorialPart} after ten minutes with {Hub.TotalCoins} coins, the task \"{Tutorials.Guided.TaskText.Text}\" shown: "
                + $"the player finds nothing to press (hands drawn: {p.HandsSeen()}).");
            if (p.CanPress("NextButton")) p.Press("NextButton");
            else if (p.Hands().Count > 0) p.FollowHand();
            Game.RunSeconds(0.25);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
