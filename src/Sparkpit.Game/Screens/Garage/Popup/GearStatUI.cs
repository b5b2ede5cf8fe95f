namespace Sparkpit.Screens;

/// <summary>One stat of a part, and what the next level adds. A stat of nothing is left out.</summary>
public class GearStatUI : Component
{
    [Authored] public Label statValueText = null!;
    [Authored] public Label nextStatValueText = null!;

    public void UpdateStat(float current, float next)
    {
        (Entity.Active, nextStatValueText.Entity.Active) = (current > 0, current < next);
        statValueText.Text = current.ToRoundedText();
        nextStatValueText.Text = $"+{(next - current).ToRoundedText()}";
    }
}
