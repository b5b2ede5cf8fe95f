namespace Sparkpit.Engine.UI;

/// <summary>Which size a <see cref="SizeFitter"/> gives its entity along an axis.</summary>
public enum SizeFit
{
    None,
    Min,
    Preferred,
}
