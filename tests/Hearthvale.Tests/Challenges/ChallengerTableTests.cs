using Hearthvale.Core;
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
        hub.Level = level;
        hub.Challenge.TapsRecord = record;
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        int draws = 0;
        do
        {
            hub.ChallengeWaitStart();
            Assert.True(++draws < 200, "challenger " + challenger + " within 200 draws");
        }
        while (hub.Challenge.ChallengeChosen != challenger);
        return hub;
    }

    [Fact]
    public void The_random_challenger_is_one_of_all_six()
    {
        using var run = new VillageRun(5);
        var hub = run.Game.Get<GameManagement>();
        run.Game.Get<Tutorials>().ChallengeTutorialDone = true;
        run.EndTutorial();
        var seen = new int[8];
        for (int n = 0; n < 600; n++)
        {
            hub.ChallengeWaitStart();
            seen[hub.Challenge.ChallengeChosen]++;
        }
        Assert.Equal(0, seen[0]);
        Assert.Equal(0, seen[7]);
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
        var figure = hub.Challenge.View.ChallengeObject.GetComponent<Image>()!;

        // Waiting: the icon, the name and the record or reward, the words that a challenger is on the way.
        Assert.Equal(name, hub.Challenge.View.NameText.Text);
        Assert.Equal(duel ? "Record: 7" : "Reward: 300", hub.RecordText.Text);
        Assert.Same(IconSprite(hub, icon), hub.Challenge.View.ChallengeIcon.Sprite);
        Assert.Equal(duel, hub.Challenge.View.OtherChallenge.ActiveSelf);
        Assert.False(hub.Challenge.View.CardsParent.ActiveSelf);
        Assert.False(hub.Challenge.View.EverythingChallenge.ActiveSelf);
        Assert.False(hub.Challenge.View.ChallengeButton2.ActiveSelf);
        Assert.False(hub.Challenge.View.ChallengeButton.Interactable);
        Assert.True(hub.Challenge.View.Text.ActiveSelf);
        if (duel) Assert.Same(IdleSprite(hub, idle!), figure.Sprite);
        else Assert.True(hub.Challenge.CanTap);

        run.Game.RunSeconds(200.1);
        Assert.True(hub.Challenge.View.ChallengeButton.Interactable);
        Assert.True(hub.Challenge.View.ChallengeButton2.ActiveSelf);
        Assert.True(hub.Challenge.View.EverythingChallenge.ActiveSelf);
        Assert.True(hub.Challenge.View.ChallengeReady.PlayCount >= 1);
        Assert.Equal(challenger, hub.Challenge.ChallengeChosen);

        run.Game.Get<Scrolling>().ToThroneRoom();
        run.Game.Click(hub.Challenge.View.ChallengeButton);
        Assert.Equal(duel, hub.Challenge.View.TimerPiece.ActiveSelf);
        Assert.Equal(duel, hub.Challenge.View.CurrentTapsText.ActiveSelf);
        Assert.Equal(!duel, hub.Challenge.View.CardsParent.ActiveSelf);
        Assert.Equal(duel, hub.Challenge.View.ChallengerPerson.Interactable);
        Assert.Equal(duel ? 14 : 1000, hub.Challenge.Timer);
        Assert.Equal(duel ? "1" : "0", hub.ChallengesWon.Label.Text);
        if (!duel) return;

        // A tap plays this challenger's hit sound and no other.
        var sounds = new[] { hub.Challenge.View.SkeletonHits, hub.Challenge.View.OrcHits, hub.Challenge.View.KnightHits };
        run.Game.Tap(hub.Challenge.View.ChallengerPerson);
        foreach (var sound in sounds)
            Assert.Equal(ReferenceEquals(sound, HitSound(hub, hitSound!)) ? 1 : 0, sound.PlayCount);
    }

    private static Sprite IconSprite(GameManagement hub, string name) => name switch
    {
        "ChallengeIcon1" => hub.Challenge.View.ChallengeIcon1,
        "ChallengeIcon2" => hub.Challenge.View.ChallengeIcon2,
        "ChallengeIcon3" => hub.Challenge.View.ChallengeIcon3,
        _ => hub.Challenge.View.ChallengeIconCard,
    };

    private static Sprite IdleSprite(GameManagement hub, string name) => name switch
    {
        "SoldierIdle" => hub.Challenge.View.SoldierIdle,
        "OrcIdle" => hub.Challenge.View.OrcIdle,
        _ => hub.Challenge.View.ChampionIdle,
    };

    private static SoundSource HitSound(GameManagement hub, string name) => name switch
    {
        "SkeletonHits" => hub.Challenge.View.SkeletonHits,
        "OrcHits" => hub.Challenge.View.OrcHits,
        _ => hub.Challenge.View.KnightHits,
    };
}
