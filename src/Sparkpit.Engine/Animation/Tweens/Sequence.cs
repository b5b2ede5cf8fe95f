namespace Sparkpit.Engine.Animation;

/// <summary>Tweens on one timeline, which plays, stops and repeats as a whole. Set each up fully before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _time;

    public Sequence(object? target = null)
        : base(target, 0) => Eased(Ease.Linear);

    /// <summary>Starts when everything added so far has ended.</summary>
    public Sequence Then(Tween tween) => At(Seconds, tween);

    /// <summary>Starts together with the tween added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence At(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _steps.Add((start, tween));
        _lastStart = start;
        Seconds = Math.Max(Seconds, start + tween.TotalSeconds);
        return this;
    }

    public Sequence ThenWait(float seconds)
    {
        Seconds += Math.Max(0, seconds);
        return this;
    }

    public Sequence ThenCall(Action call) => Then(new Sequence().OnComplete(call));

    private protected override void Apply(float progress)
    {
        var time = progress * Seconds;
        if (time < _time)
        {
            RewindTo(time);
        }

        _time = time;
        for (var i = 0; i < _steps.Count && IsActive; i++)
        {
            var (start, tween) = _steps[i];
            tween.Seek(time >= start + tween.TotalSeconds ? tween.TotalSeconds : time - start);
        }
    }

    private void RewindTo(float time)
    {
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            if (_steps[i].Start + _steps[i].Tween.TotalSeconds >= time)
            {
                _steps[i].Tween.Rewind();
            }
        }
    }
}
