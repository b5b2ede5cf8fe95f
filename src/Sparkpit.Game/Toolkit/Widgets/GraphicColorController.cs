/*
 * Extends the base greying so that labels change colour while other graphics swap material. SetUp
 * records each label's colour alongside the base's list, and Apply looks it up to grey or restore.
 * The dark cover uses Tint instead, so it combines with either state.
 */
namespace Sparkpit.Toolkit;

/// <summary>Greys its images by material and its texts by colour, and darkens them all by a tint.</summary>
public class GraphicColorController : GraphicGreyer
{
    private Dictionary<Label, Color> baseRynColors = [];

    public void SetDarkCover(bool shouldBeDarkCover, float darkValue = 0.5f)
    {
        foreach (var graphic in Graphics)
        {
            graphic.Tint = Color.Grey(shouldBeDarkCover ? darkValue : 1);
        }
    }

    protected override List<Graphic> SetUp()
    {
        var found = base.SetUp();
        baseRynColors = found.OfType<Label>().ToDictionary(label => label, label => label.Color);
        return found;
    }

    protected override void Apply(Graphic graphic, CanvasMaterial? baseMaterial, bool grey)
    {
        if (graphic is Label label)
        {
            var color = baseRynColors[label];
            // Grey text is made fully opaque; restoring brings back the recorded alpha too.
            label.Color = grey ? color.ToGrayscale().WithAlpha(1) : color;
        }
        else
        {
            base.Apply(graphic, baseMaterial, grey);
        }
    }
}
