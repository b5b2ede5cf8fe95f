using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>Rectangles that place their children. The children keep the sizes that they are given.</summary>
public static class Lists
{
    extension(UiEntity parent)
    {
        public UiEntity Row(string name, At at, float spacing = Theme.Gap, Alignment align = Alignment.Center) =>
            parent.Box(name, at).Add(new RowLayout { Spacing = spacing, Alignment = align }).Rect;

        public UiEntity Column(string name, At at, float spacing = Theme.Gap, Alignment align = Alignment.Center) =>
            parent.Box(name, at).Add(new ColumnLayout { Spacing = spacing, Alignment = align }).Rect;

        /// <summary>A clipped view whose content, as wide as the view and hung from its top, has no layout yet.</summary>
        public ScrollView Scroll(string name, At at)
        {
            var viewport = parent.Image(name, at, null, Color.Clear);
            viewport.RaycastTarget = true;
            viewport.Entity.Add(new Mask());
            return viewport.Entity.Add(
                new ScrollView { Content = viewport.Rect.Box("Content", At.TopStrip(0).Pivoted(0.5f, 1)) });
        }

        /// <summary>Scrolls a column of rows, each stretched across it.</summary>
        public ScrollView ScrollList(string name, At at, float spacing = 12, float padding = Theme.Gap) => parent.Scroll(name, at)
            .LaidOutBy(new ColumnLayout { Spacing = spacing, Padding = new(padding), ControlWidth = true, ExpandWidth = true });

        public ScrollView ScrollGrid(string name, At at, int columns, Vector2 cell, float spacing = Theme.Gap) =>
            parent.Scroll(name, at).LaidOutBy(new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = new(spacing),
                Padding = new(spacing),
                Alignment = Alignment.Top,
            });
    }

    private static ScrollView LaidOutBy(this ScrollView view, LayoutGroup layout)
    {
        view.Content.Add(layout);
        view.Content.Add(new SizeFitter { Height = SizeFit.Preferred });
        return view;
    }
}
