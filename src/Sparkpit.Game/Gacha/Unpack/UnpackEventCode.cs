namespace Sparkpit.Gacha;

/// <summary>The start and end of an unpack run, with the arguments of each event.</summary>
[EventCode]
public enum UnpackEventCode
{
    /// <summary>
    /// An unpack run is asked for: a <c>List&lt;GachaCard&gt;</c> of loose cards, a list of <see cref="GachaPack"/>s to
    /// open and a list of <c>OfferGachaPack</c>s to offer, in that order; any of the three may be null.
    /// </summary>
    OnUnpackStart,

    /// <summary>The run ended: the <c>List&lt;SubPackInfo&gt;</c> of what it showed.</summary>
    OnUnpackDone,

    /// <summary>The first card of a sub-pack starts to rise: that <c>SubPackInfo</c>. Nothing hears it.</summary>
    OnOpenSubPackStart,
}
