using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The smallest pieces of a screen. Each call adds a child and returns what code will want to hold of it.</summary>
public static class Ui
{
    /// <summary>A dormant root canvas.</summary>
    public static UiEntity Screen(string name, int order = 0)
    {
        var root = new UiEntity(name) { SizeDelta = Canvas.ReferenceSize };
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }

    extension(UiEntity parent)
    {
        /// <summary>An empty rectangle.</summary>
        public UiEntity Box(string name, At at)
        {
            var box = parent.AddChild(at.Create(name));
            box.Layer = parent.Layer;
            return box;
        }

        /// <summary>A sprite stretched over its place; without one, a plain colour.</summary>
        public Image Image(string name, At at, Sprite? sprite, Color? color = null) =>
            parent.Box(name, at).Add(new Image { Sprite = sprite, Color = color ?? Color.White });

        /// <summary>A sprite that keeps its proportions.</summary>
        public Image Icon(string name, At at, Sprite? sprite) =>
            parent.Box(name, at).Add(new Image { Sprite = sprite, Mode = ImageMode.Fitted });

        /// <summary>One outlined line, which shrinks if it must.</summary>
        public Label Caption(
            string name, At at, Words words, float size = 44, Color? color = null, Alignment align = Alignment.Center) =>
            parent.Text(name, at, words, size, TextStyles.Caption, color, align);

        /// <summary>One slanted, outlined line, which shrinks if it must.</summary>
        public Label Title(
            string name, At at, Words words, float size = 72, Color? color = null, Alignment align = Alignment.Center) =>
            parent.Text(name, at, words, size, TextStyles.Title, color, align);

        /// <summary>Sentences that wrap, and shrink if they must.</summary>
        public Label Paragraph(
            string name, At at, Words words, float size = 42, Color? color = null, Alignment align = Alignment.Center)
        {
            var label = parent.Text(name, at, words, size, TextStyles.Body, color, align);
            label.Wraps = true;
            return label;
        }

        public Label Text(
            string name, At at, Words words, float size, TextStyle style, Color? color = null,
            Alignment align = Alignment.Center)
        {
            var label = parent.Box(name, at).Add(new Label
            {
                Text = words.IsTerm ? Translations.Get(words.Text!) : words.Text ?? "",
                FontSize = size,
                MinFontSize = Theme.SmallestText,
                Style = style,
                Color = color ?? Color.White,
                Alignment = align,
            });

            if (words.IsTerm)
            {
                label.Entity.Add(new LocalizedLabel { Term = words.Text! });
            }

            return label;
        }

        /// <summary>Lets everything under the rectangle be faded as one, and shown or hidden by a controller.</summary>
        public CanvasGroupVisibility Fades(bool shown = false, float seconds = 0.25f) => parent.Add(new CanvasGroupVisibility
        {
            _CanvasGroup = parent.Get<CanvasGroup>() ?? parent.Add(new CanvasGroup()),
            _AnimationTime = seconds,
            _ShowByDefault = shown,
            _IsIndependentUpdate = true,
        });

        /// <summary>Draws the rectangle, and lets it be hit, at an order of its own among all canvases.</summary>
        public Canvas SortsAt(int order) => parent.Add(new Canvas { OverrideSorting = true, SortingOrder = order });
    }
}
