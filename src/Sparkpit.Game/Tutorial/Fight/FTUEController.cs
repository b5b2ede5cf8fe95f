/*
 * Scripts the tutorial fight from arena choice to the next scene. OnWake sets the shared arena and
 * subscribes, then OnStart runs Introduce, which spawns the bots, holds the cars during two text
 * boxes and raises OnLevelStart before releasing them. OnLevelEnded quiets the crowd and shows the
 * result after a delay, and the continue button sets the completion flag and loads the loot box
 * scene.
 */
using Nimbrel.GameManagement;
using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>Runs a new player's first fight: the introduction, the bots, the crowd, and a result that is always a win.</summary>
public sealed class FTUEController : BusListener
{
    private const float BoxSeconds = 1, Beat = 0.25f, ResultDelay = 1.25f, FanfareDelay = 1;

    [Authored] public CanvasGroupVisibility box_1 = null!;
    [Authored] public CanvasGroupVisibility box_2 = null!;
    [Authored] public CanvasGroupVisibility gameUI = null!;
    [Authored] public KTPvPGameOverUI gameOverUI = null!;
    [Authored] public VirtualCamera firstCamera = null!;
    [Authored] public PPrefBoolVariable FTUE_Fighting = null!;
    [Authored] public PvPArenaSO ftueArenaSO = null!;
    [Authored] public PvPArenaVariable currentChosenArenaVariable = null!;
    [Authored] public PlayerInfoVariable enemyInfoVariable = null!;
    [Authored] public ItemSOVariable enemyChassisSOVariable = null!;
    [Authored] public Button continueButton = null!;

    /// <summary>Its entity also carries the robot spawner.</summary>
    [Authored] public KTLevelController levelController = null!;
    [Authored] public KTPartSO wheelRolla = null!;

    private TutorialCrowd _crowd = null!;

    /// <summary>After the spawner, which builds the player's robot.</summary>
    protected override int StartOrder => 1;

    protected override void OnWake()
    {
        currentChosenArenaVariable.value = ftueArenaSO;
        // Has to exist before its Rise is subscribed below. Rises that arrive before Begin are
        // ignored, because the crowd is not counting yet.
        _crowd = new TutorialCrowd(this);
        Listen(KTLevelEventCode.OnLevelEnded, OnLevelEnded);
        Listen(KTPvPEventCode.OnShakeCamera, _crowd.Rise);
        continueButton.Clicked.Add(OnContinue);
    }

    protected override void OnStart()
    {
        wheelRolla.IsEquipped = true;
        StartRoutine(Introduce());
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The variable is shared beyond this component, so it is reset to keep the tutorial arena
        // from staying chosen.
        currentChosenArenaVariable.ResetValue();
    }

    /// <summary>
    /// Reaches just the cars present at the time of the call, so the bots must be spawned before
    /// the first hold.
    /// </summary>
    private static void HoldRobots(bool held) => Scenes.FindAll<CarPhysics>().ForEach(car => car.IsPreview = held);

    private IEnumerator<Wait> Introduce()
    {
        // A replay after the flag is set does not report the start again.
        if (!FTUE_Fighting.value)
        {
            TutorialReport.Started(FTUEType.Control, 1);
        }

        _crowd.Begin();
        var spawner = levelController.Entity.Require<PvPRobotSpawner>();
        // Point 0 gets no bot here: with 4 spawn points, bots are spawned at 1, 2 and 3.
        for (var point = 1; point < spawner.SpawnPoints.Count; point++)
        {
            spawner.SpawnBotRobotFTUE(enemyInfoVariable, enemyChassisSOVariable, point);
        }

        yield return Wait.EndOfFrame;
        HoldRobots(true);
        box_1.Show();
        yield return Wait.Seconds(BoxSeconds);
        box_1.Hide();
        firstCamera.Enabled = false;
        box_2.Show();
        yield return Wait.Seconds(BoxSeconds);
        box_2.Hide();
        yield return Wait.Seconds(Beat);
        gameUI.Show();
        yield return Wait.Seconds(Beat);
        GameEventHandler.Invoke(KTLevelEventCode.OnLevelStart);
        // The cars stay held for one more frame after OnLevelStart, so its listeners run before
        // anything can drive.
        yield return Wait.NextFrame;
        HoldRobots(false);
    }

    private void OnLevelEnded()
    {
        _crowd.End();
        SoundManager.Instance.PlaySFX(KTSFX.UIWinGuitar);
        StartRoutine(CommonCoroutine.Delay(ResultDelay, waitInRealtime: false, ShowResult));
    }

    private void ShowResult()
    {
        gameUI.Hide();
        gameOverUI.Show(
            ftueArenaSO, isWin: true, isShowGetMoneyBtn: false, isFTUE: true, resourceLocationProvider: null, FanfareDelay);
    }

    private void OnContinue()
    {
        // Set only on continue, so a player who quits at the result screen has not finished this
        // step.
        FTUE_Fighting.value = true;
        TutorialReport.Completed(FTUEType.Control, 2);
        SceneManager.LoadScene(SceneName.FTUE_LootBox, isPushToStack: false);
    }
}
