namespace Sparkpit.Items;

/// <summary>A paint that is never stored, for the copies of parts that bots and previews wear.</summary>
public class ManuallyColorItemModule(bool isTintColor, Color currentColor) : AbstractColorItemModule
{
    [Authored] public bool isTintColor = isTintColor;
    [Authored] public Color currentColor = currentColor;

    private ManuallyColorItemModule()
        : this(false, default)
    {
    }

    public override bool IsTintColor => isTintColor;

    public override Color CurrentColor
    {
        get => currentColor;
        set => currentColor = value;
    }
}
