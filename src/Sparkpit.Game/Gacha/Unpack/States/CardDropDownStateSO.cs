namespace Nimbrel.UnpackAnimation;

/// <summary>A loose card drops in from above.</summary>
public sealed class CardDropDownStateSO : CardFlightStateSO
{
    protected override void StateEnable()
    {
        FlyFrom(startYOffset);
        CardEffect.Play();
    }
}
