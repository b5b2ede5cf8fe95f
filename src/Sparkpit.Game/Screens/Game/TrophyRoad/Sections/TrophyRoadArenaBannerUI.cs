/*
 * Fills a banner from its arena's asset and greys it while locked; the section calls Setup once,
 * then SetLocked at each refresh.
 */
using Sparkpit.PvP;

namespace Nimbrel.PvP.TrophyRoad;

/// <summary>An arena's picture, number and name, and the medals that open it.</summary>
public class TrophyRoadArenaBannerUI : Component
{
    [Authored] public Image arenaBackgroundImage = null!;
    [Authored] public Image infoBackgroundImage = null!;
    [Authored] public Label arenaIndexText = null!;
    [Authored] public Label requiredAmountText = null!;
    [Authored] public GrayscaleUI grayscaleUI = null!;

    public virtual void SetLocked(bool locked) => grayscaleUI.SetGrayscale(locked);

    public virtual void Setup(float height, PvPArenaSO arena)
    {
        Entity.Rect.SizeDelta = Entity.Rect.SizeDelta with { Y = height };
        arenaBackgroundImage.Sprite = arena.GetThumbnailImage();
        // With no module or no tint, the authored colour stays.
        infoBackgroundImage.Color = arena.GetModule<MonoImageItemModule>()?.thumbnailTintColor ?? infoBackgroundImage.Color;
        // Indexes start at zero, so arena 0 reads 1.
        arenaIndexText.Text = (arena.index + 1).ToPlainText();
        // Hides the label's parent, and so everything grouped with the amount.
        requiredAmountText.Entity.Parent!.Active = arena.GetUnlockRequirements() is not null;
        requiredAmountText.Text = TrophyRoadSO.ArenaSection.MedalsFor(arena).ToPlainText();
    }
}
