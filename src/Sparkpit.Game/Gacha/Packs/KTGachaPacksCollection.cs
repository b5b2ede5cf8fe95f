namespace Sparkpit.Gacha;

/// <summary>The game's pack collection.</summary>
public class KTGachaPacksCollection : GachaPacksCollection;
