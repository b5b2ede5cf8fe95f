namespace Sparkpit.Screens;

/// <summary>Keeps one dock button selected and its tab showing, and remembers which for the whole run.</summary>
public class DockerController : Component
{
    [Authored] public EventCode? anyTabButtonClickedEventCode;

    private static readonly PerRun<ButtonType> s_CurrentSelectedButtonType = new(() => ButtonType.Main);

    private IDockerButton[] dockerButtons = [];
    private IDockerButton? selectedDockerButton;

    /// <summary>Null until the dock has started. Every change of tab goes through the setter.</summary>
    public virtual IDockerButton? SelectedDockerButton
    {
        get => selectedDockerButton;
        set
        {
            if (value is null || value == selectedDockerButton)
            {
                return;
            }

            var previous = selectedDockerButton;
            selectedDockerButton = value;
            s_CurrentSelectedButtonType.Value = value.ButtonType;
            OnButtonClick(previous, value);
        }
    }

    public virtual IDockerButton? GetDockerButtonOfType(ButtonType type) =>
        Array.Find(dockerButtons, button => button.ButtonType == type);

    public virtual Button? GetButtonOfType(ButtonType type) => GetDockerButtonOfType(type)?.Button;

    /// <summary>Takes the path of a tap, even while the button is locked.</summary>
    public virtual void SelectManuallyButtonOfType(ButtonType type) => GetButtonOfType(type)?.Clicked.Raise();

    protected override void OnWake()
    {
        dockerButtons = [.. Entity.GetAllInChildren<IDockerButton>()];
        foreach (var button in dockerButtons)
        {
            button.Button.Clicked.Add(() => OnSelectedButtonChanged(button));
        }
    }

    protected override void OnStart()
    {
        if (GetDockerButtonOfType(s_CurrentSelectedButtonType.Value) is { } remembered)
        {
            SelectedDockerButton = remembered;
        }
    }

    protected virtual void OnSelectedButtonChanged(IDockerButton button) => SelectedDockerButton = button;

    /// <summary>Listeners rely on this order: the panels switch, then any tab is announced, then this tab.</summary>
    protected virtual void OnButtonClick(IDockerButton? previousButton, IDockerButton currentButton)
    {
        currentButton.Select(isForceSelect: false);
        previousButton?.Deselect();
        previousButton?.DockerTab?.Hide();
        currentButton.DockerTab?.Show();
        GameEventHandler.Invoke(anyTabButtonClickedEventCode);
        GameEventHandler.Invoke(currentButton.EventCode.eventCode);
    }
}
