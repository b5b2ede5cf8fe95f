using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The tutorial's speech bubbles and pointing hands. All start out hidden, and none stops the pointer.</summary>
public static class Guidance
{
    public const float BubbleWidth = 980, BubbleHeight = 210;

    private const float SpeakerSide = 200;

    extension(UiEntity parent)
    {
        /// <summary>The pit's robot mechanic, saying a line from the tutorial's terms.</summary>
        public CanvasGroupVisibility Bubble(string line, At at)
        {
            var root = parent.Box($"{line} bubble", at);
            var visibility = root.Fades(seconds: 0.2f);
            root.Add(new ScaleWithFade { Group = root.Require<CanvasGroup>() });
            var paper = root.Image("Paper", At.Inset(SpeakerSide + 28, 0, 0, 0), Skins.Bubble).Rect;
            paper.Image("Tail", At.Left(72, 52).By(-44, 0), Skins.BubbleTail).Rect.LocalEulerAngles = new Vector3(0, 0, -90);
            paper.Text("Line", At.Inset(32, 24, 32, 14), Words.Term($"Tutorial-{line}"), 48, TextStyles.Strong, Theme.Ground)
                .Wraps = true;

            var speaker = root.Image("Speaker", At.Left(SpeakerSide, SpeakerSide), Skins.RoundButton(Swatch.Amber)).Rect;
            speaker.Icon("Face", At.Inset(26, 32, 26, 20), Icons.Robot).Entity.Add(new IdleMotion { Bob = new Vector2(0, 4) });
            return visibility;
        }

        public UiEntity HiddenHand(At at)
        {
            var hand = parent.Hand(at);
            hand.Active = false;
            return hand;
        }

        /// <summary>Reaches down from above, for a button on the bottom edge of the screen.</summary>
        public UiEntity HiddenHandFromAbove()
        {
            var hand = parent.HiddenHand(At.Top(0, 0).By(0, -24));
            hand.LocalEulerAngles = new Vector3(0, 0, 180);
            return hand;
        }
    }
}
