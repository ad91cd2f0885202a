using Hearthvale.Platform;

namespace Hearthvale.Progression;

/// <summary>
/// The goals: three slots drawn from the goal table, their bars and completion tests, and the event
/// counters the village advances. The slots and the table come with the goal panel; until then the
/// counters count and the hooks change nothing.
/// </summary>
public sealed class Missions : Component
{
    public int BirdsGot;
    public int DragonKills;
    public int MissionGems;
    public int ChallengesDone;
    public int CardsDone;
    public int MissionCoins;

    /// <summary>Redraws the bar of the slot that holds goal <paramref name="idNumber"/>; other ids change nothing.</summary>
    public void UpdateProgressBar(float amounttofill, int idNumber) { }

    /// <summary>Re-tests every goal against the current values.</summary>
    public void MissionCompletable() { }

    public void MissionsHide() { }
    public void MissionsShow() { }
    public void RememberedDisplay() { }
}
