/*
 * Entering starts a routine that waits, fades out the unpack canvas, then shows the summary and
 * arranges the card groups in a grid. A pack whose light is not yet playing was skipped, so it is
 * opened here as well. Leaving stops the routine and the fade wherever they are and sets the
 * canvas alpha to 0, so an early exit ends in the same state as a full run.
 */
namespace Nimbrel.UnpackAnimation;

/// <summary>Lays out every card of the sub-pack.</summary>
public sealed class SummaryStateSO : UnpackStateSO
{
    /// <summary>A grid of so many rows sits where it was authored.</summary>
    private const int UsualRows = 3;

    [Authored] public float delayToShowSummary;
    [Authored] public float fadeUnpackCanvasGroupDuration = 0.3f;
    [Authored] public float yOffsetPerSummaryRow;
    [Authored] public float minSummaryShowingTime = 1;
    [Authored] public Template<SummaryUI> summaryTemplate = null!;
    [Authored] public Template<UiEntity> hintTemplate = null!;

    private SummaryUI _summary = null!;
    private Entity _hint = null!;
    private Vector2 _usualPosition;
    private Routine? _showing;

    /// <summary>
    /// Up to 3 cells share one row, 4 to 10 split over two rows, 11 and 12 take 4 columns, and more
    /// take 5. For example, 7 cells give (7 + 1) / 2 = 4 columns, so rows of 4 and 3. Zero cells
    /// still give 1, which keeps the row count in ShowSummary from dividing by zero.
    /// </summary>
    public static int CalMaxCellAmountPerRow(int cells) => cells switch
    {
        > 12 => 5,
        > 10 => 4,
        < 4 => Math.Max(cells, 1),
        _ => (cells + 1) / 2,
    };

    protected override object[] Setup()
    {
        _summary = summaryTemplate.Instantiate(Controller.NonInteractiveCanvas);
        _summary.HideImmediately();
        _usualPosition = _summary.Rect.AnchoredPosition;
        _hint = hintTemplate.Instantiate(Controller.NonInteractiveCanvas);
        _hint.Active = false;
        return [minSummaryShowingTime];
    }

    protected override void StateEnable()
    {
        _showing = Controller.StartRoutine(ShowSummary());
        // The pattern also fails when there is no pack, so nothing is opened then.
        if (Controller.PackInstance is { lightFX.IsPlaying: false } skipped)
        {
            skipped.OpenForTheFirstTime();
            SoundManager.Instance.PlaySFX(GeneralSFX.UIBoxShaking);
        }
    }

    protected override void StateDisable()
    {
        _showing?.Stop();
        Controller.UnpackUICanvasGroup.StopTweens();
        Controller.UnpackUICanvasGroup.Alpha = 0;
        _summary.Hide();
        _hint.Active = false;
    }

    private IEnumerator<Wait> ShowSummary()
    {
        yield return Wait.Seconds(delayToShowSummary);
        Controller.UnpackUICanvasGroup.TweenAlpha(0, fadeUnpackCanvasGroupDuration);
        yield return Wait.Seconds(fadeUnpackCanvasGroupDuration);
        _summary.Show();
        _hint.Active = true;
        var groups = Controller.CurrentGroupedCards;
        // Groups beyond the number of card views do not count towards the layout.
        var cells = Math.Min(groups.Count, _summary.cardControllers.Count);
        var columns = CalMaxCellAmountPerRow(cells);
        // Rounds up: 13 cells in 5 columns give (13 + 4) / 5 = 3 rows.
        var rows = (cells + columns - 1) / columns;
        // Two rows shift the grid by one step of yOffsetPerSummaryRow, three leave it in place,
        // and four shift it one step the other way.
        _summary.Rect.AnchoredPosition = _usualPosition - new Vector2(0, (UsualRows - rows) * yOffsetPerSummaryRow);
        _summary.SetupCards(groups, columns);
    }
}
