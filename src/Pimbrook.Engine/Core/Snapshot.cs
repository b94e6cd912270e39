using System.Buffers;

namespace Pimbrook.Engine;

/// <summary>
/// A copy of a list to walk while the callbacks it makes change the original (a component adding a child, an
/// object destroying itself), in an array lent by a pool so that the walk makes nothing.
/// </summary>
internal readonly ref struct Snapshot<T> where T : class
{
    readonly T[] items;

    public Snapshot(List<T> list)
    {
        Count = list.Count;
        items = Count == 0 ? [] : ArrayPool<T>.Shared.Rent(Count);
        list.CopyTo(items);
    }

    public int Count { get; }

    public T this[int i] => items[i];

    public void Dispose()
    {
        if (Count == 0) return;
        Array.Clear(items, 0, Count);
        ArrayPool<T>.Shared.Return(items);
    }
}
