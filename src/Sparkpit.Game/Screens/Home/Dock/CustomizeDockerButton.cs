/*
 * Replaces both looks of DockerButton with authored sizes, colours and icon poses. Neither
 * override calls the base method, so each must raise its own signal, and the outline is left
 * untouched. The dock calls Select and Deselect in the same way as on the base class.
 */
namespace Sparkpit.Screens;

/// <summary>A dock button with a size, two colours and an icon pose of its own for each state.</summary>
public class CustomizeDockerButton : DockerButton
{
    [Authored] public Vector2 selectedSize;
    [Authored] public Vector2 unSelectedSize;

    /// <summary>X while not selected, Y while selected; likewise <see cref="buttonIconY"/>.</summary>
    [Authored] public Vector2 buttonIconScale = Vector2.One;
    [Authored] public Vector2 buttonIconY;
    [Authored] public UiEntity rectTransform = null!;
    [Authored] public Image mainImage = null!;
    [Authored] public Color firstColor;
    [Authored] public Color selectedInsideColor;
    [Authored] public Color unselectedInsideColor;

    public override void Select(bool isForceSelect = false)
    {
        displayText.Entity.Active = true;
        layoutElement.TweenMinSize(selectedSize, TweenSeconds);
        // Changes the height alone and keeps the width that Deselect left.
        rectTransform.SizeDelta = rectTransform.SizeDelta with { Y = selectedSize.Y };
        mainImage.Color = selectedColor;
        PoseIcon(selectedSprite, buttonIconScale.Y, buttonIconY.Y);
        insideImage.TweenColor(selectedInsideColor, TweenSeconds);
        onClickEvent.Raise();
    }

    public override void Deselect()
    {
        displayText.Entity.Active = false;
        layoutElement.TweenMinSize(unSelectedSize, TweenSeconds);
        // One number fills both axes, making a square: an unSelectedSize of (90, 110) gives 110 by
        // 110, and selecting with a height of 140 then gives 110 by 140.
        rectTransform.SizeDelta = new Vector2(unSelectedSize.Y);
        mainImage.Color = firstColor;
        PoseIcon(normalSprite, buttonIconScale.X, buttonIconY.X);
        insideImage.TweenColor(unselectedInsideColor, TweenSeconds);
        onDeselectEvent.Raise();
    }

    private void PoseIcon(Sprite sprite, float scale, float height)
    {
        buttonIcon.Sprite = sprite;
        buttonIcon.Entity.TweenScale(scale, TweenSeconds);
        buttonIcon.Entity.TweenLocalY(height, TweenSeconds);
    }
}
