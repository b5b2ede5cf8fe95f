/*
 * Builds three signs about the player's loadout: a notice inside the garage, a popup with a way to
 * the build screen, and the badges on the dock button. Each method lays out its widgets and then
 * adds one component that receives them together with the shared state it works from. The notice
 * and the popup read the saved loadout's chassis, not the previewed one.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Content.Startup;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>What the garage says about an unarmed robot, and what it shows on its dock button.</summary>
public static class GarageWarnings
{
    /// <summary>
    /// Higher than PartPopup.Order (10) and the tutorial hands one step above it, so the warning
    /// covers an open part popup.
    /// </summary>
    private const int LeaveWarningOrder = 20;

    public static void AddNotice(UiEntity panel, At at)
    {
        var holder = panel.Box("Unarmed", at);
        var notice = holder.Plate("Notice", At.Fill, Swatch.Red);
        notice.DetailScale = 0.7f;
        notice.Rect.Icon("Icon", At.Left(72, 72).By(4, 6), Icons.Warning);
        notice.Rect.Caption("Text", At.Inset(80, 6, 18, 0), Words.Term("Garage-Unarmed"), 34);
        // The component sits on the holder and switches its child, so it stays on an active entity
        // while the notice is hidden.
        holder.Add(new WithoutWeaponPopup { currentChassis = Loadout.Chassis, popup = notice.Entity });
    }

    public static void AddLeaveWarning(UiEntity screen)
    {
        var popup = screen.Popup("No weapon", 860, 800, LexoTerm.Text_Warning, swatch: Swatch.Red);
        popup.Root.SortsAt(LeaveWarningOrder);
        var picture = popup.Body.Well("Picture", At.TopStrip(300));
        picture.Sunburst(At.Center(290, 290), Swatch.Red.Light.WithAlpha(0.5f));
        picture.Icon("Hammer", At.Center(150, 150).By(-220, 0), PartIcons.Outlined(KTPartType.Upper));
        picture.Icon("Saw", At.Center(150, 150).By(220, 0), PartIcons.Outlined(KTPartType.Front));
        picture.Icon("Sign", At.Center(220, 220), Icons.Warning).Entity.Add(new IdleMotion { Throb = 0.05f });
        popup.Body.Paragraph("Text", At.BottomStrip(130).By(0, 170), LexoTerm.Text_NoWeaponEquipped, 48);
        // The close button is taken as present, so the popup must be of a kind that has one.
        popup.Root.Add(new WarningWeaponPopup
        {
            currentChassis = Loadout.Chassis,
            hasUpgradedFTUE = TutorialFlags.FTUEUpgrade,
            visibility = popup.Root.Fades(),
            BuildBtn = popup.Body.Button("Build", At.Bottom(480, 150), Swatch.Amber, LexoTerm.Text_Build),
            closeBtn = popup.Close!,
        });
    }

    public static void AddBadges(Button dockButton)
    {
        var corner = dockButton.Rect.Box("Badges", At.Top(150, 0).By(0, -30));
        dockButton.Entity.Add(new CharacterTabButton
        {
            newTag = corner.NewTag(60),
            upgradableTag = corner.UpgradeTag(64),
            _ftueHand = dockButton.Rect.HiddenHandFromAbove(),
            _buildTabFTUE = TutorialFlags.BuildTab,
            _activeBuildTab = TutorialFlags.ActiveBuildTab,
            partManagerSO = PartManagers.All,
        });
    }
}
