namespace Sparkpit.Gacha;

/// <summary>The start and end of an unpack run.</summary>
[EventCode]
public enum UnpackEventCode
{
    /// <summary>A list of loose cards, a list of packs and a list of offered packs; each may be null.</summary>
    OnUnpackStart,

    /// <summary>The list of the run's sub-packs.</summary>
    OnUnpackDone,

    /// <summary>The sub-pack whose first card starts to rise.</summary>
    OnOpenSubPackStart,
}
