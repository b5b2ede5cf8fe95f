namespace Sparkpit.Engine.Animation;

/// <summary>Tweens whatever a pair of delegates reads and writes.</summary>
internal sealed class DelegateTween<T>(Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> blend)
    : Tween(null, seconds)
{
    private T _from = default!;

    private protected override void Begin() => _from = read();

    private protected override void Apply(float progress) => write(progress == 1 ? to : blend(_from, to, progress));
}
