/*
 * Builds the pack-opening screen as a single entity tree and hands its pieces to the
 * OpenPackAnimationSM that runs it. AddTo sets up a 3D stage with a camera of its own, a backdrop
 * canvas that takes the taps, and a front canvas where the camera's picture lies beneath the
 * cards, texts and buttons. The controller receives these together with UnpackStates.All, whose
 * states drive what happens from there.
 */
using Nimbrel.UnpackAnimation;
using Sparkpit.Content.Art;
using Sparkpit.Content.Packs;

namespace Sparkpit.Content.Screens;

/// <summary>The screen on which packs are opened. It covers whatever scene it is in, and waits hidden for the bus.</summary>
public static class UnpackScreen
{
    /// <summary>The backdrop's; the screen takes the next few too.</summary>
    public const int Order = 1000;

    /// <summary>Far below any scene, so that no other camera sees the pack.</summary>
    private static readonly Vector3 s_stageOrigin = new(0, -700, 0);

    public static OpenPackAnimationSM AddTo(Scene scene)
    {
        var root = scene.Add(new Entity("Unpack"));
        // The controller goes on the root and not in here, so that it stays outside the part it is
        // given as unpackGameObject.
        var shown = root.AddChild("Shown while unpacking");
        var stage = shown.AddChild("Stage", s_stageOrigin);
        var camera = AddCamera(stage);

        var back = shown.AddChild(Ui.Screen("Backdrop", Order));
        var tapArea = back.Backdrop(Swatch.Blue).Rect;
        tapArea.Name = "Unpack tap";
        back.Sunburst(At.Center(2000, 2000), Color.White.WithAlpha(0.22f));

        // Order + 1 is left free between the two canvases: RewardCards.Burst sorts its sunburst
        // and confetti there, over the backdrop and behind the cards.
        var front = shown.AddChild(Ui.Screen("Cards", Order + 2));
        front.Add(new CameraOnCanvas { Camera = camera, Image = front.Box("Pack", At.Fill).Add(new RawImage()) });
        var reveal = front.Box("Reveal", At.Fill);
        var cardsLeft = reveal.Counter(
            "Cards left", At.TopLeft(200, 88).By(Theme.Margin + 8, -Theme.Margin - 8), Icons.Cards, "0");
        var tutorialHint = front.Hand(At.Center(0, 0).By(150, -260));
        tutorialHint.Active = false;
        // The initializer also creates children of the front canvas, in the order written, so
        // moving its lines changes the order of those children.
        var controller = root.Add(new OpenPackAnimationSM
        {
            states = UnpackStates.All,
            unpackGameObject = shown,
            m_3dObjectContainer = stage,
            Camera = camera,
            FullScreenBtn = tapArea.Add(new Button()),
            UnpackUICanvasGroup = reveal.Add(new CanvasGroup()),
            remainingCardAmountText = cardsLeft.Value,
            UnpackFTUE_CTA = tutorialHint,
            LooseCardDrop = RewardCards.Spotlight.Position.Y,
            PackNameTxt = front.Title("Pack name", At.TopStrip(150, Theme.Margin).By(0, -300), "", 112, Theme.GoldText),
            FreeTxt = front.Caption("Pack origin", At.TopStrip(80, Theme.Margin).By(0, -450), "", 56),
            TapToOpenCTA = front.Hint("Open hint", LexoTerm.Unpack_TapToOpen),
            TapCTA = front.Hint("Next hint", LexoTerm.Unpack_TapToContinue),
            NonInteractiveCanvas = front.Box("Views", At.Fill),
            FXCanvas = front.Box("Effects", At.Fill),
            InteractiveCanvas = front.Box("Controls", At.Fill),
            SkipBtn = front.Button(
                "Skip", At.TopRight(240, 104).By(-Theme.Margin, -Theme.Margin), Swatch.Navy, LexoTerm.Unpack_Skip),
        });
        // These exist only once the initializer has run, so they are switched off here, as whole
        // entities.
        controller.TapToOpenCTA.Entity.Active = controller.TapCTA.Entity.Active = controller.SkipBtn.Entity.Active = false;
        return controller;
    }

    internal static Label Hint(this UiEntity parent, string name, LexoTerm term)
    {
        // Hints made under one parent share the same spot at the bottom, so only one of them
        // should be active at a time.
        var hint = parent.Title(name, At.Bottom(900, 90).By(0, 30), term, 60);
        hint.Entity.Add(new IdleMotion { Throb = 0.04f });
        return hint;
    }

    internal static Camera AddCamera(Entity stage)
    {
        var sun = stage.AddChild(new Entity("Sun") { LocalEulerAngles = new Vector3(42, 28, 0) })
            .Add(new Sun { IsPrivate = true });
        // The far limit of 40 ends the view long before the scene, which lies about 700 above
        // AddTo's stage.
        return stage.AddChild("Camera", PackModels.Viewpoint).Add(new Camera
        {
            FieldOfView = PackModels.FieldOfView,
            Far = 40,
            ClearMode = ClearMode.Color,
            Sun = sun,
            Atmosphere = Atmosphere.Default,
        });
    }
}
