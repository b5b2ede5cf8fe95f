/*
 * Pairs a stat's id with its value, and exposes both through IStat.
 */
namespace Sparkpit.Items;

/// <summary>The value of one stat.</summary>
public readonly record struct KTStat<T>(KTStatID m_Id, T m_Value) : IStat<KTStatID, T>
{
    public KTStatID id => m_Id;

    public string label => "Example & No Implementation";

    public T value => m_Value;
}
