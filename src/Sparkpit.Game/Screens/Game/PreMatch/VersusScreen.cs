/*
 * Holds what versus screens share; a subclass supplies the mode and calls Present once it has the
 * match and the opponent. Present puts live robot pictures on both sides, compares health and
 * attack, shows the screen and runs the countdown, at whose end PreMatchSteps starts the match.
 * The match-started event then hides the screen. Subclasses add their own handlers to Bus, which
 * is cleared on destruction, and must run the base OnWake before Present, as it saves the
 * countdown's pattern.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Shows two robots with their health and attack compared, counts down, and starts their match.</summary>
public abstract class VersusScreen : ComposeCanvasElementVisibilityController
{
    [Authored] public KTPvPMatchMakingSO matchmakingSO = null!;
    [Authored] public Label timerTMP = null!;
    [Authored] public PlayerInfoVariable infoOfPlayer = null!;
    [Authored] public RawImage playerRobotImage = null!, opponentRobotImage = null!;
    [Authored] public Label playerHP_TMP = null!, opponentHP_TMP = null!, playerATK_TMP = null!, opponentATK_TMP = null!;
    [Authored] public Label higherPlayerHP_TMP = null!, higherOpponentHP_TMP = null!;
    [Authored] public Label higherPlayerATK_TMP = null!, higherOpponentATK_TMP = null!;

    private string matchStartInOriginText = "";
    /// <summary>
    /// True while the countdown runs, unless a pause has already been reported, which clears it.
    /// </summary>
    private bool _isMatching;

    protected Subscriptions Bus { get; } = new();

    protected abstract Mode Mode { get; }

    public static float GetPlayerStat(KTRobotStatsSO robot, KTStatID stat) => stat switch
    {
        KTStatID.Health => robot.stats.GetHealth().value,
        KTStatID.Attack => robot.stats.GetAttack().value,
        _ => 0,
    };

    protected override void OnWake()
    {
        // The label's authored text is the pattern for the countdown. It is saved here because the
        // countdown overwrites the label, and with it the mark that each number replaces.
        matchStartInOriginText = timerTMP.Text;
        Bus.Add(KTPvPEventCode.OnMatchStarted, Hide);
    }

    protected override void OnDestroy() => Bus.Clear();

    protected override void OnPause(bool paused) => PreMatchSteps.ReportQuit(ref _isMatching, Mode, "MatchStarting");

    protected void Present(PvPMatch match, PlayerInfoVariable opponent)
    {
        var modelRendererSpawner = Scenes.Find<KTModelRendererSpawner>();
        // Without a spawner in the scene both pictures are set to null, and the match goes ahead
        // all the same.
        playerRobotImage.Texture = modelRendererSpawner?.SpawnPlayerModelRenderer();
        opponentRobotImage.Texture = modelRendererSpawner?.SpawnOpponentModelRenderer(opponent);
        Compare(KTStatID.Health, playerHP_TMP, higherPlayerHP_TMP, opponentHP_TMP, higherOpponentHP_TMP);
        Compare(KTStatID.Attack, playerATK_TMP, higherPlayerATK_TMP, opponentATK_TMP, higherOpponentATK_TMP);
        ShowImmediately();
        StartRoutine(PrepareMatch_CR(match));

        // A tie goes to the opponent.
        void Compare(KTStatID stat, Label myPlain, Label myHigher, Label theirPlain, Label theirHigher)
        {
            var mine = GetPlayerStat(PreMatchSteps.RobotOf(infoOfPlayer.value), stat);
            var theirs = GetPlayerStat(PreMatchSteps.RobotOf(opponent.value), stat);
            ShowStat(mine, mine > theirs, myPlain, myHigher);
            ShowStat(theirs, theirs >= mine, theirPlain, theirHigher);
        }
    }

    /// <summary>
    /// Each stat has two labels, of which just one is active: the higher one for the leader, the
    /// plain one otherwise. Only the active one gets the text.
    /// </summary>
    private static void ShowStat(float value, bool leads, Label plain, Label higher)
    {
        (plain.Entity.Active, higher.Entity.Active) = (!leads, leads);
        (leads ? higher : plain).Text = value.RoundToInt().ToRoundedText();
    }

    private IEnumerator<Wait> PrepareMatch_CR(PvPMatch match)
    {
        _isMatching = true;
        // A duration of 3 shows 3, 2, 1 and 0 for a second each, so the match starts after 4
        // seconds.
        yield return Wait.For(
            PreMatchSteps.CountDownToStart(timerTMP, matchStartInOriginText, matchmakingSO.preparingMatchDuration, match));
        _isMatching = false;
    }
}
