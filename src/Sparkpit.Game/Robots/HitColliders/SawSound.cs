namespace Sparkpit.Robots;

/// <summary>The loop of a blade cutting into a robot, one for each owner.</summary>
internal static class SawSound
{
    private const float Volume = 0.8f;

    // Blades are also silenced while the game quits, when the manager may have gone first.
    private static SoundManager? Manager => SoundManager.HasInstance ? SoundManager.Instance : null;

    public static void Play(Entity owner) => Manager?.PlayLoopSFX(SFX.SawHit, Volume, loop: true, is3DSound: true, owner);

    public static void Pause(Entity owner) => Manager?.PauseLoopSFX(owner);

    public static void Stop(Entity owner) => Manager?.StopLoopSFX(owner);
}
