namespace Sparkpit.Content.Stages;

/// <summary>Everything that is seen of a stage apart from its features, merged into a few meshes.</summary>
internal sealed class StageModel
{
    private const int BeforeOtherSeeThroughThings = -100;

    private static readonly Material s_paint = new() { Blend = Blend.Alpha };

    private readonly Mesh _floor, _paint, _structures, _surroundings;

    public StageModel(StagePlan plan, StageLook look, Dice dice)
    {
        var floor = new FloorPainter(plan, dice);
        look.Pave(floor);
        FloorMarkings.Mark(floor, plan, look);
        look.Weather(floor);
        FloorMarkings.Shade(floor, plan);
        (_floor, _paint) = floor.Finish();
        _structures = Structures.Draw(plan, look, dice);
        _surroundings = Surroundings.Draw(plan.Outline, look, dice);
    }

    public void AddTo(Entity ground)
    {
        var model = ground.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = _structures });
        model.Add(new MeshRenderer { Mesh = _floor, CastsShadow = false });
        model.Add(new MeshRenderer { Mesh = _surroundings, CastsShadow = false });
        model.Add(new MeshRenderer { Mesh = _paint, Material = s_paint, SortOrder = BeforeOtherSeeThroughThings, CastsShadow = false });
    }
}
