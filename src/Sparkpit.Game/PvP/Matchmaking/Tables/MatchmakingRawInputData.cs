namespace Sparkpit.PvP;

/// <summary>The run of matches that follows each turn in the player's fortunes. A code picks a row and a place.</summary>
public sealed class MatchmakingRawInputData : ICheckable
{
    public const int LostRow = 10;
    public const int UpgradeRow = 20;
    public const int WinRow = 30;
    public const int NeutralRow = 40;
    private const int RowWidth = 10;

    [Authored] public MatchmakingRawInput[] lostConditionList = [];
    [Authored] public MatchmakingRawInput[] upgradeConditionList = [];
    [Authored] public MatchmakingRawInput[] winConditionList = [];
    [Authored] public MatchmakingRawInput[] emptyConditionList = [];

    /// <summary>A code that addresses nothing gives the first neutral input.</summary>
    public MatchmakingRawInput At(int code)
    {
        var column = code % RowWidth;
        MatchmakingRawInput[] row = (code - column) switch
        {
            LostRow => lostConditionList,
            UpgradeRow => upgradeConditionList,
            WinRow => winConditionList,
            NeutralRow => emptyConditionList,
            _ => [],
        };
        return row.ElementAtOrDefault(column) ?? emptyConditionList[0];
    }

    public void Check(ContentReport report) => report.Require(emptyConditionList.Length > 0, "the neutral row is empty");
}
