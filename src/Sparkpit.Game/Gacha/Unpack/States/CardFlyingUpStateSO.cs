/*
 * Starts the pack's opening and its shaking sound at once, and sends the card up from below after
 * a delay that lets the opening play first. The first card of a sub-pack uses the first-open
 * trigger and announces the sub-pack, while later cards use the plain open trigger.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>The pack shakes, opens, and throws out its next card.</summary>
public sealed class CardFlyingUpStateSO : CardFlightStateSO
{
    /// <summary>An opening that a tap has cut short plays out at this speed.</summary>
    private const float HurriedSpeed = 3;

    [Authored] public float delayToFirstOpenCard = 0.4f;
    [Authored] public float delayToOpenCard = 0.7f;

    private AbstractPack? _bag;

    protected override void StateEnable()
    {
        var isFirstCard = Controller.CurrentShowingCardIndex == 0;
        _bag = Controller.PackInstance;
        // Leaving this state raises the speed to 3, so each entry has to bring it back to 1.
        _bag?.packAnimator.SetFloat(AbstractPack.OpenSpeed, 1);
        if (isFirstCard)
        {
            _bag?.OpenForTheFirstTime();
            GameEventHandler.Invoke(UnpackEventCode.OnOpenSubPackStart, Controller.CurrentSubPackInfo);
        }
        else
        {
            _bag?.packAnimator.SetTrigger(AbstractPack.OpenTrigger);
        }

        SoundManager.Instance.PlaySFX(GeneralSFX.UIBoxShaking);
        // The card is placed below its destination immediately, 800 units at the default offset;
        // the particles and the opening sound wait for the delayed tween to start.
        FlyFrom(-startYOffset).Delayed(isFirstCard ? delayToFirstOpenCard : delayToOpenCard).OnStart(() =>
        {
            CardEffect.Play();
            SoundManager.Instance.PlaySFX(GeneralSFX.UIOpenBox);
        });
    }

    protected override void StateDisable()
    {
        _bag.OrNull()?.packAnimator.SetFloat(AbstractPack.OpenSpeed, HurriedSpeed);
        base.StateDisable();
    }
}
