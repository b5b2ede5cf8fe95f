namespace Sparkpit.Screens;

/// <summary>The game's dock: it also announces a tap on the selected tab, and takes requests for a tab from the bus.</summary>
public class KTDockController : DockerController
{
    [Authored] public EventCode? onSelectingTabButtonClicked;
    [Authored] public EventCode? selectManuallyButtonEventCode;

    private readonly Subscriptions _bus = new();

    public override IDockerButton? SelectedDockerButton
    {
        get => base.SelectedDockerButton;
        set
        {
            if (value is null || value == base.SelectedDockerButton)
            {
                GameEventHandler.Invoke(onSelectingTabButtonClicked);
            }
            else
            {
                base.SelectedDockerButton = value;
            }
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _bus.Add(selectManuallyButtonEventCode?.eventCode!, OnManuallyClickButton);
    }

    protected override void OnDestroy() => _bus.Clear();

    protected virtual void OnManuallyClickButton(object[] arguments) => SelectManuallyButtonOfType((ButtonType)arguments[0]);
}
