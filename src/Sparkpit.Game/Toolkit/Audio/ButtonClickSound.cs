namespace Sparkpit.Toolkit;

/// <summary>Plays a sound whenever the button on its entity is clicked.</summary>
public sealed class ButtonClickSound : Component
{
    [Authored] public float m_Volumn = 1;
    [Authored] public SoundID m_SoundEnum = GeneralSFX.UITapButton;

    protected override void OnStart() => Entity.Get<Button>()?.Clicked.Add(Play);

    private void Play() => SoundManager.Instance?.PlaySFX(m_SoundEnum, m_Volumn);
}
