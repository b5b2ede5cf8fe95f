using Sparkpit.Robots;

namespace Sparkpit.Content.Robots;

/// <summary>The tune that all robots drive by. A robot rides 0.59 high, and reaches about 11 m/s in a second.</summary>
public static class Driving
{
    public const int GroundMask = 1 << GameLayers.Ground;
    public const float Drag = 2.5f;
    public const float AngularDrag = 3;

    public static CarConfigSO Car => Assets.Define<CarConfigSO>(car =>
    {
        (car.springStrength, car.springDamper) = (2000, 120);
        car.powerCurve = Curve.Constant(70);
        car.brakingCurve = Curve.Linear((0, 0), (1, 1));
    });

    /// <summary>What a tyre runs on while its slot is empty.</summary>
    public static TireConfigSO BareTyre => Assets.Define<TireConfigSO>(tyre => tyre.TireHeight = 2 * WheelModel.Radius);

    /// <summary>The weakest robot in a fight still pushes half as hard as the strongest.</summary>
    public static AnimationCurveVariable PushByStrength =>
        Assets.Define<AnimationCurveVariable>(curve => curve.m_InitialValue = Curve.Linear((0, 0.5f), (1, 1)));

    /// <summary>
    /// How far the springs give under a robot's own weight. They stiffen with its mass, so only the tyres count.
    /// </summary>
    public static float Sag(int tyres) => -Simulation.Gravity.Y * (1 + Car.GravityFactor) * 100 / (tyres * Car.SpringStrength);
}
