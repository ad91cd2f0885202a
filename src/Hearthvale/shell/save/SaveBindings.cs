namespace Hearthvale.Shell.Saves;

/// <summary>
/// The bindings of the rows of <see cref="SaveMembers"/> in load order: by step, then lane by lane for
/// the lanes' blocks, then by each row's place in its step. Both the save and the load walk them.
/// </summary>
public static class SaveBindings
{
    /// <summary>Every binding, one per record member, in load order.</summary>
    public static readonly IReadOnlyList<SaveBinding> All = InLoadOrder();

    /// <summary>The gems that were flying at saving; the load adds them to the balance itself.</summary>
    public static readonly CustomBinding<float> GemsInFlight = (CustomBinding<float>)SaveMembers.Named(nameof(Save.SavedGemstobeAdded))!.Binding;

    /// <summary>The local time of saving, from which the load counts the minutes away.</summary>
    public static readonly CustomBinding<DateTime> LastOnline = (CustomBinding<DateTime>)SaveMembers.Named(nameof(Save.SavedLastOnlineTime))!.Binding;

    private static SaveBinding[] InLoadOrder()
    {
        var bindings = new List<SaveBinding>(SaveMembers.Count);
        foreach (SaveMember member in SaveMembers.All) bindings.Add(member.Binding);
        return bindings.OrderBy(b => b.Step).ThenBy(b => b.Lane is { } lane ? (int)lane : 0).ThenBy(b => b.Order).ToArray();
    }
}
