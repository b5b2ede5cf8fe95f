namespace Sparkpit.Engine;

/// <summary>An asset, component or inline record that derives its run-time state from its authored members.</summary>
public interface IAfterLoad
{
    /// <summary>Called once after loading or copying, nested records first, before any enable or wake hook.</summary>
    void OnAfterDeserialize();
}
