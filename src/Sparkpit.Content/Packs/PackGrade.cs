using Sparkpit.Content.Catalogue;

namespace Sparkpit.Content.Packs;

/// <summary>One grade of pack as it is in the first arena. Later arenas multiply its cards, coins and guaranteed Epics.</summary>
public sealed record PackGrade(
    GachaPackType Type, float Chance, int Parts, (int Min, int Max) Coins, (int Min, int Max) Gems, int Epics, int Legendaries)
{
    public static PackGrade Classic => new(
        GachaPackType.Classic, Chance: 0.7f, Parts: 12, Coins: (80, 130), Gems: (2, 5), Epics: 0, Legendaries: 0)
    {
        Title = ("Classic Pack", "经典补给箱"),
        Odds = (Common: 0.87f, Epic: 0.12f, Legendary: 0.01f),
    };

    public static PackGrade Great => new(
        GachaPackType.Great, Chance: 0.24f, Parts: 24, Coins: (200, 300), Gems: (6, 12), Epics: 3, Legendaries: 0)
    {
        Title = ("Great Pack", "高级补给箱"),
        Odds = (Common: 0.87f, Epic: 0.11f, Legendary: 0.02f),
    };

    public static PackGrade Ultra => new(
        GachaPackType.Ultra, Chance: 0.06f, Parts: 44, Coins: (480, 680), Gems: (18, 30), Epics: 7, Legendaries: 1)
    {
        Title = ("Ultra Pack", "至尊补给箱"),
        Odds = (Common: 0.86f, Epic: 0.11f, Legendary: 0.03f),
    };

    public static IReadOnlyList<PackGrade> All => [Classic, Great, Ultra];

    public required Wording Title { get; init; }

    /// <summary>Of each part card beyond the guaranteed ones.</summary>
    public required (float Common, float Epic, float Legendary) Odds { get; init; }

    /// <summary>The 3D box that the unpack screen opens.</summary>
    public Template Box => PackModels.Box(Type);

    public Sprite Picture => PackModels.Picture(Type);

    /// <summary>Gives a pack this grade's look, and a name of the form "Title - Subtitle".</summary>
    public void Dress(GachaPack pack, Wording subtitle)
    {
        var name = new Wording($"{Title.English} - {subtitle.English}", $"{Title.Chinese} - {subtitle.Chinese}");
        pack.cardTemplates = Cards.Templates;
        pack.packTemplate = Box;
        pack.AddModule(new NameItemModule { m_DisplayName = name.ToTerm() });
        pack.AddModule(new MonoImageItemModule { m_ThumbnailImage = Picture });
    }
}
