using Hearthvale.Core;
using Hearthvale.Platform;

namespace Hearthvale.Goods;

/// <summary>
/// The crafting menu's data: each station's name colour, the store units one item takes by item
/// grade, and the grade words. One row per station, Food … Diamond.
/// </summary>
public static class RecipeTable
{
    /// <summary>The top item grade.</summary>
    public const int MaxGrade = 5;

    private static readonly (Color Colour, int[] Amounts)[] Rows =
    {
        (Color.FromBytes(190, 192, 77), new[] { 5, 20, 40, 110, 300 }),
        (Color.FromBytes(175, 98, 0), new[] { 7, 22, 44, 118, 324 }),
        (Color.FromBytes(172, 172, 172), new[] { 9, 25, 68, 146, 350 }),
        (Color.FromBytes(228, 227, 140), new[] { 12, 35, 80, 203, 456 }),
        (Color.FromBytes(7, 155, 44), new[] { 15, 42, 112, 245, 506 }),
        (Color.FromBytes(64, 51, 38), new[] { 18, 55, 124, 255, 570 }),
        (Color.FromBytes(152, 152, 152), new[] { 22, 65, 178, 360, 710 }),
        (Color.FromBytes(84, 180, 232), new[] { 30, 86, 205, 410, 850 }),
    };

    private static readonly string[] GradeWords = { "Poor", "Low", "Average", "Good", "Excellent" };

    /// <summary>The colour the station's name is drawn in.</summary>
    public static Color Colour(ResourceKind kind) => Rows[kind.Index()].Colour;

    /// <summary>Whether a grade is one of 1 … 5; only a damaged save gives another.</summary>
    public static bool IsGrade(int grade) => grade is >= 1 and <= MaxGrade;

    /// <summary>Store units one item of this grade takes.</summary>
    public static int Amount(ResourceKind kind, int grade) => Rows[kind.Index()].Amounts[grade - 1];

    /// <summary>"Poor" … "Excellent".</summary>
    public static string GradeWord(int grade) => GradeWords[grade - 1];

    /// <summary>"Level: 3/5".</summary>
    public static string GradeText(int grade) => "Level: " + NumberText.Plain(grade) + "/5";

    /// <summary>"Requires: 80 Clay".</summary>
    public static string RequiresText(ResourceKind kind, int grade) => "Requires: " + NumberText.Plain(Amount(kind, grade)) + " " + kind.Word();
}
