/*
 * Entering counts the card off, plays the burst for its rarity and fills the card's face, with
 * both views shifted by the controller's card offset. The tap hint then waits for the least
 * showing time and for the card to report that its animation ended. The transitions are given the
 * same card and time, so they hold back taps by the same two tests.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>Turns a card face up, in a burst that tells its rarity.</summary>
public sealed class ShowingCardStateSO : UnpackStateSO
{
    [Authored] public float minShowingCardTime = 1;
    [Authored] public Template<AbstractCardController> cardTemplate = null!;

    /// <summary>For any other card, for an Epic, and for a Legendary.</summary>
    [Authored] public List<Template<ParticleSystem>> explosionTemplates = [];

    private AbstractCardController _card = null!;
    private List<ParticleSystem> _explosions = [];
    private Vector2 _cardPlace, _explosionPlace;
    private float _timer;

    protected override object[] Setup()
    {
        _card = CreateInactive(cardTemplate, Controller.UnpackUICanvasGroup.Entity);
        _explosions = explosionTemplates.ConvertAll(template => CreateInactive(template, Controller.FXCanvas));
        (_cardPlace, _explosionPlace) = (_card.Rect.AnchoredPosition, _explosions.FirstOrDefault()?.Rect.AnchoredPosition ?? default);
        return [_card, minShowingCardTime];
    }

    protected override void StateEnable()
    {
        _timer = 0;
        if (Controller.CurrentGroupedCard is not { } group)
        {
            // With no group there is no animation to wait for, and the transitions would refuse
            // every tap while this flag was false.
            _card.IsAnimationEnded = true;
            return;
        }

        // Counted on entry, so the transitions see what is left after this card: the last one
        // brings 1 down to 0, and the tap then leads to the summary.
        Controller.RemainingItemAmount--;
        // The index follows the authored order of explosionTemplates, so a Legendary needs at
        // least three entries in that list.
        var explosion = _explosions[group.representativeCard.GetRarityType() switch
        {
            RarityType.Legendary => 2,
            RarityType.Epic => 1,
            _ => 0,
        }];
        explosion.Rect.AnchoredPosition = _explosionPlace + Controller.CardOffset;
        explosion.Entity.Active = true;
        explosion.Play();
        _card.Rect.AnchoredPosition = _cardPlace + Controller.CardOffset;
        _card.Entity.Active = true;
        _card.Setup(group, isInSummary: false);
        Controller.TapCTA.HideHint();
        SoundManager.Instance.PlaySFX(GeneralSFX.UICardFlip);
    }

    protected override void StateUpdate()
    {
        if (_timer >= minShowingCardTime && _card.IsAnimationEnded)
        {
            Controller.TapCTA.ShowHint();
        }

        _timer += Time.Delta;
    }

    protected override void StateDisable()
    {
        foreach (var explosion in _explosions)
        {
            explosion.Stop();
            explosion.Entity.Active = false;
        }

        (_card.IsAnimationEnded, _card.Entity.Active) = (true, false);
        Controller.TapCTA.HideHint();
    }
}
