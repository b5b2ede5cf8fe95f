namespace Sparkpit.Engine.Rendering;

/// <summary>Something that cameras draw while it runs, on its entity's layer.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<List<Renderer>> s_running = new(() => []);

    private Material? _ownMaterial;
    private bool _wasVisible;

    /// <summary>Raised before a frame is shown, when <see cref="IsVisible"/> has changed; also without a window.</summary>
    public event Action<bool>? VisibilityChanged;

    public static IReadOnlyList<Renderer> Running => s_running.Value;

    /// <summary>May be shared with other renderers.</summary>
    [Authored] public Material Material { get; set; } = Material.Default;

    /// <summary>The material, after swapping it for a private copy unless it is one already.</summary>
    public Material OwnMaterial => Material == _ownMaterial ? Material : Material = _ownMaterial = Material.Copy();

    /// <summary>Among see-through things, lower orders are drawn first; ties go from far to near.</summary>
    [Authored] public int SortOrder { get; set; }

    /// <summary>In world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the bounds reach into the view of any running camera that draws this layer.</summary>
    public bool IsVisible
    {
        get
        {
            for (var i = 0; IsRunning && i < Camera.Running.Count; i++)
            {
                if (Layers.Contains(Camera.Running[i].LayerMask, Entity.Layer) && Camera.Running[i].View.Sees(Bounds))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal static void SendVisibilityNotices()
    {
        var running = s_running.Value;
        for (var i = 0; i < running.Count; i++)
        {
            running[i].RefreshVisibility();
        }
    }

    internal virtual void AddMeshes(List<MeshDraw> draws) { }

    protected override void OnEnable() => s_running.Value.Add(this);

    protected override void OnDisable()
    {
        s_running.Value.Remove(this);
        RefreshVisibility();
    }

    private void RefreshVisibility()
    {
        if (VisibilityChanged is not null && IsVisible != _wasVisible)
        {
            _wasVisible = !_wasVisible;
            Log.Guard(VisibilityChanged, _wasVisible, this);
        }
    }
}
