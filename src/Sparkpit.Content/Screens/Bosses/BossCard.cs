/*
 * Builds the template of one boss's card, 1008 wide, which the boss map copies for each boss. Two
 * full-size grounds, orange and navy, are stacked in one box, and BossInfoNode is handed both as
 * the looks for a boss that can and cannot be fought. The things common to both looks are laid
 * over the grounds, while the buttons, power bar and verdicts sit on the card itself, above the
 * look. Several of these share one corner, so the layout relies on the node to show only those
 * that fit the boss's state.
 */
using Sparkpit.Content.Art;
using Sparkpit.Content.Matches;
using Sparkpit.Content.Robots;
using Sparkpit.Screens;

namespace Sparkpit.Content.Screens;

/// <summary>A boss on the map: its robot on the left; its name, score, rewards and what can be done on the right.</summary>
public static class BossCard
{
    /// <summary>
    /// The boss map adds the gap to this height to get its scroll step, so a card of another height
    /// moves that step too.
    /// </summary>
    public const float Height = 468;

    /// <summary>
    /// Fight and Claim both stand here, one over the other. The rectangle covers 32 to 296 from the
    /// card's right edge.
    /// </summary>
    private static At Action => At.BottomRight(264, 132).By(-32, 40);

    public static Template<BossInfoNode> Card => Template.Define(() =>
    {
        var card = At.Size(1008, Height).Create("Boss");
        var look = card.Box("Look", At.Fill);
        // Each ground fills the look, so the two cover one another wherever both are on.
        var (current, other) = (look.Card("Current", At.Fill, Swatch.Orange).Rect, look.Card("Other", At.Fill, Swatch.Navy).Rect);
        var window = current.Box("Window", At.Inset(18));
        window.Add(new Mask { CornerRadius = 18 });
        window.Sunburst(At.Left(760, 760).By(-170, 0), Theme.GoldText.WithAlpha(0.7f));

        // Its right edge is 318 in from the card's, which leaves 22 between it and the action
        // button's left edge at 296.
        var bar = PowerBar.AddTo(card, At.BottomRight(236, 40).By(-318, 54));
        var fight = card.Button("Fight", Action, Swatch.Amber, LexoTerm.ButtonTitle_Fight);
        return card.Add(new BossInfoNode
        {
            canFightBGImg = current,
            canNotFightBGImg = other,
            overallScoreTxt = AddScore(current),
            secondOverallScoreTxt = AddScore(other),
            avatarImg = look.Icon("Robot", At.Left(420, 420).By(22, 4), null),
            bossNameTxt = look.Title("Name", At.TopRight(520, 84).By(-36, -32), "", 66, align: Alignment.Left),
            slot1 = AddSlot(look, At.TopRight(138, 150).By(-186, -128)),
            slot2 = AddSlot(look, At.TopRight(138, 150).By(-34, -128)),
            graphicColorController = look.Add(new GraphicColorController()),
            m_RPSBarImg = bar.Root,
            stateText = bar.State,
            m_Arrow = bar.Pointer,
            m_CurveX = bar.PointerX,
            m_RPSCalculatorSO = Bosses.BossBalance,
            bossKTRobotStatsSO = Bosses.BossStats,
            playerKTRobotStatsSO = RobotTemplates.PlayerStats,
            fightBtn = fight,
            claimBtn = card.Button("Claim", Action, Swatch.Green, LexoTerm.ButtonTitle_Claim),
            lockedTxt = AddVerdict(card, Icons.Lock, LexoTerm.Label_Locked, Theme.MutedText),
            claimedGroup = AddVerdict(card, Icons.Trophy, LexoTerm.Text_Passed, Theme.GoodText),
            _handFTUE = fight.Rect.Hand(At.Center(0, 0).By(40, -26)),
            _pPrefBoolPlayBossMode = Bosses.HasFoughtABoss,
        });
    });

    /// <summary>
    /// The counter is a child of its ground, so it comes and goes with that ground; each of the two
    /// needs its own.
    /// </summary>
    private static Label AddScore(UiEntity ground) =>
        ground.Counter("Score", At.TopRight(204, 68).By(-346, -150), Icons.Score, "0").Value;

    private static BossInfoRewardSlotUI AddSlot(UiEntity parent, At at)
    {
        var slot = parent.Well("Reward", at);
        return slot.Add(new BossInfoRewardSlotUI
        {
            rewardIconImg = slot.Icon("Icon", At.Top(104, 104).By(0, -8), null),
            currencyTxt = slot.Caption("Amount", At.BottomStrip(50, 6).By(0, 6), "", 40),
            tickImg = slot.Icon("Tick", At.TopRight(72, 72).By(14, 16), Symbols.Tick),
        });
    }

    /// <summary>
    /// The group reaches from 90 to 490 in from the right edge, across both the action button and
    /// the power bar, so it can't be shown along with them. The icon takes the first 100 and the
    /// words start at 116.
    /// </summary>
    private static UiEntity AddVerdict(UiEntity card, Sprite icon, Words words, Color color)
    {
        var verdict = card.Box("Verdict", At.BottomRight(400, 110).By(-90, 44));
        verdict.Icon("Icon", At.Left(100, 100), icon);
        verdict.Title("Text", At.Inset(116, 0, 0, 0), words, 64, color, Alignment.Left);
        return verdict;
    }
}
