/*
 * Adds pointer blocking to the base class's showing and hiding. Each way of hiding records every
 * child canvas's Raycasts value and turns it off; each way of showing puts the values back.
 * GearTabSelection reads isShowing to decide whether to reload.
 */
namespace Sparkpit.Screens;

/// <summary>One panel of the main screen. While it is hidden it stays active, and no canvas under it takes the pointer.</summary>
public class DockerTab : ComposeCanvasElementVisibilityController
{
    [Authored] public ButtonType buttonType;

    private readonly Dictionary<Canvas, bool> raycasterActiveStateDictionary = [];

    public bool isShowing { get; private set; }

    public override void Hide()
    {
        base.Hide();
        StopRaycasts();
    }

    public override void HideImmediately()
    {
        base.HideImmediately();
        StopRaycasts();
    }

    public override void Show()
    {
        base.Show();
        RestoreRaycasts();
    }

    public override void ShowImmediately()
    {
        base.ShowImmediately();
        RestoreRaycasts();
    }

    private void StopRaycasts()
    {
        isShowing = false;
        raycasterActiveStateDictionary.Clear();
        foreach (var canvas in Entity.GetAllInChildren<Canvas>(includeInactive: true))
        {
            raycasterActiveStateDictionary[canvas] = canvas.Raycasts;
            canvas.Raycasts = false;
        }
    }

    private void RestoreRaycasts()
    {
        isShowing = true;
        // Before the first hide the record is empty and nothing changes. A canvas added while the
        // panel was hidden isn't in it and keeps its own setting.
        foreach (var (canvas, raycasts) in raycasterActiveStateDictionary)
        {
            canvas.Raycasts = raycasts;
        }
    }
}
