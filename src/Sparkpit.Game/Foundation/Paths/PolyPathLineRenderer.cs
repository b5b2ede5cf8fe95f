namespace Nimbrel;

/// <summary>Draws the <see cref="PolyPath"/> on its entity with the line beside it.</summary>
public sealed class PolyPathLineRenderer : Component
{
    [Authored] public bool autoUpdate;

    public void Rebuild()
    {
        var line = Entity.Require<LineRenderer>();
        line.InWorldSpace = false;
        line.Points.Clear();
        foreach (var point in Entity.Require<PolyPath>().points)
        {
            line.Points.Add(point.position);
        }
    }

    protected override void OnUpdate()
    {
        if (autoUpdate)
        {
            Rebuild();
        }
    }
}
