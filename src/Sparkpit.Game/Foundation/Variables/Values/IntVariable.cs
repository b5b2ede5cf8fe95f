namespace Sparkpit.Foundation;

/// <summary>A shared integer.</summary>
public class IntVariable : Variable<int>;
