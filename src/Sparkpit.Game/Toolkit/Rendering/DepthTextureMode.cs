namespace Sparkpit.Toolkit;

/// <summary>The textures that a <see cref="CustomDepthTextureRenderer"/> draws.</summary>
[Flags]
public enum DepthTextureMode
{
    None = 0,
    Depth = 1,
    DepthNormals = 2,
}
