namespace Sparkpit.Foundation;

/// <summary>A ring of the last few values written, for averaging.</summary>
public class SmoothingBuffer<T>(int bufferSize, T initialValue)
{
    private readonly T[] m_Buffer = [.. Enumerable.Repeat(initialValue, bufferSize)];
    private int m_BufferIndex;

    public void Add(T value)
    {
        m_Buffer[m_BufferIndex] = value;
        m_BufferIndex = (m_BufferIndex + 1) % m_Buffer.Length;
    }

    /// <summary>The ring itself, in slot order rather than time order.</summary>
    public T[] GetBuffer() => m_Buffer;
}
