using Hearthvale.Scene;
using Hearthvale.Tests;

namespace Hearthvale.Bench;

/// <summary>
/// A late village grown by the game's own purchases, every track at its top so all eight lanes run on
/// conveyors, with the camera at the Wood stop of the quick-jump row: the busiest lane view a player has.
/// </summary>
internal static class CappedVillage
{
    public static HeadlessGame AtWood(string folder)
    {
        Directory.CreateDirectory(folder);
        var game = HeadlessGame.Start(3, folder);
        GrownVillage.Late(game);
        game.Village.Parts.Scrolling.Wood();
        game.Step(30);
        return game;
    }
}
