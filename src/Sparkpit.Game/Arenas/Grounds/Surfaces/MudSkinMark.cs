namespace Sparkpit.Arenas;

/// <summary>Marks the effect that draws a robot's tracks through mud.</summary>
public class MudSkinMark : Component;
