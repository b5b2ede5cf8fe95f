/*
 * Each tween reads its start from the material when it begins and writes back to that same
 * instance at every step.
 */
namespace Sparkpit.Engine.Animation;

/// <summary>Tweens of a material's colours. Their target is the material.</summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        public Tween TweenColor(Color to, float seconds) =>
            Tween.To(() => material.Color, value => material.Color = value, to, seconds).For(material);

        // Takes the colour anew at each write, so changes to red, green and blue made meanwhile
        // survive.
        public Tween TweenAlpha(float to, float seconds) =>
            Tween.To(() => material.Color.A, a => material.Color = material.Color.WithAlpha(a), to, seconds).For(material);

        public Tween TweenEmission(Color to, float seconds) =>
            Tween.To(() => material.Emission, value => material.Emission = value, to, seconds).For(material);
    }
}
