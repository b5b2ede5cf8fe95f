/*
 * Defines the loading scene and the splash scene that follows it. The first hands the splash
 * portraits to its loader and starts on the fighters, so that work is begun before the splash
 * screen needs it.
 */
using Sparkpit.Content.Screens;
using Sparkpit.Content.Stages;

namespace Sparkpit.Content.Startup;

/// <summary>The first two scenes of the build, in this order.</summary>
public static class BootScenes
{
    public static SceneDefinition Initialization => SceneDefinition.Define(nameof(SceneName.InitializationScene), scene =>
    {
        scene.Add(new Entity("Loader")).Add(new InitializationLoader { m_PicturesAhead = [.. SplashScreen.Portraits] });
        _ = SplashScreen.BuildFightersAhead();
    });

    public static SceneDefinition Splash => SceneDefinition.Define("SplashScene", scene =>
    {
        var screen = scene.Add(Ui.Screen("Splash"));
        // Build runs while this component is being initialised, so the screen has its contents
        // before SplashScene is added.
        screen.Add(new SplashScene
        {
            m_LoadingSlider = SplashScreen.Build(screen),
            FTUE_Fighting = TutorialFlags.FTUE_Fighting,
            FTUE_Lootbox = TutorialFlags.FTUE_Lootbox,
        });
        screen.Add(new StagePreparer { WaitFrames = StagePreparer.SplashWaitFrames });
    });
}
