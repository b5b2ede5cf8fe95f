namespace Sparkpit.Engine.Physics;

/// <summary>The components of one list that hear of contacts, and those that hear of triggers, in the list's order.</summary>
internal sealed class TouchListeners
{
    public TouchListeners(Component[] components)
    {
        Of = components;
        Contacts = [.. components.OfType<IContactListener>()];
        Triggers = [.. components.OfType<ITriggerListener>()];
    }

    /// <summary>The list of components that they were picked from.</summary>
    public Component[] Of { get; }

    public IContactListener[] Contacts { get; }

    public ITriggerListener[] Triggers { get; }
}
