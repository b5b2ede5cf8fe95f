using System.Diagnostics.CodeAnalysis;

namespace Sparkpit.Items;

/// <summary>A condition that can be tested and then paid. Testing never pays, and paying does not test first.</summary>
[Authored]
public abstract class Requirement
{
    /// <summary>
    /// The leaves that matter now: all under an And; under an Or, those of its first met child, else of its first.
    /// </summary>
    [return: NotNullIfNotNull(nameof(requirementRoot))]
    public static List<Requirement>? GetAvailableLeafRequirements(Requirement? requirementRoot) => requirementRoot switch
    {
        null => null,
        CompositeRequirement { op: CompositeRequirement.Operator.And } all =>
            [.. all.requirements.SelectMany(child => GetAvailableLeafRequirements(child))],
        CompositeRequirement any => GetAvailableLeafRequirements(any.FirstMet ?? any.requirements[0]),
        _ => [requirementRoot],
    };

    public abstract bool IsMeetRequirement();

    public abstract void ExecuteRequirement();
}
