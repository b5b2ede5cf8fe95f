using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>A shared arena, such as the one chosen for the next match.</summary>
public class PvPArenaVariable : Variable<PvPArenaSO>;
