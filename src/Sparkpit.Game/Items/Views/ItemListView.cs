/*
 * Builds one cell per item of the manager and keeps track of the selection. OnStart or the
 * itemManagerSO setter calls GenerateView, which creates the cells and selects the item in use.
 * Clicks and default selection meet in OnItemSelected, which calls SelectItem and then either uses
 * the item or previews it. Two cells are remembered: the current one, which may be locked, and the
 * last owned one, to which the view can fall back.
 */
namespace Sparkpit.Items;

/// <summary>
/// A cell for each item of a manager. Selecting an owned item uses it; selecting a locked one only previews it.
/// </summary>
public class ItemListView : ComposeCanvasElementVisibilityController
{
    [Authored] public Signal onDatasetChanged = new();
    [Authored] public Signal<UsedEventData> onItemUsed = new();
    [Authored] public Signal<SelectedEventData> onItemSelected = new();
    [Authored] public Signal<PreviewedEventData> onItemPreviewed = new();
    /// <summary>
    /// When off, selecting an owned item still makes it the last owned one, but does not use it.
    /// </summary>
    [Authored] public bool m_AutoUseWhenSelect = true;
    [Authored] public bool m_SelectDefaultItemAtStart = true;
    [Authored] public Template<ItemCell> m_ItemCellTemplate = null!;
    [Authored] public UiEntity m_ItemCellContainer = null!;
    [Authored] public ItemManagerSO? m_ItemManagerSO;

    private ItemCell? m_CurrentSelectedCell;
    private ItemCell? m_LastOwnedSelectedCell;
    private List<ItemCell>? m_ItemCells;

    public ItemCell? currentSelectedCell => m_CurrentSelectedCell;

    public ItemCell? lastOwnedSelectedCell => m_LastOwnedSelectedCell;

    /// <summary>None until the view is generated.</summary>
    public List<ItemCell>? itemCells => m_ItemCells;

    /// <summary>Setting it rebuilds the list.</summary>
    public ItemManagerSO? itemManagerSO
    {
        get => m_ItemManagerSO;
        set
        {
            m_ItemManagerSO = value;
            // Must come before GenerateView, which creates cells only while m_ItemCells is null.
            ClearAll();
            GenerateView(m_SelectDefaultItemAtStart);
        }
    }

    public virtual ItemCell this[int index]
    {
        get => m_ItemCells![index];
        set => m_ItemCells![index] = value;
    }

    public virtual void GenerateView(bool selectDefaultItem = true)
    {
        if (m_ItemManagerSO is null)
        {
            return;
        }

        // On a later call the existing cells stay, and at most the default item is selected again.
        var isNew = m_ItemCells is null;
        if (isNew)
        {
            m_ItemCells = m_ItemManagerSO.items.ConvertAll(CreateCell);
            Layout.Rebuild(m_ItemCellContainer);
        }

        if (selectDefaultItem)
        {
            SelectDefaultItem();
        }

        if (isNew)
        {
            // Raised after the default selection, so listeners already find a selected cell if the
            // item in use is in the list.
            NotifyDatasetChanged();
        }
    }

    public virtual void UpdateView() => m_ItemCells?.ForEach(cell => cell.UpdateView());

    public virtual void ResetCurrentItemCell()
    {
        m_CurrentSelectedCell?.Deselect();
        m_CurrentSelectedCell = null;
    }

    /// <summary>
    /// If owned A was selected and then locked B, this goes back to A, and uses A again when
    /// m_AutoUseWhenSelect is on. Nothing happens if A is still current or no owned cell was ever
    /// selected.
    /// </summary>
    public virtual void ResetToLastOwnedSelectedItem() => OnItemSelected(m_LastOwnedSelectedCell, isForceSelect: true);

    public virtual void ClearAll()
    {
        if (m_ItemCells is null)
        {
            return;
        }

        // Deselects while the cell still exists, before the entities are destroyed.
        ResetCurrentItemCell();
        m_ItemCells.ForEach(cell => cell.Entity.Destroy());
        (m_ItemCells, m_LastOwnedSelectedCell) = (null, null);
        NotifyDatasetChanged();
    }

    public virtual int FindIndexOf(ItemSO? item) => item is null ? -1 : m_ItemCells?.FindIndex(cell => cell.item == item) ?? -1;

    public virtual int FindIndexOf(ItemCell? cell) => cell is null ? -1 : m_ItemCells?.IndexOf(cell) ?? -1;

    public virtual void NotifyDatasetChanged() => onDatasetChanged.Raise();

    protected override void OnStart() => GenerateView(m_SelectDefaultItemAtStart);

    /// <summary>
    /// Leaves the manager with an owned item selected, not with one that was only being previewed.
    /// </summary>
    protected override void OnDestroy() => ResetToLastOwnedSelectedItem();

    /// <summary>
    /// An item that is missing from the list gives index -1, for which ElementAtOrDefault returns
    /// null, and OnItemSelected ignores null.
    /// </summary>
    protected virtual void SelectDefaultItem() =>
        OnItemSelected(m_ItemCells?.ElementAtOrDefault(FindIndexOf(m_ItemManagerSO?.currentItemInUse)), isForceSelect: true);

    protected virtual void OnItemSelected(ItemCell.ClickedEventData eventData) =>
        OnItemSelected(eventData.itemCell, isForceSelect: false);

    protected virtual void OnItemSelected(ItemCell? cell, bool isForceSelect)
    {
        // Clicking the current cell again therefore raises no event and does not use the item
        // again.
        if (cell is null || cell == m_CurrentSelectedCell)
        {
            return;
        }

        // The selected event goes out before the used or previewed one, and before
        // m_LastOwnedSelectedCell changes.
        SelectItem(cell, isForceSelect);
        if (!cell.item!.IsUnlocked())
        {
            PreviewItem(cell);
            return;
        }

        m_LastOwnedSelectedCell = cell;
        if (m_AutoUseWhenSelect)
        {
            UseItem(cell);
        }
    }

    protected virtual void NotifyEventItemSelected(ItemCell cell) => onItemSelected.Raise(new SelectedEventData(cell, this));

    protected virtual void NotifyEventItemUsed(ItemCell cell) => onItemUsed.Raise(new UsedEventData(cell, this));

    protected virtual void NotifyEventItemPreviewed(ItemCell cell) => onItemPreviewed.Raise(new PreviewedEventData(cell, this));

    protected virtual void SelectItem(ItemCell cell, bool isForceSelect)
    {
        // Kept aside because the field is overwritten before the manager is told which item was
        // left; it is null for a first selection.
        var previous = m_CurrentSelectedCell;
        previous?.Deselect();
        m_CurrentSelectedCell = cell;
        cell.Select(isForceSelect);
        cell.UpdateView();
        m_ItemManagerSO!.Select(cell.item, previous?.item);
        // Comes last, so that listeners see the new current cell and a manager that already knows
        // the selection.
        NotifyEventItemSelected(cell);
    }

    protected virtual void UseItem(ItemCell cell)
    {
        m_ItemManagerSO!.Use(cell.item!);
        NotifyEventItemUsed(cell);
    }

    protected virtual void PreviewItem(ItemCell cell) => NotifyEventItemPreviewed(cell);

    private ItemCell CreateCell(ItemSO item)
    {
        var cell = m_ItemCellTemplate.Instantiate(m_ItemCellContainer);
        cell.Entity.LocalScale = Vector3.One;
        // The argument type of the event picks the overload that takes ClickedEventData, so a
        // click is never a forced selection.
        cell.onItemClicked += OnItemSelected;
        cell.Initialize(item, m_ItemManagerSO!);
        return cell;
    }

    public abstract record BaseEventData(ItemCell itemCell, ItemListView itemListView)
    {
        public ItemSO? itemSO => itemCell.item;
    }

    public sealed record SelectedEventData(ItemCell itemCell, ItemListView itemListView) : BaseEventData(itemCell, itemListView);

    public sealed record UsedEventData(ItemCell itemCell, ItemListView itemListView) : BaseEventData(itemCell, itemListView);

    public sealed record PreviewedEventData(ItemCell itemCell, ItemListView itemListView) : BaseEventData(itemCell, itemListView);
}
