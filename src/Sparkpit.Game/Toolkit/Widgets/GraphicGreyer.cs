namespace Sparkpit.Toolkit;

/// <summary>
/// Greys the graphics at and under its entity. It knows those that it found first, with the looks they had then.
/// </summary>
public abstract class GraphicGreyer : Component
{
    [Authored] public CanvasMaterial grayscaleMat = CanvasMaterial.Grey;
    [Authored] public List<Graphic> excludeList = [];

    private List<Graphic>? graphics;
    private List<CanvasMaterial?> baseMats = [];

    protected List<Graphic> Graphics => graphics ?? SetUp();

    public void SetGrayscale(bool shouldBeGrayscale)
    {
        for (var i = 0; i < Graphics.Count; i++)
        {
            Apply(Graphics[i], baseMats[i], shouldBeGrayscale);
        }
    }

    protected override void OnWake() => _ = Graphics;

    protected virtual List<Graphic> SetUp()
    {
        graphics = [.. Entity.GetAllInChildren<Graphic>(includeInactive: true).Except(excludeList)];
        baseMats = graphics.ConvertAll(graphic => graphic.Material);
        return graphics;
    }

    protected virtual void Apply(Graphic graphic, CanvasMaterial? baseMaterial, bool grey) =>
        graphic.Material = grey ? grayscaleMat : baseMaterial;
}
