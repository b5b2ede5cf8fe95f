/*
 * Builds the paint sheet as a child of the part popup's root, so it travels with the popup and
 * also slides by itself. AddTo fills the popup's paint title and colour picker, so the popup must
 * exist first, and it returns the slider whose Show the popup's paint button calls. The picker
 * makes its swatches from the PaintSwatch template.
 */
using Sparkpit.Content.Art;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The paints of a part, on a sheet that slides over its popup.</summary>
public static class PaintSheet
{
    private const float SwatchSide = 210;

    public static Template<ColorButton> PaintSwatch => Template.Define(() =>
    {
        var root = At.Size(SwatchSide, SwatchSide).Create("Paint");
        var button = root.Tappable();
        var paint = root.Image("Paint", At.Inset(18), Skins.RoundButton(Swatch.White));
        var chosen = root.Image("Chosen", At.Fill, Shapes.Ring, Swatch.Green.Light).Rect;
        chosen.Icon("Tick", At.BottomRight(84, 84).By(8, -4), Symbols.Tick);
        var swatch = root.Add(new ColorButton { imageColor = paint, selectedOutline = chosen });
        // Bound after the swatch exists, since the tap has to reach the ColorButton on this same
        // root.
        button.Clicked.Bind(swatch, it => it.PickColor());
        return swatch;
    });

    public static ColorGearButton AddTo(UiEntity popupRoot, GearInfoPopup popup)
    {
        // Starts at the hidden offset, and the slider moves this same box.
        var root = popupRoot.Box("Paints", At.Fill.By(0, SheetSlide.HiddenY));
        var slider = root.Add(new ColorGearButton { rectTransform = root });
        var body = root.Sheet(GarageScreen.ShelfHeight);
        body.Icon("Roller", At.TopLeft(96, 96), Icons.Paint);
        popup.colorGearTxt = body.Title("Name", At.TopLeft(540, 100).By(116, 0), "", 68, align: Alignment.Left);
        body.Caption("Hint", At.TopRight(300, 100), Words.Term("Garage-Paint"), 40, Theme.MutedText, Alignment.Right);
        // The bottom inset of 182 clears the Done button, which is 150 high, by 32.
        var swatches = body.Well("Swatches", At.Inset(0, 182, 0, 124));
        swatches.Add(
            new GridLayout { Columns = 3, CellSize = new(SwatchSide), Spacing = new(80, 30), Alignment = Alignment.Center });
        popup.colorPicker = swatches.Add(new ColorPicker { colorButtonTemplate = PaintSwatch });
        body.Button("Done", At.Bottom(480, 150), Swatch.Blue, Words.Term("Garage-Done")).Clicked.Bind(slider, it => it.Hide());

        // Neither sheet outlives the part that it is about.
        var listeners = root.Add(new GameEventListeners());
        // Closing the popup puts the paints away too.
        listeners.On(CharacterUIEventCode.PureOnClosePopup).Bind(slider, it => it.Hide());
        // A change of tab closes the popup itself, not just the paints.
        listeners.On(CharacterUIEventCode.OnTabButtonChange).Bind(popup, it => it.OnClose());
        return slider;
    }
}
