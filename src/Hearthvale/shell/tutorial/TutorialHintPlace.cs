namespace Hearthvale.Shell.Tutorial;

/// <summary>A hint row: the height its panel and the speakers stand at, the panel's height and its text's.</summary>
public readonly record struct TutorialHintPlace(float Y, float Height, float TextHeight);
