namespace Sparkpit.Toolkit;

/// <summary>Keeps a piece of a screen alive: it spins, throbs or bobs on unscaled time. Give it an entity of its own.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    [Authored] public float Spin;

    /// <summary>How much it grows and shrinks, as a fraction of its size.</summary>
    [Authored] public float Throb;

    /// <summary>How far it sways to either side, in canvas units.</summary>
    [Authored] public Vector2 Bob;

    /// <summary>Seconds to one throb or bob.</summary>
    [Authored] public float Period = 1.2f;

    private Vector2 _offset;

    protected override void OnUpdate()
    {
        var wave = MathF.Sin(Time.RealNow / Period * MathF.Tau);
        if (Spin != 0)
        {
            Entity.Rotate(Vector3.Back, Spin * Time.UnscaledDelta);
        }

        if (Throb != 0)
        {
            Entity.LocalScale = new Vector3(1 + (Throb * wave));
        }

        this.Rect.AnchoredPosition += (Bob * wave) - _offset;
        _offset = Bob * wave;
    }
}
