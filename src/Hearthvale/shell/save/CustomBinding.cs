using Hearthvale.Core;

namespace Hearthvale.Shell.Saves;

/// <summary>
/// A member that is saved from one place and loaded into several, or used by the load in its own way
/// (the lane speeds, the carts' tap powers, the gems in flight, the time of saving), or written
/// through an operation that keeps its own rules (the balances).
/// </summary>
public sealed class CustomBinding<T> : SaveBinding
{
    private readonly SaveFieldRef<T> record;
    private readonly Func<SaveScript, T> read;
    private readonly Action<SaveScript, T>? write;

    public CustomBinding(string member, LoadStep step, int order, ResourceKind? lane, SaveFieldRef<T> record, Func<SaveScript, T> read,
        Action<SaveScript, T>? write)
        : base(member, step, order, lane)
    {
        this.record = record;
        this.read = read;
        this.write = write;
    }

    public override void Save(Save save, SaveScript game) => record(save) = read(game);

    public override void Load(Save save, SaveScript game) => write?.Invoke(game, record(save));

    /// <summary>The record's value, for the load's own use of it.</summary>
    public T Value(Save save) => record(save);
}
