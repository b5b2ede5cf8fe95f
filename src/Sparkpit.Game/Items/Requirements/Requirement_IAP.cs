namespace Sparkpit.Items;

/// <summary>Marks an item that only a store purchase can unlock. It is never met.</summary>
public class Requirement_IAP : Requirement
{
    public string bundleID => "";

    public override bool IsMeetRequirement() => false;

    public override void ExecuteRequirement() { }
}
