/*
 * Builds a bar of three coloured zones with a pointer, and returns the pieces with a curve that
 * turns a value from 0 to 1 into the pointer's x. The caller moves the pointer and sets the word.
 */
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>A bar from easy to hard, with a word over its pointer.</summary>
/// <param name="PointerX">Where the pointer stands, over the place on the bar from 0 to 1.</param>
public sealed record PowerBar(UiEntity Root, Label State, UiEntity Pointer, Curve PointerX)
{
    public static PowerBar AddTo(UiEntity parent, At at)
    {
        // The size is read from SizeDelta, so the place must have a fixed size and not stretch
        // with its parent.
        var (bar, height) = (parent.Image("Power bar", at, Skins.BarTrack).Rect, at.SizeDelta.Y);
        var zones = bar.Box("Zones", At.Inset(5));
        zones.Add(new Mask { CornerRadius = (height / 2) - 5 });
        (Swatch Swatch, float From, float To)[] parts =
            [(Swatch.Green, 0, 0.425f), (Swatch.Gold, 0.425f, 0.575f), (Swatch.Red, 0.575f, 1)];
        foreach (var (swatch, from, to) in parts)
        {
            zones.Image(swatch.Name, At.Inset(2, 0) with { AnchorMin = new(from, 0), AnchorMax = new(to, 1) }, null, swatch.Base)
                .Rect.Image("Shine", At.TopStrip(height * 0.3f), null, swatch.Light);
        }

        // The pointer hangs on the bar and not on the masked zones, so its needle, 1.5 times the
        // bar's height, is not clipped. Reach stops it half a height short of either end.
        var (pointer, reach) = (bar.Box("Pointer", At.Center(0, 0)), (at.SizeDelta.X - height) / 2);
        pointer.Image("Needle", At.Center(26, height * 1.5f), Shapes.Pill, Theme.Ink)
            .Rect.Image("Face", At.Inset(6), Shapes.Pill);
        var state = bar.Title("State", At.Top(at.SizeDelta.X, 56).By(0, 68), "", height);
        return new PowerBar(bar, state, pointer, Curve.Linear((0, -reach), (1, reach)));
    }
}
