/*
 * Builds one sheet holding samples of the interface widgets and photographs it, first bare and
 * then under a popup with input controls. The Add methods fill the sheet or the popup's body, and
 * the whole screen is put together before it joins the active scene. The message box is then shown
 * over the same sheet. A restart clears all this away before the icon sheet and the splash screen
 * are taken.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.Content.Screens;
using Sparkpit.Content.Startup;

namespace Sparkpit.Pilot;

/// <summary>The widgets, the icons, the message box and the splash screen.</summary>
internal sealed class KitChapter : Chapter
{
    public override void Photograph(PilotRun run)
    {
        var screen = Ui.Screen("Kit");
        screen.Backdrop(Swatch.Navy);
        var sheet = screen.Column("Sheet", At.Fill, spacing: 30);
        AddButtons(sheet);
        AddCards(sheet);
        AddGauges(sheet);
        var popup = screen.Popup("Popup", 920, 900, LexoTerm.Text_Settings);
        AddInputs(popup.Body);
        // Kept so that the popup can be shown and hidden again: the first picture is taken before
        // Show, the message box after Hide.
        var visibility = popup.Root.Fades();
        Scenes.Active.Add(screen);
        run.Shoot("widgets");

        visibility.Show();
        run.Wait(1);
        run.Shoot("popup");

        visibility.Hide();
        // The title and message belong to the shared MessageManager and must be set before Show.
        MessageManager.Title = LexoHelper.TranslateTerm(LexoTerm.PvP_SurrenderPopup_Title);
        MessageManager.Message = LexoHelper.TranslateTerm(LexoTerm.PvP_SurrenderPopup_Message);
        MessageManager.Show(positiveBtnActive: true, negativeBtnActive: true, autoHide: true);
        run.Wait(1);
        run.Shoot("message-box");

        run.Restart();
        // The sprites are found by the ending " icon", with its space, so a new icon joins the
        // sheet only if its name ends that way.
        Sheet.Shoot(run, "icons", [.. Assets.All<Sprite>().Where(sprite => sprite.Name.EndsWith(" icon"))], columns: 8);
        Scenes.Load(BootScenes.Splash);
        run.Wait(1.2f);
        run.Shoot("splash");
    }

    private static void AddButtons(UiEntity sheet)
    {
        sheet.Ribbon("Ribbon", At.Size(800, Panels.RibbonHeight), Swatch.Red, LexoTerm.Text_BossFight);
        var large = Row(sheet, 170);
        large.Button("Play", At.Size(520, 170), Swatch.Amber, LexoTerm.Text_Play).Rect.Badge("3");
        large.Button("Upgrade", At.Size(440, 130), Swatch.Green, "1,250 <sprite name=Coin>");
        var small = Row(sheet, 110);
        small.Button("Back", At.Size(260, 104), Swatch.Blue, LexoTerm.ButtonTitle_Back);
        // Switched off to show how a button looks when it can't be pressed.
        small.Button("Locked", At.Size(330, 104), Swatch.Amber, LexoTerm.Label_Locked).Interactable = false;
        small.IconButton("Settings", At.Size(104, 104), Swatch.Navy, Symbols.Gear);
        small.IconButton("Advert", At.Size(104, 104), Swatch.Violet, Symbols.Play);
        small.RoundButton("Close", At.Size(104, 104), Swatch.Red, Symbols.Close);
    }

    private static void AddCards(UiEntity sheet)
    {
        var tabs = Row(sheet, 120);
        // Goes through the enum, so a new part type gets its tab here by itself, provided that
        // PartIcons has an icon for it.
        foreach (var type in Enum.GetValues<KTPartType>())
        {
            var (button, highlight) = tabs.Tab($"{type}", At.Size(180, 120), Swatch.Blue);
            button.Face.Icon("Icon", At.Center(88, 88), PartIcons.Outlined(type));
            // Just one tab is lit, so that both states stand side by side.
            highlight.Entity.Active = type == KTPartType.Upper;
        }

        var cards = Row(sheet, 400);
        // Zip pairs the rarities with the first chassis in order and stops at the shorter list, so
        // there are three cards at most.
        foreach (var (rarity, model) in new[] { RarityType.Common, RarityType.Epic, RarityType.Legendary }.Zip(ChassisModels.All))
        {
            var card = cards.Card($"{rarity}", At.Size(312, 390), Theme.SwatchOf(rarity)).Rect;
            card.Icon("Picture", At.Inset(20, 80, 20, 40), PartPictures.Of(model));
            card.Chip("Rarity", At.Top(220, 58).By(0, 16), Theme.SwatchOf(rarity), $"{rarity}");
            var bar = card.RoundedBar("Cards", At.BottomStrip(50, 30).By(0, 38), Swatch.Green);
            // The bar and its caption are set apart: 0.6 has to be kept in step with "6/10".
            bar.fillAmount = 0.6f;
            bar.Rect.Caption("Count", At.Fill, "6/10", 32);
        }
    }

    private static void AddGauges(UiEntity sheet)
    {
        var counters = Row(sheet, 90);
        counters.Counter("Coins", At.Size(330, 76), Icons.Coin, "12,480");
        counters.Counter("Gems", At.Size(300, 76), Icons.Gem, "365");
        counters.Counter("Medals", At.Size(300, 76), Icons.Medal, "1,402");
        sheet.FillBar("Health", At.Size(980, 56), Swatch.Red).FillAmount = 0.7f;
        var panel = sheet.Panel("Panel", At.Size(980, 440));
        panel.Text("Shout", At.TopStrip(150).By(0, -36), "VICTORY!", 130, TextStyles.Blazing, Swatch.Gold.Light);
        // One paragraph tries out wrapping, bold, colour, inline icons and a script that needs
        // other glyphs. Its top inset of 190 clears the shout above, which ends at 36 + 150 = 186.
        panel.Paragraph("Text", At.Inset(56, 50, 56, 190), "Sentences <b>wrap</b>, take <color=#9BF04A>colours</color> and "
            + "icons, <sprite name=Attack>15 <sprite name=Health>100, and other scripts: 机器人格斗。");
        panel.Hand(At.BottomRight(0, 0).By(-150, 130));
    }

    private static void AddInputs(UiEntity body)
    {
        body.TextField("Name", At.TopStrip(104), LexoTerm.Text_Build, characterLimit: 13).Text = "RUSTY";
        // The inset of 128 leaves a gap of 24 below the text field, which is 104 high.
        var list = body.Well("Well", At.Inset(0, 0, 0, 128)).ScrollList("List", At.Inset(4, 8), padding: 14).Content;
        // Eight rows of 132 come to 1056, more than the 900 of the popup, so the list has
        // something to scroll. Even rows show sound switched on, odd ones haptics switched off.
        for (var i = 0; i < 8; i++)
        {
            var row = list.Plate("Row", At.Size(0, 132), Swatch.Navy).Rect;
            row.Icon("Icon", At.Left(84, 84).By(28, 4), i % 2 == 0 ? Symbols.Sound : Symbols.Haptics);
            row.Caption("Name", At.Inset(136, 8, 200, 0), i % 2 == 0 ? LexoTerm.Settings_Sounds : LexoTerm.Settings_Haptics,
                align: Alignment.Left);
            row.Switch("Switch", At.Right(160, 80).By(-28, 4)).IsOn = i % 2 == 0;
        }
    }

    /// <summary>
    /// As wide as the canvas's reference size, so only the height differs from row to row.
    /// </summary>
    private static UiEntity Row(UiEntity sheet, float height) => sheet.Row("Row", At.Size(Canvas.ReferenceSize.X, height));
}
