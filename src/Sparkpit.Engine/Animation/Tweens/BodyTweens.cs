namespace Sparkpit.Engine.Animation;

/// <summary>Tweens that move a body through the physics world. Their target is the body.</summary>
public static class BodyTweens
{
    /// <inheritdoc cref="EntityTweens.TweenJump"/>
    public static Tween TweenJump(this Body body, Vector3 to, float height, float seconds) =>
        EntityTweens.Jump(() => body.Position, body.MovePosition, to, height, seconds).For(body);
}
