/*
 * Shows one item's name, picture and tick, with separate switches for the lock overlay and the
 * expanded content, which the tab drives for its cards together.
 */
namespace Nimbrel.PvP.TrophyRoad;

/// <summary>An item that an arena brings, ticked if the player has it.</summary>
public class TrophyRoadFoundInCardUI : Component
{
    [Authored] public Entity checkmark = null!;
    [Authored] public Entity expandContent = null!;
    [Authored] public Label nameText = null!;
    [Authored] public Image itemImage = null!;
    [Authored] public Entity lockedView = null!;

    public void SetLocked(bool locked) => lockedView.Active = locked;

    public void SetExpanding(bool expanding) => expandContent.Active = expanding;

    public virtual void Setup(GachaItemSO item) =>
        (checkmark.Active, nameText.Text, itemImage.Sprite) =
            (item.IsUnlocked(), item.GetDisplayName(), item.GetThumbnailImage());

    /// <summary>
    /// Cards wake collapsed, so the expanded content stays hidden until SetExpanding(true).
    /// </summary>
    protected override void OnWake() => SetExpanding(false);
}
