namespace Sparkpit.PvP;

/// <summary>One contestant on the leaderboard.</summary>
public sealed class LeaderboardRow : Component
{
    [Authored] public Label rankText = null!;
    [Authored] public Label nameText = null!;
    [Authored] public Label medalText = null!;
    [Authored] public Image avatar = null!;
    [Authored] public Image? avatarFrame;
    [Authored] public Image nationalFlagImage = null!;

    /// <summary>Any worse rank is shown as this one and a plus.</summary>
    [Authored] public int RankCap { get; set; } = 200;

    /// <param name="rank">From 1.</param>
    public void Show(int rank, PersonalInfo entry, int medals)
    {
        rankText.Text = rank > RankCap ? $"#{RankCap}+" : $"#{rank}";
        (nameText.IsPlain, nameText.Text) = (true, Shortened(entry.name));
        medalText.Text = medals.ToPlainText() + CurrencyManager.Instance.GetCurrencySO(CurrencyType.Medal).TMPSprite;
        (avatar.Sprite, nationalFlagImage.Sprite) = (entry.avatar, entry.nationalFlag);
        avatarFrame?.Sprite = entry.avatarFrame ?? avatarFrame.Sprite;
    }

    private static string Shortened(string name)
    {
        const int Limit = PlayerNameInput.k_LeaderboardCharacterTruncate;
        return name.Length <= Limit ? name : name[..(char.IsHighSurrogate(name[Limit - 1]) ? Limit - 1 : Limit)] + "...";
    }
}
