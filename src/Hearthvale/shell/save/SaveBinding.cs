using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// One member of the save record together with the place in the game it is saved from and loaded
/// into, the load group it belongs to, its place in that group, and for a lane's block the lane.
/// </summary>
public abstract class SaveBinding
{
    private protected SaveBinding(string member, LoadStep step, int order, ResourceKind? lane)
    {
        Member = member;
        Step = step;
        Order = order;
        Lane = lane;
    }

    /// <summary>The record member's name.</summary>
    public string Member { get; }

    public LoadStep Step { get; }

    /// <summary>The member's place within its step (within its lane's block for a lane): lower loads first.</summary>
    public int Order { get; }

    /// <summary>The lane whose block holds the member, for members restored lane by lane.</summary>
    public ResourceKind? Lane { get; }

    /// <summary>Copies the game's value into the record.</summary>
    public abstract void Save(Save record, SaveScript game);

    /// <summary>Copies the record's value back into the game.</summary>
    public abstract void Load(Save record, SaveScript game);
}
