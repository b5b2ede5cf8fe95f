/*
 * Checks that the authored templates include a currency card and that item cards will be copied
 * from a plain part card.
 */
namespace Sparkpit.Gacha;

/// <summary>The game's card templates.</summary>
public class KTGachaCardTemplates : GachaCardTemplates, ICheckable
{
    public void Check(ContentReport report)
    {
        report.Require(templates.Exists(card => card is GachaCard_Currency), "there is no currency card");
        // Generate takes the first template that fits, so a GachaCard_RandomPart placed ahead
        // would be copied for every drawn item. The exact type is compared because that class also
        // derives from GachaCard_Part.
        report.Require(
            templates.Find(card => card is GachaCard_GachaItem)?.GetType() == typeof(GachaCard_Part),
            "the first item card is not a plain part card, the only kind that the unpack screen shows");
    }
}
