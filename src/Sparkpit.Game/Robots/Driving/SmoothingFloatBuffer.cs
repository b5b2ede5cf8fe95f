namespace Sparkpit.Robots;

/// <summary>The mean of the last few samples.</summary>
public sealed class SmoothingFloatBuffer(int bufferSize, float initialValue) : SmoothingBuffer<float>(bufferSize, initialValue)
{
    public float GetAvg() => GetBuffer().Average();
}
