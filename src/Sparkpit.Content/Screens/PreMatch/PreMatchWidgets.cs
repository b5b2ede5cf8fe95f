using Sparkpit.Content.Art;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>The pieces that the screens before a duel, a battle and a boss fight share.</summary>
public static class PreMatchWidgets
{
    /// <summary>Above the fight's own screens.</summary>
    public const int Order = 20;

    public const float NameCardWidth = 400, NameCardHeight = 290;

    extension(UiEntity parent)
    {
        /// <summary>A face on a tile, over a plate with the flag and the name.</summary>
        public KTPvPPlayerNameUI NameCard(string name, At at, Swatch side)
        {
            var card = parent.Box(name, at);
            var tile = card.Plate("Tile", At.Top(212, 220), side).Rect;
            var plate = card.Plate("Plate", At.BottomStrip(88), side).Rect;
            var label = plate.Caption("Name", At.Inset(96, 10, 20, 0), "", 42);
            label.IsPlain = true;
            return card.Add(new KTPvPPlayerNameUI
            {
                avatar = tile.Icon("Avatar", At.Inset(14, 22, 14, 14), Icons.Player),
                flagIcon = plate.Icon("Flag", At.Left(66, 50).By(22, 4), Icons.Flag),
                nameTMP = label,
            });
        }

        /// <summary>A blazing "VS".</summary>
        public void Versus(At at) => parent.Sunburst(at, Theme.GoldText.WithAlpha(0.7f))
            .Text("Versus", At.Center(240, 180).By(-6, 4), Words.Term("PreMatch-Versus"), 136, TextStyles.Blazing, Theme.GoldText)
            .Entity.Add(new IdleMotion { Throb = 0.05f, Period = 0.7f });

        /// <summary>The player's card on the left and the opponent's on the right.</summary>
        public (KTPvPPlayerNameUI Player, KTPvPPlayerNameUI Opponent) FaceOff()
        {
            parent.Versus(At.Center(420, 420).By(0, 20));
            return (
                parent.NameCard("Player", At.Left(NameCardWidth, NameCardHeight), Swatch.Blue),
                parent.NameCard("Opponent", At.Right(NameCardWidth, NameCardHeight), Swatch.Red));
        }

        /// <summary>Seconds beside a clock. The whole is the label's parent.</summary>
        public Label Stopwatch(At at) => parent.Counter("Stopwatch", at, Icons.Clock, "0").Value;

        public Label Prize(At at, Words heading)
        {
            var root = parent.Box("Prize", at);
            root.Caption("Heading", At.TopStrip(44).By(24, 0), heading, 34, Theme.MutedText);
            return root.Counter("Coins", At.Bottom(at.SizeDelta.X, 84), Icons.Coin, "0").Value;
        }

        /// <summary>The line that counts down to the start.</summary>
        public Label StartsIn(At at) =>
            parent.Text("Countdown", at, Words.Term("PreMatch-StartsIn"), 88, TextStyles.Blazing, Theme.GoldText);

        /// <summary>A dark band under hazard tape, along the foot of the screen.</summary>
        public UiEntity Footer(float height = 230)
        {
            var footer = parent.Image("Footer", At.BottomStrip(height), null, Theme.Panel).Rect;
            footer.HazardTape(At.TopStrip(36).By(0, 18));
            return footer;
        }
    }
}
