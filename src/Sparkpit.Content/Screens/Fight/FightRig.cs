using Sparkpit.Content.Matches;
using Sparkpit.PvP;
using Sparkpit.Screens;
using Sparkpit.Tutorial;

namespace Sparkpit.Content.Screens;

/// <summary>Everything that a fight scene needs from the countdown to the rewards. See docs/fights.md.</summary>
/// <param name="Hud">Hidden until the match starts. The tutorial shows it itself.</param>
/// <param name="Result">Null unless asked for.</param>
/// <param name="Level">The tutorial's level. A match makes a new one for each round.</param>
public sealed record FightRig(Camera Camera, CanvasGroupVisibility Hud, KTPvPGameOverUI? Result, KTLevelController? Level)
{
    /// <summary>Sorting orders. A scene's own screens go above them.</summary>
    public const int HudOrder = 0, LevelOrder = 1, BannerOrder = 2, ResultOrder = 10, TimeUpOrder = 11;

    /// <summary>The time scale over seconds of game time: about a second and a half as it is seen.</summary>
    public static AnimationCurveVariable SlowMotion =>
        Assets.Define<AnimationCurveVariable>(curve =>
            curve.m_InitialValue = Curve.Linear((0, 0.25f), (0.25f, 0.25f), (0.45f, 1)));

    public static FightRig AddTo(Scene scene, FightOptions options)
    {
        var camera = FightCameras.AddTo(scene, hasCountdown: !options.IsTutorial);
        var rules = scene.Add(new Entity("Fight"));
        rules.Add(Contestants.NewLocalPlayerSetter());
        var watchdog = rules.Add(options.IsTutorial ? new PvPCheckBotImmobilized_FTUE() : new PvPCheckBotImmobilized());
        watchdog._currentChosenModeVariable = ArenaTable.ChosenMode;
        rules.Add(new PvPFightingHapticController());
        rules.Add(new PvPSlowMotion { m_TimeScaleCurveVariable = SlowMotion });
        rules.Add(new ArrowIndicatorSpawner { arrowPrefab = FightMarkers.Arrow });
        if (!options.IsTutorial)
        {
            rules.Add(Matchmaking.NewMatchManager());
            rules.Add(new KTPvPStateGameController { levelStorage = FightLevel.Storage });
        }

        var hud = FightHud.AddTo(scene, options.IsTutorial);
        scene.Add(KillEffects.Build(options.IsTutorial));
        var result = options.HasResultScreen ? ResultScreen.AddTo(scene) : null;
        var level = options.IsTutorial ? FightLevel.Build(isTutorial: true) : null;
        if (level is not null)
        {
            scene.Add(level.Entity);
        }

        return new FightRig(camera, hud, result, level);
    }
}
