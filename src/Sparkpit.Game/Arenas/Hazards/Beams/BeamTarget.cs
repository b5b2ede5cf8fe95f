using Sparkpit.Robots;

namespace Sparkpit.Arenas;

/// <summary>A robot's part that a beam crosses, and where it does.</summary>
public readonly record struct BeamTarget(KTPart Part, KTRobot Robot, Hit Hit);
