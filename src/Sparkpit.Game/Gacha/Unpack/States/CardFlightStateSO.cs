/*
 * Holds the card effect that the flights share. Setup creates it inactive and records its authored
 * place, FlyFrom tweens it to that place plus the controller's card offset, and StateDisable stops
 * it and puts it back. Subclasses choose the starting height and when the particles play. The same
 * rect is handed to the transitions, which can watch it for arrival.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>A card, still face down, flies to the middle of the screen.</summary>
public abstract class CardFlightStateSO : UnpackStateSO
{
    [Authored] public float cardJumpOutDuration = 0.3f;
    [Authored] public float startYOffset = 800;
    [Authored] public Template<ParticleSystem> cardEffectTemplate = null!;

    private Vector2 _destination;

    protected ParticleSystem CardEffect { get; private set; } = null!;

    protected override object[] Setup()
    {
        CardEffect = CreateInactive(cardEffectTemplate, Controller.FXCanvas);
        _destination = CardEffect.Rect.AnchoredPosition;
        return [CardEffect.Rect];
    }

    protected Tween FlyFrom(float height)
    {
        Controller.UnpackUICanvasGroup.Alpha = 1;
        CardEffect.Entity.Active = true;
        // A tween left from an earlier flight would compete with the new one for the position.
        CardEffect.Entity.StopTweens();
        var destination = _destination + Controller.CardOffset;
        CardEffect.Rect.AnchoredPosition = destination + new Vector2(0, height);
        return CardEffect.Rect.TweenAnchoredPosition(destination, cardJumpOutDuration);
    }

    protected override void StateDisable()
    {
        CardEffect.Entity.StopTweens();
        CardEffect.Rect.AnchoredPosition = _destination;
        CardEffect.Stop();
        CardEffect.Entity.Active = false;
    }
}
