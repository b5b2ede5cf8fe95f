namespace Sparkpit.Content.Sounds;

/// <summary>How loud each kind of sound is in the mix, in decibels.</summary>
internal static class Loudness
{
    public const float Background = -33;
    public const float Subtle = -29;
    public const float Plain = -25;
    public const float Strong = -22;
    public const float Huge = -19;

    /// <summary>No clip can be louder without audible squashing.</summary>
    private const float Limit = -8;

    /// <summary>For a clip that the game plays at a reduced volume, and that should still be heard at the loudness.</summary>
    public static float PlayedAt(this float loudness, float volume) => Math.Min(loudness - Decibels.FromGain(volume), Limit);
}
