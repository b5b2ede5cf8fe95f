/*
 * Builds two displays that follow the same previewed chassis, GaragePreview.Chassis. AddMarkers
 * gives a generator the SlotMarker template and a container to fill while the game runs, whereas
 * AddIconRow builds its icons up front through AddIcon and leaves them to a GearSlotManager on the
 * row. Sprites and texts start empty and are set by those components.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Catalogue;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The two views of the preview's slots: markers over the empty ones, and a row of icons for all.</summary>
public static class SlotViews
{
    public const float IconSide = 130;

    public static Template<WorldSpaceSlotTabButton> SlotMarker => Template.Define(() =>
    {
        var root = At.Size(100, 100).Create("Empty slot");
        var button = root.Tappable(shrinks: false);
        var badge = root.Image("Disc", At.Inset(6), Shapes.Disc, Theme.Ink.WithAlpha(0.7f)).Rect;
        // The throb is on the disc, not on the root, so the area that takes the tap keeps its
        // size.
        badge.Add(new IdleMotion { Throb = 0.05f });
        badge.Image("Ring", At.Inset(-3), Shapes.Ring);
        var icon = badge.Icon("Icon", At.Inset(16), null);
        badge.Image("Add", At.BottomRight(44, 44).By(10, -8), Skins.RoundButton(Swatch.Green)).Rect
            .Icon("Plus", At.Inset(8, 10, 8, 6), Symbols.Plus);
        return root.Add(new WorldSpaceSlotTabButton { m_Button = button, m_IconImage = icon });
    });

    public static void AddMarkers(UiEntity panel)
    {
        // Covers the panel, and serves both as the generator's own entity and as the parent for
        // its markers.
        var container = panel.Box("Empty slots", At.Fill);
        container.Add(new WorldSpaceSlotTabButtonGenerator
        {
            m_CurrentPreviewChassis = GaragePreview.Chassis,
            m_IconDictionarySO = PartIcons.OutlinedIcons,
            m_Container = container,
            m_ButtonTemplate = SlotMarker,
        });
    }

    public static void AddIconRow(UiEntity panel, At at)
    {
        var row = panel.Row("Slot icons", at, spacing: 16);
        row.Add(
            new GearSlotManager
            {
                m_CurrentPreviewChassis = GaragePreview.Chassis,
                canvasGroupVisibility = row.Fades(shown: true),
            });
        // Sized once for the chassis with the most slots, bosses included, so a change of chassis
        // needs no new icons. Max throws if both lists are empty.
        var mostSlots = ChassisParts.All.Concat(BossChassis.All).Max(chassis => chassis.slots.Count);
        for (var i = 0; i <= mostSlots; i++)
        {
            AddIcon(row.Box("Slot", At.Size(IconSide, IconSide)));
        }
    }

    private static void AddIcon(UiEntity root)
    {
        // The same button goes to the root and to the GearSlot, so a tap on the root is one that
        // the slot can hear.
        var button = new MultiImageButton();
        root.Tappable(button);
        root.Plate("Socket", At.Fill, Swatch.Navy);
        var empty = root.Icon("Empty", At.Inset(28, 32, 28, 24), null);
        // Faint, so that an empty slot hints at its kind of part.
        empty.Color = Color.White.WithAlpha(0.35f);
        // Lies over the empty icon. Its canvas group shows or hides rarity, picture, kind and
        // level in one step.
        var filled = root.Box("Part", At.Fill);
        // The widgets are built in the order of these lines, so the rarity plate must stay ahead
        // of the icons and the level drawn on it. The upgrade tag hangs on the root and doesn't
        // fade with the part.
        root.Add(new GearSlot
        {
            iconDictionarySO = PartIcons.OutlinedIcons,
            noOutlineIconDictionarySO = PartIcons.FlatIcons,
            activeSlot = filled.Add(new CanvasGroup()),
            rarityImage = filled.Plate("Rarity", At.Fill, Swatch.Steel),
            common = GarageMarks.Look(RarityType.Common),
            epic = GarageMarks.Look(RarityType.Epic),
            legendary = GarageMarks.Look(RarityType.Legendary),
            emptySlotPartIcon = empty,
            activeSlotPartIcon = filled.Icon("Kind", At.TopLeft(28, 28).By(13, -12), null),
            gearIcon = filled.Icon("Picture", At.Inset(10, 28, 10, 10), null),
            levelText = filled.Caption("Level", At.BottomStrip(38).By(0, 6), "", 30),
            button = button,
            notification = root.UpgradeTag(52),
        });
    }
}
