namespace Nimbrel;

/// <summary>Takes a character's body into or out of the simulation.</summary>
internal static class BodySwitch
{
    public static void SetPhysical(this Body body, bool physical)
    {
        body.Entity.Get<Collider>()?.Enabled = physical;
        body.IsKinematic = !physical;
    }
}
