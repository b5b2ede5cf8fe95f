/*
 * Keeps the slot given to UpdateView and, on a click, hands its slot type to the tab selection, if
 * one is found.
 */
namespace Sparkpit.Screens;

/// <summary>Marks an empty slot on the preview robot, and leads to that slot's tab.</summary>
public class WorldSpaceSlotTabButton : Component
{
    [Authored] public Image m_IconImage = null!;
    [Authored] public Button m_Button = null!;

    private BotPartSlot m_PartSlot;

    public BotPartSlot partSlot => m_PartSlot;

    public UiEntity rectTransform => Entity.Rect;

    public void UpdateView(BotPartSlot slot, EnumIconDictionarySO icons) =>
        (m_PartSlot, m_IconImage.Sprite, Entity.Name) = (slot, icons.Get(slot.PartSlotType), $"Empty {slot.PartSlotType}");

    public void OnButtonClicked()
    {
        // The tutorial is asked by part type while the tab is picked by slot, so slots sharing a
        // part type are allowed or refused together.
        if (GarageTutorial.Allows(m_PartSlot.PartType))
        {
            Scenes.Find<GearTabSelection>()?.SelectTabOf(m_PartSlot.PartSlotType);
        }
    }

    protected override void OnWake() => m_Button.Clicked.Add(OnButtonClicked);
}
