using Sparkpit.Content.Art;

namespace Sparkpit.Content.Robots;

/// <summary>The picture on a part's card: a square portrait of its real model in its own paint.</summary>
public static class PartPictures
{
    private const int BossSide = 512;

    /// <summary>Each kind is turned to the side from which its outline says most.</summary>
    public static Sprite Of(PartModel model) => Define(model, model switch
    {
        WheelModel => Portrait.Of(model.Display, turn: 58, elevation: 14),
        WeaponModel { IsFront: true } => Portrait.Of(model.Display, turn: 48, elevation: 34),
        WeaponModel => Portrait.Of(model.Display, turn: 56, elevation: 26),
        _ => Portrait.Of(model.Display, turn: 38, elevation: 22),
    });

    /// <summary>A boss is always seen with its fixed parts, which wear its paint.</summary>
    public static Sprite OfBoss(ChassisModel boss, WheelModel wheel, WeaponModel front, WeaponModel[] uppers) => Define(
        boss, Portrait.Of(
            () => boss.Display(boss.NewPaint(), wheel, front, uppers, matching: true), BossSide, turn: -26, elevation: 18));

    private static Sprite Define(PartModel model, Snapshot portrait) =>
        Assets.Define<Sprite>(
            $"{model.Name} picture", sprite => (sprite.Texture, sprite.Size) = (portrait, new Vector2(portrait.Width)));
}
