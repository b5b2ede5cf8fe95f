namespace Sparkpit.Engine.Navigation;

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>There is no path: an end is off the surfaces.</summary>
    Invalid,

    /// <summary>The destination is cut off, and the path ends as near to it as can be reached.</summary>
    Partial,
    Complete,
}
