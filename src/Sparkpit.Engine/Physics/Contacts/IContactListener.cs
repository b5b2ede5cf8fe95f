namespace Sparkpit.Engine.Physics;

/// <summary>
/// A component that hears of touches between solids, after each physics step and also while it is disabled.
/// It sits on the entity of the collider or of the collider's body.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    /// <summary>Every step after the first, also at rest.</summary>
    void OnContactStay(Contact contact) { }

    void OnContactExit(Contact contact) { }
}
