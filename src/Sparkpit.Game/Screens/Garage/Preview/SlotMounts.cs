using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Where on a robot a slot is pointed at.</summary>
public static class SlotMounts
{
    /// <summary>Of an axle's mounts, the left one, which faces the camera.</summary>
    public static Entity? MountShownFor(this KTChassis chassis, KTPartSlot slot)
    {
        var mounts = chassis.MountsOf(slot);
        var left = slot.GetPartTypeOfPartSlot() == KTPartType.Wheels
            ? mounts.Find(mount => mount.Name.Contains("FL") || mount.Name.Contains("BL"))
            : null;
        return left ?? mounts.FirstOrDefault();
    }
}
