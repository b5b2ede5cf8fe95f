namespace Sparkpit.DevTools;

/// <summary>Unlocks every part of the robot that the garage is showing, and grants cards for each.</summary>
public sealed class CheatGearCardButton : CheatButton
{
    private const int Cards = 50;

    [Authored] public KTPartManagerSO m_BodyManagerSO = null!;
    [Authored] public ItemSOVariable m_PreviewBodyVariable = null!;

    protected override void Cheat()
    {
        if (m_PreviewBodyVariable.value is not KTChassisSO previewed)
        {
            return;
        }

        // The garage previews a copy of the chassis; the cards go to the real one.
        var chassis = m_BodyManagerSO.Parts.Find(body => body.GetDisplayName() == previewed.GetDisplayName());
        foreach (var part in previewed.AllPartSlots.Select(slot => slot.Part).Append(chassis).OfType<KTPartSO>())
        {
            part.TryUnlockIgnoreRequirement();
            part.UpdateNumOfCards(part.GetNumOfCards() + Cards);
        }
    }
}
