/*
 * Holds the three objects that dim parts of the village and switches them as a tutorial step asks.
 * Show takes a step's TutorialCovers value and either leaves the groups alone, adjusts two of
 * them, or sets all three so that the named one stands alone. No record is kept of what is
 * showing, so the result of Unchanged and AfterTask depends on the calls made before. Hide clears
 * all three whatever came earlier.
 */
using Hearthvale.Platform;

namespace Hearthvale.Shell.Tutorial;

/// <summary>The three cover groups that dim the village, each found by the <see cref="TutorialCovers"/> that shows it alone.</summary>
public sealed class TutorialCoverGroups
{
    public required GameObject AllButFoodLane { get; init; }
    public required GameObject AllButFoodAndCarts { get; init; }
    public required GameObject LanesBelowFood { get; init; }

    /// <summary>
    /// Only the three values that name a single group have an object here; Unchanged and AfterTask
    /// describe a change rather than a group, so they throw.
    /// </summary>
    public GameObject this[TutorialCovers group] => group switch
    {
        TutorialCovers.AllButFoodLane => AllButFoodLane,
        TutorialCovers.AllButFoodAndCarts => AllButFoodAndCarts,
        TutorialCovers.LanesBelowFood => LanesBelowFood,
        _ => throw new ArgumentOutOfRangeException(nameof(group), group, "Not one cover group."),
    };

    /// <summary>Dims the village as a step's <paramref name="covers"/> ask.</summary>
    public void Show(TutorialCovers covers)
    {
        switch (covers)
        {
            case TutorialCovers.Unchanged:
                return;
            // AllButFoodLane is deliberately not touched here. After step 5 the second group goes
            // and the third comes, while after step 11, which showed the first group, the first
            // and third stand together.
            case TutorialCovers.AfterTask:
                LanesBelowFood.SetActive(true);
                AllButFoodAndCarts.SetActive(false);
                return;
            // Each group is compared with the one value asked for, so a group left on by an
            // earlier step goes off in the same call. AllButFoodLane, for example, gives true,
            // false, false.
            default:
                AllButFoodLane.SetActive(covers == TutorialCovers.AllButFoodLane);
                AllButFoodAndCarts.SetActive(covers == TutorialCovers.AllButFoodAndCarts);
                LanesBelowFood.SetActive(covers == TutorialCovers.LanesBelowFood);
                return;
        }
    }

    /// <summary>Takes every cover away.</summary>
    public void Hide()
    {
        AllButFoodLane.SetActive(false);
        AllButFoodAndCarts.SetActive(false);
        LanesBelowFood.SetActive(false);
    }
}
