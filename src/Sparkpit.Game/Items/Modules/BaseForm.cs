namespace Sparkpit.Items;

/// <summary>One of the shapes that an item can take.</summary>
[Authored]
public abstract class BaseForm;
