namespace Sparkpit.Engine.Rendering;

/// <summary>
/// A still picture of a model, taken when it is first drawn, and never without a window. <paramref name="arrange"/> returns
/// a dormant tree that holds the meshes and a <see cref="Camera"/>, and may hold a <see cref="Sun"/> and a <see cref="Sky"/>.
/// </summary>
public sealed class Snapshot(int width, int height, Func<Entity> arrange) : Texture(static () => Bitmap.Solid(Color.Clear))
{
    public override int Width => width;

    public override int Height => height;

    public override bool IsFlat => false;

    public Entity Arrange() => arrange();
}
