using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>Buttons that sink, click, and turn grey when locked.</summary>
public static class Buttons
{
    private const string FaceName = "Face";
    private const float CaptionShare = 0.42f;
    private const float IconShare = 0.62f;

    /// <summary>The feel of a press on something that shrinks instead of sinking.</summary>
    public static AnimationConfig PressFeel => Assets.Define<AnimationConfig>(config => config.m_Duration = 0.08f);

    extension(UiEntity parent)
    {
        /// <summary>A button with a caption, which may hold inline icons. Pass a control to use a subclass of button.</summary>
        public Button Button(string name, At at, Swatch swatch, Words words, Button? control = null)
        {
            var button = parent.BlankButton(name, at, Skins.Button(swatch), control);
            var height = at.SizeDelta.Y > 0 ? at.SizeDelta.Y : Skins.ButtonHeight;
            button.Face.Caption(
                "Caption", At.Inset(height * 0.2f, 0), words, Math.Max(Theme.SmallestText, height * CaptionShare));
            return button;
        }

        public Button IconButton(string name, At at, Swatch swatch, Sprite icon, Button? control = null) =>
            parent.BlankButton(name, at, Skins.Button(swatch), control).WithIcon(icon, at);

        public Button RoundButton(string name, At at, Swatch swatch, Sprite icon, Button? control = null) =>
            parent.BlankButton(name, at, Skins.RoundButton(swatch), control).WithIcon(icon, at);

        public Button CloseButton(At at) =>
            parent.RoundButton("Close", at, Swatch.Red, Symbols.Close).Sounding(GeneralSFX.UIExitButton);

        /// <summary>A button of any skin, with an empty face to fill.</summary>
        public Button BlankButton(string name, At at, Sprite skin, Button? control = null)
        {
            var root = parent.Box(name, at);
            var detail = at.DetailFor(Skins.ButtonHeight);
            var body = root.Image("Body", At.Fill, skin);
            (body.DetailScale, body.RaycastTarget) = (detail, true);
            body.Rect.Box(FaceName, At.Inset(0, Skins.ButtonLip * detail, 0, 0));

            var button = root.Add(control ?? new Button());
            (button.Target, button.PressedTint, button.LockedTint) = (body, Color.Grey(0.9f), new Color(0.72f, 0.76f, 0.88f));
            root.Add(new SinkingButtonLook { Body = body.Rect, Depth = Skins.ButtonLip * detail });
            root.Add(new ButtonClickSound());
            return button;
        }

        /// <summary>Makes the rectangle itself, such as a card or a banner, a button that shrinks when pressed.</summary>
        public Button Tappable(Button? control = null, bool shrinks = true)
        {
            (parent.Get<Graphic>() ?? parent.Add(new Image { Color = Color.Clear })).RaycastTarget = true;
            var button = parent.Add(control ?? new Button());
            parent.Add(new ButtonClickSound());
            if (shrinks)
            {
                parent.Add(new ScaleButtonAnimationResponse { m_Button = button, m_AnimationConfig = PressFeel });
            }

            return button;
        }
    }

    extension(Button button)
    {
        /// <summary>The image that shows the button's skin.</summary>
        public Image Skin => (Image)button.Target!;

        /// <summary>What is put in here sinks with the button.</summary>
        public UiEntity Face => button.Skin.Entity.FindChild(FaceName)!.Rect;

        public Label Label => button.Face.GetInChildren<Label>(includeInactive: true)!;

        /// <summary>Makes each click raise a bus key.</summary>
        public void Raises(Enum code) => button.Clicked.Bind(button, _ => GameEventHandler.Invoke(code));

        /// <summary>Gives it another sound than the usual tap.</summary>
        public Button Sounding(SoundID sound)
        {
            button.Entity.Require<ButtonClickSound>().m_SoundEnum = sound;
            return button;
        }

        private Button WithIcon(Sprite icon, At at)
        {
            var side = Math.Min(at.SizeDelta.X, at.SizeDelta.Y) * IconShare;
            button.Face.Icon("Icon", side > 0 ? At.Center(side, side) : At.Inset(Theme.Gap), icon);
            return button;
        }
    }
}
