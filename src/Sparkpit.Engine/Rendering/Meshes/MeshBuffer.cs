using System.Runtime.CompilerServices;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// The vertices or indices of a mesh being built, in blocks small enough for the collector to move. A list doubles its
/// array as it grows and leaves each outgrown one among the large objects, which the collector does not move, so the holes
/// that they leave between the meshes that stay are held for good.
/// </summary>
public sealed class MeshBuffer<T>
    where T : unmanaged
{
    /// <summary>Under the size at which the runtime counts an array as large.</summary>
    private const int BlockBytes = 64 * 1024;

    private static readonly int s_blockLength = BlockBytes / Unsafe.SizeOf<T>();

    private readonly List<T[]> _blocks = [];

    public int Count { get; private set; }

    public T this[int index] => (uint)index < (uint)Count
        ? _blocks[index / s_blockLength][index % s_blockLength]
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"There are {Count}.");

    public void Add(T item)
    {
        if (Count == _blocks.Count * s_blockLength)
        {
            _blocks.Add(new T[s_blockLength]);
        }

        _blocks[^1][Count++ % s_blockLength] = item;
    }

    /// <summary>Exactly as long as what was added.</summary>
    public T[] ToArray()
    {
        var all = new T[Count];
        for (var (block, start) = (0, 0); start < Count; block++, start += s_blockLength)
        {
            _blocks[block].AsSpan(0, Math.Min(s_blockLength, Count - start)).CopyTo(all.AsSpan(start));
        }

        return all;
    }
}
