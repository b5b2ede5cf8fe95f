namespace Sparkpit.Engine.Rendering;

/// <summary>The side from which a solid is marked, and with it the model's axes that a profile's x and y stand for.</summary>
public enum Facing
{
    /// <summary>x and z.</summary>
    Top,

    /// <summary>x and y.</summary>
    Front,

    /// <summary>x and y.</summary>
    Back,

    /// <summary>z and y, on the right and the left alike.</summary>
    Sides,
}
