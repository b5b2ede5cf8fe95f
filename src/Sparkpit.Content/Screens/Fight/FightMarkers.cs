using Sparkpit.Content.Art;
using Sparkpit.Content.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>What follows the robots about: health bars, damage numbers and arrows.</summary>
public static class FightMarkers
{
    /// <summary>
    /// Which labels keep their place when two would meet: the countdown's words, which stand still on the screen, then names,
    /// and damage numbers last.
    /// </summary>
    public const int CountdownRank = -1, BarRank = 0, BoosterRank = 1, CoinsRank = 2, DamageRank = 3;

    public static Template<HealthBar> Bar => Template.Define(() =>
    {
        var root = At.Size(210, 84).Pivoted(0.5f, 0).Create("Health bar");
        root.Add(new WorldLabel { rank = FightMarkers.BarRank, keepsApartFromItsRank = true });

        // The bar fades itself out off the screen, and the layout may hide the whole of it.
        var shown = root.Box("Shown", At.Fill);
        var row = shown.Row("Contestant", At.Top(210, 44), spacing: 10);
        var flag = row.Icon("Flag", At.Size(46, 34), null);
        flag.Entity.Add(new LayoutElement { PreferredSize = new Vector2(46, 34) });
        var name = row.Caption("Name", At.Size(160, 44), "", 32);
        name.IsPlain = row.Require<RowLayout>().ControlWidth = true;
        return root.Add(new HealthBar
        {
            group = shown.Add(new CanvasGroup()),
            filler = shown.FillBar("Health", At.BottomStrip(36), Swatch.White),
            offset = new Vector3(0, 2.6f, 0),
            localPlayerHealthColor = Color.Hex(0x6BF03A),
            opponentPlayerHealthColor = Color.Hex(0xFF4048),
            playerName = name,
            playerFlagIcon = flag,
            horizontalLayoutGroup = row.Require<RowLayout>(),
            contentSizeFitter = row.Add(new SizeFitter { Width = SizeFit.Preferred }),
        });
    });

    public static Template<Label> DamageNumber => Template.Define(() =>
    {
        var number = Number("Damage", "0", 96);
        number.Entity.Add(new WorldLabel { rank = FightMarkers.DamageRank, keepsBerth = true });
        return number;
    });

    public static Template<ArrowIndicator> Arrow => Template.Define(() =>
    {
        var head = Profile.Symmetric((0, 0.45f), (0.9f, 0), (0, 1.4f));

        // It is see-through, so the rim must come first to be drawn under the head.
        var shape = Solids.Flat(head.Scaled(1.4f, 1.4f).At(0, -0.28f), Finishes.Matt(0xFFFFFF))
            + Solids.Flat(head, Finishes.Matt(0xFF3B30)).At(0, 0.02f, 0);
        var root = new Entity("Opponent arrow");
        var look = new Material { Shading = Shading.Unlit, Blend = Blend.Alpha, Color = Color.White.WithAlpha(0) };
        var arrow = root.Show("Arrow", shape.ToMesh(shade: 0), look, new Vector3(0, 0, 2.7f));
        arrow.CastsShadow = false;
        return root.Add(new ArrowIndicator { arrow = arrow });
    });

    /// <summary>Gold figures on a rectangle of their own.</summary>
    public static Label Number(string name, string text, float size) => At.Size(size * 6, size * 1.4f).Create(name)
        .Add(new Label
        {
            Text = text,
            FontSize = size,
            Style = TextStyles.Blazing,
            Color = Theme.GoldText,
            Alignment = Alignment.Center
        });
}
