namespace Sparkpit.Engine.Rendering;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum ClearMode
{
    Sky,

    /// <summary>The camera's background colour, which may be see-through in a texture.</summary>
    Color,

    /// <summary>Whatever the cameras before it drew.</summary>
    DepthOnly,
}
