namespace Sparkpit.Robots;

/// <summary>Says yes when at least a share of the last few samples did.</summary>
public sealed class SmoothingBoolBuffer(int bufferSize, bool initialValue, float threshold)
{
    private readonly bool[] m_BoolBuffer = [.. Enumerable.Repeat(initialValue, bufferSize)];
    private readonly float m_Threshold = threshold;
    private int m_BufferIndex;

    public void Add(bool value)
    {
        m_BoolBuffer[m_BufferIndex] = value;
        m_BufferIndex = (m_BufferIndex + 1) % m_BoolBuffer.Length;
    }

    public bool Get() => (float)m_BoolBuffer.AsSpan().Count(true) / m_BoolBuffer.Length >= m_Threshold;

    public void Reset() => Array.Fill(m_BoolBuffer, initialValue);
}
