namespace Sparkpit.Engine.Rendering;

/// <summary>
/// Has a camera draw the depth of some meshes into a global texture before it draws the world. Depth runs from 0 at the camera
/// to 1 at its far plane, in a coarse and a fine channel: red and green, or blue and alpha after a normal's x and y in the view.
/// </summary>
public sealed class DepthPass(string textureName, bool withNormals, IReadOnlyList<MeshRenderer> renderers) : IDisposable
{
    private RenderTexture? _target;

    public string TextureName => textureName;

    public bool WithNormals => withNormals;

    /// <summary>In drawing order.</summary>
    public IReadOnlyList<MeshRenderer> Renderers => renderers;

    public Color Background => withNormals ? new Color(0.5f, 0.5f, 1) : Color.Clear;

    /// <summary>The published texture, made anew when the camera's size has changed.</summary>
    public RenderTexture TargetFor(int width, int height)
    {
        if (_target is null || (_target.Width, _target.Height) != (width, height))
        {
            _target?.Release();
            _target = new RenderTexture(width, height);
            GlobalTextures.Set(textureName, _target);
        }

        return _target;
    }

    public void AddMeshes(List<MeshDraw> draws)
    {
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i].IsRunning)
            {
                renderers[i].AddMeshes(draws);
            }
        }
    }

    public void Dispose() => _target?.Release();
}
