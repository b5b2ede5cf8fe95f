using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>The versus screen of a duel: both robots, how they compare, the prize, and the countdown to the start.</summary>
public class KTPvPPreparingMatchUI : ComposeCanvasElementVisibilityController
{
    [Authored] public ModeVariable chosenModeVariable = null!;
    [Authored] public PvPArenaVariable chosenArenaVariable = null!;
    [Authored] public KTPvPMatchMakingSO matchmakingSO = null!;
    [Authored] public Label timerTMP = null!;
    [Authored] public PlayerInfoVariable infoOfPlayer = null!;
    [Authored] public KTPvPPlayerNameUI playerInfoUI = null!, opponentInfoUI = null!;
    [Authored] public RawImage playerRobotImage = null!, opponentRobotImage = null!;
    [Authored] public Label matchRewardTMP = null!;
    [Authored] public Label playerHP_TMP = null!, opponentHP_TMP = null!, playerATK_TMP = null!, opponentATK_TMP = null!;
    [Authored] public Label higherPlayerHP_TMP = null!, higherOpponentHP_TMP = null!;
    [Authored] public Label higherPlayerATK_TMP = null!, higherOpponentATK_TMP = null!;
    [Authored] public List<KTPvPStatUI> statUIs = [];

    private readonly Subscriptions _bus = new();
    private string matchStartInOriginText = "";
    private PlayerInfoVariable infoOfOpponent = null!;
    private bool _isMatching;

    public static float GetPlayerStat(KTRobotStatsSO robot, KTStatID stat) => stat switch
    {
        KTStatID.Health => robot.stats.GetHealth().value,
        KTStatID.Attack => robot.stats.GetAttack().value,
        _ => 0,
    };

    protected override void OnWake()
    {
        if (chosenModeVariable.value != Mode.Battle)
        {
            matchStartInOriginText = timerTMP.Text;
            _bus.Add(KTPvPEventCode.OnOpponentFounded, HandleOpponentFound);
            _bus.Add(KTPvPEventCode.OnMatchPrepared, HandleMatchPrepared);
            _bus.Add(KTPvPEventCode.OnMatchStarted, Hide);
        }
    }

    protected override void OnStart() => playerInfoUI.PersonalInfo = infoOfPlayer.value?.personalInfo;

    protected override void OnDestroy() => _bus.Clear();

    protected override void OnPause(bool paused) => PreMatchSteps.ReportQuit(ref _isMatching, chosenModeVariable.value, "MatchStarting");

    private void HandleOpponentFound(object[] parameters)
    {
        if (parameters is [_, PlayerInfoVariable opponent, ..])
        {
            (infoOfOpponent, opponentInfoUI.PersonalInfo) = (opponent, opponent.value?.personalInfo);
        }
    }

    private void HandleMatchPrepared(object[] parameters)
    {
        _isMatching = true;
        if (parameters is [PvPMatch match, ..])
        {
            UpdateView();
            ShowImmediately();
            StartRoutine(Prepare(match));
        }
    }

    private void UpdateView()
    {
        var modelRendererSpawner = Scenes.Find<KTModelRendererSpawner>();
        playerRobotImage.Texture = modelRendererSpawner?.SpawnPlayerModelRenderer();
        opponentRobotImage.Texture = modelRendererSpawner?.SpawnOpponentModelRenderer(infoOfOpponent);
        matchRewardTMP.Text = PreMatchSteps.CoinRewardOf(chosenArenaVariable.value).ToRoundedText();
        Compare(KTStatID.Health, playerHP_TMP, higherPlayerHP_TMP, opponentHP_TMP, higherOpponentHP_TMP);
        Compare(KTStatID.Attack, playerATK_TMP, higherPlayerATK_TMP, opponentATK_TMP, higherOpponentATK_TMP);
    }

    /// <summary>A tie goes to the opponent.</summary>
    private void Compare(KTStatID stat, Label player, Label higherPlayer, Label opponent, Label higherOpponent)
    {
        var mine = GetPlayerStat(PreMatchSteps.RobotOf(infoOfPlayer.value), stat);
        var theirs = GetPlayerStat(PreMatchSteps.RobotOf(infoOfOpponent.value), stat);
        PreMatchSteps.ShowStat(mine, mine > theirs, player, higherPlayer);
        PreMatchSteps.ShowStat(theirs, theirs >= mine, opponent, higherOpponent);
    }

    private IEnumerator<Wait> Prepare(PvPMatch match)
    {
        yield return Wait.For(PreMatchSteps.CountDownToStart(timerTMP, matchStartInOriginText, matchmakingSO.preparingMatchDuration, match));
        _isMatching = false;
    }
}
