namespace Sparkpit.Foundation;

/// <summary>A shared reference to an entity.</summary>
public class GameObjectVariable : Variable<Entity?>;
