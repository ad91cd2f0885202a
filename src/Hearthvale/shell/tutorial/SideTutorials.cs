namespace Hearthvale.Shell.Tutorial;

/// <summary>The two side tutorials, one row each.</summary>
public static class SideTutorials
{
    public static readonly SideTutorial Challenge = new(20, TutorialPortrait.Challenger,
        "Every so often a challenger appears, with either their fists, sword, or a deck of cards. You can take them on for coin without you risking a thing.",
        "Select the challenge button to participate for some easy coins.")
    {
        BottomBarDuringSpeech = true,
        // The challenger waits in the throne room.
        Camera = TutorialCamera.ThroneRoom,
        ClearsCloud = true,
    };

    public static readonly SideTutorial Research = new(30, TutorialPortrait.Researcher,
        "You can get extra upgrades by spending gems in the research section. And good news, you have enough for one!",
        "Select the research button to view the various research options.");

    /// <summary>The side tutorial whose speech stands at step <paramref name="part"/>, or null.</summary>
    public static SideTutorial? WithSpeechAt(int part)
        => part == Challenge.Part ? Challenge : part == Research.Part ? Research : null;
}
