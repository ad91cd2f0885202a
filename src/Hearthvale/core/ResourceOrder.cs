using System.Collections;

namespace Hearthvale.Core;

/// <summary>
/// The eight resources in their fixed order. Every delivery and sale walks them, so a loop over them
/// takes the enumerator here, a value, and makes nothing; the list still serves where a sequence is asked.
/// </summary>
public sealed class ResourceOrder : IReadOnlyList<ResourceKind>
{
    private readonly ResourceKind[] _kinds =
    {
        ResourceKind.Food, ResourceKind.Wood, ResourceKind.Stone, ResourceKind.Clay,
        ResourceKind.Herbs, ResourceKind.Coal, ResourceKind.Iron, ResourceKind.Diamond,
    };

    internal ResourceOrder() { }

    public int Count => _kinds.Length;

    public ResourceKind this[int index] => _kinds[index];

    public Enumerator GetEnumerator() => new(_kinds);

    IEnumerator<ResourceKind> IEnumerable<ResourceKind>.GetEnumerator() => ((IEnumerable<ResourceKind>)_kinds).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _kinds.GetEnumerator();

    /// <summary>Steps through the kinds in order.</summary>
    public struct Enumerator
    {
        private readonly ResourceKind[] _kinds;
        private int _index;

        internal Enumerator(ResourceKind[] kinds)
        {
            _kinds = kinds;
            _index = -1;
        }

        public readonly ResourceKind Current => _kinds[_index];

        public bool MoveNext() => ++_index < _kinds.Length;
    }
}
