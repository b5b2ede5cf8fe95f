/*
 * Builds the look of a stage once, in the constructor, and hangs it on an entity in AddTo. The
 * floor, structures and surroundings become meshes first; the surroundings also tell where the
 * stands are. AddTo then makes a crowd entity for each stand, with hopping fans and stand ends,
 * and hands it to a Spectators component, which switches it on and off by the camera's place.
 */
namespace Sparkpit.Content.Stages;

/// <summary>Everything that is seen of a stage apart from its features, merged into a few meshes.</summary>
internal sealed class StageModel
{
    private const int BeforeOtherSeeThroughThings = -100;

    /// <summary>The spectators are mixed from a few crowds, which hop out of step.</summary>
    private static readonly float[] s_hopSeconds = [0.52f, 0.7f, 1.1f];

    private static readonly Material s_paint = new() { Blend = Blend.Alpha };

    /// <summary>
    /// Built when a stand first asks for it, then shared by all stage models.
    /// </summary>
    private static readonly Lazy<Mesh[][]> s_crowds = new(() => Grandstands.Crowds(s_hopSeconds.Length));

    private readonly Mesh _floor, _paint, _structures, _standEnds;
    private readonly Mesh[] _surroundings;
    private readonly List<Spot> _stands;

    /// <summary>
    /// The floor, structures and surroundings draw in turn from the same dice, so reordering them,
    /// or adding a draw to one, changes the chance in those after it.
    /// </summary>
    public StageModel(StagePlan plan, StageLook look, Dice dice)
    {
        var floor = new FloorPainter(plan, dice);
        look.Pave(floor);
        FloorMarkings.Mark(floor, plan, look);
        look.Weather(floor);
        FloorMarkings.Shade(floor, plan);
        (_floor, _paint) = floor.Finish();
        _structures = Structures.Draw(plan, look, dice);
        var surroundings = new Surroundings(plan.Outline, look, dice);
        (_surroundings, _stands) = (surroundings.ToMeshes(), surroundings.Stands);
        _standEnds = Grandstands.Ends(look.Colors);
    }

    public void AddTo(Entity ground)
    {
        ground.Show("Structures", _structures);
        ground.ShowFlat("Paving", _floor);
        Array.ForEach(_surroundings, sector => ground.ShowFlat("Surroundings", sector));
        ground.ShowFlat("Paint", _paint, s_paint).SortOrder = BeforeOtherSeeThroughThings;
        var spectators = ground.Add(new Spectators());
        foreach (var (i, stand) in _stands.Index())
        {
            var crowd = ground.AddChild("Crowd", new Vector3(stand.X, 0, stand.Z));
            crowd.LocalRotation = stand.Rotation;
            foreach (var (group, seconds) in s_crowds.Value[i % s_crowds.Value.Length].Zip(s_hopSeconds))
            {
                crowd.ShowFlat("Fans", group).Entity.Add(new ClipPlayer { Clip = Hop(seconds), PlayOnEnable = true });
            }

            crowd.ShowFlat("Ends", _standEnds);
            spectators.Crowds.Add(crowd);
        }
    }

    /// <summary>
    /// A hop rises to 0.24 and lands by 0.4 s, then rests until the clip repeats: 0.12 s in the
    /// shortest, 0.7 s in the longest. A length below 0.4 would put the last key out of order.
    /// </summary>
    private static Clip Hop(float seconds) => new Clip("Hop", seconds) { Loops = true }.Track(
        "",
        Curve.Linear((0, 0), (0.1f, 0.18f), (0.2f, 0.24f), (0.3f, 0.18f), (0.4f, 0), (seconds, 0)),
        (crowd, height) => crowd.LocalPosition = Vector3.Up * height);
}
