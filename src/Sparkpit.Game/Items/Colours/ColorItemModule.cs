namespace Sparkpit.Items;

/// <summary>
/// The paints that the player can choose for a part, and the stored choice. Colours compare by their 8-bit form.
/// </summary>
public class ColorItemModule : AbstractColorItemModule
{
    [Authored] public bool isTintColor;

    /// <summary>What the entries adjust, unless they are tints.</summary>
    [Authored] public Color defaultColor = Color.White;

    /// <summary>Tints, or else hue, saturation, brightness and contrast, each neutral at 0.5.</summary>
    [Authored] public List<Color> hsvAdjustedColors = [];

    public event Action<ColorItemModule>? onColorChanged;

    public override bool IsTintColor => isTintColor;

    /// <summary>Reads as an entry, but takes a colour of the <see cref="ColorPalette"/>.</summary>
    public override Color CurrentColor
    {
        get => hsvAdjustedColors[CurrentColorIndex];
        set
        {
            var before = ToText(CurrentColor);
            var chosen = ToText(hsvAdjustedColors[IndexOf(ToText(value), ColorPalette)]);
            SettingsStore.SetString(ColorSaveKey, chosen);
            if (chosen != before)
            {
                onColorChanged?.Invoke(this);
            }
        }
    }

    public virtual int CurrentColorIndex => IndexOf(SettingsStore.GetString(ColorSaveKey, ""), hsvAdjustedColors);

    public virtual Color DefaultColor => hsvAdjustedColors[0];

    public virtual List<Color> HSVAdjustedColors => hsvAdjustedColors;

    /// <summary>What each entry looks like.</summary>
    public virtual List<Color> ColorPalette => isTintColor
        ? hsvAdjustedColors
        : hsvAdjustedColors.ConvertAll(entry => ColorAdjustment.Apply(defaultColor, entry.ToVector()));

    protected string ColorSaveKey => field ??= "ColorItemModule_" + itemSO.guid;

    public override void Check(ContentReport report)
    {
        base.Check(report);
        report.Claim("store key", ColorSaveKey);
        report.Require(hsvAdjustedColors.Count > 0, "there is no paint");
        report.Require(AllDiffer(hsvAdjustedColors) && AllDiffer(ColorPalette), "two paints are the same colour");
    }

    private static bool AllDiffer(List<Color> colors) => colors.DistinctBy(ToText).Count() == colors.Count;

    private static int IndexOf(string text, List<Color> colors) => Math.Max(0, colors.FindIndex(color => ToText(color) == text));

    private static string ToText(Color color) =>
        $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    private static int ToByte(float channel) => Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
