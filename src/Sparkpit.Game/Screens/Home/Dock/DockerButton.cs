/*
 * Switches a dock button between its selected and resting looks and finds the panel it opens.
 * DockerController calls Select on the new button and Deselect on the old one, then hides and
 * shows their DockerTab panels. OnWake records the authored colours, so it has to run before the
 * first Select starts to tween them.
 */
namespace Sparkpit.Screens;

/// <summary>A dock button that widens, lights its outline and shows its name while it is selected.</summary>
public class DockerButton : Component, IDockerButton
{
    protected const float TweenSeconds = 0.25f;

    private const float SelectedIconScale = 1.3f;
    private const float SelectedInsideScale = 0.96f;
    private const float SelectedWidth = 120;

    [Authored] public Signal onClickEvent = new();
    [Authored] public Signal onDeselectEvent = new();
    [Authored] public ButtonType buttonType;
    [Authored] public EventCode eventCode = null!;
    [Authored] public Color selectedColor = Color.White;
    [Authored] public Image buttonIcon = null!;
    [Authored] public Image? outlineImg;
    [Authored] public Label displayText = null!;
    [Authored] public LayoutElement layoutElement = null!;
    [Authored] public Image insideImage = null!;
    [Authored] public Sprite normalSprite = null!;
    [Authored] public Sprite selectedSprite = null!;

    private Color firstIconColor;
    private Color firstOutlineColor;
    private DockerTab? dockerTab;
    private Button? button;

    public virtual ButtonType ButtonType => buttonType;

    public virtual EventCode EventCode => eventCode;

    /// <summary>
    /// Matched to the panel by buttonType, inactive ones included. A found panel is kept; a miss is
    /// not, so the next read searches the scene again.
    /// </summary>
    public virtual DockerTab? DockerTab => dockerTab ??=
        Scenes.FindAll<DockerTab>(includeInactive: true).FirstOrDefault(tab => tab.buttonType == buttonType);

    public virtual Button Button => button ??= Entity.Require<Button>();

    /// <summary>
    /// The isForceSelect argument makes no difference here.
    /// </summary>
    public virtual void Select(bool isForceSelect = false)
    {
        displayText.Entity.Active = true;
        // Starts again from half size and fully transparent, so the name pops in the same way on
        // each selection.
        displayText.Entity.LocalScale = new Vector3(0.5f);
        displayText.Entity.TweenScale(1, TweenSeconds);
        displayText.Color = Color.Clear;
        displayText.TweenColor(selectedColor, TweenSeconds);
        buttonIcon.Sprite = selectedSprite;
        outlineImg?.TweenColor(selectedColor, TweenSeconds);
        insideImage.Entity.TweenScale(SelectedInsideScale, TweenSeconds);
        buttonIcon.Entity.TweenScale(SelectedIconScale, TweenSeconds);
        // Asks for a width of 120 and no minimum height; Deselect tweens both back to zero.
        layoutElement.TweenMinSize(new(SelectedWidth, 0), TweenSeconds);
        onClickEvent.Raise();
    }

    public virtual void Deselect()
    {
        displayText.Entity.Active = false;
        buttonIcon.Sprite = normalSprite;
        displayText.TweenColor(firstIconColor, TweenSeconds);
        outlineImg?.TweenColor(firstOutlineColor, TweenSeconds);
        layoutElement.TweenMinSize(Vector2.Zero, TweenSeconds);
        buttonIcon.Entity.TweenScale(1, TweenSeconds);
        insideImage.Entity.TweenScale(1, TweenSeconds);
        onDeselectEvent.Raise();
    }

    protected override void OnWake()
    {
        firstIconColor = buttonIcon.Color;
        // Without an outline the colour is just a filler, since Deselect skips the outline tween
        // too.
        firstOutlineColor = outlineImg?.Color ?? Color.Clear;
    }
}
