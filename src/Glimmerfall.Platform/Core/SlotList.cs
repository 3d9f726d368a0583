using System.Collections;

namespace Glimmerfall.Platform;

/// <summary>
/// A growable list of references kept in one-field structs. Storing a subclass into a plain
/// <c>Component[]</c> makes the runtime check the array's element type on every write; a struct array
/// has no such check. The engine's component lists take thousands of writes in a first fill.
/// </summary>
public sealed class SlotList<T> : IReadOnlyList<T> where T : class
{
    private struct Slot
    {
        public T Item;
    }

    private static readonly Slot[] None = [];

    private Slot[] _slots;
    private int _count;

    public SlotList(int capacity = 0) => _slots = capacity == 0 ? None : new Slot[capacity];

    public int Count => _count;

    public T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return _slots[index].Item;
        }
    }

    public void Add(T item)
    {
        if (_count == _slots.Length)
            Array.Resize(ref _slots, Math.Max(4, _count * 2));
        _slots[_count++].Item = item;
    }

    public bool Remove(T item)
    {
        for (int i = 0; i < _count; i++)
        {
            if (ReferenceEquals(_slots[i].Item, item))
            {
                RemoveAt(i);
                return true;
            }
        }
        return false;
    }

    public void RemoveAt(int index)
    {
        if ((uint)index >= (uint)_count)
            throw new ArgumentOutOfRangeException(nameof(index));
        _count--;
        if (index < _count)
            Array.Copy(_slots, index + 1, _slots, index, _count - index);
        _slots[_count].Item = null!;
    }

    /// <summary>Removes every item the test picks, keeping the order of the rest; items before
    /// <paramref name="from"/> are neither tested nor moved.</summary>
    public void RemoveWhere(Func<T, bool> test, int from = 0)
    {
        int kept = Math.Max(from, 0);
        for (int i = kept; i < _count; i++)
        {
            var item = _slots[i].Item;
            if (test(item))
                continue;
            _slots[kept++].Item = item;
        }
        Array.Clear(_slots, kept, _count - kept);
        _count = kept;
    }

    public void Clear()
    {
        Array.Clear(_slots, 0, _count);
        _count = 0;
    }

    public T[] ToArray()
    {
        var copy = new T[_count];
        for (int i = 0; i < _count; i++)
            copy[i] = _slots[i].Item;
        return copy;
    }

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
            _count = list._count;
            _index = -1;
        }

        public T Current => _list._slots[_index].Item;

        object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < Math.Min(_count, _list._count);

        public void Reset() => _index = -1;

        public void Dispose() { }
    }
}
