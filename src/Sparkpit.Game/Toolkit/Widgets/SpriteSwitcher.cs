namespace Sparkpit.Toolkit;

/// <summary>Shows one of a list of sprites in an image.</summary>
public class SpriteSwitcher : Component
{
    [Authored] public Image imageTarget = null!;
    [Authored] public List<Sprite> sprites = [];

    public Image ImageTarget => imageTarget;

    /// <summary>An index beyond either end shows the sprite at that end.</summary>
    public void ChangeSprite(int spriteIndex)
    {
        if (sprites.Count > 0)
        {
            imageTarget.Sprite = sprites[Math.Clamp(spriteIndex, 0, sprites.Count - 1)];
        }
    }
}
