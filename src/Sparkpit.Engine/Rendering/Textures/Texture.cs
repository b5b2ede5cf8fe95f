namespace Sparkpit.Engine.Rendering;

/// <summary>A picture for materials and the canvas, painted on first use. UV (0, 0) is its top left corner.</summary>
public class Texture(Func<Bitmap> paint)
{
    private Bitmap? _pixels;

    public static Texture White { get; } = Solid(Color.White);

    /// <summary>Tiles outside 0 to 1; otherwise the edge is clamped.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps the picture smooth when it is drawn small. Switch it off for one that changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    public Bitmap Pixels
    {
        get => _pixels ??= paint();
        set
        {
            _pixels = value;
            MarkChanged();
        }
    }

    public virtual int Width => Pixels.Width;

    public virtual int Height => Pixels.Height;

    /// <summary>True when it is known to be one colour all over.</summary>
    public virtual bool IsFlat => Pixels.Data.Length == 1;

    /// <summary>Grows with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public static Texture Solid(Color color) => new(() => Bitmap.Solid(color));

    /// <summary>Call after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
