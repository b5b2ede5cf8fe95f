using System.Text.Json;
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>
/// A duel, battle or boss fight that is not paid out yet. It is kept among the settings, beside the balances that paying
/// it changes, so that each step of the payment and the note of it reach the disk in one commit. From the start of the
/// fight it says what leaving would: a loss. From the final round it holds the result, and a start that finds one pays
/// what is left.
/// </summary>
/// <param name="Arena">The place of the arena in its tournament.</param>
/// <param name="Paid">Whether the coins of a win, or the medals of a loss, have been booked; of a boss fight, whether the boss
/// map has booked its end.</param>
/// <param name="WinCounted">Whether a duel won has been counted towards the box.</param>
public sealed record UnsettledResult(int Arena, Mode Mode, int Rank, bool IsVictory, bool Paid = false, bool WinCounted = false)
{
    private const string Key = "UnsettledResult";

    /// <summary>Null when every match has been paid out.</summary>
    public static UnsettledResult? Stored
    {
        get => SettingsStore.GetString(Key) is { Length: > 0 } json ? Parse(json) : null;
        set
        {
            if (value is null)
            {
                SettingsStore.Delete(Key);
            }
            else
            {
                SettingsStore.SetString(Key, JsonSerializer.Serialize(value));
            }
        }
    }

    /// <summary>The result that leaving the fight would give, behind the robots still in it.</summary>
    public static UnsettledResult OnLeaving(PvPArenaSO arena, Mode mode, int rank) =>
        new UnsettledResult(arena.index, mode, Rank: 0, IsVictory: false).LeavingAt(rank);

    /// <summary>A battle goes by rank: the first three places win.</summary>
    public UnsettledResult LeavingAt(int rank) => this with { Rank = rank, IsVictory = Mode == Mode.Battle && rank < 4 };

    private static UnsettledResult? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<UnsettledResult>(json);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The match left unfinished cannot be read, and is not paid out: {fault.Message}");
            return null;
        }
    }
}
