namespace Sparkpit.Foundation;

/// <summary>
/// An asset with an identifier that stays the same from one version of the game to the next, for saves to refer to.
/// </summary>
public abstract class SerializableScriptableObject : Asset, ICheckable
{
    [Authored] public string m_guid = "";

    public string guid => m_guid;

    /// <summary>False for kinds of asset that no save refers to, which may leave the guid empty.</summary>
    protected virtual bool NeedsGuid => true;

    public virtual void Check(ContentReport report)
    {
        if (m_guid.Length > 0)
        {
            report.Claim("guid", m_guid);
        }
        else
        {
            report.Require(!NeedsGuid, "the guid is empty");
        }
    }
}
