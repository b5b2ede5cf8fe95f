namespace Sparkpit.Engine.UI;

/// <summary>
/// Shows the graphics at and under its entity, later siblings on top. A root canvas covers the display, scaled so that
/// the reference size fits. A nested one can take its tree out of that order, and out of the masks above it.
/// </summary>
public sealed class Canvas : CanvasElement
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Pixels to a canvas unit on every screen canvas.</summary>
    public static float Scale => Math.Max(1e-3f, Math.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y));

    /// <summary>Among root and overriding canvases, higher orders are drawn later and hit first.</summary>
    [Authored] public int SortingOrder { get; set => Change(ref field, value); }

    [Authored] public bool OverrideSorting { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer can hit the graphics for which this is the nearest canvas.</summary>
    [Authored] public bool Raycasts { get; set; } = true;

    /// <summary>A root canvas in the world keeps its own size and pose, and is seen through the main camera.</summary>
    [Authored] public bool InWorld { get; set => Change(ref field, value); }

    public Canvas Root => Entity.Parent?.GetInParent<Canvas>()?.Root ?? this;

    internal bool SortsItself => OverrideSorting || Root == this;

    protected override void OnWake() => FitDisplay();

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);

    internal void FitDisplay()
    {
        if (InWorld || Root != this)
        {
            return;
        }

        var rect = this.Rect;
        rect.SizeDelta = Display.Size / Scale;
        rect.AnchoredPosition = Display.Size * rect.Pivot;
        if (rect.LocalScale.X != Scale)
        {
            rect.LocalScale = new Vector3(Scale);
        }
    }
}
