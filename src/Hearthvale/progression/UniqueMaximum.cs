namespace Hearthvale.Progression;

/// <summary>
/// The member of a group whose value is strictly greater than every other member's; when the
/// highest value is shared there is none. Goals about "any" cart, stall, track or station follow it.
/// </summary>
public static class UniqueMaximum
{
    /// <summary>The index of the unique maximum, or -1 when the highest value is shared (or the group is empty).</summary>
    public static int IndexOf(ReadOnlySpan<float> values)
    {
        int best = -1;
        bool shared = false;
        for (int i = 0; i < values.Length; i++)
        {
            if (best < 0 || values[i] > values[best])
            {
                best = i;
                shared = false;
            }
            else if (values[i] == values[best]) shared = true;
        }
        return shared ? -1 : best;
    }

    /// <summary>The unique maximum's value, or null when it is shared.</summary>
    public static float? ValueOf(ReadOnlySpan<float> values)
    {
        int i = IndexOf(values);
        return i < 0 ? null : values[i];
    }
}
