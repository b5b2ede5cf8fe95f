namespace Sparkpit.Foundation;

/// <summary>A shared flag.</summary>
public class BoolVariable : Variable<bool>;
