using Sparkpit.Arenas;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Sounds;

namespace Sparkpit.Content.Stages;

/// <summary>Vents, mines, lava and electric floors. <c>arena</c>, from 1, says whose robots their damage should suit.</summary>
public static class Hazards
{
    private static readonly Texture s_lava = new(() => Bitmap.Generate(256, 256, HazardModels.Lava)) { Repeats = true };

    /// <summary>4 across. It throws robots a few metres up, so keep it 6 or more from a low wall.</summary>
    public static Entity Vent(Timing? timing = null)
    {
        var cycle = timing ?? new Timing(Rest: 2.5f, Live: 2.5f);
        var root = new Entity("Air vent");
        var roar = root.Add(SoundSetup.InWorld(HazardSounds.AirBlast, range: 60));
        roar.Loop = roar.PlayOnWake = false;
        root.ShowFlat("Grille", HazardModels.Vent.Value);
        root.ShowFlat("Fan", HazardModels.Fan.Value, y: 0.05f).Entity.Spin(500);
        root.Add(new AirVent
        {
            _windLineStormy = FeatureEffects.WindLines(root),
            _smokeWhiteSoft = FeatureEffects.WindMist(root),
            _zoneForce = root.Standing(2.5f, 0.01f, 2.5f, isTrigger: true),
            _startDelay = cycle.Delay,
            _inactiveInSecond = cycle.Rest,
            _chargeInSecond = cycle.Charge,
            _activeInSecond = cycle.Live,
            _lenghtForce = 2.6f,
            _force = 2100,
        }).onBlast.Bind(roar, sound => sound.Play());
        return root;
    }

    /// <summary>It goes off once.</summary>
    public static Entity Mine(int arena = 2)
    {
        var root = new Entity("Mine");
        root.Standing(1.1f, 0.7f, 1.1f, isTrigger: true);
        root.Add(new TankMineTrap
        {
            _tankMineMeshRender = root.Show("Model", HazardModels.Mine.Value),
            _explosionEffect = FeatureEffects.MineBlast(root),
            _warningEffect = FeatureEffects.MineBlink(root),
            _damage = 14f.InArena(arena),
            _force = 900,
        });
        return root;
    }

    /// <summary>A sea to put at least 1.5 below the floors. Wrecks come to rest just under its surface.</summary>
    public static Entity Lava(float width, float depth)
    {
        // Bots cut their corners, so they keep this much farther from the brink than from a wall.
        const float Berth = 1.5f;
        var root = Molten(Profile.Rect(width, depth), width, depth, metresPerRepeat: 14);
        root.KeepOut(width + (2 * Berth), depth + (2 * Berth), isOn: true);
        var bed = root.AddChild("Bed", Vector3.Down * 2.5f);
        bed.Layer = Layers.IgnoreRaycast;
        bed.Add(new Body { IsKinematic = true });
        bed.Standing(width, 2, depth);
        root.Add(new BoxCollider { Center = Vector3.Down * 0.9f, Size = new(width, 2, depth), IsTrigger = true });
        return root;
    }

    /// <summary>An oval pool, 5 or more across, that lies on top of a level floor. Bots drive round it.</summary>
    public static Entity LavaPool(float width, float depth)
    {
        // A robot may hang its nose over the shore.
        const float Grace = 2.4f;
        var shore = Trim.Blob(width, depth, 3, sides: (int)((width + depth) * 2));
        var root = Molten(shore, width, depth, metresPerRepeat: 6);
        root.Show("Shore", HazardModels.LavaShore(shore).ToMesh());
        root.KeepOut(width, depth, isRound: width == depth, isOn: true);
        root.Add(FeatureRig.Prism(Profile.Circle(0.5f).Scaled(width - Grace, depth - Grace), 0, 0.7f)).IsTrigger = true;
        return root;
    }

    /// <summary>A plate that lies on top of a level floor.</summary>
    public static Entity ElectricFloor(float width, float depth, Timing? timing = null, int arena = 4)
    {
        var cycle = timing ?? new Timing(Rest: 3, Live: 2.5f, Charge: 1.2f);
        var root = new Entity("Electric floor");
        var dim = Color.Hex(0x6A3A3C);
        var glow = new Material { Color = dim };
        root.ShowFlat("Plate", HazardModels.FloorPlate(width, depth));
        root.Standing(width - 1, 1, depth - 1, isTrigger: true).Enabled = false;
        root.Add(new ElectricFloor
        {
            _electricMaterial = glow,
            _meshRendererOutlineObject = root.ShowFlat("Outline", HazardModels.FloorOutline(width, depth)),
            _meshRendererThunderObject = root.ShowFlat("Signs", HazardModels.FloorSigns(width, depth)),
            _startColor = dim,
            _inactiveColor = dim,
            _activeColor = Color.Hex(0xFF6A24),
            _electricVFX = FeatureEffects.FloorArcs(root, width, depth),
            _damagePerWave = 2f.InArena(arena),
            navMeshObstacle = root.KeepOut(width, depth),
        }.Timed(cycle));
        return root;
    }

    /// <summary>Groups of electric floors, already moved with <c>At</c>, that go live in turn.</summary>
    public static Entity FloorsInTurn(float turnSeconds, params Entity[][] groups)
    {
        var root = new Entity("Electric floors");
        root.Add(new ElectricFloorControllerGroup
        {
            enableDuration = turnSeconds,
            _electricFloorGroups =
                [.. groups.Select(group => new ElectricFloorGroup { ElectricFloor = [.. group.Select(Adopt)] })],
        });
        return root;

        ElectricFloor Adopt(Entity plate)
        {
            var floor = root.AddChild(plate).Require<ElectricFloor>();
            floor._isControllerGroup = true;
            return floor;
        }
    }

    internal static T Timed<T>(this T hazard, Timing cycle)
        where T : ElectricHazard
    {
        (hazard._inactiveInSecond, hazard._activeInSecond, hazard._chargeInSecond, hazard._startDelay) = cycle;
        return hazard;
    }

    private static Entity Molten(Profile outline, float width, float depth, float metresPerRepeat)
    {
        var root = new Entity("Lava");
        var surface = FeatureRig.Sheet(outline, new Vector2(metresPerRepeat), new Surface(glow: 0.85f));
        root.ShowFlat(
            "Surface", surface, new Material { Texture = s_lava, TextureScroll = new(0.012f, 0.02f) }, FeatureRig.Flush);
        root.Add(new LavaPlane());
        FeatureEffects.Embers(root, width, depth);
        return root;
    }
}
