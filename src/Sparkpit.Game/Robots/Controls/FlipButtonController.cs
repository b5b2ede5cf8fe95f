/*
 * Shows a button that flips the player's robot for a price while the robot is immobilized. The
 * base class follows the vehicle and calls the hooks: immobilizing shows the button, spawning and
 * recovery hide it. UpdateView sets the button's look by what the player can afford, and a click
 * pays, flips and then refreshes that look, since the balance may no longer cover another flip.
 */
using System.Globalization;

namespace Sparkpit.Robots;

/// <summary>
/// Offers a paid flip while the player's robot lies helpless. Keep it outside the other controls, which go away then.
/// </summary>
public class FlipButtonController : LocalRobotControl
{
    private const string SpritePlaceholder = "{sprite}";
    private const string ItemId = "FlipButton";
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.25f;

    [Authored] public Button flipButton = null!;
    [Authored] public float flipPrice = 50;
    [Authored] public GrayscaleUI flipBtnGrayscaleUI = null!;

    /// <summary>Its authored text is a pattern with "{value}" and "{sprite}".</summary>
    [Authored] public Label flipPriceTxt = null!;
    [Authored] public CurrencyType priceCurrencyType;

    private bool IsAffordable => CurrencyManager.Instance.IsAffordable(priceCurrencyType, flipPrice);

    protected override void OnWake()
    {
        base.OnWake();
        flipButton.Clicked.Add(HandleFlipButtonClicked);
        // Overwrites the pattern with the finished text, so the placeholders are gone after one
        // pass. The invariant culture keeps a decimal point in every language.
        flipPriceTxt.Text = flipPriceTxt.Text
            .Replace(Const.StringValue.PlaceholderValue, flipPrice.ToString(CultureInfo.InvariantCulture))
            .Replace(SpritePlaceholder, CurrencyManager.Instance[priceCurrencyType].RynSprite);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        flipButton.Clicked.Remove(HandleFlipButtonClicked);
    }

    protected override void OnPlayerSpawned(Entity body) => flipButton.Entity.Active = false;

    protected override void OnCarImmobilized() => UpdateView();

    protected override void OnCarRecoveredFromImmobilized() => flipButton.Entity.Active = false;

    private void UpdateView()
    {
        var button = flipButton.Entity;
        button.Active = true;
        flipButton.Interactable = IsAffordable;
        flipBtnGrayscaleUI.SetGrayscale(!IsAffordable);
        // Ends an earlier pulse, which may have left the button at a scale of up to 1.2, before
        // the size is reset.
        button.StopTweens();
        button.LocalScale = Vector3.One;
        if (IsAffordable)
        {
            button.TweenScale(PulseScale, PulseSeconds).Repeated(backAndForth: true);
        }
    }

    private void HandleFlipButtonClicked()
    {
        // Tested again at the click, as the robot may be gone or the balance changed since the
        // button was last drawn.
        if (player.Exists() && IsAffordable)
        {
            CurrencyManager.Instance.Spend(priceCurrencyType, flipPrice, ResourceLocation.None, ItemId);
            player.Flip();
            UpdateView();
            GameEventHandler.Invoke(AssistiveEventCode.Flip);
        }
    }
}
