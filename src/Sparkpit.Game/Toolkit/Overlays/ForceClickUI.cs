/*
 * Raises entities by giving each a canvas sorted above the overlay's own. ForceClick saves the
 * present canvas settings in the entries of the list it is given, changes the canvases, and keeps
 * that list; DisableForceClick uses the saved values to put them back. The enabled state of the
 * overlay's image marks a forced click as active, and a second ForceClick is ignored until the
 * first is ended. OnWake has to run before ForceClick.
 */
namespace Nimbrel.UI;

/// <summary>
/// A blocking overlay that lifts chosen entities above itself, so that only they are seen clearly or can be touched.
/// </summary>
public class ForceClickUI : Component
{
    private const int SortingOrder = 998;

    [Authored] public UiEntity forceClickHand = null!;
    [Authored] public Animator? player;

    private Canvas canvas = null!;
    private Image image = null!;
    private List<Data>? currentForce;

    public bool IsActive => image.Enabled;

    /// <summary>Whether the active forced click asked for a pause. Pausing is the caller's to do.</summary>
    public bool wasPaused { get; private set; }

    public void ForceClick(List<Data> data, ForceClickHandData? forceClickHandData = null, bool isPauseGame = false)
    {
        if (IsActive)
        {
            return;
        }

        image.Enabled = true;
        player?.Enabled = false;
        for (var i = 0; i < data.Count; i++)
        {
            // Data is a struct, so the changed copy has to be written back or PutBack would find
            // no saved settings. Orders start one above the overlay: 999, 1000 and so on.
            data[i] = Lift(data[i], canvas.SortingOrder + i + 1);
        }

        if (forceClickHandData is { } hand)
        {
            forceClickHand.AnchoredPosition = hand.position.XY;
            forceClickHand.Rotation = hand.isFlip ? Quaternion.Euler(0, 180, 0) : forceClickHand.Rotation;
        }

        wasPaused = isPauseGame;
        // This is the caller's own list, which must stay unchanged until DisableForceClick.
        currentForce = data;
    }

    public void DisableForceClick()
    {
        if (currentForce is null)
        {
            return;
        }

        image.Enabled = false;
        player?.Enabled = true;
        currentForce.ForEach(PutBack);
        wasPaused = false;
        forceClickHand.Active = false;
        currentForce = null;
    }

    protected override void OnWake()
    {
        canvas = Entity.Require<Canvas>();
        (canvas.OverrideSorting, canvas.SortingOrder) = (true, SortingOrder);
        image = Entity.Require<Image>();
    }

    private static Data Lift(Data entry, int order)
    {
        var own = entry.gameObject.Get<Canvas>();
        var lifted = own ?? entry.gameObject.Add(new Canvas { Raycasts = false });
        entry.defaultHasCanvas = own is not null;
        // Read before the sorting and raycast changes below, which would overwrite the values to
        // restore.
        entry.defaultHasGraphicRayCaster = lifted.Raycasts;
        (entry.defaultOverrideSorting, entry.defaultSortOrderValue) = (lifted.OverrideSorting, lifted.SortingOrder);
        (lifted.OverrideSorting, lifted.SortingOrder) = (true, order);
        // Can only add touch: an entity whose own canvas already takes raycasts keeps them even
        // when clickable is false.
        lifted.Raycasts |= entry.clickable;
        if (!entry.gameObject.ActiveInScene)
        {
            // Sets the order again when the inactive entity is next enabled.
            entry.gameObject.Add(new CanvasSortOrderUpdater { SortOrder = order });
        }

        return entry;
    }

    private static void PutBack(Data entry)
    {
        // An entity not enabled in the meantime still carries this, and would otherwise take the
        // lifted order later on.
        entry.gameObject.Get<CanvasSortOrderUpdater>()?.DestroyNow();
        if (entry.gameObject.Get<Canvas>() is not { } lifted)
        {
            return;
        }

        (lifted.OverrideSorting, lifted.SortingOrder) = (entry.defaultOverrideSorting, entry.defaultSortOrderValue);
        lifted.Raycasts = entry.defaultHasGraphicRayCaster;
        if (!entry.defaultHasCanvas)
        {
            lifted.DestroyNow();
        }
    }

    /// <summary>An entity to lift and, while it is lifted, the settings of its own canvas.</summary>
    public struct Data(Entity gameObject, bool clickable = false)
    {
        public Entity gameObject = gameObject;
        public bool clickable = clickable;
        public bool defaultHasCanvas;
        public bool defaultHasGraphicRayCaster;
        public int defaultSortOrderValue;
        public bool defaultOverrideSorting;
    }

    /// <summary>Where the pointing hand goes, and whether it is mirrored.</summary>
    public sealed class ForceClickHandData
    {
        public Vector3 position;
        public bool isFlip;
    }
}
