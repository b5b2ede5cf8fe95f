/*
 * Shows one stat for both sides, rounded and coloured by which is higher. Setting either value
 * redraws both labels, since each colour depends on both values.
 */
namespace Sparkpit.Screens;

/// <summary>A row that sets one of the player's stats against the opponent's. Equal values both count as the higher.</summary>
public class KTPvPStatUI : Component
{
    [Authored] public KTStatID statID;
    [Authored] public Label playerStat = null!, opponentStat = null!;
    [Authored] public Image statIcon = null!;
    [Authored] public Color higherStatColor, lowerStatColor;
    [Authored] public KTStatIconMappingSO statIconMappingSO = null!;

    public KTStatID StatID => statID;

    public float PlayerStatValue
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    }

    public float OpponentStatValue
    {
        get;
        set
        {
            field = value;
            UpdateView();
        }
    }

    protected override void OnWake() => statIcon.Sprite = statIconMappingSO.GetStatIcon(statID);

    private void UpdateView()
    {
        Write(playerStat, PlayerStatValue, OpponentStatValue);
        Write(opponentStat, OpponentStatValue, PlayerStatValue);
    }

    /// <summary>
    /// The unrounded values are compared, so 10.4 against 10.2 gives two labels that both round to
    /// 10 but take different colours.
    /// </summary>
    private void Write(Label text, float value, float rival) =>
        (text.Text, text.Color) = (MathF.Round(value).ToRoundedText(), value >= rival ? higherStatColor : lowerStatColor);
}
