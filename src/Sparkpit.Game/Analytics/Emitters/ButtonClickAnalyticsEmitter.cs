/*
 * Keeps a stored click count for a button and reports it with each click, subscribing in OnStart
 * and unsubscribing in OnDestroy.
 */
using KTAnalyticsEvents;

namespace Sparkpit.Analytics;

/// <summary>Counts and reports the clicks of the button on its entity.</summary>
public sealed class ButtonClickAnalyticsEmitter : Component
{
    [Authored] public string buttonName = "";

    private Button? _button;

    public int clickTimes
    {
        get => SettingsStore.GetInt(Key);
        private set => SettingsStore.SetInt(Key, value);
    }

    /// <summary>
    /// Buttons with the same name share one count, and renaming a button starts another.
    /// </summary>
    private string Key => $"ButtonClickAnalyticsEmitter_{buttonName}_ClickTimes";

    protected override void OnStart() => (_button = Entity.Require<Button>()).Clicked.Add(HandleClick);

    protected override void OnDestroy() => _button?.Clicked.Remove(HandleClick);

    /// <summary>
    /// The increment is stored before the report is sent, so the number includes this click.
    /// </summary>
    private void HandleClick() => ClickButtonEvent.ClickButton(KTAnalyticsManager.Instance, buttonName, ++clickTimes);
}
