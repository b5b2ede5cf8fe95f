namespace Sparkpit.Foundation;

/// <summary>An authored member of any enum.</summary>
public abstract class SerializedEnum;
