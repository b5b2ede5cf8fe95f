/*
 * Builds the modal box as a popup whose body holds a message well above a row of two buttons.
 * Build creates the pieces first and then adds a MessageManager that receives the references to
 * them, so a piece replaced here must also be handed over there. The screen is returned without
 * being placed in a scene, which is left to the caller.
 */
using Sparkpit.Content.Art;

namespace Sparkpit.Content.Screens;

/// <summary>The one modal box, over every screen.</summary>
public static class MessageBox
{
    public static Entity Build()
    {
        var screen = Ui.Screen(nameof(MessageManager));
        var popup = screen.Popup("Box", 920, 600, "", closable: false);
        // The well stops 164 above the foot of the body, which clears the 132-high row of buttons
        // by 32.
        var content = popup.Body.Well("Well", At.Inset(0, 164, 0, 0)).Box("Content", At.Inset(Theme.Margin, Theme.Gap));
        content.Add(
            new ColumnLayout { Alignment = Alignment.Center, ControlWidth = true, ControlHeight = true, ExpandWidth = true });
        var buttons = popup.Body.Row("Buttons", At.BottomStrip(132));
        var negative = buttons.Button("Negative", At.Size(392, 132), Swatch.Blue, LexoTerm.MessageManager_NoThanks);
        var positive = buttons.Button("Positive", At.Size(392, 132), Swatch.Amber, LexoTerm.MessageManager_Okay);
        negative.Label.FontSize = positive.Label.FontSize = 46;
        screen.Add(new MessageManager
        {
            canvas = screen.Require<Canvas>(),
            canvasGroup = popup.Group,
            titleText = popup.Title,
            messageText = content.Paragraph("Message", At.Fill, "", 46),
            positiveBtn = positive,
            positiveText = positive.Label,
            negativeBtn = negative,
            negativeText = negative.Label,
        });
        return screen;
    }
}
