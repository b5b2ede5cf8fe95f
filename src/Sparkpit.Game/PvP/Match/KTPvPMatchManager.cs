/*
 * Adds two things to the base match flow: survival ranks and a crowd loop that grows with the
 * action. Deaths reported on the bus put robots into the match's ranking one by one, and the final
 * round adds those still unranked before the base class announces it. The crowd is driven by a
 * routine that ticks once a second and by camera shakes, which share the level and two countdowns.
 * StartMatch starts that routine and the final-round event stops it.
 */
using Nimbrel.PvP;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>The match manager of the fight scenes. It also ranks the robots and keeps the crowd cheering.</summary>
public class KTPvPMatchManager : PvPMatchManager
{
    private const int _audienceCheerMaxLevel = 3;
    private const int SecondsBetweenRaises = 3;
    private const int SecondsToCalmDown = 10;

    /// <summary>
    /// Seconds left before a shake may raise the level again; it keeps falling below 0 while
    /// nothing shakes.
    /// </summary>
    private int _countTimeLevelUpCheer = SecondsBetweenRaises;
    private int _audienceCheerLevel = 1;
    private int _timeCountDecreaseAudienceCheer;
    private Routine? CountTimeAudienceCheerCR;

    public override void StartMatch(PvPMatch match)
    {
        base.StartMatch(match);
        PlayCheer();
        CountTimeAudienceCheerCR?.Stop();
        CountTimeAudienceCheerCR = StartRoutine(CountCheerSeconds());
    }

    public override void EndFinalRound(PvPMatch match)
    {
        if (match is KTPvPMatch ranked)
        {
            // Each robot goes ahead of those before it, so a tie goes to the player.
            foreach (var robot in Scenes.FindAll<KTRobot>().OrderBy(robot => (robot.Health, robot.IsLocal)))
            {
                // Lowest health goes in first: with 30 and 80 left, 30 takes the front, then 80
                // pushes it down to rank 2.
                Rank(ranked, robot);
            }
        }

        // Ranks must be in place first, because this raises the event whose listeners may read
        // them.
        base.EndFinalRound(match);
        GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnAnyPlayerDied, HandleAnyPlayerDied);
    }

    protected override void OnWake()
    {
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnAnyPlayerDied, HandleAnyPlayerDied);
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnShakeCamera, RaiseCheer);
        GameEventHandler.AddActionEvent(KTPvPEventCode.OnFinalRoundCompleted, StopCheer);
    }

    protected override void OnDestroy()
    {
        GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnAnyPlayerDied, HandleAnyPlayerDied);
        GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnShakeCamera, RaiseCheer);
        GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnFinalRoundCompleted, StopCheer);
    }

    // Robots shown in preview pictures are in the scene too, but are no contestants.
    private static void Rank(KTPvPMatch match, KTRobot robot)
    {
        // A rank of 0 means unranked, so a robot that died earlier keeps its place when the final
        // round goes through the scene's robots.
        if (!robot.IsPreview && robot.playerInfoVariable?.value is { } contestant && match.GetRank(contestant) == 0)
        {
            match.AddSurvivor(contestant);
        }
    }

    private void HandleAnyPlayerDied(object[] parameters)
    {
        if (parameters is [KTRobot robot, ..] && GetCurrentMatchOfPlayer() is KTPvPMatch match)
        {
            Rank(match, robot);
        }
    }

    private IEnumerator<Wait> CountCheerSeconds()
    {
        while (true)
        {
            _countTimeLevelUpCheer--;
            // At level 1 the && leaves the second countdown untouched. From level 3, a quiet crowd
            // needs 10 ticks to reach 2 and 10 more to reach 1.
            if (_audienceCheerLevel > 1 && --_timeCountDecreaseAudienceCheer <= 0)
            {
                SetCheer(_audienceCheerLevel - 1);
            }

            yield return Wait.Seconds(1);
        }
    }

    private void RaiseCheer()
    {
        if (_countTimeLevelUpCheer <= 0)
        {
            _countTimeLevelUpCheer = SecondsBetweenRaises;
            // At level 3 the level stays, but SetCheer still restarts the 10 seconds to calm down.
            SetCheer(Math.Min(_audienceCheerLevel + 1, _audienceCheerMaxLevel));
        }
    }

    private void SetCheer(int level)
    {
        _audienceCheerLevel = level;
        _timeCountDecreaseAudienceCheer = SecondsToCalmDown;
        PlayCheer();
    }

    private void PlayCheer() => SoundManager.Instance.PlayLoopSFX(GetSFXlevel(), 1, loop: true, is3DSound: false, Entity);

    private void StopCheer()
    {
        CountTimeAudienceCheerCR?.Stop();

        // With the clock stopped, nothing would ever calm a crowd that a last explosion set off again.
        _countTimeLevelUpCheer = SecondsBetweenRaises;
        SoundManager.Instance.StopLoopSFX(Entity);
    }

    private SFX GetSFXlevel() => _audienceCheerLevel switch
    {
        1 => SFX.Audience_Level1,
        2 => SFX.Audience_Level2,
        _ => SFX.Audience_Level3,
    };
}
