namespace Sparkpit.Content.Stages;

/// <summary>The sides of something that stands on a spot.</summary>
[Flags]
internal enum Sides
{
    Front = 1,
    Back = 2,
    Left = 4,
    Right = 8,
    Ends = Front | Back,
    Flanks = Left | Right,
    All = Ends | Flanks,
}
