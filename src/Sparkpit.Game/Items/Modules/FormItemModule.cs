namespace Sparkpit.Items;

/// <summary>The shapes that an item can take, whatever their class.</summary>
public abstract class FormItemModule : ItemModule
{
    public abstract bool hasNextForm { get; }

    public abstract int formCount { get; }

    public abstract int currentFormIndex { get; }
}
