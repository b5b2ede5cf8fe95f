/*
 * Keeps a list of opaque renderers and builds from it one depth pass for each chosen texture,
 * which it adds to the main camera. Passes are attached on enable, or on start if no camera was
 * found before, and are taken off and disposed on disable. Each pass gets a sorted array made when
 * it is attached, so a renderer added later is drawn only once the passes are rebuilt.
 */
namespace Sparkpit.Toolkit;

/// <summary>While it runs, the main camera draws the depth of a chosen set of opaque renderers into global textures.</summary>
public sealed class CustomDepthTextureRenderer : Component
{
    public const string DepthTexture_ID = "_CustomCameraDepthTexture";
    public const string DepthNormalsTexture_ID = "_CustomCameraDepthNormalsTexture";

    [Authored] public DepthTextureMode m_DepthTextureMode;
    [Authored] public List<MeshRenderer> m_InitialRenderers = [];

    private readonly List<MeshRenderer> _renderers = [];
    private readonly List<DepthPass> _passes = [];
    private Camera? m_MainCamera;

    public void OnAddRenderer(MeshRenderer renderer)
    {
        AddRenderer(renderer);
        if (IsRunning)
        {
            // The old passes must go first, because AttachPasses does nothing while there are
            // some.
            RemovePasses();
            AttachPasses();
        }
    }

    protected override void OnWake() => m_InitialRenderers.ForEach(AddRenderer);

    protected override void OnEnable() => AttachPasses();

    // The camera may have woken after this component.
    protected override void OnStart() => AttachPasses();

    protected override void OnDisable() => RemovePasses();

    private void AddRenderer(MeshRenderer renderer)
    {
        if (renderer.Material.Blend == Blend.Opaque)
        {
            _renderers.Add(renderer);
        }
    }

    private void AttachPasses()
    {
        m_MainCamera = m_MainCamera.OrNull() ?? Camera.Main;
        // OnEnable and OnStart both come here; the count keeps the second call from adding the
        // passes twice.
        if (m_MainCamera is null || _passes.Count > 0)
        {
            return;
        }

        // Z decides only between renderers of equal sort order.
        MeshRenderer[] ordered =
            [.. _renderers.OrderBy(renderer => renderer.SortOrder).ThenBy(renderer => renderer.Entity.Position.Z)];
        if (m_DepthTextureMode.HasFlag(DepthTextureMode.Depth))
        {
            _passes.Add(new DepthPass(DepthTexture_ID, withNormals: false, ordered));
        }

        if (m_DepthTextureMode.HasFlag(DepthTextureMode.DepthNormals))
        {
            _passes.Add(new DepthPass(DepthNormalsTexture_ID, withNormals: true, ordered));
        }

        m_MainCamera.DepthPasses.AddRange(_passes);
    }

    private void RemovePasses()
    {
        // Takes off only this component's passes, and does so before disposing them, so that the
        // camera is not left holding a disposed pass.
        m_MainCamera?.DepthPasses.RemoveAll(_passes.Contains);
        _passes.ForEach(pass => pass.Dispose());
        _passes.Clear();
    }
}
