/*
 * Upgrades the part held in partSO when its button is clicked. If the upgrade fails though there
 * are cards enough, it offers to exchange currency for the missing coins, and a successful
 * exchange runs the same upgrade again. AddEvent must be called for clicks to arrive, and the
 * first upgrade also ends the tutorial step.
 */
using Sparkpit.Tutorial;

namespace Sparkpit.Screens;

/// <summary>Raises a part's level, by way of the exchange when coins are short.</summary>
public class UpgradeGearButton : Component
{
    private const int UpgradeCompletedStep = 8;
    private const int MatchStartedStep = 9;

    [Authored] public PPrefBoolVariable Upgrade = null!;
    [Authored] public Entity ftueHand = null!;

    public KTPartSO? partSO { get; set; }

    public Button Button => Entity.Require<Button>();

    /// <summary>However often it is called, a click upgrades once.</summary>
    public void AddEvent()
    {
        // Removing first keeps repeated calls from stacking handlers.
        Button.Clicked.Remove(HandleOnUpgrade);
        Button.Clicked.Add(HandleOnUpgrade);
    }

    public void HandleOnUpgrade()
    {
        if (partSO is null)
        {
            return;
        }

        if (partSO.TryUpgrade())
        {
            SoundManager.Instance.PlaySFX(KTSFX.UIUpgrade);
            // Upgrade is set at the first success, so the step finishes once.
            if (!Upgrade.value)
            {
                FinishTutorialStep();
            }
        }
        else if (partSO.IsEnoughCardToUpgrade() && partSO.TryGetCurrentUpgradeRequirement<Requirement_Currency>(out var cost))
        {
            // Asks only for the shortfall: a cost of 500 with 320 in hand requests 180.
            GameEventHandler.Invoke(
                CurrencyExchangePopupEventCode.OnShowExchangeCurrencyPopupUI,
                cost.requiredAmountOfCurrency - cost.currentAmountOfCurrency,
                new Action<bool>(HandleExchanged));
        }
    }

    protected override void OnStart() => ftueHand.Active = !Upgrade.value;

    private void HandleExchanged(bool isSuccess)
    {
        if (isSuccess)
        {
            // Goes through every check again, as the exchange itself upgrades nothing.
            HandleOnUpgrade();
            SoundManager.Instance.PlaySFX(KTSFX.UIUpgrade);
        }
    }

    private void FinishTutorialStep()
    {
        GameEventHandler.Invoke(FTUEEventCode.OnUpgradeFTUE, FTUEProgressState.Completed, UpgradeCompletedStep);
        GameEventHandler.Invoke(FTUEEventCode.OnPlaySingle, FTUEProgressState.Start, MatchStartedStep);
        GameEventHandler.Invoke(FTUEEventCode.OnFinishUpgradeFTUE);
        (Upgrade.value, ftueHand.Active) = (true, false);
        GearInfoPopup.Instance.OnClose();
    }
}
