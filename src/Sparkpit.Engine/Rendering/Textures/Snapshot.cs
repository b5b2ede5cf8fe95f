using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A still picture of a model, taken when it is first drawn, and never without a window. <paramref name="arrange"/> returns
/// a dormant tree that holds the meshes and a <see cref="Camera"/>, and may hold a <see cref="Sun"/> and a <see cref="Sky"/>.
/// </summary>
public sealed class Snapshot(int width, int height, Func<Entity> arrange) : Texture(static () => Bitmap.Solid(Color.Clear))
{
    private static readonly PerRun<Queue<(Snapshot Picture, Scene Asker)>> s_ahead = new(() => []);

    public override int Width => width;

    public override int Height => height;

    public override bool IsFlat => false;

    public Entity Arrange() => arrange();

    /// <summary>
    /// Asks for the picture to be taken after a coming frame of the active scene is drawn, one such picture a frame, in the
    /// order asked: for a screen built ahead, whose first frame then finds it taken. One already taken by then is not taken
    /// again, and once another scene is active the ask lapses, so that frames that were not drawn, as in a run without a
    /// window, leave no picture to be taken later in a scene that has no use for it.
    /// </summary>
    public void TakeAhead() => s_ahead.Value.Enqueue((this, Scenes.Active));

    /// <summary>The next snapshot asked for ahead by the active scene, for the renderer; false when none is left.</summary>
    public static bool TryNextAhead([NotNullWhen(true)] out Snapshot? snapshot)
    {
        var asked = s_ahead.Value;
        while (asked.TryDequeue(out var ask))
        {
            if (ask.Asker == Scenes.Active)
            {
                snapshot = ask.Picture;
                return true;
            }
        }

        snapshot = null;
        return false;
    }
}
