/*
 * Builds a square ring with a ramp and four walls, then hands a TestRing component all it needs to
 * run: robot templates, a build callback, spawn points, a camera constraint and the part choices.
 * AddPiece gives each solid its mesh, layer, tag and box collider. Choice pairs a key and a button
 * with a list of parts, and Row stacks those buttons below the status line. Floor and spawn
 * heights both come from FloorTop, so they move together.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.DevTools;

namespace Sparkpit.Content.Developer;

/// <summary>A walled floor with a ramp and a dummy, for trying robots: <c>--dev --scene TestRing</c>.</summary>
public static class TestRingScene
{
    private const int Tiles = 8;
    private const float Tile = 5;
    private const float Width = Tiles * Tile;
    /// <summary>
    /// The ring entity is placed at this height and its tiles have their tops at local 0, so this
    /// is the floor's height in the scene.
    /// </summary>
    private const float FloorTop = -1;
    private const float RowHeight = 80;

    public static SceneDefinition TestRing => SceneDefinition.Define(nameof(TestRing), scene =>
    {
        scene.Add(new Entity("Sun") { LocalRotation = Sun.DefaultRotation }).Add(new Sun());
        AddRing(scene.Add(new Entity("Ring") { LocalPosition = Vector3.Up * FloorTop }));
        var camera = scene.Add(new Entity("Camera") { Tag = Camera.MainTag, LocalRotation = Quaternion.Euler(48, 0, 0) });
        camera.Add(new Camera());
        camera.Add(new AudioListener());
        var screen = scene.Add(Ui.Screen("Screen"));
        screen.Add(Contestants.NewLocalPlayerSetter());
        screen.AddFightControls();
        // Spawn heights subtract FloorY from FloorTop, so that the chassis's ground level rests on
        // the floor. The weapon lists start with null, a choice without a part, while the chassis
        // and wheel lists hold parts only.
        screen.Add(new TestRing
        {
            Player = RobotTemplates.Player,
            Dummy = RobotTemplates.Bot,
            Build = (robot, chassis, parts) => robot.BuildAs(chassis.With(parts)),
            PlayerSpawn = new Vector3(0, FloorTop - ChassisModel.FloorY, -5),
            DummySpawn = new Vector3(0, FloorTop - ChassisModel.FloorY, 4),
            CameraFollow = camera.Add(new PositionConstraint { Offset = new Vector3(0, 16, -12) }),
            Status = screen.Caption("Status", Row(0), "", align: Alignment.Left),
            Choices =
            [
                Choice(screen, 1, "Chassis", Key.Z, [.. ChassisParts.All, .. BossChassis.All]),
                Choice(screen, 2, "Front", Key.X, [null, .. FrontWeapons.All]),
                Choice(screen, 3, "Upper 1", Key.C, [null, .. UpperWeapons.All]),
                Choice(screen, 4, "Upper 2", Key.V, [null, .. UpperWeapons.All]),
                Choice(screen, 5, "Wheels", Key.B, [.. WheelParts.All]),
            ],
        });
    });

    private static void AddRing(Entity ring)
    {
        var floor = Solids.Repeat(Tiles * Tiles, index =>
        {
            // Index 10 gives column 2 and row 1. The sum is odd, so the tile takes the second
            // shade, and neighbours always differ.
            var (column, row) = (index % Tiles, index / Tiles);
            // Subtracting half of Width less one tile centres the grid: column 2 lands at 10 -
            // 17.5 = -7.5. The drop of 0.5 puts the block's top at 0.
            return Solids.Block(Tile, 1, Tile, Finishes.Matt((column + row) % 2 == 0 ? 0x8792ABu : 0x78839Du), bevel: 0.06f)
                .At((column * Tile) - ((Width - Tile) / 2), -0.5f, (row * Tile) - ((Width - Tile) / 2));
        });
        AddPiece(ring, floor, GameLayers.Ground, GameTags.Ground);
        // The block is shifted so that its pivot lies on the top face's near edge. Tilting by -15
        // degrees then keeps that edge at floor level and lifts the far end by about 2.6.
        var ramp = AddPiece(ring, Solids.Block(6, 3, 10, Finishes.Hazard).At(0, -1.5f, 5), GameLayers.Ground, GameTags.Ground);
        (ramp.LocalPosition, ramp.LocalRotation) = (new Vector3(-9, 0, -4), Quaternion.Euler(-15, 0, 0));
        // Centred at 20.5 and 1 thick, the wall has its inner face at 20, the floor's edge. The
        // extra 2 of length closes the corners.
        var wall = Solids.Block(Width + 2, 3, 1, Finishes.Iron).At(0, 1, (Width + 1) / 2);
        // The wall's offset is part of its mesh, so turning the entity about the ring's centre
        // carries it to each of the four sides.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            AddPiece(ring, wall, GameLayers.Wall, GameTags.Wall).LocalRotation = Quaternion.Euler(0, yaw, 0);
        }
    }

    private static Entity AddPiece(Entity ring, Solid solid, int layer, string tag)
    {
        var shown = ring.Show(tag, solid.ToMesh(shade: 0), Material.Default);
        (shown.Entity.Layer, shown.Entity.Tag) = (layer, tag);
        // The box comes from the mesh's own bounds, before any rotation, so the ramp's collider
        // tilts with it when the caller turns the entity.
        return shown.Entity.AddBox(shown.Mesh.Bounds).Entity;
    }

    private static TestRing.Choice Choice(UiEntity screen, int row, string title, Key key, List<KTPartSO?> options)
    {
        // The label starts empty, and TestRing gets it as Caption to write to.
        var button = screen.Button(title, Row(row), Swatch.Blue, "");
        return new TestRing.Choice { Title = title, Key = key, Options = options, Button = button, Caption = button.Label };
    }

    /// <summary>
    /// Rows are 88 apart, so row 3 lies 264 below row 0, which holds the status.
    /// </summary>
    private static At Row(int row) => At.TopLeft(520, RowHeight).By(Theme.Margin, -Theme.Margin - (row * (RowHeight + 8)));
}
