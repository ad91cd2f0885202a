using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

/// <summary>A member that holds one field of the game as it stands, copied as it is both ways.</summary>
public sealed class FieldBinding<T> : SaveBinding
{
    private readonly ISaveField<T> record;
    private readonly GameFieldRef<T> field;

    public FieldBinding(string member, LoadStep step, ResourceKind? lane, ISaveField<T> record, GameFieldRef<T> field)
        : base(member, step, lane)
    {
        this.record = record;
        this.field = field;
    }

    public override void Save(Save save, SaveScript game) => record.Field(save) = field(game);

    public override void Load(Save save, SaveScript game) => field(game) = record.Field(save);
}
