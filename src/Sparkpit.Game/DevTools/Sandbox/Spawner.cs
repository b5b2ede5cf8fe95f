/*
 * Adds up frame time and, once timeToSpawn is reached, places an active copy at a random point
 * within randomRange, turned as this entity is.
 */
namespace Sparkpit.DevTools;

/// <summary>Makes a copy of a template near itself at intervals.</summary>
public sealed class Spawner : Component
{
    [Authored] public Template template = null!;
    [Authored] public float randomRange = 0.5f;
    [Authored] public float timeToSpawn = 4;

    private float timer;

    protected override void OnUpdate()
    {
        timer += Time.Delta;
        if (timer >= timeToSpawn)
        {
            // Starting again from zero drops any overshoot, so a long frame still makes just one
            // copy.
            timer = 0;
            var copy = Copier.Instantiate(template.Root);
            (copy.Position, copy.Rotation) = (Entity.Position + (Rng.InsideUnitSphere * randomRange), Entity.Rotation);
            copy.Active = true;
        }
    }
}
