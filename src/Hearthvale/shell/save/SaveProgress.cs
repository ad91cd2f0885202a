namespace Hearthvale.Shell.Saves;

/// <summary>
/// The members of a save that show the player's progress, what they hold and what they yield (the
/// capacities and rates included), each with the plain word the "Your save" page names it by when a
/// mend had to lower it: the word is the member's row in <see cref="SaveMembers"/>.
/// </summary>
public static class SaveProgress
{
    /// <summary>Whether <paramref name="member"/> is progress the player sees.</summary>
    public static bool Shows(string member) => Word(member) is not null;

    /// <summary>The plain word for <paramref name="member"/>'s progress, or null for a member the player does not see.</summary>
    public static string? Word(string member) => SaveMembers.Named(member)?.Word;

    /// <summary>The words of the lowered corrections, each once, in a sentence's list: "coins, gems and level".</summary>
    public static string? Lowered(IReadOnlyList<SaveCorrection> corrections)
    {
        var words = new List<string>();
        foreach (var correction in corrections)
            if (correction.Lowers && Word(correction.Member) is { } word && !words.Contains(word)) words.Add(word);
        if (words.Count == 0) return null;
        if (words.Count == 1) return words[0];
        return string.Join(", ", words.Take(words.Count - 1)) + " and " + words[^1];
    }
}
