namespace Sparkpit.Foundation;

/// <summary>A shared list of entities.</summary>
public class GameObjectListSO : ListVariable<Entity>;
