using Sparkpit.PvP;

namespace Sparkpit.Foundation;

/// <summary>The kind of fight that the player has chosen.</summary>
public class ModeVariable : Variable<Mode>;
