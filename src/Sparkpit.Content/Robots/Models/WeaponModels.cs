/*
 * Gathers the weapons under one type, with properties that forward to each weapon class's Model
 * and a list of them all. It holds no state and does not check a weapon's slot: IsFront belongs to
 * the model itself, and ChassisModel.Display mounts whatever it is given as front or upper.
 */
namespace Sparkpit.Content.Robots;

/// <summary>The weapons: ten for the front, then fifteen for the top.</summary>
public static class WeaponModels
{
    public static WeaponModel Chainsaw => ChainsawWeapon.Model;

    public static WeaponModel DiscSaw => DiscSawWeapon.Model;

    public static WeaponModel MultiSaw => MultiSawWeapon.Model;

    public static WeaponModel FlatSpinner => FlatSpinnerWeapon.Model;

    public static WeaponModel Drum => DrumWeapon.Model;

    public static WeaponModel Tongs => TongsWeapon.Model;

    public static WeaponModel Flipper => FlipperWeapon.Model;

    public static WeaponModel Piston => PistonWeapon.Model;

    public static WeaponModel Shield => ShieldWeapon.Model;

    public static WeaponModel Stunner => StunnerWeapon.Model;

    /// <summary>
    /// The upper weapons start here, at index 10 of All.
    /// </summary>
    public static WeaponModel Hammer => HammerWeapon.Model;

    public static WeaponModel SawArm => SawArmWeapon.Model;

    public static WeaponModel SwingBar => SwingBarWeapon.Model;

    public static WeaponModel Claw => ClawWeapon.Model;

    public static WeaponModel Flamer => FlamerWeapon.Model;

    public static WeaponModel FlameHead => FlameHeadWeapon.Model;

    public static WeaponModel Crossbow => CrossbowWeapon.Model;

    public static WeaponModel Rockets => RocketsWeapon.Model;

    public static WeaponModel Harpoon => HarpoonWeapon.Model;

    public static WeaponModel WreckingBall => WreckingBallWeapon.Model;

    public static WeaponModel Laser => LaserWeapon.Model;

    public static WeaponModel Coil => CoilWeapon.Model;

    public static WeaponModel BallMortar => BallMortarWeapon.Model;

    public static WeaponModel ShellMortar => ShellMortarWeapon.Model;

    public static WeaponModel RocketMortar => RocketMortarWeapon.Model;

    /// <summary>
    /// The order carries meaning: indices 0 to 9 are front weapons and 10 to 24 upper ones, so a
    /// new front weapon belongs before Hammer and shifts every later index. The list is made afresh
    /// on each read, and a property left out of it is not found by code that goes through All.
    /// </summary>
    public static IReadOnlyList<WeaponModel> All =>
    [
        Chainsaw, DiscSaw, MultiSaw, FlatSpinner, Drum, Tongs, Flipper, Piston, Shield, Stunner,
        Hammer, SawArm, SwingBar, Claw, Flamer, FlameHead, Crossbow, Rockets, Harpoon, WreckingBall,
        Laser, Coil, BallMortar, ShellMortar, RocketMortar,
    ];
}
