namespace Sparkpit.DevTools;

/// <summary>Sends a shower of gems from one place on the screen to another.</summary>
public sealed class TestCurrecyEmitter : Component
{
    private const int Icons = 50;

    [Authored] public Entity source = null!;
    [Authored] public Entity destination = null!;

    public void Play() => CurrencyManager.Instance.currencyIconsEmitter
        .CreateEmission(CurrencyType.Premium, source.Position, destination.Position, Icons,
            emitDuration: 1, moveDuration: 0.5f, startRadius: 200, endRadius: 0)
        .RadiateEmit();
}
