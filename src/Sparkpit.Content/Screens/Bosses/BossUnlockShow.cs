/*
 * Builds the show that hands over a beaten boss's robot and prize. A stage with its own camera
 * holds the robot and one crate for each pack grade, and the camera's picture is put on a canvas
 * between a violet backdrop and the words, cards and hint. Everything visible hangs under one
 * container, which UnlockBossScene on the root receives, along with the crates, curves and faders,
 * to run the show. The root stays outside that container so that the controller isn't switched off
 * with what it shows.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Packs;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The show in which a beaten boss's robot and prize are handed over.</summary>
public static class BossUnlockShow
{
    private const int Order = UnpackScreen.Order;
    /// <summary>
    /// This many card views are built with the scene, however many rewards a boss gives.
    /// </summary>
    private const int CardViews = 3;

    public static Entity Build()
    {
        var root = new Entity("Boss unlock");
        var shown = root.AddChild("Shown once unlocked");
        // The stage lies 700 below the root, far from what stands in the arena. Camera, robot and
        // crates are its children, so their positions are measured from it.
        var stage = shown.AddChild("Stage", new Vector3(0, -700, 0));
        var camera = UnpackScreen.AddCamera(stage);
        camera.Entity.LocalPosition = new Vector3(0, 7.9f, -17);

        // Every value of the enum gets a crate, so a grade added there needs a box in PackModels.
        // The Ultra crate is also handed over below as the special robot's model: it is the same
        // object, not a second copy.
        var crates = Enum.GetValues<GachaPackType>().ToDictionary(grade => grade, grade => Crate(stage, grade));

        var back = shown.AddChild(Ui.Screen("Backdrop", Order));
        back.Backdrop(Swatch.Violet);
        back.Sunburst(At.Center(2200, 2200).By(0, 220), Theme.GoldText.WithAlpha(0.45f));
        // One order above the backdrop, so that the robot's picture is drawn over the violet and
        // under the later boxes of this canvas.
        var front = shown.AddChild(Ui.Screen("Prize", Order + 1));
        front.Add(new CameraOnCanvas { Camera = camera, Image = front.Box("Robot", At.Fill).Add(new RawImage()) });
        // Two boxes rather than one, because each has its own fader: the hint and the tap area can
        // come and go without the heading and cards.
        var (views, controls) = (front.Box("Views", At.Fill), front.Box("Controls", At.Fill));
        views.Ribbon("Heading", At.TopStrip(170, Theme.Margin).By(0, -110), Swatch.Amber, LexoTerm.Text_UnlockedSpecialBot);
        views.AddParticles("Twinkles", CanvasEffects.Twinkles(Color.White, new Vector2(1000, 1400)), playing: true);
        controls.Hint("Hint", LexoTerm.Text_TapToContinue);

        // The box has no size; the cards are laid out from its point, starting 560 above it.
        var grid = views.Box("Cards", At.Center(0, 0));
        var cardSize = new Vector2(RewardCards.Width, RewardCards.Height);
        return root.Add(new UnlockBossScene
        {
            container = shown,
            modelContainer = stage.AddChild(new Entity("Robot") { LocalEulerAngles = new Vector3(0, 218, 0) }),
            opponentModelPrefab = Podiums.OpponentPodium,
            infoOfBoss = Bosses.Contestant,
            specialBotModel = crates[GachaPackType.Ultra],
            crates = crates,
            camera = camera,
            dropDuration = 0.7f,
            bagDroppingCurve = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, SlopeIn: 2)),
            camFollowingCurve = Curve.Smooth((0, 0), (1, 1)),
            nonInteractiveVisibility = views.Fades(),
            interactiveVisibility = controls.Fades(),
            fullScreenBtn = controls.Box("Unpack tap", At.Fill).Tappable(shrinks: false),
            scaleGridLayoutGroup = grid.Add(
                new ScaleGridLayoutGroup { spacing = cardSize + new Vector2(60), startingPointOffset = new Vector2(0, 560) }),
            cellScaleAnimationCurve = Curve.Constant(0.58f),
            cardControllers =
                [.. Enumerable.Range(0, CardViews).Select(_ => grid.Box("Card", At.Center(cardSize.X, cardSize.Y)).AddFaces())],
            resourceLocationProvider = Bosses.NewRewardTag(),
        }).Entity;
    }

    /// <summary>
    /// Every crate is put on the same spot at the same size, so they overlap if more than one is
    /// on. The two camera pivots are tilted here, on the copy, to suit this stage.
    /// </summary>
    private static KTGachaBoxModel Crate(Entity stage, GachaPackType grade)
    {
        var crate = stage.AddChild(PackModels.Box(grade).Copy().Entity).Require<KTGachaBoxModel>();
        (crate.Entity.LocalPosition, crate.Entity.LocalScale) = (new Vector3(1.9f, -0.95f, -3.2f), new Vector3(0.72f));
        crate.packCenterCamRot.LocalEulerAngles = new Vector3(27, 0, 0);
        crate.startCamDropRot.LocalEulerAngles = new Vector3(14, 0, 0);
        return crate;
    }
}
