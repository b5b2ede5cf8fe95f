namespace Sparkpit.PvP;

/// <summary>
/// The top rows, and a section of rows round the player. That section waits at the foot of the board until its place in the
/// list scrolls up to it, and then moves with the list. Rows, the section and the scroll view all pivot on their top edges.
/// The player's row follows a new name or avatar at once, since the profile opens over the board.
/// </summary>
public sealed class Leaderboard : BusListener
{
    [Authored] public int topCount = 20;
    [Authored] public int rankCap = 200;
    [Authored] public LeaderboardManagerSO leaderboardManagerSO = null!;
    [Authored] public UiEntity rowParent = null!;

    /// <summary>Opaque, so that it hides the rows which it stands in for. A child of the board, like the scroll view.</summary>
    [Authored] public UiEntity playerSection = null!;
    [Authored] public LeaderboardRow playerRow = null!;

    /// <summary>A line over the section, shown only while it waits at the foot, apart from the list.</summary>
    [Authored] public Entity? playerSectionRule;
    [Authored] public UiEntity scrollView = null!;
    [Authored] public Template<LeaderboardRow> rowPrefab = null!;
    [Authored] public Template<LeaderboardRow>[] topRowPrefabs = [];
    [Authored] public Template<LeaderboardRow> sectionRowPrefab = null!;
    [Authored] public Template<LeaderboardRow> playerRowPrefab = null!;
    [Authored] public PPrefStringVariable playerName = null!;
    [Authored] public ItemManagerSO avatars = null!;

    private readonly List<LeaderboardRow> rows = [];
    private LeaderboardRow? mergeRow;
    private float basePlayerSectionLocalY;
    private Vector2 baseScrollViewSize;
    private Vector2 mergedScrollViewSize;

    public void Refresh()
    {
        if (rows.Count == 0)
        {
            GenerateEntries();
        }

        foreach (var (index, (row, entry)) in rows.Zip(leaderboardManagerSO.Entries).Index())
        {
            row.Show(index + 1, entry, entry.GetTotalNumOfPoints().RoundToInt());
        }

        UpdatePlayerSection();
    }

    protected override void OnStart()
    {
        Refresh();
        playerName.onValueChanged += HandleNameChanged;
        Listen(avatars.itemUsedEventCode.eventCode!, Refresh);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        playerName.onValueChanged -= HandleNameChanged;
    }

    private void HandleNameChanged(ValueDataChanged<string> _) => Refresh();

    protected override void OnLateUpdate()
    {
        var y = mergeRow is null
            ? basePlayerSectionLocalY
            : Math.Clamp(
                Entity.InverseTransformPoint(mergeRow.Entity.Position).Y, basePlayerSectionLocalY, scrollView.LocalPosition.Y);
        playerSection.LocalPosition = playerSection.LocalPosition with { Y = y };
        var merged = y > basePlayerSectionLocalY;
        scrollView.SizeDelta = merged ? mergedScrollViewSize : baseScrollViewSize;
        playerSectionRule?.Active = !merged;
    }

    private void GenerateEntries()
    {
        Layout.Rebuild(Entity.Rect);
        basePlayerSectionLocalY = playerSection.LocalPosition.Y;
        baseScrollViewSize = scrollView.SizeDelta;
        mergedScrollViewSize = baseScrollViewSize + new Vector2(0, playerSection.Size.Y);
        rows.AddRange(rowParent.GetAllInChildren<LeaderboardRow>(includeInactive: true));
        while (rows.Count < topCount)
        {
            rows.Add(rowPrefab.Instantiate(rowParent));
        }
    }

    private void UpdatePlayerSection()
    {
        var (entries, rank) = (leaderboardManagerSO.Entries, leaderboardManagerSO.PlayerRank);
        var section = playerSection.GetAllInChildren<LeaderboardRow>(includeInactive: true).ToList();
        var place = section.IndexOf(playerRow);
        var playerSectionMinRank = rank - place;
        for (var i = 0; i < section.Count; i++)
        {
            var isPlayer = i == place;
            var index = Math.Clamp(playerSectionMinRank + i, 0, entries.Count - 1);
            var row = ChangeRowType(
                section[i], topRowPrefabs.ElementAtOrDefault(index) ?? (isPlayer ? playerRowPrefab : sectionRowPrefab));
            index = isPlayer ? index : Math.Min(index, i + rankCap - place);
            row.RankCap = rankCap;
            row.Show(index + 1, entries[index], (int)entries[index].GetTotalNumOfPoints());

            // The champion stands alone, and nobody comes after the last.
            row.Entity.Active = isPlayer || (playerSectionMinRank >= 0 && playerSectionMinRank + i < entries.Count);
            playerRow = isPlayer ? row : playerRow;
        }

        mergeRow = rows.ElementAtOrDefault(Math.Max(0, playerSectionMinRank));
    }

    private LeaderboardRow ChangeRowType(LeaderboardRow old, Template<LeaderboardRow> template)
    {
        var row = template.Instantiate(playerSection);
        row.Entity.SiblingIndex = old.Entity.SiblingIndex;
        old.Entity.DestroyNow();
        return row;
    }
}
