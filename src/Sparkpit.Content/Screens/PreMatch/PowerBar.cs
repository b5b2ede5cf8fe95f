using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The player's score and the opponent's, at the ends of a bar from easy to hard.</summary>
/// <param name="PointerX">Where the pointer stands over the place on the bar from 0 to 1.</param>
public sealed record PowerBar(UiEntity Root, Label Player, Label Opponent, Label State, UiEntity Pointer, Curve PointerX)
{
    public static PowerBar AddTo(UiEntity parent, At at)
    {
        var (root, scoreWidth) = (parent.Box("Power bar", at), 210);
        var length = at.SizeDelta.X - (2 * (scoreWidth + Theme.Gap));
        var bar = root.Image("Bar", At.Bottom(length, 48).By(0, 10), Skins.BarTrack).Rect;
        var zones = bar.Box("Zones", At.Inset(5));
        zones.Add(new Mask { CornerRadius = 19 });
        (Swatch Swatch, float From, float To)[] parts = [(Swatch.Green, 0, 0.425f), (Swatch.Gold, 0.425f, 0.575f), (Swatch.Red, 0.575f, 1)];
        foreach (var (swatch, from, to) in parts)
        {
            zones.Image(swatch.Name, At.Inset(2, 0) with { AnchorMin = new(from, 0), AnchorMax = new(to, 1) }, null, swatch.Base)
                .Rect.Image("Shine", At.TopStrip(14), null, swatch.Light);
        }

        var pointer = bar.Box("Pointer", At.Center(0, 0));
        pointer.Image("Needle", At.Center(26, 72), Shapes.Pill, Theme.Ink).Rect.Image("Face", At.Inset(6), Shapes.Pill);
        var reach = (length / 2) - 24;
        return new PowerBar(
            root,
            root.Counter("Player score", At.BottomLeft(scoreWidth, 68), Icons.Score, "0").Value,
            root.Counter("Opponent score", At.BottomRight(scoreWidth, 68), Icons.Score, "0").Value,
            pointer.Title("State", At.Center(260, 56).By(0, 66), "", 46),
            pointer,
            Curve.Linear((0, -reach), (1, reach)));
    }
}
