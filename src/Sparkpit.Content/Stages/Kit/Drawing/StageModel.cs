namespace Sparkpit.Content.Stages;

/// <summary>Everything that is seen of a stage apart from its features, merged into a few meshes.</summary>
internal sealed class StageModel
{
    private const int BeforeOtherSeeThroughThings = -100;

    /// <summary>The spectators are mixed from a few crowds, which hop out of step.</summary>
    private static readonly float[] s_hopSeconds = [0.52f, 0.7f, 1.1f];

    private static readonly Material s_paint = new() { Blend = Blend.Alpha };

    private readonly Mesh _floor, _paint, _structures;
    private readonly Mesh[] _surroundings, _crowds;

    public StageModel(StagePlan plan, StageLook look, Dice dice)
    {
        var floor = new FloorPainter(plan, dice);
        look.Pave(floor);
        FloorMarkings.Mark(floor, plan, look);
        look.Weather(floor);
        FloorMarkings.Shade(floor, plan);
        (_floor, _paint) = floor.Finish();
        _structures = Structures.Draw(plan, look, dice);
        var crowds = Array.ConvertAll(s_hopSeconds, _ => new MeshSketch());
        _surroundings = new Surroundings(plan.Outline, crowds, look, dice).ToMeshes();
        _crowds = Array.ConvertAll(crowds, crowd => crowd.ToMesh());
    }

    public void AddTo(Entity ground)
    {
        ground.Show("Structures", _structures);
        ground.ShowFlat("Paving", _floor);
        Array.ForEach(_surroundings, sector => ground.ShowFlat("Surroundings", sector));
        ground.ShowFlat("Paint", _paint, s_paint).SortOrder = BeforeOtherSeeThroughThings;
        foreach (var (crowd, seconds) in _crowds.Zip(s_hopSeconds))
        {
            ground.ShowFlat("Crowd", crowd).Entity.Add(new ClipPlayer { Clip = Hop(seconds), PlayOnEnable = true });
        }
    }

    private static Clip Hop(float seconds) => new Clip("Hop", seconds) { Loops = true }.Track(
        "",
        Curve.Linear((0, 0), (0.1f, 0.18f), (0.2f, 0.24f), (0.3f, 0.18f), (0.4f, 0), (seconds, 0)),
        (crowd, height) => crowd.LocalPosition = Vector3.Up * height);
}
