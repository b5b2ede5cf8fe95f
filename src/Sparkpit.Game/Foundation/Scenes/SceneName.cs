namespace Sparkpit.Foundation;

/// <summary>The game's scenes. A member's name is the scene's name.</summary>
public enum SceneName
{
    InitializationScene,
    MainScene,
    PvP,
    FTUE_Fighting,
    FTUE_LootBox,
    PvP_BossFight,
}
