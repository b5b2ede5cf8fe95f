/*
 * Draws one item and passes clicks on as an event that carries the cell. Initialize must run
 * first, since it sets the item and hooks up the button; until then UpdateView does nothing.
 * Select and Deselect only drive the responses found on the entity, while the owner of the cell
 * keeps track of which one is selected.
 */
namespace Sparkpit.Items;

/// <summary>One item of an <see cref="ItemListView"/>: its picture, with a lock while it is not owned.</summary>
public class ItemCell : Component
{
    [Authored] public Button m_Button = null!;
    [Authored] public Image m_ThumbnailImage = null!;
    [Authored] public Image? m_ThumbnailLock;

    private ItemSO? m_ItemSO;
    private ItemManagerSO? m_ItemManagerSO;
    private List<ISelectionResponse>? m_SelectionResponses;

    public event Action<ClickedEventData>? onItemClicked;

    public ItemSO? item => m_ItemSO;

    public ItemManagerSO? itemManagerSO => m_ItemManagerSO;

    /// <summary>
    /// Looked up on first use and then kept, so a response added to the entity later is not called.
    /// </summary>
    public List<ISelectionResponse> selectionResponses => m_SelectionResponses ??= Entity.GetAll<ISelectionResponse>();

    public virtual void Select(bool isForceSelect = false) =>
        selectionResponses.ForEach(response => response.Select(isForceSelect));

    public virtual void Deselect() => selectionResponses.ForEach(response => response.Deselect());

    public virtual void Initialize(ItemSO? item, ItemManagerSO itemManagerSO)
    {
        if (item is null)
        {
            return;
        }

        (Entity.Name, m_ItemSO, m_ItemManagerSO) = (item.GetDisplayName(), item, itemManagerSO);
        // Removed before it is added, so that a second Initialize does not make one click count
        // twice.
        m_Button.Clicked.Remove(OnItemClicked);
        m_Button.Clicked.Add(OnItemClicked);
        UpdateView();
    }

    public virtual void UpdateView()
    {
        if (m_ItemSO is not null)
        {
            // The returned image replaces the field, so the next update starts from the image now
            // shown.
            m_ThumbnailImage = m_ItemSO.CreateIconImage(m_ThumbnailImage);
            m_ThumbnailLock?.Entity.Active = !m_ItemSO.IsUnlocked();
        }
    }

    protected virtual void NotifyEventItemClicked(ClickedEventData eventData) => onItemClicked?.Invoke(eventData);

    protected virtual void OnItemClicked() => NotifyEventItemClicked(new ClickedEventData(this));

    public sealed record ClickedEventData(ItemCell itemCell);
}
