namespace Sparkpit.Engine.Animation;

/// <summary>Tweens of an entity's pose. Their target is the entity.</summary>
public static class EntityTweens
{
    extension(Entity entity)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => entity.Position, value => entity.Position = value, to, seconds).For(entity);

        public Tween TweenLocalY(float to, float seconds) => Tween
            .To(() => entity.LocalPosition.Y, y => entity.LocalPosition = entity.LocalPosition with { Y = y }, to, seconds)
            .For(entity);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => entity.LocalScale, value => entity.LocalScale = value, to, seconds).For(entity);

        public Tween TweenScale(float to, float seconds) => entity.TweenScale(new Vector3(to), seconds);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(() => entity.Rotation, value => entity.Rotation = value, to, seconds).For(entity);

        /// <summary>Turns the shortest way.</summary>
        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(() => entity.LocalRotation, value => entity.LocalRotation = value, to, seconds).For(entity);

        /// <summary>Turns to face a world point, as seen from where the entity stands now.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds, bool yawOnly = false)
        {
            var direction = yawOnly ? (point - entity.Position).Flat : point - entity.Position;
            var facing = direction.Normalized == Vector3.Zero ? entity.Rotation : Quaternion.LookRotation(direction);
            return entity.TweenRotation(facing, seconds);
        }

        /// <summary>One arc to a world point, <paramref name="height"/> above the straight line at its middle.</summary>
        public Tween TweenJump(Vector3 to, float height, float seconds) =>
            Jump(() => entity.Position, value => entity.Position = value, to, height, seconds).For(entity);

        /// <summary>Rattles in the local x-y plane, less and less, and ends where it began.</summary>
        public Tween TweenShake(float strength, float seconds, float shakesPerSecond = 10) => Wobble(
            () => entity.LocalPosition,
            value => entity.LocalPosition = value,
            t => strength * Rattle(t * seconds * shakesPerSecond * MathF.Tau),
            seconds).For(entity);
    }

    internal static Tween Jump(Func<Vector3> read, Action<Vector3> write, Vector3 to, float height, float seconds) =>
        new DelegateTween<Vector3>(
            read, write, to, seconds, (from, end, t) => Vector3.Lerp(from, end, t) + (Vector3.Up * (4 * height * t * (1 - t))));

    private static Tween Wobble(Func<Vector3> read, Action<Vector3> write, Func<float, Vector3> offset, float seconds)
    {
        var rest = Vector3.Zero;
        return Tween.Value(0, 1, seconds, t => write(rest + (offset(t) * (1 - t))))
            .OnStart(() => rest = read())
            .Eased(Ease.Linear);
    }

    // Two unrelated frequencies look random without drawing on the run's random numbers.
    private static Vector3 Rattle(float phase) => new(MathF.Sin(phase), 0.6f * MathF.Sin(phase * 1.37f), 0);
}
