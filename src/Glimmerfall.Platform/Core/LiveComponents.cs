using System.Runtime.CompilerServices;

namespace Glimmerfall.Platform;

/// <summary>The live components of one sealed type, in creation order (see <see cref="Engine.Live{T}"/>);
/// those destroyed since the end of the last frame are passed over.</summary>
public readonly struct LiveComponents<T> where T : Component
{
    private readonly SlotList<Component> _list;

    internal LiveComponents(SlotList<Component> list) => _list = list;

    public Enumerator GetEnumerator() => new(_list);

    public struct Enumerator
    {
        private readonly SlotList<Component> _list;
        private int _index;

        internal Enumerator(SlotList<Component> list)
        {
            _list = list;
            _index = -1;
        }

        // The list holds components of exactly this type, so no cast check is needed.
        public readonly T Current => Unsafe.As<T>(_list[_index]);

        public bool MoveNext()
        {
            while (++_index < _list.Count)
                if (!_list[_index].IsDestroyed)
                    return true;
            return false;
        }
    }
}
