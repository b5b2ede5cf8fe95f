/*
 * Saves the player's pick of camera view, raises CameraViewEvent.Switch and slides a highlight
 * onto the chosen button. The main button opens and closes the panel, while a view button goes
 * through SetCameraMode, which stores the number before Refresh reads it back to restyle the
 * buttons. Two flags gate that path: a pick counts only while the panel is fully open and the
 * highlight has settled.
 */
namespace Sparkpit.Screens;

/// <summary>The drop-down panel in which the player picks one of the three views.</summary>
public class PVPCameraModeButton : Component
{
    private const float IdleSpacing = 7.5f, ChosenSpacing = 2, IdleAlpha = 0.7f;
    private const float HighlightSqueeze = 30, SqueezeSeconds = 0.1f, MoveSeconds = 0.2f;

    /// <summary>Opens by its fill amount. The group beside it fades the buttons along.</summary>
    [Authored] public Image _panelHolder = null!;

    [Authored] public float _timeScrollModeButton = 0.2f;
    [Authored] public UiEntity _recImageSelectedButton = null!;
    [Authored] public Button _cameraModeButton = null!;

    /// <summary>In the order of <see cref="CameraViews"/>.</summary>
    [Authored] public List<Button> _cameraViewButtons = [];

    [Authored] public PPrefIntVariable _pprefModeCamera = null!;

    /// <summary>
    /// True only once the opening tween has completed; TogglePanel clears it as soon as the panel
    /// starts to move either way.
    /// </summary>
    private bool _isOn;
    private bool _isSelect = true;

    private CanvasGroup Choices => field ??= _panelHolder.Entity.Require<CanvasGroup>();

    public void SetCameraMode(int mode)
    {
        if (_isOn && _isSelect)
        {
            _pprefModeCamera.value = mode;
            Refresh();
            GameEventHandler.Invoke(CameraViewEvent.Switch, _pprefModeCamera.value);
        }
    }

    protected override void OnWake()
    {
        _panelHolder.FillAmount = 0;
        Choices.SetShown(false);
        Refresh();
        _cameraModeButton.Clicked.Add(TogglePanel);
        foreach (var (mode, button) in _cameraViewButtons.Index())
        {
            button.Clicked.Add(() => SetCameraMode(mode));
        }
    }

    private static void Style(Button button, Color color, float spacing)
    {
        var label = button.Entity.GetInChildren<Label>(includeInactive: true)!;
        (label.Color, label.CharacterSpacing) = (color, spacing);
    }

    private void TogglePanel()
    {
        var opens = !_isOn;
        _isOn = false;
        _panelHolder.StopTweens();
        _panelHolder.TweenFill(opens ? 1 : 0, _timeScrollModeButton).OnComplete(() => _isOn = opens);
        Choices.SetTouchable(opens);
        Choices.TweenAlpha(opens ? 1 : 0, _timeScrollModeButton);
    }

    private void Refresh()
    {
        _isSelect = false;
        // An unknown saved number, say 7, becomes 2, so the list must hold at least three buttons.
        var chosen = _cameraViewButtons[CameraViews.Of(_pprefModeCamera.value)];
        foreach (var button in _cameraViewButtons)
        {
            button.Interactable = button != chosen;
            Style(button, Color.Black.WithAlpha(IdleAlpha), IdleSpacing);
        }

        // The full size is read here and restored after the move, so a second run midway would
        // take a squeezed size for the full one. SetCameraMode is therefore held off by _isSelect
        // for about 0.3 seconds: 0.2 to move, then 0.1 to grow back.
        var (highlight, size) = (_recImageSelectedButton, _recImageSelectedButton.SizeDelta);
        highlight.TweenSize(size - new Vector2(HighlightSqueeze), SqueezeSeconds);
        highlight.TweenAnchoredPosition(chosen.Rect.AnchoredPosition, MoveSeconds).OnComplete(() =>
        {
            Style(chosen, Color.White, ChosenSpacing);
            highlight.TweenSize(size, SqueezeSeconds).OnComplete(() => _isSelect = true);
        });
    }
}
