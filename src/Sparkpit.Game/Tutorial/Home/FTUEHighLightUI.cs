using Sparkpit.Screens;

namespace Sparkpit.Tutorial;

/// <summary>Lifts a garage button above the tutorial's backdrop while the garage is introduced, and then locks it.</summary>
public sealed class FTUEHighLightUI : BusListener
{
    private const int LiftedOrder = 11;
    private const float LiftSeconds = 2.5f;

    /// <summary>A card is lifted only when it asks, not whenever the garage opens.</summary>
    [Authored] public bool isCard;

    private Canvas? canvas;

    public void AddCanvas()
    {
        canvas.OrNull()?.DestroyNow();
        if (FTUEMainScene.Instance.FTUE_Equip.value)
        {
            Destroy();
            return;
        }

        canvas = Entity.Add(new Canvas { OverrideSorting = true, SortingOrder = LiftedOrder });
        StartRoutine(CommonCoroutine.Delay(LiftSeconds, waitInRealtime: false, Lower));
    }

    protected override void OnWake() => Listen(MainSceneEventCode.OnClickButtonCharacter, OnGarageOpened);

    private void OnGarageOpened()
    {
        if (!isCard)
        {
            AddCanvas();
        }
    }

    private void Lower()
    {
        Entity.Get<Button>()?.Interactable = false;
        canvas.OrNull()?.DestroyNow();
    }
}
