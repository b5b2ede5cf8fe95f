namespace Sparkpit.Engine.Navigation;

/// <summary>The kinds of ground that a surface can be, and masks of them.</summary>
[Flags]
public enum NavAreas
{
    Walkable = 1,
    DynamicGround = 2,
    All = Walkable | DynamicGround,
}
