/*
 * Checks two lists that act on their own: a carousel that turns its pages on a timer, and an item
 * list that selects, previews and uses items. The item test follows the events through the list's
 * whole life, from the selection made at its start to the one made as it is destroyed.
 */
using Qvn.IAP;

namespace Sparkpit.Game.Tests.Items;

public sealed class ItemListTests : ScreenTest
{
    [Fact]
    public void A_carousel_turns_once_an_interval_however_often_it_was_enabled_and_wraps_round()
    {
        var pages = Box();
        Box(parent: pages);
        Box(parent: pages);
        var view = Screen.Add(new PagedView { Content = pages });
        var carousel = Screen.Add(new AutoMoveNextScrollSnap { scrollSnap = view, timeToMoveNext = 1 });
        // Enabling again must not leave a second timer running beside the first, which would turn
        // the page too soon.
        carousel.Enabled = false;
        carousel.Enabled = true;

        Assert.Equal(1, RunUntil(() => view.Page == 1), 0.05f);
        Assert.Equal(1, RunUntil(() => view.Page == 0), 0.05f);
    }

    [Fact]
    public void A_locked_item_is_only_previewed_and_leaving_the_list_returns_to_the_last_owned_one()
    {
        ItemSO[] items =
            [new() { Name = "A", m_guid = "a" }, new() { Name = "B", m_guid = "b" }, new() { Name = "Locked", m_guid = "c" }];
        // The unlock module is what makes this item locked; the two items without it count as
        // owned.
        items[2].AddModule(new UnlockableItemModule());
        var manager = new ItemManagerSO
        {
            Name = "Hats",
            m_InitialValue = [.. items],
            m_ItemUsedEventCode = PartManagementEventCode.OnPartUsed,
            m_ItemSelectedEventCode = PartManagementEventCode.OnPartSelected,
            m_CurrentItemInUse = new() { m_Key = "Hat", m_InitialValue = items[1] },
        };
        var cell = Template.Define("Cell", () =>
        {
            var root = new UiEntity("Cell");
            return root.Add(new ItemCell { m_Button = root.Add(new Button()), m_ThumbnailImage = root.Add(new Image()) });
        });
        var bus = BusRecorder.Of<ItemManagementEventCode>();
        var list =
            Box().Add(new ItemListView { m_ItemManagerSO = manager, m_ItemCellTemplate = cell, m_ItemCellContainer = Box() });
        var cursor = Box(parent: list.Entity).Add(new ItemCursor());
        Step();
        // The last argument is the item selected before, which is empty on the first selection.
        Assert.Equal(["OnItemSelected(Hats, B, )", "OnItemUsed(Hats, B)"], bus.Take());

        list[2].m_Button.Click();
        list[2].m_Button.Click();
        // Two clicks give one selection and no use, since the item is locked and the second click
        // changes nothing.
        Assert.Equal(["OnItemSelected(Hats, Locked, B)"], bus.Take());
        // The cursor started as a child of the list and must have moved into the selected cell.
        Assert.Same(list[2].Entity, cursor.Entity.Parent);

        list.Entity.DestroyNow();
        // Destroying the list during a preview selects and uses B again, so a locked item can't
        // remain as the player's choice.
        Assert.Equal(["OnItemSelected(Hats, B, Locked)", "OnItemUsed(Hats, B)"], bus.Take());
    }
}
