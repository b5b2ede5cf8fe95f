/*
 * Gathers what a host needs to start the game: the content assembly, icon, layers, scenes and
 * startup hooks. Each hook is paired with its phase, before the splash or on either side of the
 * first scene.
 */
using Nimbrel.GameManagement;
using Nimbrel.Logging;
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Startup;
using Sparkpit.DevTools;

namespace Sparkpit.Content;

/// <summary>The game as a whole, as the hosts start it.</summary>
public static class SparkpitGame
{
    /// <summary>
    /// Created once and then shared. Scenes is a function, so the scene properties are read when it
    /// is called, not when the definition is made.
    /// </summary>
    public static GameDefinition Definition { get; } = new("Sparkpit")
    {
        Content = typeof(SparkpitGame).Assembly,
        Icon = Logo.WindowIcon,
        LayerNames = GameLayers.Names,
        LayersApart = GameLayers.Apart,
        Scenes = () =>
        [
            BootScenes.Initialization,
            BootScenes.Splash,
            HomeScene.Main,
            FirstFightScene.Definition,
            FirstPackScene.Definition,
            PvPScene.PvP,
            BossFightScene.BossFight,
        ],
        StartupHooks =
        [
            (StartupPhase.BeforeSplash, NMFileLogHandler.OnVantorInitialized),
            (StartupPhase.BeforeFirstScene, GameManager.AutoInstantiate_Resources),
            (StartupPhase.BeforeFirstScene, KTGameManager.AutoInstantiate_Resources),
            (StartupPhase.AfterFirstScene, CheatMode.AutoInstantiate_Resources),
        ],
    };
}
