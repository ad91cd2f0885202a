using Hearthvale.Platform;

namespace Hearthvale.Scene;

/// <summary>
/// The whole game: an engine world with the village built into it. The window and the headless
/// host both run this; the window adds drawing, input and sound around it.
/// </summary>
public sealed class VillageGame
{
    private VillageGame(GameWorld world, Village village)
    {
        World = world;
        Village = village;
    }

    public GameWorld World { get; }

    /// <summary>The built village: its main objects and components.</summary>
    public Village Village { get; }

    /// <summary>
    /// Builds the village in a new world and runs its wake and start steps. The audio backend, when
    /// given, is in place before the start, so sounds played at start-up are heard.
    /// </summary>
    public static VillageGame Create(int seed, DeviceServices device, bool echoLog = true, IAudioBackend? audio = null,
        TutorialStart tutorial = TutorialStart.Guided)
    {
        var world = new GameWorld(seed, device);
        world.Log.EchoToConsole = echoLog;
        if (audio is not null) world.Audio.Backend = audio;
        var village = VillageBuilder.Build(world, tutorial);
        world.Begin();
        return new VillageGame(world, village);
    }

    /// <summary>Runs one fixed frame of 1/30 s.</summary>
    public void Step() => World.Step();
}
