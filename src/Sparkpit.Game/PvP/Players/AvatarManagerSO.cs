namespace Sparkpit.PvP;

/// <summary>The avatars, or the frames, and the one in use.</summary>
public sealed class AvatarManagerSO : ItemManagerSO<AvatarItemSO>;
