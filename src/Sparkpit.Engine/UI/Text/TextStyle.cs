namespace Sparkpit.Engine.UI;

/// <summary>How a label's letters look. Lengths are fractions of the font size, so one style serves every size.</summary>
public readonly record struct TextStyle
{
    public bool Bold { get; init; }

    /// <summary>How far the strokes are thickened on each side. Together with the outline, at most 0.2.</summary>
    public float Swell { get; init; }

    /// <summary>How far the letters lean to the right for each unit of height.</summary>
    public float Slant { get; init; }

    public float Outline { get; init; }

    /// <summary>The colour of the outline and of the shadow.</summary>
    public Color OutlineColor { get; init; }

    /// <summary>How far below the outlined letters their shadow lies.</summary>
    public float Shadow { get; init; }

    /// <summary>Multiplies the letters' colour at the baseline, fading out towards the top of the capitals.</summary>
    public Color? Gradient { get; init; }
}
