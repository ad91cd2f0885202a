namespace Hearthvale.Shell.Tutorial;

/// <summary>The goal that ends a task: a village figure reaching an amount.</summary>
public readonly record struct TutorialGoal(TutorialMeasure Measure, double Amount);
