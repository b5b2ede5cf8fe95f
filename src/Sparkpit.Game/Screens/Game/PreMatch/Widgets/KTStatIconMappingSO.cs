/*
 * Finds the first entry for a stat, or gives null when none matches.
 */
namespace Sparkpit.Screens;

/// <summary>The icon of each stat.</summary>
public class KTStatIconMappingSO : Asset
{
    [Authored] public List<StatMap> StatMaps { get; set; } = [];

    public Sprite? GetStatIcon(KTStatID statID) => StatMaps.Find(map => map.StatID == statID)?.StatIcon;

    public sealed record StatMap(KTStatID StatID, Sprite StatIcon);
}
