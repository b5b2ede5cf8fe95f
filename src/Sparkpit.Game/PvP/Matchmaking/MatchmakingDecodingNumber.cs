/*
 * Keeps, for one mode, the code that MatchmakingRawInputData.At splits into a row (the tens) and a
 * place in it (the units). While enabled it listens for prepared matches, completed matches, part
 * upgrades and a change of the highest arena. A prepared match adds one to the code; a completed
 * one updates two stored streak counters, and a streak that reaches its threshold sets the code to
 * the start of a row. Upgrades and completed matches leave the code alone in the hard-coded phase,
 * whereas prepared matches still advance it.
 */
using Nimbrel.PvP;

namespace Sparkpit.PvP;

/// <summary>
/// The condition code of one mode (see <see cref="MatchmakingRawInputData"/>). Each match in the highest arena moves it
/// along its row; a run of losses or wins, or an upgrade, moves it to the start of another.
/// </summary>
public sealed class MatchmakingDecodingNumber : PPrefIntVariable, ICheckable
{
    private readonly Subscriptions _bus = new();

    [Authored] public Mode mode;
    [Authored] public ModeVariable m_CurrentChosenModeVariable = null!;
    [Authored] public CurrentHighestArenaVariable currentHighestArenaVariable = null!;
    [Authored] public int thresholdNumOfLostMatchesInColumn;
    [Authored] public int thresholdNumOfWonMatchesInColumn;

    /// <summary>
    /// Read from and written to the settings store at every access, under a key built from m_Key,
    /// so instances with different keys count apart.
    /// </summary>
    private int m_TotalNumOfLostMatchesInColumn
    {
        get => SettingsStore.GetInt(LostInColumnKey, 0);
        set => SettingsStore.SetInt(LostInColumnKey, value);
    }

    private int m_TotalNumOfWonMatchesInColumn
    {
        get => SettingsStore.GetInt(WonInColumnKey, 0);
        set => SettingsStore.SetInt(WonInColumnKey, value);
    }

    private string LostInColumnKey => $"{m_Key}_m_TotalNumOfLostMatchesInColumn";

    private string WonInColumnKey => $"{m_Key}_m_TotalNumOfWonMatchesInColumn";

    void ICheckable.Check(ContentReport report)
    {
        report.Require(key.Length > 0, "the store key is empty");
        Array.ForEach([key, LostInColumnKey, WonInColumnKey], stored => report.Claim("store key", stored));
    }

    private KTPvPArenaSO m_ArenaSO => (KTPvPArenaSO)currentHighestArenaVariable.value;

    protected override void OnEnable()
    {
        _bus.Add(PartManagementEventCode.OnPartUpgraded, HandlePartUpgraded);
        _bus.Add(KTPvPEventCode.OnMatchPrepared, HandleMatchPrepared);
        _bus.Add(KTPvPEventCode.OnMatchCompleted, HandleMatchCompleted);
        currentHighestArenaVariable.onValueChanged += HandleNewArena;
    }

    protected override void OnDisable()
    {
        // Clearing the bus drops the three event handlers; the arena handler is attached to the
        // variable itself and has to be removed separately.
        _bus.Clear();
        currentHighestArenaVariable.onValueChanged -= HandleNewArena;
    }

    private bool Follows(PvPMatch match) => m_CurrentChosenModeVariable.value == mode && match.arenaSO == m_ArenaSO;

    private bool IsInHardCodedPhase()
    {
        // Boss mode always counts as hard-coded, so neither upgrades nor results move its code.
        var inPhase = mode == Mode.Boss || m_ArenaSO.IsInHardCodedPhase(mode);
        if (mode == Mode.Battle)
        {
            Log.Info($"m_ArenaSO.totalNumOfPlayedMatches_Battle: {m_ArenaSO.totalNumOfPlayedMatches_Battle}");
            Log.Info($"m_ArenaSO.totalNumOfPlayedMatches_Battle: {inPhase}");
        }

        return inPhase;
    }

    private void HandlePartUpgraded()
    {
        // The chosen mode is not asked for here, so an upgrade moves this code even while another
        // mode is selected.
        if (!IsInHardCodedPhase())
        {
            value = MatchmakingRawInputData.UpgradeRow;
        }
    }

    private void HandleMatchPrepared(object[] parameters)
    {
        if (parameters is [PvPMatch match, ..] && Follows(match))
        {
            // A place past the end of its row is allowed: with three inputs in the lost row, code
            // 13 finds none, and At falls back to the first neutral input.
            value++;
        }
    }

    private void HandleMatchCompleted(object[] parameters)
    {
        if (parameters is not [PvPMatch match, ..] || !Follows(match) || IsInHardCodedPhase())
        {
            return;
        }

        // Both counters are streaks, since each result clears the opposite one: two losses and
        // then a win leave 0 losses and 1 win.
        m_TotalNumOfWonMatchesInColumn = match.isVictory ? m_TotalNumOfWonMatchesInColumn + 1 : 0;
        m_TotalNumOfLostMatchesInColumn = match.isVictory ? 0 : m_TotalNumOfLostMatchesInColumn + 1;
        // Reaching a threshold does not clear the streak, so with a threshold of 2 the third loss
        // in a row sets the code to 10 again. Losses are tested first, so their threshold must be
        // above 0, or it would be met after a win too.
        if (m_TotalNumOfLostMatchesInColumn >= thresholdNumOfLostMatchesInColumn)
        {
            value = MatchmakingRawInputData.LostRow;
        }
        else if (m_TotalNumOfWonMatchesInColumn >= thresholdNumOfWonMatchesInColumn)
        {
            value = MatchmakingRawInputData.WinRow;
        }
    }

    private void HandleNewArena(ValueDataChanged<PvPArenaSO> change) =>
        (value, m_TotalNumOfLostMatchesInColumn, m_TotalNumOfWonMatchesInColumn) = (initialValue, 0, 0);
}
