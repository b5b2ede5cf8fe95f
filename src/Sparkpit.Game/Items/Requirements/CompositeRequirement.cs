/*
 * Joins child requirements into one, and children can be composites themselves. And tests and
 * charges all its children, while Or relies on FirstMet to pick the one child that satisfies it
 * and charges that child alone.
 */
namespace Sparkpit.Items;

/// <summary>All of several requirements, or any one of them.</summary>
public class CompositeRequirement(CompositeRequirement.Operator op, List<Requirement> requirements) : Requirement, ICheckable
{
    [Authored] public Operator m_Operator = op;
    [Authored] public List<Requirement> m_Requirements = requirements;

    public CompositeRequirement()
        : this(Operator.And, [])
    {
    }

    public enum Operator
    {
        And,
        Or,
    }

    public Operator op => m_Operator;

    public List<Requirement> requirements => m_Requirements;

    /// <summary>
    /// List order decides what is charged: if the second and third children are met, Or executes
    /// the second.
    /// </summary>
    internal Requirement? FirstMet => m_Requirements.Find(child => child.IsMeetRequirement());

    /// <summary>
    /// With no children, And is met and Or is not.
    /// </summary>
    public override bool IsMeetRequirement() =>
        m_Operator == Operator.And ? m_Requirements.TrueForAll(child => child.IsMeetRequirement()) : FirstMet is not null;

    public override void ExecuteRequirement()
    {
        if (m_Operator == Operator.And)
        {
            // Charges the children without testing them, so the caller must have checked
            // IsMeetRequirement.
            m_Requirements.ForEach(child => child.ExecuteRequirement());
        }
        else if (FirstMet is { } met)
        {
            met.ExecuteRequirement();
        }
        else
        {
            // Reached when Or is executed with no child met; nothing is charged.
            Log.Error("Bruhhh???");
        }
    }

    public void Check(ContentReport report) => report.Require(m_Requirements.Count > 0, "it combines no requirements");
}
