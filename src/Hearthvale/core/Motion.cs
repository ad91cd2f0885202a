using System.Numerics;

namespace Hearthvale.Core;

/// <summary>Straight-line movement shared by the visitors and the flying icons.</summary>
public static class Motion
{
    /// <summary>Moves straight toward a target by at most a step, landing on it rather than passing it.</summary>
    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        float length = d.Length();
        return length <= maxStep || length == 0f ? to : from + d / length * maxStep;
    }
}
