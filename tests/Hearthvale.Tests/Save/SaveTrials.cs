using System.Buffers.Binary;
using Hearthvale.Core;
using Hearthvale.Goods;
using Hearthvale.Progression;
using Hearthvale.LaneUpgrades;
using Hearthvale.Scene;
using Hearthvale.Shell.Saves;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// Villages the game itself makes and saves twice, a little apart (the save before the last holds 100
/// coins less), with the files as they stand on the disk; changed copies of the last save, as a flipped
/// bit, a tool or a half-copied sync leave them; and what a start over such files comes to.
/// </summary>
public static class SaveTrials
{
    /// <summary>The villages: just past the skip, a few lanes in, and all eight lanes grown.</summary>
    public static readonly string[] Villages = ["skip", "mid", "late"];

    /// <summary>The files of a village's folder: the last save, the one before it, and the digest.</summary>
    public sealed record Files(byte[] Last, byte[] Previous, byte[] Digest, Save LastRecord, Save PreviousRecord);

    /// <summary>Makes <paramref name="village"/> in a run of its own and hands back its files.</summary>
    public static Files Make(string village)
    {
        using var run = Run(village);
        return FilesOf(run);
    }

    /// <summary>The village <paramref name="village"/>, saved twice, in a run of its own.</summary>
    public static SaveRun Run(string village)
    {
        var run = new SaveRun(village == "skip" ? TutorialStart.Guided : TutorialStart.Held);
        var hub = run.Hub;
        if (village == "skip")
        {
            run.Game.Get<Tutorials>().SkipTutorial();
            // The ten free movement levels come over the next second.
            run.Game.RunSeconds(2);
        }
        else
        {
            run.EndTutorial();
            int lanes = village == "mid" ? 3 : 8, levels = village == "mid" ? 12 : 30;
            var locks = run.Game.Get<Locks>();
            foreach (var kind in Resources.All)
            {
                if ((int)kind > lanes) break;
                hub.TotalCoins = 1e12;
                locks.ResourceUnlock(kind);
            }
            var upgrades = run.Game.Get<Upgrades>();
            foreach (var kind in Resources.All)
            {
                if ((int)kind > lanes) break;
                foreach (var which in new[] { UpgradeTrackKind.Storage, UpgradeTrackKind.Movement, UpgradeTrackKind.Quality })
                    for (int n = 0; n < levels; n++)
                    {
                        hub.TotalCoins = 1e12;
                        upgrades.Purchase(kind, which);
                    }
            }
            for (int cart = 1; cart <= (village == "mid" ? 2 : 4); cart++)
            {
                hub.TotalCoins = 1e12;
                locks.BuyCart(cart);
            }
            hub.Gems = village == "mid" ? 14 : 230;
            hub.TotalCoins = village == "mid" ? 8_250 : 213_416;
            run.Game.Step();
            upgrades.ClosePopup();
        }
        run.SaveScript.SaveData();
        hub.TotalCoins += 100;
        run.Game.Step();
        run.SaveScript.SaveData();
        run.SaveScript.SaveEnabled = false;
        return run;
    }

    public static Files FilesOf(SaveRun run)
    {
        Assert.True(run.SaveScript.File!.TryRead(out var last, out _));
        Assert.Equal(SaveReadOutcome.Read, run.SaveScript.File.ReadPrevious(out var previous, out _));
        return new Files(File.ReadAllBytes(run.SavePath), File.ReadAllBytes(run.SavePath + ".previous"),
            File.ReadAllBytes(run.SavePath + SaveFile.DigestSuffix), last!, previous!);
    }

    /// <summary>The kinds of change a trial makes, each drawn alike.</summary>
    public static readonly string[] Changes =
        ["bit", "byte", "bytes", "value", "odd value", "swap", "cut", "append", "flag"];

    /// <summary>A changed copy of <paramref name="file"/>, with what was changed.</summary>
    public static (byte[] Bytes, string What) Change(byte[] file, Random random)
    {
        var bytes = (byte[])file.Clone();
        string change = Changes[random.Next(Changes.Length)];
        var members = SaveMembers.All.ToArray();
        switch (change)
        {
            case "bit":
            {
                int at = random.Next(bytes.Length);
                bytes[at] ^= (byte)(1 << random.Next(8));
                return (bytes, $"bit {at}");
            }
            case "byte":
            {
                int at = ValueByte(random);
                bytes[at] = (byte)random.Next(256);
                return (bytes, $"byte {at}");
            }
            case "bytes":
            {
                int n = random.Next(2, 5);
                for (int i = 0; i < n; i++) bytes[ValueByte(random)] = (byte)random.Next(256);
                return (bytes, $"{n} bytes");
            }
            case "value":
            case "odd value":
            {
                var member = members[random.Next(members.Length)];
                int at = KeptProgressTests.Offset(member.Name);
                double[] odd = [-1, 0, 0.5, 2, 1e9, double.NaN, double.PositiveInfinity];
                double value = change == "odd value" ? odd[random.Next(odd.Length)] : Number(member, bytes, at) * (random.Next(2) == 0 ? 0.5 : 2) + random.Next(-1, 2);
                Put(member, bytes, at, value);
                return (bytes, $"{member.Name} = {value}");
            }
            case "swap":
            {
                var a = members[random.Next(members.Length)];
                var b = members.Where(m => m.Size == a.Size).ElementAt(random.Next(members.Count(m => m.Size == a.Size)));
                int x = KeptProgressTests.Offset(a.Name), y = KeptProgressTests.Offset(b.Name);
                var held = bytes.AsSpan(x, a.Size).ToArray();
                bytes.AsSpan(y, a.Size).CopyTo(bytes.AsSpan(x));
                held.CopyTo(bytes.AsSpan(y));
                return (bytes, $"{a.Name} <-> {b.Name}");
            }
            case "cut":
            {
                int length = random.Next(bytes.Length);
                return (bytes[..length], $"cut at {length}");
            }
            case "append":
            {
                var more = new byte[random.Next(1, 4)];
                random.NextBytes(more);
                return ([.. bytes, .. more], $"{more.Length} bytes appended");
            }
            default:
                bytes[KeptProgressTests.Offset(nameof(Save.SavedTutorialMainCompleted))] = 0;
                return (bytes, "the tutorial's flag 0");
        }
    }

    private static int ValueByte(Random random) => SaveLayout.ValuesOffset + random.Next(SaveLayout.ValuesLength);

    private static double Number(SaveMember member, byte[] bytes, int at) => member.Type switch
    {
        SavePrimitive.Int32 => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at)),
        SavePrimitive.Single => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(at)),
        SavePrimitive.Double => BinaryPrimitives.ReadDoubleLittleEndian(bytes.AsSpan(at)),
        SavePrimitive.Boolean => bytes[at],
        _ => 0,
    };

    private static void Put(SaveMember member, byte[] bytes, int at, double value)
    {
        switch (member.Type)
        {
            case SavePrimitive.Int32: BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), double.IsFinite(value) ? (int)Math.Clamp(value, int.MinValue, int.MaxValue) : -1); break;
            case SavePrimitive.Single: BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(at), (float)value); break;
            case SavePrimitive.Double: BinaryPrimitives.WriteDoubleLittleEndian(bytes.AsSpan(at), value); break;
            case SavePrimitive.Boolean: bytes[at] = (byte)(double.IsFinite(value) ? Math.Clamp(value, 0, 255) : 7); break;
            default: BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(at), double.IsFinite(value) ? (long)value : -1); break;
        }
    }

    /// <summary>
    /// How many members hold other values in <paramref name="changed"/> than in <paramref name="file"/>:
    /// 0 when only the layout differs, -1 when the file is cut or longer.
    /// </summary>
    public static int ChangedMembers(byte[] file, byte[] changed)
    {
        if (changed.Length != file.Length) return -1;
        int count = 0, offset = SaveLayout.ValuesOffset;
        foreach (var member in SaveMembers.All.ToArray())
        {
            if (!file.AsSpan(offset, member.Size).SequenceEqual(changed.AsSpan(offset, member.Size))) count++;
            offset += member.Size;
        }
        return count;
    }

    /// <summary>
    /// What one start over a folder came to: a new game or the village loaded, the page shown, the
    /// copies kept beside the save, and the last save as the reader took it before any mend (null when
    /// it does not decode).
    /// </summary>
    public sealed record Outcome(bool NewGame, Save Loaded, string? Page, string[] Kept, Save? AsRead, IReadOnlySet<string>? Odd);

    /// <summary>
    /// Starts the game over a folder holding <paramref name="last"/> (and the save before it and the
    /// digest when given), ten seconds after the save, and says what it loaded and showed.
    /// </summary>
    public static Outcome Start(byte[] last, byte[]? previous, byte[]? digest, int seed = 9)
    {
        string folder = Directory.CreateTempSubdirectory("hearthvale-trial-").FullName;
        try
        {
            string path = Path.Join(folder, "gamesave.bin.txt");
            File.WriteAllBytes(path, last);
            if (previous is not null) File.WriteAllBytes(path + ".previous", previous);
            if (digest is not null) File.WriteAllBytes(path + SaveFile.DigestSuffix, digest);
            Save? asRead = new SaveFile(folder, false).Read(out var read, out var odd, out _) == SaveReadOutcome.Read ? read : null;
            var game = HeadlessGame.Start(seed, folder, TutorialStart.Guided, SaveRun.Noon.AddSeconds(10));
            try
            {
                var save = game.Get<SaveScript>();
                string? page = save.Pages.SaveNoticePage.ActiveSelf ? save.Pages.SaveNoticeText.Text : null;
                bool newGame = !game.Get<GameManagement>().TutorialMainCompleted;
                var kept = Directory.GetFiles(folder, "gamesave.bin.txt.*-*").Select(Path.GetFileName).ToArray();
                return new Outcome(newGame, save.CurrentRecord(), page, kept!, asRead, odd);
            }
            finally
            {
                game.Dispose();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The members the player sees that the mend of <paramref name="asRead"/> (as a start with no save
    /// before it mends it) sets higher than both the village had and the changed file held.
    /// </summary>
    public static IReadOnlyList<string> RaisedByMend(Save original, Save asRead, IReadOnlySet<string>? odd)
    {
        var raised = new List<string>();
        foreach (var (correction, now, was, held) in MendOf(original, asRead, odd))
            if (now > was && !(now <= held)) raised.Add(correction.ToString());
        return raised;
    }

    /// <summary>
    /// The members the player sees that the mend of <paramref name="asRead"/> sets lower than the village
    /// had, whose word <paramref name="page"/> does not name.
    /// </summary>
    public static IReadOnlyList<string> LoweredByMendUnnamed(Save original, Save asRead, IReadOnlySet<string>? odd, string? page)
    {
        var unnamed = new List<string>();
        foreach (var (correction, now, was, _) in MendOf(original, asRead, odd))
            if (now < was && (page is null || !page.Contains(SaveProgress.Word(correction.Member)!, StringComparison.Ordinal)))
                unnamed.Add(correction.ToString());
        return unnamed;
    }

    // Each correction of a member the player sees, with its value after the mend, in the village, and in the file.
    private static IEnumerable<(SaveCorrection Correction, double Now, double Was, double Held)> MendOf(Save original, Save asRead, IReadOnlySet<string>? odd)
    {
        var copy = new Save();
        var value = new byte[8];
        foreach (var member in SaveMembers.All.ToArray())
        {
            member.WriteValue(asRead, value);
            member.ReadValue(copy, value);
        }
        foreach (var correction in SaveMend.Mend(copy, previous: null, odd))
        {
            if (!SaveProgress.Shows(correction.Member)) continue;
            var member = SaveMembers.All.ToArray().Single(m => m.Name == correction.Member);
            yield return (correction, Value(member, copy), Value(member, original), Value(member, asRead));
        }
    }

    /// <summary>
    /// The members the player sees that stand higher after the start than both the village had and
    /// the changed file held: what a mend or the load itself made of the change.
    /// </summary>
    public static IReadOnlyList<string> Raised(Save original, Save? changed, Save loaded)
    {
        var raised = new List<string>();
        foreach (var member in SaveMembers.All.ToArray())
        {
            if (!SaveProgress.Shows(member.Name)) continue;
            double was = Value(member, original), now = Value(member, loaded);
            double held = changed is null ? was : Value(member, changed);
            if (member.Name is nameof(Save.SavedGems) or nameof(Save.SavedGemstobeAdded))
            {
                // The gems in flight join the balance at the load: the two are judged as one.
                if (member.Name == nameof(Save.SavedGemstobeAdded)) continue;
                was += original.SavedGemstobeAdded;
                now += loaded.SavedGemstobeAdded;
                held = changed is null ? was : Sum(changed.SavedGems, changed.SavedGemstobeAdded);
            }
            if (now > was && !(now <= held)) raised.Add(member.Name);
        }
        return raised;
    }

    /// <summary>
    /// The members the player sees that a mend lowered (lower after the start than the village had, and
    /// not as the changed file held them) and whose word the page does not name.
    /// </summary>
    public static IReadOnlyList<string> LoweredUnnamed(Save original, Save? changed, Save loaded, string? page)
    {
        var unnamed = new List<string>();
        foreach (var member in SaveMembers.All.ToArray())
        {
            if (!SaveProgress.Shows(member.Name) || member.Name == nameof(Save.SavedGemstobeAdded)) continue;
            double was = Value(member, original), now = Value(member, loaded);
            double held = changed is null ? double.NaN : Value(member, changed);
            if (member.Name == nameof(Save.SavedGems))
            {
                was += original.SavedGemstobeAdded;
                now += loaded.SavedGemstobeAdded;
                held = changed is null ? double.NaN : Sum(changed.SavedGems, changed.SavedGemstobeAdded);
            }
            if (now >= was || now == held) continue;
            if (page is null || !page.Contains(SaveProgress.Word(member.Name)!, StringComparison.Ordinal)) unnamed.Add(member.Name);
        }
        return unnamed;
    }

    private static double Sum(float a, float b) => (double)a + b;

    public static double Value(SaveMember member, Save save) => member switch
    {
        ISaveField<int> i => i.Field(save),
        ISaveField<float> f => f.Field(save),
        ISaveField<double> d => d.Field(save),
        ISaveField<bool> b => b.Field(save) ? 1 : 0,
        _ => 0,
    };
}
