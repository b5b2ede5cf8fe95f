namespace Nimbrel.PvP.TrophyRoad;

/// <summary>
/// Hangs the road pointer's medal tag under its disc, or stands it over the disc when a milestone's stud (or the top of
/// an arena's banner) lies so close below that the tag would come down on it. A section's markers stand at whole steps of
/// its spacing from its foot, so how far the pointer is past the last of them is its fill's height modulo the spacing.
/// </summary>
public sealed class PointerTagSide : Component
{
    [Authored] public TrophyRoadPointerUI pointer = null!;

    /// <summary>The milestones' step along the road, as the sections are authored.</summary>
    [Authored] public float spacing;

    /// <summary>Below this height over the last marker passed, the tag goes over the disc.</summary>
    [Authored] public float clearance;

    private float _hang;

    /// <summary>Whether the tag stands over the disc in this frame.</summary>
    public bool IsOver { get; private set; }

    protected override void OnWake() => _hang = pointer.background.AnchoredPosition.Y;

    protected override void OnLateUpdate()
    {
        if (pointer.Anchor?.Parent is not UiEntity fill || spacing <= 0)
        {
            return;
        }

        var over = fill.SizeDelta.Y % spacing < clearance;
        if (over == IsOver)
        {
            return;
        }

        IsOver = over;
        var tag = pointer.background;
        (tag.AnchorMin, tag.AnchorMax) = (tag.AnchorMin with { Y = over ? 1 : 0 }, tag.AnchorMax with { Y = over ? 1 : 0 });
        tag.AnchoredPosition = tag.AnchoredPosition with { Y = over ? -_hang : _hang };
    }
}
