namespace Sparkpit.Arenas;

/// <summary>Marks a floor that moves: no waypoint is placed on it, and bots wait for it.</summary>
public interface IDynamicGround;
