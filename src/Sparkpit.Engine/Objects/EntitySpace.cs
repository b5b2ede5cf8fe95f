namespace Sparkpit.Engine;

/// <summary>Directions of an entity, and conversions between its space and the world's. Angles are in degrees.</summary>
public static class EntitySpace
{
    extension(Entity entity)
    {
        public Vector3 Right => entity.Rotation * Vector3.Right;

        public Vector3 Up => entity.Rotation * Vector3.Up;

        public Vector3 Forward
        {
            get => entity.Rotation * Vector3.Forward;
            set => entity.Rotation = Quaternion.LookRotation(value);
        }

        public Vector3 EulerAngles
        {
            get => entity.Rotation.EulerAngles;
            set => entity.Rotation = Quaternion.Euler(value);
        }

        public Vector3 LocalEulerAngles
        {
            get => entity.LocalRotation.EulerAngles;
            set => entity.LocalRotation = Quaternion.Euler(value);
        }

        public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, entity.LocalToWorld);

        /// <summary>An axis that is scaled to nothing maps to 0.</summary>
        public Vector3 InverseTransformPoint(Vector3 world)
        {
            var inParent = entity.Parent?.InverseTransformPoint(world) ?? world;
            var local = entity.LocalRotation.Inverted * (inParent - entity.LocalPosition);

            // Nearly every entity is unscaled, and a division by one gives back what it divides: this runs for every level
            // above each body, each time a body is shown.
            return entity.LocalScale == Vector3.One ? local : local.DividedOrZero(entity.LocalScale);
        }

        public Vector3 TransformDirection(Vector3 local) => entity.Rotation * local;

        public Vector3 InverseTransformDirection(Vector3 world) => entity.Rotation.Inverted * world;

        public void SetPose(Vector3 position, Quaternion rotation)
        {
            entity.Position = position;
            entity.Rotation = rotation;
        }

        public void LookAt(Vector3 point) => entity.Forward = point - entity.Position;

        /// <summary>Turns about one of the entity's own axes.</summary>
        public void Rotate(Vector3 localAxis, float degrees) =>
            entity.LocalRotation = Quaternion.Normalize(entity.LocalRotation * Quaternion.AngleAxis(degrees, localAxis));
    }
}
