namespace Sparkpit.DevTools;

/// <summary>Deletes everything that the game has saved, and quits.</summary>
public sealed class CheatDeleteData : CheatButton
{
    protected override void Cheat()
    {
        // Destroy hooks save, so they have to run before the wipe and not after it.
        Scenes.Entities(includeInactive: true)
            .FindAll(entity => entity.Parent is null && entity != Entity.Root)
            .ForEach(root => root.DestroyNow());
        Disk.Wipe();
        Runtime.RequestQuit();
    }
}
