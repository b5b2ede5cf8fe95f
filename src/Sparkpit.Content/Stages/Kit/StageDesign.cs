using System.Runtime.CompilerServices;
using Sparkpit.AI;
using Sparkpit.Arenas;

namespace Sparkpit.Content.Stages;

/// <summary>
/// A stage as it is described: its look, the line of its wall, and what stands inside. Named after its property.
/// </summary>
internal sealed class StageDesign(StageLook look, Patch outline, Action<StagePlan> furnish, [CallerMemberName] string name = "")
{
    public const float FloorY = -1;

    private const float StartHeight = 0.75f;
    private const float WaypointSpacing = 5;
    private const int PictureWidth = 768, PictureHeight = 512;

    private StagePlan Plan => field ??= NewPlan();

    private StageModel? _model;

    /// <summary>Meshes never change, so they are built once for all runs, and kept while matches can be fought here.</summary>
    private StageModel Model => _model ??= new StageModel(Plan, look, new Dice(name));

    public string Name => name;

    public bool IsBuilt => _model is not null;

    public Template<KTFightingStage> Template => Engine.Template.Define(name, Build);

    /// <summary>Builds the meshes now, so that the first match here need not wait for them.</summary>
    public void Prepare() => _ = Model;

    /// <summary>
    /// Lets the meshes and the template's tree go, for when the next matches can no longer be fought here. A stage in play
    /// keeps its own copy, and the next use builds them again, the same as before.
    /// </summary>
    public void Release()
    {
        _model = null;
        Template.Unload();
    }

    public Sprite Picture => Assets.Define<Sprite>($"{name} picture", sprite =>
        (sprite.Texture, sprite.Size) = (new Snapshot(PictureWidth, PictureHeight, Arrange), new(PictureWidth, PictureHeight)));

    private StagePlan NewPlan()
    {
        var plan = new StagePlan(outline);
        furnish(plan);
        return plan;
    }

    private KTFightingStage Build()
    {
        var root = new Entity(name);
        var ground = root.AddChild("Ground", new Vector3(0, FloorY, 0));
        Model.AddTo(ground);
        StageColliders.AddTo(ground, Plan);
        ground.Add(new NavSurface { FloorLayers = 1 << GameLayers.Ground });
        foreach (var (spot, height, make) in Plan.Features)
        {
            make().StandOn(ground, spot, height);
        }

        foreach (var pit in Plan.Pits)
        {
            look.NewFlood(pit.Size).StandOn(ground, new Spot(pit.Middle.X, pit.Middle.Y), -Structures.FloodDepth);
        }

        root.AddChild("Sun").Add(look.NewSun()).Entity.LocalRotation = look.SunRotation;
        root.Add(new StageBasedSkyBoxModifier { skyBoxMat = look.Atmosphere });
        return root.Add(new KTFightingStage
        {
            thumbnail = Picture,
            contestantSpawnPoints = [.. Plan.StartSpots.Select(spot => AddStart(ground, spot))],
            normalPointGenerator = NewWaypoints(ground),
        });
    }

    private Entity AddStart(Entity ground, Spot spot) =>
        new Entity("Start").StandOn(ground, spot, Plan.HeightAt(spot) + StartHeight);

    private NormalPointGenerator NewWaypoints(Entity ground) => new()
    {
        pointsContainer = ground.AddChild("Waypoints"),
        layoutGroup3D = ground.AddChild("Waypoint grid", new Vector3(0, 6, 0)).Add(new GridLayoutGroup3D
        {
            m_CellSize = new Vector3(WaypointSpacing, WaypointSpacing, 1),
            m_GridSize = new((int)(outline.Size.X / WaypointSpacing), (int)(outline.Size.Y / WaypointSpacing), 1),
        }),
    };

    /// <summary>
    /// The stage for its picture. A picture is taken ahead for stages that may never be fought on in this run, so a tree
    /// built only for it is let go of again; the meshes stay.
    /// </summary>
    private Entity Arrange()
    {
        var wasLoaded = Template.IsLoaded;
        var root = Template.Copy().Entity;
        if (!wasLoaded)
        {
            Template.Unload();
        }

        var camera = root.AddChild("Camera");
        var distance = Math.Max(outline.Size.X, outline.Size.Y) * 0.92f;
        camera.LocalRotation = Quaternion.Euler(26, -32, 0);
        camera.LocalPosition = camera.LocalRotation * new Vector3(0, 1, -distance);
        camera.Add(new Camera { FieldOfView = 48, Atmosphere = look.Atmosphere });
        return root;
    }
}
