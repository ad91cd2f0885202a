/*
 * Runs two long trials that start only when an environment variable asks for them. The first gives
 * randomly changed saves to SaveTrials.Start on up to eight threads and counts what each start
 * came to; the second breaks off saves at random steps within one run and compares the coins after
 * each restart. Seeded random numbers make the cases repeatable. Both count failures and print a
 * summary before asserting, so a failed trial still reports its figures.
 */
using System.Collections.Concurrent;
using Hearthvale.Shell.Saves;
using Hearthvale.Tests.Played;
using Xunit.Abstractions;

namespace Hearthvale.Tests.Saves;

/// <summary>
/// The long trials of the save, each through the real start-up, skipped unless asked for (some minutes):
///   HEARTHVALE_SAVE_TRIALS=1 xvfb-run -a dotnet test Hearthvale.sln -c Release --filter "FullyQualifiedName~SaveTrialRun"
/// HEARTHVALE_SAVE_TRIAL_FILES sets how many changed files the first takes (20,000 unless told).
/// </summary>
public sealed class SaveTrialRunTests(ITestOutputHelper output)
{
    public const string Trials = "HEARTHVALE_SAVE_TRIALS";

    /// <summary>
    /// Skipping works by an exception, so callers need SkippableFact, and the call must come before
    /// any costly work.
    /// </summary>
    private static void SkipUnlessAsked() => Skip.IfNot(Environment.GetEnvironmentVariable(Trials) == "1",
        $"The save trials take minutes; {Trials}=1 runs them.");

    /// <summary>
    /// Unset, unreadable, zero and negative settings all give the fallback: "abc" or "0" still
    /// means 20,000 files in the first trial.
    /// </summary>
    private static int Count(string variable, int otherwise) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out int n) && n > 0 ? n : otherwise;

    /// <summary>
    /// Changed copies of the last save of early, mid and late villages, each started twice: beside the
    /// game's own save before it and its digest, and alone.
    /// </summary>
    [SkippableFact]
    public void Changed_saves_of_early_mid_and_late_villages_lose_no_more_than_the_last_interval_and_no_mend_raises_or_hides_a_lowering()
    {
        SkipUnlessAsked();
        var say = PlayedRunTests.LongSay(output);
        int files = Count("HEARTHVALE_SAVE_TRIAL_FILES", 20_000);
        // Made once and shared by the threads, which only read them: Change works on a clone, and
        // each start writes to a folder of its own.
        var villages = SaveTrials.Villages.Select(SaveTrials.Make).ToArray();

        int unchanged = 0, withNewGames = 0, lowered = 0, unsaid = 0, keptTwice = 0;
        int aloneRead = 0, aloneNewGames = 0, raises = 0, raisesFromMore = 0, loadedHigher = 0, loadedLower = 0, unnamed = 0;
        var examples = new ConcurrentQueue<string>();
        var started = DateTime.UtcNow;
        Parallel.For(0, files, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            // Seeding with the file's number gives the same change whichever thread takes it. File
            // 7, for instance, is 7 % 3 = 1, the "mid" village.
            var random = new Random(i);
            var village = villages[i % villages.Length];
            var (bytes, what) = SaveTrials.Change(village.Last, random);
            // A change can come to nothing, as when a byte is redrawn with its old value or a
            // member is swapped with itself; such a file owes the player no page.
            bool same = bytes.AsSpan().SequenceEqual(village.Last);
            if (same) Interlocked.Increment(ref unchanged);

            // The digest is that of the unchanged save, so it disagrees with any file that was
            // really changed.
            var beside = SaveTrials.Start(bytes, village.Previous, village.Digest, seed: i);
            // Progress is measured against the save before the last, so falling back to it, and
            // losing the 100 coins between the two, is allowed.
            if (beside.NewGame) Note(ref withNewGames, $"new game beside the save before it: {what}");
            else if (KeptProgressTests.LostProgress(village.PreviousRecord, beside.Loaded) is { Count: > 0 } lost)
                Note(ref lowered, $"lowered past the last interval ({what}): {string.Join(", ", lost)}");
            if (!same && beside.Page is null) Note(ref unsaid, $"no page ({what})");
            if (beside.Kept.Length > 1) Note(ref keptTwice, $"{beside.Kept.Length} copies kept ({what})");

            // With no earlier save to fall back on, this start shows what the mend makes of the
            // file. A file that does not decode ends its turn here, uncounted.
            var alone = SaveTrials.Start(bytes, previous: null, village.Digest, seed: i);
            if (alone.AsRead is null) return;
            Interlocked.Increment(ref aloneRead);
            if (alone.NewGame) { Note(ref aloneNewGames, $"new game alone: {what}"); return; }
            // Only a rise from exactly one changed member is judged. ChangedMembers gives 0 for a
            // change of layout alone and -1 for another length, and both go to the other counter.
            if (SaveTrials.RaisedByMend(village.LastRecord, alone.AsRead, alone.Odd) is { Count: > 0 } up)
            {
                // Several values changed together may make a record that only more play explains.
                if (SaveTrials.ChangedMembers(village.Last, bytes) == 1) Note(ref raises, $"raised ({what}): {string.Join(", ", up)}");
                else Note(ref raisesFromMore, $"raised from several values ({what}): {string.Join(", ", up)}");
            }
            // An in-range value loads as it stands, and the load builds on it (a cart's level gives
            // its capacity, a date long past pays two hours away): counted, not judged.
            if (SaveTrials.Raised(village.LastRecord, alone.AsRead, alone.Loaded).Count > 0) Interlocked.Increment(ref loadedHigher);
            // What the mend itself lowered without naming it must come to zero, while the wider
            // comparison after the whole load is only counted.
            if (SaveTrials.LoweredByMendUnnamed(village.LastRecord, alone.AsRead, alone.Odd, alone.Page) is { Count: > 0 } down)
                Note(ref unnamed, $"lowered unnamed ({what}): {string.Join(", ", down)} / {alone.Page}");
            if (SaveTrials.LoweredUnnamed(village.LastRecord, alone.AsRead, alone.Loaded, alone.Page).Count > 0) Interlocked.Increment(ref loadedLower);
        });

        // Increment returns the new count, so each counter passes on its first five examples even
        // when threads meet here.
        void Note(ref int counter, string example)
        {
            if (Interlocked.Increment(ref counter) <= 5) examples.Enqueue(example);
        }

        foreach (string example in examples) say(example);
        say($"{files} changed files ({unchanged} left as they were) over {villages.Length} villages, {(DateTime.UtcNow - started).TotalSeconds:F0} s");
        say($"beside the save before it and the digest: {withNewGames} new games, {lowered} lowered past the last interval, {unsaid} without a page, {keptTwice} kept twice");
        say($"alone: {aloneRead} decoded, {aloneNewGames} new games, {raises} raised from one value ({raisesFromMore} from several), {loadedHigher} loaded higher than the village as in-range values stand, {unnamed} with a value the mend lowered unnamed, {loadedLower} loaded lower than the village as in-range values stand, unnamed");
        Assert.Equal(0, withNewGames);
        Assert.Equal(0, lowered);
        Assert.Equal(0, unsaid);
        Assert.Equal(0, keptTwice);
        Assert.Equal(0, raises);
        Assert.Equal(0, unnamed);
    }

    /// <summary>Saves killed at a random step, each followed by a start over what the kill left.</summary>
    [SkippableFact]
    public void A_thousand_kills_during_saving_lose_nothing_the_game_finished()
    {
        SkipUnlessAsked();
        var say = PlayedRunTests.LongSay(output);
        int kills = Count("HEARTHVALE_SAVE_TRIAL_KILLS", 1_000);
        // "writing" breaks off inside the file's bytes; the other names are points at which
        // SaveFile calls its Steps hook.
        string[] steps = ["writing", .. Enum.GetNames<SaveWriteStep>()];
        int lost = 0, newGames = 0, pages = 0;
        using var run = SaveTrials.Run("mid");
        var random = new Random(45);
        for (int n = 0; n < kills; n++)
        {
            string step = steps[random.Next(steps.Length)];
            double before = run.Hub.TotalCoins;
            // At least one coin is added, so the balance after the restart tells which of the two
            // saves was loaded.
            run.Hub.TotalCoins = before + 1 + random.Next(1000);
            double after = run.Hub.TotalCoins;
            // Switched on again each round, because the run arrives with saving off and every
            // round ends that way.
            run.SaveScript.SaveEnabled = true;
            // The upper bound is exclusive, so the cut is at most one byte short of a whole file.
            int cut = random.Next(1, SaveLayout.FileLength);
            run.SaveScript.File = step == "writing"
                ? new SaveFile(run.Folder, false, path => new FailingStream(new FileStream(path, FileMode.CreateNew), cut, new SaveKilled()))
                : new SaveFile(run.Folder, false) { Steps = at => { if (at.ToString() == step) throw new SaveKilled(); } };
            Assert.Throws<SaveKilled>(run.SaveScript.SaveData);
            // Otherwise the quit inside Restart could save normally and cover what the kill left.
            run.SaveScript.SaveEnabled = false;
            run.Restart(TimeSpan.Zero, seed: n);

            // From these steps on the new save must be the one loaded, at any other the old one.
            // With 8,350 coins raised by 500, a kill at Renamed must give 8,850 and one at
            // "writing" 8,350.
            bool finished = step is nameof(SaveWriteStep.DigestWritten) or nameof(SaveWriteStep.Rotated) or nameof(SaveWriteStep.Renamed);
            if (!run.Hub.TutorialMainCompleted) newGames++;
            else if (run.Hub.TotalCoins != (finished ? after : before))
            {
                lost++;
                say($"kill {n} at {step}: {run.Hub.TotalCoins} coins where {(finished ? after : before)} were saved");
            }
            if (run.SaveScript.Pages.SaveNoticePage.ActiveSelf) pages++;
            // After a new game there is no village left to compare, so the trial stops and the
            // asserts report it.
            if (!run.Hub.TutorialMainCompleted) break;
        }
        say($"{kills} kills: {lost} lost, {newGames} new games, {pages} pages shown");
        Assert.Equal(0, lost);
        Assert.Equal(0, newGames);
        Assert.Equal(0, pages);
    }
}
