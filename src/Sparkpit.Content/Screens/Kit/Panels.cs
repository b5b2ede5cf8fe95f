using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>Grounds for other things to stand on.</summary>
public static class Panels
{
    public const float RibbonHeight = 140;

    private const float PopupPadding = 56;
    private const float CloseSide = 104;

    extension(UiEntity parent)
    {
        /// <summary>A framed navy panel, which stops the pointer.</summary>
        public UiEntity Panel(string name, At at) => parent.Image(name, at, Skins.Panel).Blocking().Rect;

        /// <summary>A dark hollow.</summary>
        public UiEntity Well(string name, At at) => parent.Image(name, at, Skins.Well).Rect;

        /// <summary>A matt, outlined slab: a list row, a header, a speech bubble.</summary>
        public Image Plate(string name, At at, Swatch swatch) => parent.Image(name, at, Skins.Plate(swatch));

        /// <summary>A card in the colour of a rarity, with a light behind whatever is put on it.</summary>
        public Image Card(string name, At at, Swatch swatch)
        {
            var card = parent.Image(name, at, Skins.Card(swatch));
            card.Rect.Image("Light", At.Inset(12), Shapes.Glow, Color.White.WithAlpha(0.4f));
            return card;
        }

        /// <summary>A title on a banner; give it the <see cref="RibbonHeight"/>, or thereabouts.</summary>
        public Label Ribbon(string name, At at, Swatch swatch, Words words)
        {
            var (ribbon, detail) = (parent.Image(name, at, Skins.Ribbon(swatch)), at.SizeDelta.Y / RibbonHeight);
            ribbon.DetailScale = detail;
            return ribbon.Rect.Title("Title", At.Inset(80 * detail, 32 * detail, 80 * detail, 0), words, 62 * detail);
        }

        /// <summary>Darkens all that is behind it, and stops the pointer.</summary>
        public Image Dimmer() => parent.Image("Dimmer", At.Fill, null, Theme.Dim).Blocking();

        /// <summary>
        /// An opaque ground for a whole screen: a glow in a colour, under a faint pattern. It stops the pointer.
        /// </summary>
        public Image Backdrop(Swatch swatch)
        {
            var ground = parent.Image("Backdrop", At.Fill, null).Blocking();
            ground.Material = new CanvasMaterial()
                .SetColor(CanvasMaterial.InsideColorName, swatch.Base)
                .SetColor(CanvasMaterial.OutsideColorName, Color.Lerp(swatch.Dark, Theme.Ground, 0.7f));
            ground.Rect.Image("Pattern", At.Fill, Shapes.Pattern, Color.White.WithAlpha(0.04f)).Mode = ImageMode.Tiled;
            return ground;
        }

        /// <summary>Slowly turning rays round a glow, for behind a reward.</summary>
        public UiEntity Sunburst(At at, Color color)
        {
            var burst = parent.Image("Sunburst", at, Shapes.Glow, color.WithAlpha(color.A * 0.6f)).Rect;
            burst.Image("Rays", At.Fill, Shapes.Rays, color).Entity.Add(new IdleMotion { Spin = 12 });
            return burst;
        }

        /// <summary>A band of yellow and black.</summary>
        public UiEntity HazardTape(At at)
        {
            var tape = parent.Image("Hazard tape", at, null, Theme.Ink).Rect;
            tape.Image("Stripes", At.Inset(0, 6), Shapes.Stripes, Swatch.Gold.Base).Mode = ImageMode.Tiled;
            return tape;
        }

        /// <summary>
        /// A dimmer and a titled panel that pops in and out with the alpha of its group. Call <c>Root.Fades()</c> for a
        /// controller that starts it hidden.
        /// </summary>
        public Popup Popup(string name, float width, float height, Words title, bool closable = true, Swatch? swatch = null)
        {
            var root = parent.Box(name, At.Fill);
            var group = root.Add(new CanvasGroup());
            var dimmer = root.Dimmer();
            var panel = root.Panel("Panel", At.Center(width, height));
            panel.Add(new ScaleWithFade { Group = group });
            var body = panel.Box("Body", At.Inset(PopupPadding, PopupPadding + 8, PopupPadding, 112));
            var heading = panel.Ribbon("Ribbon", At.TopStrip(RibbonHeight, CloseSide).By(0, 52), swatch ?? Swatch.Blue, title);
            var corner = At.TopRight(CloseSide, CloseSide).By(20, 32);
            var close = closable ? panel.CloseButton(corner) : null;
            return new Popup(root, group, dimmer, panel, body, heading, close);
        }
    }

    private static Image Blocking(this Image image)
    {
        image.RaycastTarget = true;
        return image;
    }
}
