namespace Sparkpit.Engine.Audio;

/// <summary>How a source fades between its minimum and maximum distance.</summary>
public enum Rolloff
{
    /// <summary>Half as loud at twice the distance; no quieter beyond the maximum.</summary>
    Inverse,

    /// <summary>Evenly, to silence at the maximum.</summary>
    Linear,
}
