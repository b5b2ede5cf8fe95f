namespace Sparkpit.Robots;

/// <summary>Marks the entity that sets the length of a mace's chain.</summary>
public class MaceLengthController : Component;
