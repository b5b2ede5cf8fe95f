namespace Sparkpit.Screens;

/// <summary>The panel that holds the play buttons. Its operations are bound to the dock's buttons.</summary>
public sealed class PlayModeGroup : Component
{
    [Authored] public CanvasGroupVisibility visibility = null!;

    private bool firstTimeClickTabButton = true;

    public void Show()
    {
        visibility.ShowImmediately();
        GameEventHandler.Invoke(MainSceneEventCode.OnShowPlayModePanel);
    }

    public void ShowFromButton() => Show();

    public void OnClickOnTabButton()
    {
        if (!firstTimeClickTabButton)
        {
            visibility.HideImmediately();
        }

        firstTimeClickTabButton = false;
    }
}
