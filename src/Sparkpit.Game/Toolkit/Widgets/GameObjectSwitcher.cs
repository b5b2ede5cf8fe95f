namespace Sparkpit.Toolkit;

/// <summary>Keeps at most one of a list of entities active.</summary>
public class GameObjectSwitcher : Component
{
    [Authored] public List<Entity> gameObjects = [];

    /// <summary>An index outside the list deactivates them all.</summary>
    public void ChangeObject(int goIndex)
    {
        for (var i = 0; i < gameObjects.Count; i++)
        {
            gameObjects[i].Active = i == goIndex;
        }
    }
}
