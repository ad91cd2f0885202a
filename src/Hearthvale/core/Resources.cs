namespace Hearthvale.Core;

/// <summary>Helpers over <see cref="ResourceKind"/>: the fixed order, the words, the tags.</summary>
public static class Resources
{
    /// <summary>Food … Diamond, in order.</summary>
    public static readonly ResourceOrder All = new();

    private static readonly string[] Tags =
    {
        "", "FoodWorker", "WoodWorker", "StoneWorker", "ClayWorker", "HerbsWorker", "CoalWorker", "IronWorker", "DiamondWorker",
    };

    /// <summary>The resource word: "Food", "Wood", …</summary>
    public static string Word(this ResourceKind kind) => kind.ToString();

    /// <summary>Zero-based index for per-lane arrays.</summary>
    public static int Index(this ResourceKind kind) => (int)kind - 1;

    /// <summary>The tag every worker object of the lane carries ("FoodWorker" …).</summary>
    public static string WorkerTag(this ResourceKind kind) => Tags[(int)kind];

    /// <summary>
    /// The resource of number 1 … 8, the numbering the save, the scene's fields and the codes use;
    /// null for any other number.
    /// </summary>
    public static ResourceKind? FromNumber(int number)
        => number is >= (int)ResourceKind.Food and <= (int)ResourceKind.Diamond ? (ResourceKind)number : null;
}
