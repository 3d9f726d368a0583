namespace Glimmerfall.Platform;

/// <summary>
/// The storage of a list of references kept in one-field structs. Storing a subclass into a plain
/// <c>Component[]</c> makes the runtime check the array's element type on every write; a struct array
/// has no such check. Being a struct, it lives inside its owner without an object of its own.
/// </summary>
internal struct SlotBuffer<T> where T : class
{
    internal struct Slot
    {
        public T Item;
    }

    private static readonly Slot[] None = [];

    private Slot[] _slots;
    private int _count;

    public SlotBuffer(int capacity) => _slots = capacity == 0 ? None : new Slot[capacity];

    public readonly int Count => _count;

    public readonly T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)_count)
                throw new ArgumentOutOfRangeException(nameof(index));
            return _slots[index].Item;
        }
    }

    /// <summary>The item at an index known to be in range.</summary>
    internal readonly T At(int index) => _slots[index].Item;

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
                _count--;
                if (i < _count)
                    Array.Copy(_slots, i + 1, _slots, i, _count - i);
                _slots[_count].Item = null!;
                return true;
            }
        }
        return false;
    }

    /// <summary>Removes every item the test picks, keeping the order of the rest; items before
    /// <paramref name="from"/> are neither tested nor moved.</summary>
    public void RemoveWhere(Func<T, bool> test, int from)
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
}
