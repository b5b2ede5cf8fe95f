/*
 * Shows one reward as an icon and an amount, with a tick once claimed; BossInfoNode hides its
 * slots first, and Setup switches on the one it fills.
 */
using System.Globalization;

namespace Sparkpit.Screens;

/// <summary>One of the rewards on a boss's card.</summary>
public class BossInfoRewardSlotUI : Component
{
    [Authored] public Label currencyTxt = null!;
    [Authored] public Image rewardIconImg = null!;
    [Authored] public Image tickImg = null!;

    public void Setup(Sprite? icon, float amount, bool isCurrency)
    {
        (Entity.Active, rewardIconImg.Sprite) = (true, icon);
        // A currency amount of 50 reads "+50", an item amount of 2 reads "x2".
        currencyTxt.Text = (isCurrency ? "+" : "x") + amount.ToString(CultureInfo.InvariantCulture);
    }

    public void SetClaimed(bool claimed) => tickImg.Entity.Active = claimed;
}
