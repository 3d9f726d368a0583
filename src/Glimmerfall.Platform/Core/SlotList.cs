using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>A growable list of references without the array store check (see <see cref="SlotBuffer{T}"/>):
/// the engine's component lists take thousands of writes in a first fill.</summary>
internal sealed class SlotList<T> : IReadOnlyList<T> where T : class
{
    private SlotBuffer<T> _buffer = new(0);

    public int Count => _buffer.Count;

    public T this[int index] => _buffer[index];

    public void Add(T item) => _buffer.Add(item);

    public bool Remove(T item) => _buffer.Remove(item);

    /// <summary>Removes every item the test picks, keeping the order of the rest; items before
    /// <paramref name="from"/> are neither tested nor moved.</summary>
    public void RemoveWhere(Func<T, bool> test, int from = 0) => _buffer.RemoveWhere(test, from);

    public void Clear() => _buffer.Clear();

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the items present when it started; items added meanwhile are not visited.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly SlotList<T> _list;
        private readonly int _count;
        private int _index;

        internal Enumerator(SlotList<T> list)
        {
            _list = list;
            _count = list.Count;
            _index = -1;
        }

        public T Current => _list._buffer.At(_index);

        object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < Math.Min(_count, _list.Count);

        public void Reset() => _index = -1;

        public void Dispose() { }
    }
}
