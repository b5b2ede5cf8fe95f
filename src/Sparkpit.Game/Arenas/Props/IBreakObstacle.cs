namespace Sparkpit.Arenas;

/// <summary>Marks a prop that projectiles can break.</summary>
public interface IBreakObstacle;
