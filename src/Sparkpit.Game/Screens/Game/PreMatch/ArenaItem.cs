/*
 * Holds a picture that can be set and read back, and an outline that is animated on request.
 */
namespace Sparkpit.Screens;

/// <summary>A cell of the stage reel.</summary>
public class ArenaItem : Component
{
    private const float OutlineSeconds = 0.25f;
    private const float OutlineStartScale = 1.5f;

    [Authored] public Image _avatar = null!;
    [Authored] public Image _outLine = null!;

    public void SetUp(Sprite? sprite) => _avatar.Sprite = sprite;

    public Sprite? GetAvatar() => _avatar.Sprite;

    public void ShowOutline()
    {
        (_outLine.Enabled, _outLine.Alpha, _outLine.Entity.LocalScale) = (true, 0, new Vector3(OutlineStartScale));
        // Fades in while shrinking from 1.5 to 1, so the outline seems to close round the picture.
        _outLine.TweenAlpha(1, OutlineSeconds);
        _outLine.Entity.TweenScale(1, OutlineSeconds);
    }
}
