namespace Sparkpit.Toolkit;

/// <summary>Makes its entity pop in and shrink away in step with a group's alpha, whoever is fading that group.</summary>
public sealed class ScaleWithFade : Component
{
    private static readonly Curve s_scaleByAlpha = Curve.Smooth((0, 0.7f), (0.85f, 1.04f), (1, 1));

    [Authored] public CanvasGroup Group = null!;

    private float _followedAlpha = 1;

    protected override void OnLateUpdate()
    {
        if (_followedAlpha != Group.Alpha)
        {
            _followedAlpha = Group.Alpha;
            Entity.LocalScale = new Vector3(s_scaleByAlpha.Evaluate(_followedAlpha));
        }
    }
}
