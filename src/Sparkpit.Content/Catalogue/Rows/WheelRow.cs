using Sparkpit.Content.Robots;
using Sparkpit.Robots;

namespace Sparkpit.Content.Catalogue;

/// <summary>A pair of wheels. Its speed is added to the chassis's, and its turning averaged with it.</summary>
public sealed record WheelRow(RarityType Rarity, int Arena, int Power, int Health, float Speed, float Turning, float Grip)
    : PartRow(Rarity, Arena, Power, Health)
{
    protected override Template Prefab => PartRig.Wheel((WheelModel)Model);

    public KTWheelSO Define() => Define<KTWheelSO>(wheel =>
    {
        FillCommon(wheel, PartManagers.Wheels);
        (wheel.speed, wheel.stats.turning) = (Speed, Turning);
        wheel.tireConfigSO =
            Assets.Define<TireConfigSO>(Id, tyre => (tyre.TireMass, tyre.TireHeight) = (Grip, 2 * WheelModel.Radius));
    });
}
