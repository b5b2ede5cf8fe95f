/*
 * Drives one shared box through static members that act on the singleton's Instance. Show makes
 * the box touchable and fades it in; a click goes to Answer, which either hides the box and
 * announces the click after the fade, or announces it at once and leaves the box up for the caller
 * to hide. A hide ends in FinishHiding, which clears the title, message and custom content and
 * drops the subscribers, so these have to be set again for the next showing. Button texts stay
 * until changed.
 */
namespace Nimbrel.UI;

/// <summary>
/// The game's one modal message box. Callers set its texts, subscribe, and show it; hiding drops the subscribers.
/// </summary>
public class MessageManager : Singleton<MessageManager>
{
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Far above ForceClickUI's 998, so by default the box also covers a forced click.
    /// </summary>
    [Authored] public int sortingOrder = short.MaxValue;
    [Authored] public Canvas canvas = null!;
    [Authored] public CanvasGroup canvasGroup = null!;
    [Authored] public Label titleText = null!;
    [Authored] public Label messageText = null!;
    [Authored] public Button positiveBtn = null!;
    [Authored] public Label positiveText = null!;
    [Authored] public Button negativeBtn = null!;
    [Authored] public Label negativeText = null!;

    private static readonly PerRun<Action<ClickedEventData>?> s_listeners = new();
    private static readonly PerRun<bool> isAutoHide = new();
    private static readonly PerRun<float> defaultMessageTextSize = new();
    private static readonly PerRun<UiEntity?> customContent = new();

    /// <summary>With auto-hide the click is announced once the box has faded out, and otherwise at once.</summary>
    public static event Action<ClickedEventData> OnButtonClicked
    {
        add => s_listeners.Value += value;
        remove => s_listeners.Value -= value;
    }

    public static Canvas Canvas => Instance.canvas;

    public static CanvasGroup CanvasGroup => Instance.canvasGroup;

    public static string Title
    {
        get => Instance.titleText.Text;
        // Upper case follows the given culture: in Turkish, i becomes a dotted capital. Reading
        // the title back gives the changed text, and a null value throws.
        set => Instance.titleText.Text = value.ToUpper(Translations.Culture);
    }

    public static string Message
    {
        get => Instance.messageText.Text;
        set => Instance.messageText.Text = value;
    }

    public static float MessageTextSize
    {
        get => Instance.messageText.FontSize;
        set => Instance.messageText.FontSize = value;
    }

    public static string PositiveText
    {
        get => Instance.positiveText.Text;
        set => Instance.positiveText.Text = value.ToUpper(Translations.Culture);
    }

    public static string NegativeText
    {
        get => Instance.negativeText.Text;
        set => Instance.negativeText.Text = value.ToUpper(Translations.Culture);
    }

    public static void Show(bool positiveBtnActive = true, bool negativeBtnActive = true, bool autoHide = true)
    {
        isAutoHide.Value = autoHide;
        Instance.positiveBtn.Entity.Active = positiveBtnActive;
        Instance.negativeBtn.Entity.Active = negativeBtnActive;
        // Set again on each showing, because Canvas is public and its order may have been changed
        // since.
        Canvas.SortingOrder = Instance.sortingOrder;
        CanvasGroup.Entity.Active = true;
        CanvasGroup.SetTouchable(true);
        CanvasGroup.FadeIn(FadeSeconds, isIndependentUpdate: true);
    }

    public static void Hide(Action? onHidden = null) => Hide(null, onHidden);

    public static void Hide(ClickedEventData? clickedEventData, Action? onHidden)
    {
        // Comes before the fade, so that a second click cannot answer the same message again while
        // the box fades.
        CanvasGroup.SetTouchable(false);
        CanvasGroup.FadeOut(FadeSeconds, () => FinishHiding(clickedEventData, onHidden), isIndependentUpdate: true);
    }

    public static void ResetPropertiesToDefault()
    {
        PositiveText = LexoHelper.TranslateTerm(LexoTerm.MessageManager_Okay);
        NegativeText = LexoHelper.TranslateTerm(LexoTerm.MessageManager_NoThanks);
        MessageTextSize = defaultMessageTextSize.Value;
    }

    /// <summary>Shows a copy of the content beside the message, until the box is next hidden.</summary>
    public static void AddCustomContent(UiEntity content)
    {
        // Keeps to one copy at a time. FinishHiding leaves this value set after destroying the
        // copy, hence the OrNull.
        customContent.Value.OrNull()?.Destroy();
        var copy = customContent.Value = Copier.Instantiate(content, Instance.messageText.Entity.Parent);
        if (copy.Get<LayoutElement>() is null)
        {
            copy.Add(new LayoutElement { MinSize = new Vector2(-1, copy.SizeDelta.Y) });
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // An instance already destroyed by this point must not overwrite the shared default size.
        if (IsDestroyed)
        {
            return;
        }

        // Taken from the label as authored; FinishHiding and ResetPropertiesToDefault go back to
        // it.
        defaultMessageTextSize.Value = messageText.FontSize;
        positiveBtn.Clicked.Add(HandlePositiveBtnClicked);
        negativeBtn.Clicked.Add(HandleNegativeBtnClicked);
        canvasGroup.SetShown(false);
    }

    private static void HandlePositiveBtnClicked() => Answer(new ClickedEventData { isPositive = true });

    private static void HandleNegativeBtnClicked() => Answer(new ClickedEventData { isPositive = false });

    private static void Answer(ClickedEventData data)
    {
        if (isAutoHide.Value)
        {
            Hide(data, null);
        }
        else
        {
            // The subscribers stay, so they hear of further clicks until the box is hidden.
            s_listeners.Value?.Invoke(data);
        }
    }

    private static void FinishHiding(ClickedEventData? data, Action? onHidden)
    {
        CanvasGroup.Entity.Active = false;
        // Cleared before the callbacks run, so a title or message that these set for a next
        // showing is kept.
        Title = Message = "";
        MessageTextSize = defaultMessageTextSize.Value;
        customContent.Value.OrNull()?.Destroy();
        onHidden?.Invoke();
        // Null when code rather than a click hid the box; then only onHidden is run.
        if (data is not null)
        {
            Log.Guard(s_listeners.Value, data, Instance);
        }

        s_listeners.Value = null;
    }

    /// <summary>Which of the two buttons was clicked.</summary>
    public sealed class ClickedEventData
    {
        public bool isPositive;
    }
}
