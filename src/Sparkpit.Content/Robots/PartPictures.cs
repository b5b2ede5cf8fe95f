using Sparkpit.Content.Art;
using Sparkpit.Engine.UI;

namespace Sparkpit.Content.Robots;

/// <summary>The picture on a part's card: a square portrait of its real model in its own paint.</summary>
public static class PartPictures
{
    public static Sprite Of(PartModel model) => Assets.Define<Sprite>($"{model.Name} picture", sprite =>
    {
        // Each kind is turned to the side from which its outline says most.
        var (turn, elevation) = model switch
        {
            WheelModel => (58, 14),
            WeaponModel { IsFront: true } => (48, 34),
            WeaponModel => (56, 26),
            _ => (38, 22),
        };
        sprite.Texture = Portrait.Of(model.Display, turn: turn, elevation: elevation);
        sprite.Size = new Vector2(sprite.Texture.Width);
    });
}
