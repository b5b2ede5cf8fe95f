using Nimbrel.GameManagement;
using Nimbrel.UnpackAnimation;

namespace Sparkpit.Tutorial;

/// <summary>Has a new player open a first pack, and then goes on to the main screen.</summary>
public sealed class FTUESpawnGacha : BusListener
{
    private const float InputDelay = 0.5f;

    [Authored] public GachaPack FTUEGacha = null!;
    [Authored] public PPrefBoolVariable FTUE_Lootbox = null!;

    /// <summary>Inactive until the hint is up.</summary>
    [Authored] public Entity eventSystem = null!;
    [Authored] public CanvasGroupVisibility textBox = null!;

    private OpenPackAnimationSM openPackAnimationSM = null!;

    /// <summary>After the unpack screen.</summary>
    protected override int StartOrder => 1;

    protected override void OnWake()
    {
        openPackAnimationSM = Scenes.Find<OpenPackAnimationSM>()!;
        openPackAnimationSM.OnMouseClicked += textBox.Hide;
        openPackAnimationSM.OnSkipButtonClicked += textBox.Hide;
        Listen(UnpackEventCode.OnUnpackStart, textBox.Hide);
        Listen(UnpackEventCode.OnUnpackDone, OnUnpackDone);
    }

    protected override void OnStart()
    {
        TutorialReport.Started(FTUEType.OpenBox, 3);

        // The pack's contents are granted in this same frame, so they are stored together with the flag.
        FTUE_Lootbox.value = true;
        FTUEGacha.Open(provider: null);
        textBox.Show();
        StartRoutine(CommonCoroutine.Delay(InputDelay, waitInRealtime: false, () => eventSystem.Active = true));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        openPackAnimationSM.OnMouseClicked -= textBox.Hide;
        openPackAnimationSM.OnSkipButtonClicked -= textBox.Hide;
    }

    private void OnUnpackDone()
    {
        TutorialReport.Completed(FTUEType.OpenBox, 4);
        textBox.Hide();
        SceneManager.LoadScene(SceneName.MainScene, isPushToStack: false);
    }
}
