namespace Sparkpit.Toolkit;

/// <summary>Sinks the body of the button on its entity while it is pressed, and greys it while it is locked.</summary>
public sealed class SinkingButtonLook : Component
{
    private static readonly CanvasMaterial s_grey = CanvasMaterial.Grey;

    [Authored] public UiEntity Body = null!;

    /// <summary>In canvas units.</summary>
    [Authored] public float Depth = 10;

    /// <summary>Off for a button that is locked because it is the chosen one, such as a tab.</summary>
    [Authored] public bool GreysWhenLocked = true;

    private Button _button = null!;
    private bool _isGrey;

    protected override void OnWake()
    {
        _button = Entity.Require<Button>();
        _button.StateChanged += Show;
        Show();
    }

    private void Show()
    {
        Body.SetOffsets(new Vector2(0, _button.IsPressed ? -Depth / 4 : 0), new Vector2(0, _button.IsPressed ? -Depth : 0));
        if (GreysWhenLocked && _isGrey == _button.Interactable)
        {
            _isGrey = !_isGrey;
            Body.GetAllInChildren<Graphic>(includeInactive: true).ForEach(graphic => graphic.Material = _isGrey ? s_grey : null);
        }
    }
}
