/*
 * Builds the row of four figures and passes their labels to one CharacterInfoUI, which writes to
 * them. Power has a readout of its own because it shows a pair of numbers, "0/0", where the others
 * show one. The notice about too much power is handed over as a template and starts transparent.
 */
using Sparkpit.Content.Art;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The previewed robot's score, health, attack and power.</summary>
public static class RobotTotals
{
    public const float Height = 76;

    private const float Width = 234;

    public static Template<CanvasGroup> OverPowerNotice => Template.Define(() =>
    {
        var root = At.Center(720, 120).Create("Over power");
        var slab = root.Plate("Slab", At.Fill, Swatch.Red).Rect;
        slab.Icon("Icon", At.Left(110, 110).By(20, 6), Icons.Power);
        slab.Title("Text", At.Inset(130, 10, 36, 0), Words.Term("Garage-OverPower"), 56);
        return root.Add(new CanvasGroup { Alpha = 0 });
    });

    /// <summary>
    /// The box made for the notice has no size: it just marks a point 400 below the top of the
    /// panel.
    /// </summary>
    public static void AddTo(UiEntity panel, At at)
    {
        var row = panel.Row("Totals", at);
        var size = At.Size(Width, Height);
        row.Add(new CharacterInfoUI
        {
            overallScore = row.Counter("Score", size, Icons.Score, "0").Value,
            HP = row.Counter("Health", size, Icons.Health, "0").Value,
            Atk = row.Counter("Attack", size, Icons.Attack, "0").Value,
            Power = PowerReadout(row.Box("Power", size)),
            notEnoughPopUpTransform = panel.Box("Over power place", At.Top(0, 0).By(0, -400)),
            notEnoughPopUp = OverPowerNotice,
        });
    }

    private static Label PowerReadout(UiEntity root)
    {
        // The slab starts at 76 / 2 = 38, so the icon, 95 wide, hangs over its left end.
        root.Plate("Slab", At.Inset(Height / 2, -4, 0, 0), Swatch.White).DetailScale = 0.8f;
        root.Icon("Icon", At.Left(Height * 1.25f, Height * 1.25f).By(-8, 0), Icons.Power);
        return root.Text("Value", At.Inset(Height + 4, 4, 16, 0), "0/0", 42, TextStyles.Strong, Color.Black);
    }
}
