/*
 * Waits for the camera rotation to complete, then creates the boss match, hands it to the match
 * manager, paints the chapter's progress and presents the two contestants. The boss map must have
 * a current chapter by then.
 */
using Nimbrel.PvP;
using Sparkpit.PvP;

namespace Sparkpit.Screens;

/// <summary>The versus screen of a boss fight, with the chapter's progress. It creates the match and starts it.</summary>
public class BossPreparingMatchUI : VersusScreen
{
    [Authored] public PlayerInfoVariable infoOfOpponent = null!;
    [Authored] public PvPArenaSO arenaSO = null!;

    /// <summary>The first node of the chapter's progress, which the others are copied from.</summary>
    [Authored] public Image bossNodeImgPrefab = null!;
    [Authored] public Sprite previousBossSprite = null!, currentBossSprite = null!, nextBossSprite = null!;

    private readonly List<Image> bossNodes = [];

    protected override Mode Mode => Mode.Boss;

    protected override void OnWake()
    {
        base.OnWake();
        Bus.Add(KTPvPEventCode.OnCompleteCamRotation, OnMatchPrepared);
        bossNodes.Add(bossNodeImgPrefab);
    }

    private void OnMatchPrepared()
    {
        var match = KTPvPMatch.CreateMatch(arenaSO, Mode.Boss, infoOfPlayer, infoOfOpponent);
        Scenes.Find<PvPMatchManager>()?.PrepareMatch(match);
        UpdateChapterProgress(BossFightManager.Instance.bossMapSO.currentChapterSO!);
        Present(match, infoOfOpponent);
    }

    private void UpdateChapterProgress(BossChapterSO chapter)
    {
        // The authored node is already in the list as the first, so a chapter of 5 bosses adds 4
        // copies beside it.
        while (bossNodes.Count < chapter.bossCount)
        {
            bossNodes.Add(Copier.Instantiate(bossNodeImgPrefab, bossNodeImgPrefab.Entity.Parent));
        }

        var current = chapter.bossIndex.value;
        for (var i = 0; i < bossNodes.Count; i++)
        {
            // With the current boss at index 2, nodes 0 and 1 get the previous sprite, node 2 the
            // current one and the rest the next one.
            bossNodes[i].Sprite = i < current ? previousBossSprite : i == current ? currentBossSprite : nextBossSprite;
        }
    }
}
