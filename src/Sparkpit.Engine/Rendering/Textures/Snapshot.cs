using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A still picture of a model, taken when it is first drawn, and never without a window. <paramref name="arrange"/> returns
/// a dormant tree that holds the meshes and a <see cref="Camera"/>, and may hold a <see cref="Sun"/> and a <see cref="Sky"/>.
/// </summary>
public sealed class Snapshot(int width, int height, Func<Entity> arrange) : Texture(static () => Bitmap.Solid(Color.Clear))
{
    private static readonly PerRun<Queue<Snapshot>> s_ahead = new(() => []);

    public override int Width => width;

    public override int Height => height;

    public override bool IsFlat => false;

    public Entity Arrange() => arrange();

    /// <summary>
    /// Asks for the picture to be taken after a coming frame is drawn, one such picture a frame, in the order asked: for a
    /// screen built ahead, whose first frame then finds it taken. One already taken by then is not taken again.
    /// </summary>
    public void TakeAhead() => s_ahead.Value.Enqueue(this);

    /// <summary>The next snapshot asked for ahead, for the renderer; false when none is left.</summary>
    public static bool TryNextAhead([NotNullWhen(true)] out Snapshot? snapshot) => s_ahead.Value.TryDequeue(out snapshot);
}
