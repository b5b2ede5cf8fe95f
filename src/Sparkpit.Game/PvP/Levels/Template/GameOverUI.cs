namespace Nimbrel.Template;

/// <summary>The end of a level in a plain run of levels: play it again, or go on.</summary>
public sealed class GameOverUI : Component
{
    [Authored] public Button replayButton = null!;
    [Authored] public Button nextButton = null!;
    [Authored] public Label title = null!;

    public event Action? Replay;

    public event Action? Next;

    public void SetTitle(string text) => title.Text = text;

    public void SetButtonGroup(bool enableReplay, bool enableNext) =>
        (replayButton.Entity.Active, nextButton.Entity.Active) = (enableReplay, enableNext);

    protected override void OnWake()
    {
        replayButton.Clicked.Add(() => Replay?.Invoke());
        nextButton.Clicked.Add(() => Next?.Invoke());
    }
}
