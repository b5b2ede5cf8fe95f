using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Startup;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Developer;

/// <summary>
/// The benchmark's fight: a six-robot battle in the first arena, begun from the main screen of a new save. It lasts for
/// hours, and nobody is let die, so that all six fight throughout.
/// </summary>
public static class BenchBattle
{
    private const int MedalsForBattles = 130;
    private const float BattleSeconds = 10 * 60 * 60;

    /// <summary>
    /// Makes the save just started that of a player who has finished the tutorial and opened battles, before its first
    /// frame, so that the splash leads to the main screen.
    /// </summary>
    public static void Prepare()
    {
        var configs = ArenaTable.Scrapyard.m_ModeConfigs;
        configs[Mode.Battle] = configs[Mode.Battle] with { matchTime = BattleSeconds };
        foreach (var flag in TutorialFlags.All)
        {
            flag.value = true;
        }

        StarterLoadout.Fit();
        Currencies.Medals.AcquireWithoutLogEvent(MedalsForBattles);
    }

    public static bool IsHome => Scenes.Active.Name == nameof(SceneName.MainScene);

    /// <summary>The robots may move.</summary>
    public static bool HasBegun => Robots.Exists(robot => robot.IsLocal && robot.ChassisInstance?.CarPhysics.CanMove == true);

    /// <summary>The player's robot and its foes, once the round's level has built them.</summary>
    public static List<KTRobot> Robots => [.. Scenes.Find<KTLevelController>()?.Competitors.OfType<KTRobot>() ?? []];

    /// <summary>Presses the main screen's battle button, as a click that no gate stops.</summary>
    public static void Start() => Scenes.Find<PvPPlayBattleModeButton>()?.m_PlayButton.Click();

    /// <summary>Sends the player's robot forward, as the W key does.</summary>
    public static void Drive() => Runtime.Host.Input.PressKey(Key.W);

    /// <summary>Ends the battle as the player's loss, which leads from the result screen straight home.</summary>
    public static void Lose(List<KTRobot> robots) => robots.Find(robot => robot.IsLocal)!.Health = 0;

    /// <summary>Presses the result screen's Continue, if it can be pressed yet.</summary>
    public static bool TryContinue()
    {
        if (Scenes.Find<MatchResultScreen>()?.m_ContinueButton is not { IsUsable: true } button)
        {
            return false;
        }

        button.Click();
        return true;
    }

    /// <summary>Mends the robots that are half broken. It allocates nothing.</summary>
    public static void Heal(List<KTRobot> robots)
    {
        foreach (var robot in robots)
        {
            if (robot.HealthPercentage < 0.5f)
            {
                robot.Health = robot.MaxHealth;
            }
        }
    }
}
