/*
 * Builds the toggle switch, the tab and the text field out of plain images, labels and components.
 * Each method makes its pictures first and then passes them to the control that drives them.
 * Switch and TextField work out their inner sizes from the place's SizeDelta, so they need a place
 * with a fixed height, and Switch a fixed width too.
 */
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>Controls other than plain buttons.</summary>
public static class Inputs
{
    extension(UiEntity parent)
    {
        /// <summary>A knob that jumps to the right on a green track when on; about 170 by 88.</summary>
        public Toggle Switch(string name, At at)
        {
            var (size, track) = (at.SizeDelta, parent.Image(name, at, Shapes.Pill, Theme.Ink));
            track.RaycastTarget = true;
            var bed = track.Rect.Image("Bed", At.Inset(6), Shapes.Pill, Swatch.Grey.Dark);
            // Starts at the off end: for 176 by 96 the offset is (96 - 176) / 2 = -40, which puts
            // the knob's left edge flush with the track's.
            var knob =
                track.Rect.Image("Knob", At.Center(size.Y, size.Y).By((size.Y - size.X) / 2, 0), Skins.RoundButton(Swatch.White));
            var toggle = track.Entity.Add(new Toggle());
            track.Entity.Add(new ButtonClickSound());
            track.Entity.Add(new CustomToggle
            {
                m_UIHandleRectTransform = knob.Rect,
                m_Background = bed,
                m_BackgroundONColor = Swatch.Green.Base,
                m_BackgroundOFFColor = bed.Color,
            });
            return toggle;
        }

        /// <summary>
        /// A navy tab with an empty face. Activate its highlight, which lies under the face, while it is the chosen one.
        /// </summary>
        public (Button Button, Image Highlight) Tab(string name, At at, Swatch chosen)
        {
            var button = parent.BlankButton(name, at, Skins.Plate(Swatch.Navy)).Sounding(GeneralSFX.UITabTransition);
            // Undoes the bluish tint that BlankButton sets, and the next line stops the greying,
            // so a locked tab keeps its colours.
            button.LockedTint = Color.White;
            button.Entity.Require<SinkingButtonLook>().GreysWhenLocked = false;
            // The skin already holds the face, so a new child would cover it; sibling index 0
            // moves the highlight underneath.
            var highlight = button.Skin.Rect.Plate("Highlight", At.Fill, chosen);
            highlight.DetailScale = button.Skin.DetailScale;
            (highlight.Entity.SiblingIndex, highlight.Entity.Active) = (0, false);
            return (button, highlight);
        }

        public TextField TextField(string name, At at, Words placeholder, int characterLimit)
        {
            var well = parent.Well(name, at);
            // A well does not catch the pointer by itself, and without this a tap on the field
            // would pass through.
            well.Require<Image>().RaycastTarget = true;
            // For a field 100 high the text is 48 and the caret 52.8.
            var (inside, size) = (At.Inset(Theme.Gap, 0), at.SizeDelta.Y * 0.48f);
            var hint = well.Text("Placeholder", inside, placeholder, size, TextStyles.Body, Theme.MutedText.WithAlpha(0.6f));
            var label = well.Text("Text", inside, "", size, TextStyles.Strong);
            label.IsPlain = true;
            var caret = label.Rect.Image("Caret", At.Center(5, size * 1.1f), null, Theme.GoldText).Rect;
            return well.Add(
                new TextField { Label = label, Caret = caret, Placeholder = hint.Entity, CharacterLimit = characterLimit });
        }
    }
}
