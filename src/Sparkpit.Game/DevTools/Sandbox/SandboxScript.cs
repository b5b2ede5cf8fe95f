namespace Sparkpit.DevTools;

/// <summary>Works out how far apart two slots at different heights strike the floor, by formula and by ray.</summary>
public sealed class SandboxScript : Component
{
    [Authored] public Entity firstSlot = null!;
    [Authored] public Entity secondSlot = null!;
    [Authored] public int layerMask;

    public void Calc()
    {
        var run = MathF.Tan((90 - firstSlot.Rotation.EulerAngles.X) * Maths.Deg2Rad);
        var (first, second) = (run * firstSlot.Position.Y, run * secondSlot.Position.Y);
        Log.Info($"{second - first}");
        Log.Info($"Dist1: {first} {DepthOfHit(firstSlot)} - Dist2: {second} {DepthOfHit(secondSlot)} - Offset: {second - first}");
    }

    private float DepthOfHit(Entity slot) =>
        PhysicsQuery.Raycast(slot.Position, slot.Forward, out var hit, float.MaxValue, layerMask) ? hit.Point.Z : 0;
}
