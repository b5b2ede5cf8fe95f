namespace Sparkpit.Engine.UI;

/// <summary>
/// Something drawn in a rectangle; one to an entity. It keeps its mesh until its shape or its rectangle changes.
/// </summary>
public abstract class Graphic : CanvasElement
{
    private CanvasMesh? _mesh;
    private (Rect Rect, float Scale, int Atlas)? _meshedFor;

    [Authored] public Color Color { get; set => ChangeShape(ref field, value); } = Color.White;

    /// <summary>A second colour that multiplies all that is drawn, so that darkening leaves <see cref="Color"/> alone.</summary>
    [Authored] public Color Tint { get; set => Change(ref field, value); } = Color.White;

    [Authored] public CanvasMaterial? Material { get; set => Change(ref field, value); }

    /// <summary>Whether the pointer stops at this graphic's rectangle, visible or not.</summary>
    [Authored] public bool RaycastTarget { get; set; }

    /// <summary>Negative values enlarge the area that takes the pointer.</summary>
    [Authored] public Insets RaycastPadding { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The size that it would like. A wrapping label's height is that for its present width.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    internal CanvasMesh Mesh
    {
        get
        {
            _mesh ??= new CanvasMesh();
            var wanted = (this.Rect.LocalRect, Canvas.Scale, Atlas.Current.Generation);
            if (_meshedFor != wanted)
            {
                _meshedFor = wanted;
                _mesh.Clear();
                BuildMesh(_mesh);
            }

            return _mesh;
        }
    }

    /// <summary>Adds the graphic's quads, in its entity's space. Never called on a host that does not draw.</summary>
    protected abstract void BuildMesh(CanvasMesh mesh);

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Rect.NotifyLayout();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        this.Rect.NotifyLayout();
    }

    /// <summary>Has <see cref="BuildMesh"/> called again before the graphic is next drawn.</summary>
    protected void InvalidateMesh()
    {
        // Without a mesh it was not in the last picture, and whatever shows it will ask for a new one.
        if (_meshedFor is not null)
        {
            _meshedFor = null;
            Canvases.Invalidate();
        }
    }

    /// <summary>Stores a value on which the mesh depends.</summary>
    protected bool ChangeShape<T>(ref T field, T value)
    {
        var changed = Change(ref field, value);
        if (changed)
        {
            InvalidateMesh();
        }

        return changed;
    }

    /// <summary>Stores a value on which the mesh and the preferred size depend.</summary>
    protected bool ChangeSize<T>(ref T field, T value)
    {
        var changed = ChangeShape(ref field, value);
        if (changed)
        {
            (Entity as UiEntity)?.NotifyLayout();
        }

        return changed;
    }
}
