namespace Sparkpit.Content.Screens;

/// <summary>What a scene wants of the <see cref="FightRig"/>.</summary>
/// <param name="IsTutorial">
/// No match is played: the level stands in the scene from the start, and the scene itself starts it and shows the HUD and result.
/// </param>
/// <param name="HasResultScreen">False for a scene that brings its own.</param>
public sealed record FightOptions(bool IsTutorial, bool HasResultScreen)
{
    public static FightOptions PvP { get; } = new(IsTutorial: false, HasResultScreen: true);

    public static FightOptions Boss { get; } = new(IsTutorial: false, HasResultScreen: false);

    public static FightOptions Tutorial { get; } = new(IsTutorial: true, HasResultScreen: true);
}
