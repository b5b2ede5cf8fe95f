namespace Nimbrel;

/// <summary>Draws the <see cref="Bezier"/> on its entity with the line beside it.</summary>
public sealed class BezierLineRenderer : Component
{
    [Authored] public int segmentCount = 20;
    [Authored] public bool autoUpdate;

    /// <summary>The straight pieces that stand for each segment of the curve.</summary>
    public int SegmentCount => Math.Max(segmentCount, 1);

    public void Rebuild()
    {
        var (curve, line) = (Entity.Require<Bezier>(), Entity.Require<LineRenderer>());
        (line.IsClosed, line.InWorldSpace) = (curve.loop, false);
        line.Points.Clear();
        for (var segment = 0; segment < curve.SegmentCount; segment++)
        {
            for (var piece = 0; piece <= SegmentCount; piece++)
            {
                curve.LocalEvaluate(segment, (float)piece / SegmentCount, out var pose);
                line.Points.Add(pose.Translation);
            }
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
