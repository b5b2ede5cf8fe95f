namespace Sparkpit.Foundation;

/// <summary>A shared pool of entities.</summary>
public class GameObjectPoolSO : ObjectPoolSO<Entity>
{
    protected override void DestroyMethod(Entity item) => item.Destroy();
}
