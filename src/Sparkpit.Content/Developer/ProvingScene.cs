/*
 * Assembles the scene from a camera, the yard, a sign that stands in the world and a strip of
 * buttons on the screen. ProvingYard.Build returns the ProvingGround that Controls binds its
 * buttons to, so the yard has to be built first. A click then calls Drop with that button's own
 * count.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Screens;
using Sparkpit.DevTools;

namespace Sparkpit.Content.Developer;

/// <summary>
/// A little of everything that the engine does, for developers: <c>--dev --scene Proving</c>. It is not in the build list.
/// </summary>
public static class ProvingScene
{
    private const int LargestDrop = 8;

    public static SceneDefinition Proving => SceneDefinition.Define(nameof(Proving), scene =>
    {
        var camera = scene.Add(new Entity("Camera") { Tag = Camera.MainTag });
        (camera.LocalPosition, camera.LocalRotation) = (new Vector3(0, 25, -27), Quaternion.Euler(50, 0, 0));
        camera.Add(new Camera { FieldOfView = 50 });
        var ground = ProvingYard.Build(scene.Add(new Entity("Yard")));
        // Reads the camera's rotation, so this must follow the line that sets it. Sharing that
        // rotation keeps the sign square to the view.
        scene.Add(Sign(camera.LocalRotation));
        scene.Add(Controls(ground));
    });

    private static UiEntity Sign(Quaternion facing)
    {
        var sign = At.Size(700, 140).Create("Sign");
        // An in-world canvas is measured in scene units, so the scale of 0.02 below brings 700 by
        // 140 down to 14 by 2.8.
        sign.Add(new Canvas { InWorld = true });
        (sign.LocalPosition, sign.LocalRotation, sign.LocalScale) = (new Vector3(0, 2.5f, 12.5f), facing, new Vector3(0.02f));
        sign.Ribbon("Ribbon", At.Center(700, 140), Swatch.Blue, "Proving ground");
        return sign;
    }

    private static UiEntity Controls(ProvingGround ground)
    {
        var screen = Ui.Screen("Controls");
        var panel = screen.Panel("Panel", At.BottomStrip(440, Theme.Margin).By(0, Theme.Margin));
        var list = panel.ScrollList("Drops", At.Inset(Theme.Gap));
        list.Entity.Require<Mask>().CornerRadius = 36;
        foreach (var count in Enumerable.Range(1, LargestDrop))
        {
            var swatch = count == 1 ? Swatch.Amber : Swatch.Blue;
            var button = list.Content.Button($"Drop {count}", At.Size(0, 130), swatch, $"Drop <sprite name=Attack> {count}");
            button.Clicked.Bind(ground, it => it.Drop(count));
        }

        return screen;
    }
}
