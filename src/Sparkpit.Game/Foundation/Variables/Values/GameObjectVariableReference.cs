namespace Sparkpit.Foundation;

/// <summary>A shared reference to an entity, set at run time.</summary>
public class GameObjectVariableReference : VariableReference<Entity?>;
