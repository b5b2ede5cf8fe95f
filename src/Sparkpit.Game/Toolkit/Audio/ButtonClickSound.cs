namespace Sparkpit.Toolkit;

/// <summary>Plays a sound whenever the button or switch on its entity is clicked.</summary>
public sealed class ButtonClickSound : Component, IClickHandler
{
    [Authored] public float m_Volumn = 1;
    [Authored] public SoundID m_SoundEnum = GeneralSFX.UITapButton;

    /// <summary>A switch's click: one that code makes is not heard.</summary>
    public void OnClick(PointerEvent pointer)
    {
        if (Entity.Get<Toggle>() is { IsUsable: true })
        {
            Play();
        }
    }

    protected override void OnStart() => Entity.Get<Button>()?.Clicked.Add(Play);

    private void Play() => SoundManager.Instance?.PlaySFX(m_SoundEnum, m_Volumn);
}
