namespace Sparkpit.Engine.Animation;

/// <summary>
/// A change spread over time. It plays from the next tween update, so nothing happens inside the call that makes it, even
/// for 0 seconds. It reads its starting value when its delay is over, and ends silently when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private Ease _ease;
    private Curve? _curve;
    private int _plays = 1;
    private bool _backAndForth;
    private int _lap;
    private bool _begun;
    private bool _ended;
    private float _delay;
    private float _elapsed;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Seconds = seconds > 0 ? seconds : 0;
        Tweens.Add(this);
    }

    /// <summary>True until the tween has completed, been stopped or lost its target.</summary>
    public bool IsActive => !_ended && Target is not EngineObject { IsDestroyed: true };

    /// <summary>For a routine to yield: lasts while the tween is active.</summary>
    public Wait Ended => Wait.While(() => IsActive);

    internal object? Target { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal bool IsInSequence { get; set; }

    /// <summary>The delay and every repeat together.</summary>
    internal float TotalSeconds => _delay + (Seconds * _plays);

    private protected float Seconds { get; set; }

    /// <summary>Reports a number on its way from one value to another.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> apply) => To(() => from, apply, to, seconds);

    public static Tween To(Func<float> read, Action<float> write, float to, float seconds) =>
        new DelegateTween<float>(read, write, to, seconds, Maths.LerpUnclamped);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        new DelegateTween<Vector2>(read, write, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        new DelegateTween<Vector3>(read, write, to, seconds, Vector3.Lerp);

    public static Tween To(Func<Quaternion> read, Action<Quaternion> write, Quaternion to, float seconds) =>
        new DelegateTween<Quaternion>(read, write, to, seconds, Quaternion.Slerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        new DelegateTween<Color>(read, write, to, seconds, Color.LerpUnclamped);

    /// <summary>Ties the tween to an object: it dies with it, and <see cref="Tweens.StopTweens"/> finds it there.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Stretches the curve over the tween. The tween lands on its end value wherever the curve ends.</summary>
    public Tween Eased(Curve curve) => With(ref _curve, curve);

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    /// <summary>Plays this many times in all, by default without end, either from the top or back and forth.</summary>
    public Tween Repeated(int plays = int.MaxValue, bool backAndForth = false)
    {
        (_plays, _backAndForth) = (Math.Max(1, plays), backAndForth);
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Unscaled(bool unscaled = true)
    {
        IsUnscaled = unscaled;
        return this;
    }

    /// <summary>Called once the delay is over, before the first value is written.</summary>
    public Tween OnStart(Action? call) => With(ref _onStart, _onStart + call);

    /// <summary>Called after each value is written, the last one included.</summary>
    public Tween OnUpdate(Action? call) => With(ref _onUpdate, _onUpdate + call);

    public Tween OnComplete(Action? call) => With(ref _onComplete, _onComplete + call);

    /// <summary>Ends the tween where it stands, without its completion call.</summary>
    public void Stop() => _ended = true;

    /// <summary>Jumps to the end and makes the completion call, now. An endless tween is only stopped.</summary>
    public void Complete()
    {
        if (_plays != int.MaxValue)
        {
            Seek(TotalSeconds);
        }

        Stop();
    }

    internal void Advance(float delta) => Seek(_elapsed + delta);

    /// <summary>Moves to a time counted from the start of the delay.</summary>
    internal void Seek(float time)
    {
        _elapsed = time;
        if (time < _delay || !IsActive || !TryBegin())
        {
            return;
        }

        var isLast = time >= TotalSeconds;
        var laps = isLast ? _plays : (time - _delay) / Seconds;
        var lap = Math.Min((int)laps, _plays - 1);
        if (lap != _lap)
        {
            // Passing through both ends lets a sequence play out one lap and start the next afresh.
            Apply(Progress(_lap, 1));
            Apply(Progress(lap, 0));
            _lap = lap;
        }

        Apply(Progress(lap, isLast ? 1 : laps - lap));
        _onUpdate?.Invoke();
        if (isLast && IsActive)
        {
            Stop();
            _onComplete?.Invoke();
        }
    }

    /// <summary>Returns a tween that has begun to its starting value, ready to play again.</summary>
    internal void Rewind()
    {
        (_ended, _lap) = (false, 0);
        if (_begun && IsActive)
        {
            Apply(0);
        }
    }

    /// <summary>Reads the starting value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Writes the value for an eased progress: 0 at the start and exactly 1 at the end.</summary>
    private protected abstract void Apply(float progress);

    private bool TryBegin()
    {
        if (!_begun)
        {
            _begun = true;
            Begin();
            _onStart?.Invoke();
        }

        return IsActive;
    }

    private float Progress(int lap, float fraction)
    {
        var t = _backAndForth && lap % 2 == 1 ? 1 - fraction : fraction;
        return _curve is null || t >= 1 ? _ease.Evaluate(t) : _curve.Evaluate(t * _curve.EndTime);
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
