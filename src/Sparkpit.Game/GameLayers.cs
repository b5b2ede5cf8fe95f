namespace Sparkpit;

/// <summary>What each layer is for. Every robot in a fight has a layer to itself.</summary>
public static class GameLayers
{
    public const int UI = 5;
    public const int Ground = 6;
    public const int Wall = 7;
    public const int Player = 8;
    public const int Character = 9;
    public const int RenderTextureTarget = 10;
    public const int PlayerPart = 11;

    /// <summary>Bots take this layer and those below it, in spawning order.</summary>
    public const int FirstBot = 30;
    public const int BotCount = 8;

    /// <summary>A robot never touches its own parts, nor anything that it fires.</summary>
    public static IReadOnlyList<(int, int)> Apart { get; } =
        [.. Enumerable.Range(FirstBot - BotCount + 1, BotCount).Append(PlayerPart).Select(layer => (layer, layer))];

    // Bot layers need names too: weapons aim at named layers only.
    public static IReadOnlyDictionary<int, string> Names { get; } = new Dictionary<int, string>(
        Enumerable.Range(0, BotCount).Select(bot => KeyValuePair.Create(FirstBot - bot, $"EnemyPart{bot + 1}")))
    {
        [Layers.Default] = "Default",
        [Layers.IgnoreRaycast] = "Ignore Raycast",
        [UI] = "UI",
        [Ground] = "Ground",
        [Wall] = "Wall",
        [Player] = "Player",
        [Character] = "Character",
        [RenderTextureTarget] = "RenderTextureTarget",
        [PlayerPart] = "PlayerPart",
    };
}
