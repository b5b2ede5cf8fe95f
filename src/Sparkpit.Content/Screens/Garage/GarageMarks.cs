using Sparkpit.Content.Art;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The small signs that the garage's cards, tabs and icons share. Tags start out hidden.</summary>
public static class GarageMarks
{
    public static RarityLook Look(RarityType rarity) =>
        new(Skins.Card(Theme.SwatchOf(rarity)), Skins.Plate(Theme.SwatchOf(rarity)));

    extension(UiEntity parent)
    {
        public Entity NewTag(float side)
        {
            var dot = parent.Badge(side: side).Entity.Parent!;
            dot.Active = false;
            return dot;
        }

        public Entity UpgradeTag(float side)
        {
            var arrow = parent.Icon("Upgradable", At.TopRight(side, side).By(side / 5, side / 5), Icons.Upgrade).Rect;
            arrow.Add(new IdleMotion { Bob = new Vector2(0, 4), Period = 0.9f });
            arrow.Active = false;
            return arrow;
        }

        /// <summary>The tutorial's hand, drawn over the neighbours and outside any clipping.</summary>
        public UiEntity LiftedHand(float x = 0, float y = 0)
        {
            var hand = parent.HiddenHand(At.Center(0, 0).By(x, y));
            hand.SortsAt(PartPopup.Order + 1);
            return hand;
        }
    }
}
