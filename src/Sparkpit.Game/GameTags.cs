namespace Sparkpit;

/// <summary>The tags of a stage's colliders, by which weapons tell floors and walls from things worth hitting.</summary>
public static class GameTags
{
    public const string Ground = "Ground";
    public const string Wall = "Wall";
}
