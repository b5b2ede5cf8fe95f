/*
 * Watches for a fight in which no robot can move, and rebuilds them all once that has lasted. Bus
 * events keep two lists: the robots in the fight, and those of them that are immobilized. While
 * the two are equally long a countdown runs, and a robot getting stuck or recovering sets it back
 * to the full time. A reset rebuilds the robots, empties the second list and announces itself on
 * the bus. After the final round the timed reset is off.
 */
using Nimbrel.PvP;
using Sparkpit.Analytics;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Puts every robot back on its spawn point, as hurt as it was, when all of them have long been stuck.</summary>
public class PvPCheckBotImmobilized : BusListener
{
    /// <summary>
    /// In seconds, from waking or from the last reset; until then the countdown does not run
    /// either.
    /// </summary>
    private const float RESETCOOLDOWN = 2;
    private const float TIME_DELAY_RESET_BOT = 10;

    [Authored] public ModeVariable _currentChosenModeVariable = null!;

    protected readonly List<KTRobot> robots = [];
    /// <summary>
    /// A subset of robots without duplicates, so comparing the two counts is enough to tell that
    /// all are stuck.
    /// </summary>
    private readonly List<KTRobot> immobilizedRobots = [];
    private float lastResetTime;
    private bool isMatchComplete;
    private bool _isPlayerImmobilized;
    private float _timeDelayReset;

    protected override void OnWake()
    {
        Listen(CompetitorStatusEventCode.OnCompetitorJoined, HandleCompetitorJoined);
        Listen(CompetitorStatusEventCode.OnCompetitorLeft, HandleCompetitorLeft);
        Listen(RobotStatusEventCode.OnRobotImmobilized, HandleBotImmobilized);
        Listen(RobotStatusEventCode.OnRobotRecoveredFromImmobilized, HandleBotRecovered);
        Listen(KTPvPEventCode.OnFinalRoundCompleted, HandleMatchComplete);
        Listen(KTPvPEventCode.OnAnyPlayerDied, HandleAnyPlayerDied);
        lastResetTime = Time.Now;
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.R) && GameDataSO.Instance.isDevMode)
        {
            ResetBot();
            // The developer's key also heals, which the timed reset does not do here.
            robots.ForEach(robot => robot.Health = robot.MaxHealth);
        }

        CheckToResetBots();
    }

    protected override void OnPause(bool paused)
    {
        if (_isPlayerImmobilized)
        {
            // Cleared so that one immobilization is reported once at most, however often the game
            // is paused during it.
            _isPlayerImmobilized = false;
            MatchReport.LogQuitCheck(_currentChosenModeVariable.value, "Fighting", "UpsideDown");
        }
    }

    protected virtual void HandleCompetitorJoined(object[] parameters)
    {
        if (parameters is [KTRobot robot, ..] && !robots.Contains(robot))
        {
            robots.Add(robot);
        }
    }

    protected virtual void HandleAnyPlayerDied(object[] parameters)
    {
        // In a battle the dead are dropped, so that the survivors alone can make up the full
        // count. In other modes a dead robot stays listed until it leaves.
        if (Scenes.Find<PvPMatchManager>()?.GetCurrentMatchOfPlayer() is KTPvPMatch { mode: Mode.Battle })
        {
            HandleCompetitorLeft(parameters);
        }
    }

    private void HandleCompetitorLeft(object[] parameters)
    {
        if (parameters is [KTRobot robot, ..])
        {
            robots.Remove(robot);
            immobilizedRobots.Remove(robot);
        }
    }

    private void HandleBotImmobilized(object[] parameters)
    {
        _timeDelayReset = TIME_DELAY_RESET_BOT;
        if (parameters is [KTRobot robot, ..] && robots.Contains(robot) && !immobilizedRobots.Contains(robot))
        {
            immobilizedRobots.Add(robot);
            _isPlayerImmobilized |= robot.IsLocal;
        }
    }

    private void HandleBotRecovered(object[] parameters)
    {
        _timeDelayReset = TIME_DELAY_RESET_BOT;
        if (parameters is [KTRobot robot, ..] && immobilizedRobots.Remove(robot) && robot.IsLocal)
        {
            _isPlayerImmobilized = false;
        }
    }

    private void HandleMatchComplete(object[] parameters) => isMatchComplete = true;

    private void CheckToResetBots()
    {
        // With three robots, two stuck ones do not start the countdown; the third must be stuck
        // too. The minimum of two also keeps an empty arena, 0 against 0, from passing as all
        // stuck.
        if (isMatchComplete || Time.Now - lastResetTime < RESETCOOLDOWN
            || robots.Count < 2 || immobilizedRobots.Count != robots.Count)
        {
            return;
        }

        _timeDelayReset -= Time.Delta;
        if (_timeDelayReset <= 0)
        {
            ResetBot();
        }
    }

    private void ResetBot()
    {
        _timeDelayReset = TIME_DELAY_RESET_BOT;
        lastResetTime = Time.Now;
        // Walks a copy, so that robots may change during a rebuild without breaking the loop.
        robots.ToList().ForEach(robot => robot.BuildRobot(isInit: false));
        // Each robot must now be reported immobilized anew before another countdown can start.
        immobilizedRobots.Clear();
        _isPlayerImmobilized = false;
        GameEventHandler.Invoke(KTPvPEventCode.OnResetBots);
    }
}
