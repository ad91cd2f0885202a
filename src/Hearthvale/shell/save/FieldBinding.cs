using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

/// <summary>A member that holds one field of the game as it stands, copied as it is both ways.</summary>
public sealed class FieldBinding<T> : SaveBinding
{
    private readonly SaveFieldRef<T> record;
    private readonly GameFieldRef<T> field;

    public FieldBinding(string member, LoadStep step, int order, ResourceKind? lane, SaveFieldRef<T> record, GameFieldRef<T> field)
        : base(member, step, order, lane)
    {
        this.record = record;
        this.field = field;
    }

    public override void Save(Save save, SaveScript game) => record(save) = field(game);

    public override void Load(Save save, SaveScript game) => field(game) = record(save);
}
