/*
 * Drives two robots in turn through one trigger, to show that it disables the car of the first
 * alone and that UnlockCarPhysics enables it again.
 */
using Sparkpit.Game.Tests.Robots;
using Sparkpit.PvP;

namespace Sparkpit.Game.Tests.PvP;

public sealed class RobotHoldTests : RobotTest
{
    [Fact]
    public void The_trigger_holds_only_the_first_robot_until_it_is_told_to_let_go()
    {
        var gate = Entity.Spawn("Gate");
        gate.Position = Vector3.Forward * 6;
        // Centred on x = 0, it reaches 15 m to either side, so both lanes, at -5 and 5, cross it.
        gate.Add(new BoxCollider { Size = new Vector3(30, 4, 1), IsTrigger = true });
        var hold = gate.Add(new TriggerToLockCarPhysics());
        var (first, second) = (Spawn(x: -5), Spawn(x: 5));

        Drive(first, Vector3.Forward, seconds: 2);
        Drive(second, Vector3.Forward, seconds: 2);
        Assert.Equal((false, true), (CarOf(first).Enabled, CarOf(second).Enabled));

        hold.UnlockCarPhysics();
        Assert.True(CarOf(first).Enabled);
    }
}
