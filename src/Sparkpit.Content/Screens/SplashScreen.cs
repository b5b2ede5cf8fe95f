using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;

namespace Sparkpit.Content.Screens;

/// <summary>What the player sees while the game starts.</summary>
public static class SplashScreen
{
    private static (ChassisModel Chassis, WheelModel Wheel, WeaponModel Front, WeaponModel Upper) Right =>
        (ChassisModels.Mako, WheelModels.Spiker, WeaponModels.Drum, WeaponModels.SawArm);

    private static (ChassisModel Chassis, WheelModel Wheel, WeaponModel Front, WeaponModel Upper) Left =>
        (ChassisModels.Rhino, WheelModels.Monster, WeaponModels.DiscSaw, WeaponModels.Hammer);

    private static readonly PerRun<Snapshot[]> s_portraits = new(() => [PortraitOf(Right, side: 1), PortraitOf(Left, side: -1)]);

    /// <summary>
    /// The two robots' pictures, the right one first: the same for every build of the screen in a run, so that the first
    /// scene can have them taken before the splash shows them.
    /// </summary>
    public static IReadOnlyList<Snapshot> Portraits => s_portraits.Value;

    /// <summary>
    /// Starts building the two robots' meshes on workers, so that the splash's first frame, the dearest of the launch, only
    /// places and draws them. A portrait that comes to a mesh still being built waits for it.
    /// </summary>
    public static Task BuildFightersAhead()
    {
        PartModel[] parts = [.. new[] { Right, Left }.SelectMany(robot =>
            new PartModel[] { robot.Chassis, robot.Wheel, robot.Front, robot.Upper })];
        return Task.Run(() => Parallel.ForEach(parts, part => part.BuildMeshes()));
    }

    /// <summary>Dresses a screen, and returns its loading bar.</summary>
    public static Slider Build(UiEntity screen)
    {
        screen.Backdrop(Swatch.Blue);
        AddLogo(screen.Box("Logo", At.Center(960, 960).By(0, 440)));
        AddFighter(screen, side: 1, Portraits[0]);
        AddFighter(screen, side: -1, Portraits[1]);

        var floor = screen.Image("Floor", At.BottomStrip(330), null, Theme.Ground).Rect;
        floor.HazardTape(At.TopStrip(48));
        floor.Paragraph("Status", At.BottomStrip(60).By(0, 60), Words.Term("Splash-Loading"), 38, Theme.MutedText);
        return floor.SliderBar("Loading bar", At.Bottom(820, 64).By(0, 140), Swatch.Amber);
    }

    private static void AddLogo(UiEntity logo)
    {
        logo.Sunburst(At.Center(2000, 2000), Color.White.WithAlpha(0.4f));
        logo.Image("Blade", At.Center(800, 800), Logo.Blade).Entity.Add(new IdleMotion { Spin = 70 });
        logo.Image("Name", At.Center(960, 620).By(0, -30), Logo.Wordmark)
            .Entity.Add(new IdleMotion { Throb = 0.015f, Period = 2 });
        foreach (var (x, y, side) in new[] { (392, 262, 130), (-420, -120, 90), (330, -250, 70), (-330, 330, 60) })
        {
            logo.Image("Spark", At.Center(side, side).By(x, y), Shapes.Sparkle, Swatch.Gold.Light)
                .Entity.Add(new IdleMotion { Throb = 0.3f, Period = 0.5f + (side / 200f) });
        }

        logo.Title("Motto", At.BottomStrip(64).By(0, -20), Words.Term("Splash-Motto"), 44);
    }

    /// <summary>A robot on the left (-1) or the right (1), facing the middle.</summary>
    private static void AddFighter(UiEntity screen, int side, Snapshot portrait)
    {
        var stand = screen.Box("Fighter", At.Center(560, 560).By(side * 260, -350));
        stand.Image("Shadow", At.Bottom(720, 300).By(0, -20), Shapes.Glow, Theme.Ink.WithAlpha(0.75f));
        var picture = stand.Box("Picture", At.Fill);
        picture.Add(new RawImage { Texture = portrait });
        picture.Add(new IdleMotion { Bob = new Vector2(0, 3), Period = 0.2f + (side * 0.03f) });
    }

    private static Snapshot PortraitOf(
        (ChassisModel Chassis, WheelModel Wheel, WeaponModel Front, WeaponModel Upper) robot, int side)
    {
        var (chassis, wheel, front, upper) = robot;
        return Portrait.Of(() => chassis.Display(chassis.NewPaint(), wheel, front, [upper]), 768, side * -48, elevation: 16);
    }
}
