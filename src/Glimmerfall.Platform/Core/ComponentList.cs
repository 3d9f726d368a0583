using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>The components of one object, in the order they were added: a view, not a copy.</summary>
public readonly struct ComponentList : IReadOnlyList<Component>
{
    private readonly GameObject _owner;

    internal ComponentList(GameObject owner) => _owner = owner;

    public int Count => _owner.ComponentSlots.Count;

    public Component this[int index] => _owner.ComponentSlots[index];

    public Enumerator GetEnumerator() => new(_owner);

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the components present when it started; components added meanwhile are not visited.</summary>
    public struct Enumerator : IEnumerator<Component>
    {
        private readonly GameObject _owner;
        private readonly int _count;
        private int _index;

        internal Enumerator(GameObject owner)
        {
            _owner = owner;
            _count = owner.ComponentSlots.Count;
            _index = -1;
        }

        public Component Current => _owner.ComponentSlots.At(_index);

        object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < Math.Min(_count, _owner.ComponentSlots.Count);

        public void Reset() => _index = -1;

        public void Dispose() { }
    }
}
