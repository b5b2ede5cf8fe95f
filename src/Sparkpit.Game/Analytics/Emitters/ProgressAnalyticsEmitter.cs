/*
 * Turns game events and changes of watched variables into analytics calls. The handlers are
 * attached on waking, and those that read event parameters first match their shape, so a payload
 * of another shape is dropped silently. Pack counts live in the settings store, under keys that
 * the content check also claims.
 */
using KTAnalyticsEvents;
using Nimbrel.PvP;
using Sparkpit.PvP;
using Sparkpit.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Analytics;

/// <summary>Reports what the player does between the fights: unlocks, ranks, packs opened and features tried.</summary>
public sealed class ProgressAnalyticsEmitter : AnalyticsEmitter, ICheckable
{
    [Authored] public IntVariable requiredNumOfMedalsToUnlockVariable = null!;
    [Authored] public FloatVariable highestAchievedMedalsVariable = null!;
    [Authored] public PPrefStringVariable playerName = null!;

    /// <summary>The arenas whose packs are counted.</summary>
    [Authored] public PvPTournamentSO tournament = null!;

    /// <summary>The count of packs opened from each arena of the road, which counts its arenas from 1.</summary>
    public void Check(ContentReport report) =>
        tournament.arenas.ForEach(arena => report.Claim("store key", BoxCountKey(arena.index + 1)));

    protected override void OnWake()
    {
        playerName.onValueChanged += HandleNameChanged;
        highestAchievedMedalsVariable.onValueChanged += HandleMedalsChanged;
        Listen(KTPvPEventCode.OnNewArenaUnlocked, HandleArenaUnlocked);
        Listen(LeaderboardEventCode.OnTopMilestoneRankPassed, HandleRankPassed);
        Listen(CameraViewEvent.Switch, HandleViewSwitched);
        Listen(AssistiveEventCode.Flip, () => CharacterUIEvent.LogFeatureUsed(Manager, "FlipCarButton"));
        Listen(UnpackEventCode.OnUnpackStart, HandleUnpackStart);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Undoes the two direct subscriptions from OnWake, which would otherwise go on calling a
        // destroyed emitter.
        playerName.onValueChanged -= HandleNameChanged;
        highestAchievedMedalsVariable.onValueChanged -= HandleMedalsChanged;
    }

    private static void HandleArenaUnlocked(object[] parameters)
    {
        if (parameters is [PvPArenaSO arena, ..])
        {
            PVPEvent.UnlockPVP(Manager, arena.index);
        }
    }

    private static void HandleRankPassed(object[] parameters)
    {
        if (parameters is [int rank, ..])
        {
            PVPEvent.Ranking(Manager, rank);
        }
    }

    private static void HandleViewSwitched(object[] parameters)
    {
        if (parameters is [int view, ..])
        {
            CharacterUIEvent.LogFeatureUsed(
                Manager, view == 0 ? "Cam_ThirdView" : view == 1 ? "Cam_TopDownView" : "Cam_FirstView");
        }
    }

    /// <summary>A hand-made pack counts as the rolled pack that it imitates, and nothing after it counts.</summary>
    private static void HandleUnpackStart(object[] parameters)
    {
        // The packs are expected as the second parameter; if it is missing or of another type, the
        // loop runs over nothing.
        foreach (var pack in parameters.ElementAtOrDefault(1) as IEnumerable<GachaPack> ?? [])
        {
            // A manual pack is swapped for the pack it simulates, and only a KTGachaPack gives an
            // arena to count under.
            if ((pack is KTManualGachaPack manual ? manual.SimulationFromGachaPack : pack)
                is KTGachaPack { FoundInArena: var arena })
            {
                var key = BoxCountKey(arena);
                // The count is stored before it is read back, so the report includes this pack: a
                // stored 4 becomes 5, and 5 is sent.
                SettingsStore.SetInt(key, SettingsStore.GetInt(key) + 1);
                BoxEvent.LogOpenBox(Manager, arena, SettingsStore.GetInt(key));
            }

            // Ends the batch even when the simulated pack was not a KTGachaPack and so was not
            // counted.
            if (pack is KTManualGachaPack)
            {
                return;
            }
        }
    }

    /// <summary>
    /// Changing this format would leave behind the counts already stored under the old keys.
    /// </summary>
    private static string BoxCountKey(int arena) => $"QuantityBox-{arena}";

    private void HandleNameChanged(ValueDataChanged<string> change) => CharacterUIEvent.LogFeatureUsed(Manager, "EditName");

    private void HandleMedalsChanged(ValueDataChanged<float> change)
    {
        var required = requiredNumOfMedalsToUnlockVariable.value;
        // Only an upward crossing reports: with 100 required, 90 to 100 does, but 100 to 120 does
        // not.
        if (change.oldValue < required && change.newValue >= required)
        {
            PVPEvent.UnlockBattlePvP(Manager);
        }
    }
}
