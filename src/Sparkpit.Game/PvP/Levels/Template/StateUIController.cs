/*
 * Shows the panel in the GameEnded state and hides it in any other, through the visibility
 * controller on the panel's own entity.
 */
namespace Nimbrel.Template;

/// <summary>Shows the game-over panel between levels.</summary>
public sealed class StateUIController : Component
{
    [Authored] public GameOverUI gameOverUI = null!;

    public void SetState(StateGameController.State state)
    {
        var panel = gameOverUI.Entity.Require<IUIVisibilityController>();
        if (state == StateGameController.State.GameEnded)
        {
            panel.Show();
        }
        else
        {
            panel.Hide();
        }
    }
}
