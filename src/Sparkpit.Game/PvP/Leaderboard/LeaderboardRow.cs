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
        ShowName(entry.name);
        medalText.Text = medals.ToPlainText() + CurrencyManager.Instance.GetCurrencySO(CurrencyType.Medal).TMPSprite;
        (avatar.Sprite, nationalFlagImage.Sprite) = (entry.avatar, entry.nationalFlag);
        avatarFrame?.Sprite = entry.avatarFrame ?? avatarFrame.Sprite;
    }

    /// <summary>
    /// A long name is cut to "..."; one of wide letters that sticks out even so loses more until it fits at the size of
    /// the other names: shrunk, its capitals would stand no taller than the small letters beside them.
    /// </summary>
    private void ShowName(string name)
    {
        const int Limit = PlayerNameInput.k_LeaderboardCharacterTruncate;
        (nameText.IsPlain, nameText.Text) = (true, Shortened(name, Limit));
        for (var kept = Math.Min(name.Length, Limit) - 1; kept > 0 && !FitsWhole(); kept--)
            nameText.Text = Shortened(name, kept);
    }

    private bool FitsWhole() => !nameText.Overflows && nameText.FittedFontSize >= nameText.FontSize;

    private static string Shortened(string name, int limit) =>
        name.Length <= limit ? name : name[..(char.IsHighSurrogate(name[limit - 1]) ? limit - 1 : limit)] + "...";
}
