/*
 * Answers with a constant, and its payment does nothing.
 */
namespace Sparkpit.Items;

/// <summary>Always met, and free.</summary>
public class Requirement_Empty : Requirement
{
    public override bool IsMeetRequirement() => true;

    public override void ExecuteRequirement() { }
}
