namespace Hearthvale.Shell.Tutorial;

/// <summary>The faces the tutorial's speeches are spoken by; each is one of the portrait sprites of <see cref="Tutorials"/>.</summary>
public enum TutorialPortrait
{
    King,
    Dragon,
    Worker,
    Crafter,
    Marketer,
    Researcher,
    Challenger,
}
