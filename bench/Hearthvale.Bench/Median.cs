namespace Hearthvale.Bench;

/// <summary>The middle of a benchmark's rounds, which one slow round does not move.</summary>
internal static class Median
{
    public static double Of(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }
}
