using Nimbrel.UnpackAnimation;

namespace Sparkpit.Gacha;

/// <summary>The game's pack: a supply crate.</summary>
public sealed class KTGachaBoxModel : AbstractPack;
