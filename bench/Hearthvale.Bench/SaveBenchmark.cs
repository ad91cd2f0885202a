using System.Diagnostics;
using System.Reflection;
using Hearthvale.Shell.Saves;
using Hearthvale.Tests.Saves;

namespace Hearthvale.Bench;

/// <summary>
/// Times writing and reading the save record with the game's own writer and reader beside the classic
/// .NET formatter on the same values, and prints the time and the bytes allocated per operation.
/// </summary>
public static class SaveBenchmark
{
    private const int Rounds = 7;
    private static readonly TimeSpan RoundLength = TimeSpan.FromMilliseconds(400);

    public static void Run()
    {
        Save save = SampleSave();
        SaveMirror mirror = MirrorOf(save);
        byte[] ours = Serialize(save);
        byte[] classic = ClassicFormatter.Serialize(mirror);
        if (!ours.AsSpan().SequenceEqual(classic))
        {
            throw new InvalidOperationException("The two writers disagree; the comparison would be meaningless.");
        }

        MemoryStream output = new(ours.Length * 2);
        MemoryStream input = new(ours, writable: false);

        Console.WriteLine($"Save record of {SaveMembers.Count} members, {ours.Length} bytes; best of {Rounds} rounds.");
        Console.WriteLine();
        Console.WriteLine($"{"operation",-22}{"per op",14}{"allocated",14}");

        Result ourWrite = Measure("write, ours", () =>
        {
            output.Position = 0;
            SaveFormat.Write(save, output);
        });
        Result classicWrite = Measure("write, formatter", () =>
        {
            output.Position = 0;
            ClassicFormatter.Serialize(mirror, output);
        });
        Result ourRead = Measure("read, ours", () =>
        {
            input.Position = 0;
            if (!SaveFormat.TryRead(input, out _, out string? error))
            {
                throw new InvalidOperationException(error);
            }
        });
        Result strictRead = Measure("read, full decoder", () =>
        {
            input.Position = 0;
            if (!SaveFormat.TryReadStrictly(input, out _, out string? error))
            {
                throw new InvalidOperationException(error);
            }
        });
        Result classicRead = Measure("read, formatter", () =>
        {
            input.Position = 0;
            ClassicFormatter.Deserialize(input);
        });

        MeasureFileSave(save);

        Console.WriteLine();
        Console.WriteLine(
            $"write: ours is {classicWrite.Nanoseconds / ourWrite.Nanoseconds:0.0}x as fast as the formatter (target: 10x)");
        Console.WriteLine(
            $"read:  ours is {classicRead.Nanoseconds / ourRead.Nanoseconds:0.00}x as fast as the formatter (target: 3x), "
            + $"allocating {ourRead.Allocated} B where the record itself is {RecordSize()} B; "
            + $"the full decoder alone is {classicRead.Nanoseconds / strictRead.Nanoseconds:0.00}x");
    }

    /// <summary>
    /// A whole save as the game makes it: the temporary file written and flushed to the disk, renamed
    /// over the save and the folder flushed. The disk sets most of this figure, not the code.
    /// </summary>
    private static void MeasureFileSave(Save save)
    {
        string folder = Directory.CreateTempSubdirectory("hearthvale-bench-").FullName;
        try
        {
            SaveFile file = new(folder, insideAuthoringEnvironment: false);
            Measure("save to file, ours", () =>
            {
                if (!file.TryWrite(save, out string? error))
                {
                    throw new InvalidOperationException(error);
                }
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Result Measure(string name, Action operation)
    {
        // Warm up so that every path is compiled at its final tier before timing.
        Stopwatch warmUp = Stopwatch.StartNew();
        while (warmUp.Elapsed < RoundLength)
        {
            operation();
        }

        double best = double.MaxValue;
        long allocated = 0;
        for (int round = 0; round < Rounds; round++)
        {
            long count = 0;
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            Stopwatch watch = Stopwatch.StartNew();
            while (watch.Elapsed < RoundLength)
            {
                for (int i = 0; i < 16; i++)
                {
                    operation();
                }

                count += 16;
            }

            watch.Stop();
            long bytesAfter = GC.GetAllocatedBytesForCurrentThread();
            double nanoseconds = watch.Elapsed.TotalNanoseconds / count;
            if (nanoseconds < best)
            {
                best = nanoseconds;
                allocated = (bytesAfter - bytesBefore) / count;
            }
        }

        Console.WriteLine($"{name,-22}{Format(best),14}{allocated,12} B");
        return new Result(best, allocated);
    }

    private static string Format(double nanoseconds) =>
        nanoseconds >= 1_000 ? $"{nanoseconds / 1_000:0.00} us" : $"{nanoseconds:0} ns";

    /// <summary>A save with a different, ordinary value in every member, as a game in progress has.</summary>
    private static Save SampleSave()
    {
        Save save = new();
        ReadOnlySpan<SaveMember> members = SaveMembers.All;
        for (int i = 0; i < members.Length; i++)
        {
            object value = members[i].Type switch
            {
                SavePrimitive.Boolean => i % 3 != 0,
                SavePrimitive.Int32 => i * 37,
                SavePrimitive.Single => i * 1.25f,
                SavePrimitive.Double => i * 123_456.789,
                _ => DateTime.Now,
            };
            members[i].TrySetValue(save, value);
        }

        return save;
    }

    // Setting up the formatter's copy may look fields up; only the timed loops matter.
    private static SaveMirror MirrorOf(Save save)
    {
        SaveMirror mirror = new();
        foreach (FieldInfo field in typeof(Save).GetFields())
        {
            typeof(SaveMirror).GetField(field.Name)!.SetValue(mirror, field.GetValue(save));
        }

        return mirror;
    }

    private static byte[] Serialize(Save save)
    {
        using MemoryStream stream = new();
        SaveFormat.Write(save, stream);
        return stream.ToArray();
    }

    /// <summary>The bytes one new record takes on the heap: what a read cannot do without.</summary>
    private static long RecordSize()
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Save record = new();
        long size = GC.GetAllocatedBytesForCurrentThread() - before;
        GC.KeepAlive(record);
        return size;
    }

    private readonly record struct Result(double Nanoseconds, long Allocated);
}
