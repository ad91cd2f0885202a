using System.Security.Cryptography;
using System.Text;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// What the game knows of the save files it wrote itself: the SHA-256 of each of its last few saves,
/// newest first, as hexadecimal lines of a small text file beside the save. A save file whose bytes
/// give one of these is the game's own, exactly as written; any other was changed outside the game
/// (a flipped bit, a tool, a half-copied sync) or put in place by the player.
/// </summary>
public sealed class SaveDigest
{
    /// <summary>How many saves are known: the newest, the one before it (the previous save) and one in flight.</summary>
    public const int Kept = 3;

    private const int HexLength = 64;

    private readonly string[] hashes;

    private SaveDigest(string[] hashes) => this.hashes = hashes;

    /// <summary>The hashes known, newest first.</summary>
    public IReadOnlyList<string> Hashes => hashes;

    /// <summary>The hash of the newest save the game finished, or null when none is known.</summary>
    public string? Newest => hashes.Length > 0 ? hashes[0] : null;

    /// <summary>The SHA-256 of <paramref name="bytes"/> as lower-case hexadecimal.</summary>
    public static string Of(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>Whether <paramref name="hash"/> is one of the saves the game wrote.</summary>
    public bool Knows(string? hash) => hash is not null && Array.IndexOf(hashes, hash) >= 0;

    /// <summary>This digest with <paramref name="newest"/> put first and the oldest let go.</summary>
    public SaveDigest With(string newest) => After(this, newest);

    /// <summary>A digest that knows <paramref name="newest"/> and what <paramref name="known"/> knew before it.</summary>
    public static SaveDigest After(SaveDigest? known, string newest)
    {
        var list = new List<string>(Kept) { newest };
        if (known is not null)
            foreach (string hash in known.hashes)
                if (list.Count < Kept && hash != newest) list.Add(hash);
        return new SaveDigest(list.ToArray());
    }

    /// <summary>The file's text: one hash a line, newest first.</summary>
    public string Text()
    {
        var text = new StringBuilder();
        foreach (string hash in hashes) text.Append(hash).Append('\n');
        return text.ToString();
    }

    /// <summary>
    /// Reads a digest file's text. Anything that is not one to <see cref="Kept"/> lines of hexadecimal
    /// hashes is no digest: null, and the saves beside it are judged as saves the game cannot vouch for.
    /// </summary>
    public static SaveDigest? Parse(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length is 0 or > Kept) return null;
        foreach (string line in lines)
        {
            if (line.Length != HexLength) return null;
            foreach (char c in line)
                if (!char.IsAsciiHexDigitLower(c) && !char.IsAsciiDigit(c)) return null;
        }
        return new SaveDigest(lines);
    }
}
