/*
 * Keeps a fixed number of positions by moving the oldest node to the end with the new value, so
 * adding one allocates no node.
 */
namespace Sparkpit.Robots;

/// <summary>The last few positions, oldest first.</summary>
public sealed class PositionBuffer(int bufferSize, Vector3 initialValue)
{
    private readonly LinkedList<Vector3> m_Buffer = new(Enumerable.Repeat(initialValue, bufferSize));

    public void Add(Vector3 point)
    {
        var oldest = m_Buffer.First!;
        m_Buffer.RemoveFirst();
        oldest.Value = point;
        m_Buffer.AddLast(oldest);
    }

    public LinkedList<Vector3> GetBuffer() => m_Buffer;
}
