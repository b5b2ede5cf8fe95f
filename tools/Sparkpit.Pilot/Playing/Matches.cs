using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Pilot;

/// <summary>The steps of a match as a player takes them, from the main screen and back to it.</summary>
public static class Matches
{
    public const string DuelButton = "Play", BattleButton = "Battle", BossButton = "Boss";
    public const string ContinueButton = "Continue";
    private const string UnpackButton = "Unpack tap", GarageTab = "Garage tab";
    private const float LongestWait = 40, LongestFight = 150;

    public static KTRobot? Player => Contestants.FirstOrDefault(robot => robot.IsLocal);

    public static IEnumerable<KTRobot> Foes => Contestants.Where(robot => !robot.IsLocal);

    public static bool IsHome => Scenes.Active.Name == nameof(SceneName.MainScene);

    /// <summary>Battles have just opened, and nothing else can be tapped.</summary>
    public static bool IsBattleAskedFor => Newcomer.PointedAt.Any(button => button.Entity.Name == BattleButton);

    public static IEnumerable<KTRobot> Contestants => Scenes.Find<KTLevelController>()?.Competitors.OfType<KTRobot>() ?? [];

    extension(PilotRun run)
    {
        /// <summary>A whole match, begun with that button of the main screen.</summary>
        public void PlayMatch(string button)
        {
            run.Tap(button);
            run.WaitForFight();
            run.Fight();
            run.WaitForButton(ContinueButton, LongestWait);
            run.Wait(1);
            run.Shoot("result");
            run.LeaveResult();
            run.SettleAtHome();
        }

        /// <summary>Deals with whatever a match leaves on the main screen, even if that is a first battle to be fought.</summary>
        public void SettleAtHome()
        {
            run.PassHints();
            if (IsBattleAskedFor)
            {
                run.PlayMatch(BattleButton);
            }
        }

        /// <summary>Gets past the road, and a hand on the bosses or on the garage.</summary>
        public void PassHints()
        {
            run.PassRoad();
            run.Wait(0.3f);
            switch (Newcomer.PointedAt.FirstOrDefault()?.Entity.Name)
            {
                case BossButton:
                    run.Shoot("boss-highlight");
                    run.Tap(BossButton);
                    run.Tap("Back");
                    run.PassHints();
                    break;
                case GarageTab:
                    run.Tap(GarageTab);
                    run.Wait(1);
                    run.Tap("Main tab");
                    run.PassHints();
                    break;
            }
        }

        /// <summary>Sits through the screens before a match and the countdown, until the robots may move.</summary>
        public void WaitForFight() => run.WaitUntil(() => Player?.ChassisInstance?.CarPhysics.CanMove == true, LongestWait);

        /// <summary>Drives until the round is decided, or until the condition holds.</summary>
        public void Fight(Func<bool>? until = null)
        {
            var (driver, deadline, isOver) = (new FairDriver(run), Time.RealNow + LongestFight, false);
            GameEventHandler.AddActionEvent(KTLevelEventCode.OnLevelEnded, NoteEnd);
            while (!isOver && until?.Invoke() != true && Time.RealNow < deadline)
            {
                driver.Steer();
            }

            driver.LetGo();
            GameEventHandler.RemoveActionEvent(KTLevelEventCode.OnLevelEnded, NoteEnd);
            if (Time.RealNow >= deadline)
            {
                throw new PilotException($"The fight was not over after {LongestFight} s.");
            }

            void NoteEnd() => isOver = true;
        }

        /// <summary>Waits for the frame in which the result screen comes up, as it begins to fade in.</summary>
        public void WaitForResult()
        {
            var shown = false;
            GameEventHandler.AddActionEvent(KTPvPEventCode.OnShowGameOverUI, Show);
            try
            {
                run.WaitUntil(() => shown, LongestWait);
            }
            finally
            {
                GameEventHandler.RemoveActionEvent(KTPvPEventCode.OnShowGameOverUI, Show);
            }

            void Show() => shown = true;
        }

        /// <summary>Continues from the result screen, and comes home through any pack that was won.</summary>
        public void LeaveResult()
        {
            run.Tap(ContinueButton, LongestWait);
            run.UnpackUntil(() => IsHome);
        }

        /// <summary>Waits for the condition, tapping through any pack that is being opened meanwhile.</summary>
        public void UnpackUntil(Func<bool> condition)
        {
            const float BetweenTaps = 0.4f;
            for (var waited = 0f; !run.TryWaitUntil(condition, BetweenTaps); waited += BetweenTaps)
            {
                if (waited > LongestWait)
                {
                    throw new PilotException($"Still in {Scenes.Active.Name} after {LongestWait} s of waiting and unpacking.");
                }

                if (Sight.FindButton(UnpackButton) is { } pack)
                {
                    run.Tap(pack.Entity);
                }
            }
        }
    }
}
