namespace Hearthvale.Desktop.Art;

/// <summary>A number held to 0 … 1, in the painters' own code, for the pixel loops compiled ahead.</summary>
internal static class Fraction
{
    public static float Clamp(float value) => value < 0f ? 0f : value > 1f ? 1f : value;
}
