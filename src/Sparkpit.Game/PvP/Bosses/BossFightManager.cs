using KTAnalyticsEvents;
using Sparkpit.Analytics;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Keeps the current boss ready to fight, and books and reports how each fight ends.</summary>
public class BossFightManager : Singleton<BossFightManager>
{
    [Authored] public BossMapSO bossMapSO = null!;
    [Authored] public ItemSOVariable bossChassisInUse = null!;
    [Authored] public KTRobotStatsSO bossRobotStatsSO = null!;
    [Authored] public PlayerInfoVariable infoOfBoss = null!;
    [Authored] public ModeVariable currentChosenModeVariable = null!;

    /// <summary>The chapter that the map screen shows.</summary>
    public int selectingChapterIndex;
    [Authored] public KTRPSCalculatorSO? KTRPSCalculatorSO;

    /// <summary>The tag of a prize that is handed over late.</summary>
    [Authored] public ResourceLocationProvider resourceLocationProvider = null!;

    public void UpdateInfoOfBoss()
    {
        var boss = bossMapSO.currentBossSO;
        bossChassisInUse.value = boss.chassisSO;
        bossRobotStatsSO.ForceUpdateStats();
        infoOfBoss.value = new KTBotInfo(boss.botInfo, bossRobotStatsSO, boss.AIProfile);
    }

    public void OnSelectCurrentBoss()
    {
        UpdateInfoOfBoss();
        Report("Start");
    }

    public void DefeatCurrentBoss()
    {
        Report("Complete");
        bossMapSO.Advance();
    }

    public void LoseEventBoss() => Report("Fail");

    // It does not register as the instance: each scene has a manager of its own, which the look-up finds.
#pragma warning disable SP0001
    protected override void OnWake()
#pragma warning restore SP0001
    {
        bossMapSO.MendProgress();
        if (bossChassisInUse.value is null)
        {
            UpdateInfoOfBoss();
        }
    }

    protected override void OnStart()
    {
        foreach (var boss in bossMapSO.Bosses.Where(boss => boss.IsPrizeDue))
        {
            boss.HandOverPrize(resourceLocationProvider);
        }
    }

    private void Report(string status)
    {
        if (KTRPSCalculatorSO?.CalcCurrentRPSValue() is KTRPSData power && bossMapSO.currentChapterSO is { } chapter)
        {
            var balance = power.stateTerm switch
            {
                LexoTerm.Text_Hard => "Opponent Advantage",
                LexoTerm.Text_Easy => "Player Advantage",
                _ => "Even",
            };
            BossEvent.LogBossFight(
                KTAnalyticsManager.Instance, status, chapter.chapterName, chapter.bossIndex.value + 1, balance);
        }
    }
}
