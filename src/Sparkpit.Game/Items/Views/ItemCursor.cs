/*
 * Moves itself under whichever cell its list reports as selected.
 */
namespace Sparkpit.Items;

/// <summary>Sits on the selected cell of the list that it starts in.</summary>
public class ItemCursor : Component
{
    private ItemListView? m_ItemListView;

    private UiEntity m_RectTransform => this.Rect;

    protected override void OnWake()
    {
        // The list is looked up once and kept, because the cursor changes parent later and
        // OnDestroy must unsubscribe from the same list.
        m_ItemListView = Entity.GetInParent<ItemListView>();
        m_ItemListView?.onItemSelected.Add(OnItemSelected);
    }

    protected override void OnDestroy() => m_ItemListView?.onItemSelected.Remove(OnItemSelected);

    private void OnItemSelected(ItemListView.SelectedEventData eventData)
    {
        // Takes the cell's pose instead of keeping its own, then centres on the cell's origin.
        m_RectTransform.SetParent(eventData.itemCell.Entity, keepWorldPose: false);
        m_RectTransform.LocalPosition = Vector3.Zero;
    }
}
