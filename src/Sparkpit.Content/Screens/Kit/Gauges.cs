using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>Widgets that show a number or ask for attention.</summary>
public static class Gauges
{
    private const float TrackRim = 5;

    extension(UiEntity parent)
    {
        /// <summary>A bar that is set through the fill amount of the image returned. The track is its parent.</summary>
        public Image FillBar(string name, At at, Swatch swatch)
        {
            var track = parent.Image(name, at, Skins.BarTrack);
            var detail = track.DetailScale = at.DetailFor(Skins.BarHeight);
            var fill = track.Rect.Box("Fill area", At.Inset(TrackRim * detail)).Image("Fill", At.Fill, Skins.BarFill(swatch));
            fill.DetailScale = detail;
            return fill;
        }

        /// <summary>A bar whose fill keeps both of its round ends.</summary>
        public RoundedProgressBar RoundedBar(string name, At at, Swatch swatch)
        {
            var fill = parent.FillBar(name, at, swatch);
            return fill.Track.Add(new RoundedProgressBar { m_FillImage = fill });
        }

        /// <summary>A bar that is set through a slider, which the player cannot move.</summary>
        public Slider SliderBar(string name, At at, Swatch swatch, Slider? control = null)
        {
            var fill = parent.FillBar(name, at, swatch);
            var slider = fill.Track.Add(control ?? new Slider());
            (slider.Fill, slider.Interactable) = (fill.Rect, false);
            return slider;
        }

        /// <summary>A number in a hollow, with its icon over the left end.</summary>
        public Counter Counter(string name, At at, Sprite icon, Words words)
        {
            var (root, height) = (parent.Box(name, at), at.SizeDelta.Y);
            root.Well("Well", At.Inset(height / 2, 0, 0, 0));
            var value = root.Caption("Value", At.Inset(height * 1.2f, 4, height * 0.25f, 0), words, height * 0.56f);
            return new Counter(
                root, root.Icon("Icon", At.Left(height * 1.25f, height * 1.25f).By(-height * 0.1f, 0), icon), value);
        }

        /// <summary>A few letters on a small slab: a level, a rarity, "NEW". The slab is the label's parent.</summary>
        public Label Chip(string name, At at, Swatch swatch, Words words)
        {
            var slab = parent.Plate(name, at, swatch);
            slab.DetailScale = at.DetailFor(80);
            return slab.Rect.Caption("Text", At.Inset(14, 6, 14, 0), words, Math.Max(Theme.SmallestText, at.SizeDelta.Y * 0.52f));
        }

        /// <summary>A throbbing red dot on the parent's top right corner. The dot is the label's parent.</summary>
        public Label Badge(string text = "!", float side = 64)
        {
            const float Throb = 0.07f;
            var dot = parent.Image("Badge", At.TopRight(side, side).By(side / 4, side / 4), Skins.RoundButton(Swatch.Red)).Rect;
            dot.Add(new IdleMotion { Throb = Throb });

            // The letters must stay big enough at the smallest of the throb too.
            return dot.Caption("Count", At.Inset(6, 5, 6, 0), text, Math.Max(Theme.SmallestText / (1 - Throb), side * 0.6f));
        }

        /// <summary>A tapping hand whose fingertip is on the middle of the place given.</summary>
        public UiEntity Hand(At at)
        {
            var root = parent.Box("Hand", at);
            var hand = root.Icon("Glove", At.Center(190, 190) with { Pivot = Icons.HandTip }, Icons.Hand).Rect;
            hand.LocalEulerAngles = new Vector3(0, 0, 25);
            hand.Add(new IdleMotion { Bob = new Vector2(8, -16), Period = 0.8f });
            return root;
        }
    }

    extension(Image fill)
    {
        /// <summary>The whole bar, for the fill of one.</summary>
        public UiEntity Track => fill.Entity.Parent!.Parent!.Rect;
    }
}
