/*
 * Checks which challenger the random wait picks and how each one is presented from that wait to
 * the start of its challenge. WaitFor puts the village past its tutorials and redraws until the
 * wanted challenger comes up; the theory then follows it through the 200 s wait, its arrival and
 * the press on its icon. Challengers 1 to 3 are tap duels and 4 to 6 card games, so many
 * expectations turn on that split. The helpers at the end map the names in the inline data to the
 * running village's own sprites and sounds, so they can be compared by identity.
 */
using Hearthvale.Core;
using Hearthvale.Core.Challenges;
using Hearthvale.Platform;
using Hearthvale.Shell;
using Hearthvale.Shell.Tutorial;

namespace Hearthvale.Tests.Challenges;

public sealed class ChallengerTableTests
{
    /// <summary>A village past both tutorials whose next random challenger is <paramref name="challenger"/>.</summary>
    private static GameManagement WaitFor(VillageRun run, int challenger, int level, int record)
    {
        var hub = run.Game.Get<GameManagement>();
        // Level and record are set before the draws because the waiting texts are compared with
        // them: level 3 goes with "Reward: 300" and a record of 7 with "Record: 7".
        hub.Level = level;
        hub.Challenge.TapsRecord = record;
        // Set before the tutorial ends. Without it the fixed first challenger, the Skeleton
        // Soldier, would come and stop the random wait.
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        int draws = 0;
        do
        {
            hub.ChallengeWaitStart();
            // Bounds the loop: the counter rises before the comparison, so the 200th draw fails.
            // With six equally likely challengers, missing one 199 times running has a chance of
            // about 2 in 10^16.
            Assert.True(++draws < 200, "challenger " + challenger + " within 200 draws");
        }
        while (hub.Challenge.ChallengeChosen != (Challenger)challenger);
        return hub;
    }

    [Fact]
    public void The_random_challenger_is_one_of_all_six()
    {
        using var run = new VillageRun(5);
        var hub = run.Game.Get<GameManagement>();
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        // Slots 0 and 7 lie just outside the valid range of 1 to 6, so a draw that is off by one
        // at either end is counted there.
        var seen = new int[8];
        for (int n = 0; n < 600; n++)
        {
            hub.ChallengeWaitStart();
            seen[(int)hub.Challenge.ChallengeChosen]++;
        }
        Assert.Equal(0, seen[0]);
        Assert.Equal(0, seen[7]);
        // An even share is 600 / 6 = 100 draws each; the band of 40 either way leaves room for
        // chance but catches a challenger that is clearly favoured or neglected.
        for (int c = 1; c <= 6; c++) Assert.InRange(seen[c], 60, 140);
    }

    [Theory]
    [InlineData(1, "Skeleton Soldier", "ChallengeIcon1", "SoldierIdle", "SkeletonHits")]
    [InlineData(2, "Orc Warrior", "ChallengeIcon2", "OrcIdle", "OrcHits")]
    [InlineData(3, "Noble Champion", "ChallengeIcon3", "ChampionIdle", "KnightHits")]
    [InlineData(4, "Pick a Card", "ChallengeIconCard", null, null)]
    [InlineData(5, "Pick a Card", "ChallengeIconCard", null, null)]
    [InlineData(6, "Pick a Card", "ChallengeIconCard", null, null)]
    public void Each_challenger_waits_arrives_and_starts_with_its_own_name_icon_look_and_kind(
        int challenger, string name, string icon, string? idle, string? hitSound)
    {
        using var run = new VillageRun(challenger);
        var hub = WaitFor(run, challenger, level: 3, record: 7);
        bool duel = challenger <= 3;
        var figure = hub.ChallengerWait.Figure;

        // Waiting: the icon, the name and the record or reward, the words that a challenger is on the way.
        Assert.Equal(name, hub.ChallengerWait.NameText.Text);
        Assert.Equal(duel ? "Record: 7" : "Reward: 300", hub.RecordText.Text);
        Assert.Same(IconSprite(hub, icon), hub.ChallengerWait.Icon.Sprite);
        Assert.Equal(duel, hub.ChallengerWait.DuelChallenger.ActiveSelf);
        Assert.False(hub.ChallengerWait.CardRow.ActiveSelf);
        Assert.False(hub.ChallengerWait.Scene.ActiveSelf);
        Assert.False(hub.ChallengerWait.AcceptButton.ActiveSelf);
        Assert.False(hub.ChallengerWait.IconButton.Interactable);
        Assert.True(hub.ChallengerWait.Stage.WaitingLine.ActiveSelf);
        if (duel) Assert.Same(IdleSprite(hub, idle!), figure.Sprite);
        else Assert.True(hub.Challenge.CanTap);

        // The wait lasts 200 s, so the extra 0.1 s lands just past the arrival.
        run.Game.RunSeconds(200.1);
        Assert.True(hub.ChallengerWait.IconButton.Interactable);
        Assert.True(hub.ChallengerWait.AcceptButton.ActiveSelf);
        Assert.True(hub.ChallengerWait.Scene.ActiveSelf);
        Assert.True(hub.ChallengerWait.ChallengeReady.PlayCount >= 1);
        Assert.Equal((Challenger)challenger, hub.Challenge.ChallengeChosen);

        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.ChallengerWait.IconButton);
        Assert.Equal(duel, hub.ChallengerWait.Countdown.ActiveSelf);
        Assert.Equal(duel, hub.ChallengerWait.TapsPlate.ActiveSelf);
        Assert.Equal(!duel, hub.ChallengerWait.CardRow.ActiveSelf);
        Assert.Equal(duel, hub.Duel.View.ChallengerButton.Interactable);
        // A duel's countdown reads 14 right after the press, and the won counter already shows 1
        // before any tap. A card game leaves that counter at 0 here.
        Assert.Equal(duel ? 14 : 1000, hub.Challenge.Timer);
        Assert.Equal(duel ? "1" : "0", hub.ChallengesWon.Label.Text);
        // The card rows carry no hit sound and their challenger button takes no presses, so the
        // tap below applies to duels only.
        if (!duel) return;

        // A tap plays this challenger's hit sound and no other.
        var sounds = new[] { hub.ChallengerWait.Looks.SkeletonHits, hub.ChallengerWait.Looks.OrcHits, hub.ChallengerWait.Looks.KnightHits };
        run.Game.Tap(hub.Duel.View.ChallengerButton);
        foreach (var sound in sounds)
            Assert.Equal(ReferenceEquals(sound, HitSound(hub, hitSound!)) ? 1 : 0, sound.PlayCount);
    }

    /// <summary>
    /// Names other than the three duel icons map to the card icon, which challengers 4 to 6 share.
    /// </summary>
    private static Sprite IconSprite(GameManagement hub, string name) => name switch
    {
        "ChallengeIcon1" => hub.ChallengerWait.Looks.ChallengeIcon1,
        "ChallengeIcon2" => hub.ChallengerWait.Looks.ChallengeIcon2,
        "ChallengeIcon3" => hub.ChallengerWait.Looks.ChallengeIcon3,
        _ => hub.ChallengerWait.Looks.ChallengeIconCard,
    };

    private static Sprite IdleSprite(GameManagement hub, string name) => name switch
    {
        "SoldierIdle" => hub.ChallengerWait.Looks.SoldierIdle,
        "OrcIdle" => hub.ChallengerWait.Looks.OrcIdle,
        _ => hub.ChallengerWait.Looks.ChampionIdle,
    };

    private static SoundSource HitSound(GameManagement hub, string name) => name switch
    {
        "SkeletonHits" => hub.ChallengerWait.Looks.SkeletonHits,
        "OrcHits" => hub.ChallengerWait.Looks.OrcHits,
        _ => hub.ChallengerWait.Looks.KnightHits,
    };
}
