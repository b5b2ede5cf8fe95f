/*
 * Reacts to each tallied death outside FTUE and Mode.Normal, where OnWake leaves before it
 * listens. HandleDeath advances the killer's streak and picks the matching config; only a local
 * killer gets the sound, the banner and the money. The money is booked at once, so the coins and
 * the text that follow are pure show and may be cut short without changing the balance. That show
 * is the EarnCoins routine, which tosses pooled coins from the wreck, lets them lie, pulls them to
 * the killer and ends with the rising text.
 */
using Nimbrel.Utils;
using Sparkpit.Robots;

namespace Sparkpit.PvP;

/// <summary>Outside duels, turns each of the player's kills into a banner, a sound and coins out of the victim.</summary>
public class KillingSystem : BusListener
{
    private const float AnnouncerVolume = 1.5f;
    private const int CoinBatch = 3;
    private const float CoinScatter = 2, CoinStartSpeed = 5, CoinReach = 0.03f;
    private const float TextHeight = 1.5f, TextRise = 0.8f;
    /// <summary>
    /// NewCoin instantiates here, far from the arena, because a coin exists for a moment before it
    /// is deactivated. Toss moves it to the wreck before activating it.
    /// </summary>
    private static readonly Vector3 s_parkingPlace = new(0, 100_000, 0);

    [Authored] public ModeVariable m_CurrentChosenModeVariable = null!;
    [Authored] public PvPArenaVariable m_ChosenArenaVariable = null!;
    [Authored] public SerializedDictionary<KillType, KillFXConfig> m_KillFXConfigs = [];
    [Authored] public Template<Body> coinPrefab = null!;

    /// <summary>Its text holds "{value}".</summary>
    [Authored] public Template<Label> earnCoinTxt = null!;

    [Authored] public SFX collectMoneySFX;
    [Authored] public float showingEarnCoinTxtDuration = 1;
    [Authored] public Curve showingEarnCoinCurve = null!;
    [Authored] public Entity worldCanvas = null!;
    [Authored] public float delayToAbsorbCoin = 3;
    [Authored] public Vector2 upForceMagnitudeRange;

    /// <summary>How many coins fly, over the share of the arena's prize that is paid.</summary>
    [Authored] public Curve coinAmountCurve = null!;

    [Authored] public bool isFTUE;

    private readonly Dictionary<KTRobot, int> killStreaks = [];
    /// <summary>
    /// False until the first credited kill by any robot, local or not, and true from then on: it
    /// tells that first blood has already been taken.
    /// </summary>
    private bool isFirstBlood;
    private KillingSystemUI? killingSystemUI;
    private ObjectPooling<Body> coinPool = null!;

    /// <summary>
    /// The victim's point is read now, before the routine starts, so the coins have their origin
    /// even if the victim is gone later.
    /// </summary>
    public void PlayEarnCoinAnimation(KillFXConfig config, KTRobot killer, KTRobot victim) =>
        StartRoutine(EarnCoins(config, killer, victim.GetTargetPoint()));

    protected override void OnWake()
    {
        if (isFTUE || m_CurrentChosenModeVariable.value == Mode.Normal)
        {
            return;
        }

        var coinContainer = Entity.AddChild("CoinContainer");
        coinPool = new(() => NewCoin(coinContainer), coin => coin.Entity.Destroy()) { PregenerateOffset = CoinBatch };
        killingSystemUI = Entity.GetInChildren<KillingSystemUI>();
        Listen(KillingSystemEvent.OnKillDeathInfosUpdated, HandleDeath);
    }

    /// <summary>
    /// Loose coins are left to physics. The others are kinematic without a collider, so that Draw
    /// can set their positions without anything pushing back.
    /// </summary>
    private static void SetLoose(Body coin, bool loose) =>
        (coin.IsKinematic, coin.Entity.Require<Collider>().Enabled) = (!loose, loose);

    private Body NewCoin(Entity container)
    {
        var coin = coinPrefab.Instantiate(s_parkingPlace, Quaternion.Identity, container);
        coin.Entity.Active = false;
        return coin;
    }

    private void HandleDeath(object[] parameters)
    {
        // The var pattern also matches null, so a death without a credited killer passes this
        // check and reaches the branch that clears the dead robot's streak.
        if (parameters is not [_, var credited, KTRobot dead, ..])
        {
            return;
        }

        if (credited is not KTRobot killer)
        {
            killStreaks.Remove(dead);
            return;
        }

        var streak = killStreaks[killer] = killStreaks.GetValueOrDefault(killer) + 1;
        // The streak is cast straight to KillType, which relies on the enum's order: 1 is Kill, 2
        // is DoubleKill. First blood counts towards the streak too, so the same robot's next kill
        // is announced as DoubleKill.
        var config = m_KillFXConfigs[isFirstBlood ? (KillType)streak : KillType.FirstBlood];
        if (killer.IsLocal)
        {
            SoundManager.Instance.PlaySFX(config.m_Sfx, AnnouncerVolume);
            killingSystemUI?.Show(config.title);
            CurrencyManager.Instance.AcquireWithoutLogEvent(CurrencyType.Standard, RewardFor(config));
            PlayEarnCoinAnimation(config, killer, dead);
        }

        isFirstBlood = true;
    }

    private int RewardFor(KillFXConfig config)
    {
        // An arena without a standard currency reward gives null, and the kill then pays 0. With a
        // prize of 100 and a share of 0.2 the result is 20.
        var prize =
            m_ChosenArenaVariable.value.GetReward<CurrencyRewardModule>(reward => reward.CurrencyType == CurrencyType.Standard);
        return Maths.RoundToInt(config.standardCurrencyPercent * (prize?.Amount ?? 0));
    }

    private IEnumerator<Wait> EarnCoins(KillFXConfig config, KTRobot killer, Vector3 wreck)
    {
        var count = Maths.RoundToInt(coinAmountCurve.Evaluate(config.standardCurrencyPercent));
        // ToList makes the tosses happen here, once. Select alone is lazy and would toss new coins
        // on each enumeration.
        var coins = Enumerable.Range(0, count).Select(_ => Toss(wreck)).ToList();
        yield return Wait.Seconds(delayToAbsorbCoin);
        coins.ForEach(coin => SetLoose(coin, false));
        // The speed grows by 1 per frame, not per second: 5, 6, 7 and so on. The growing step lets
        // coins catch even a killer who drives away. With no coins the loop is skipped and the
        // text follows directly.
        for (var speed = CoinStartSpeed; coins.Count > 0; speed++)
        {
            Draw(coins, killer, speed * Time.Delta);
            yield return Wait.NextFrame;
        }

        yield return Wait.For(ShowReward(RewardFor(config), killer));
    }

    private Body Toss(Vector3 from)
    {
        var coin = coinPool.Get();
        coin.Entity.Position = from;
        coin.Entity.Active = true;
        // A reused coin comes back kinematic and without its collider, as EarnCoins left it, so it
        // must be loosened before it is thrown.
        SetLoose(coin, true);
        coin.Velocity =
            (Vector3.Up * Rng.Range(upForceMagnitudeRange.X, upForceMagnitudeRange.Y)) + (Rng.InsideUnitSphere * CoinScatter);
        coin.AngularVelocity = Rng.InsideUnitSphere;
        return coin;
    }

    /// <summary>Coins that arrive leave the list. So do all of them once the level, and the killer with it, has gone.</summary>
    private void Draw(List<Body> coins, KTRobot killer, float step)
    {
        // Running backwards keeps RemoveAt from shifting coins that are still to be visited.
        for (var index = coins.Count - 1; index >= 0; index--)
        {
            var coin = coins[index].Entity;
            if (killer.Exists())
            {
                coin.Position = Vector3.MoveTowards(coin.Position, killer.GetTargetPoint(), step);
                if (Vector3.Distance(coin.Position, killer.GetTargetPoint()) > CoinReach)
                {
                    continue;
                }

                HapticManager.Instance.PlayFlashHaptic(HapticTypes.HeavyImpact);
                SoundManager.Instance.PlaySFX(collectMoneySFX);
            }

            coin.Active = false;
            coinPool.Add(coins[index]);
            coins.RemoveAt(index);
        }
    }

    private IEnumerator<Wait> ShowReward(int reward, KTRobot killer)
    {
        var text = earnCoinTxt.Instantiate(worldCanvas);
        text.Text = text.Text.Replace("{value}", $"{reward}");
        for (var life = 0f; life < 1 && killer.Exists(); life += Time.Delta / showingEarnCoinTxtDuration)
        {
            // As life goes from 0 to 1, the text climbs from 1.5 to 2.3 above the killer's target
            // point; halfway it is at 1.9.
            text.Entity.Position = killer.GetTargetPoint() + (Vector3.Up * (TextHeight + (TextRise * life)));
            text.Entity.LocalScale = new Vector3(showingEarnCoinCurve.Evaluate(life));
            yield return Wait.NextFrame;
        }

        text.Entity.Destroy();
    }

    /// <summary>How one kind of kill is announced and paid.</summary>
    public sealed class KillFXConfig
    {
        /// <summary>The key of its banner.</summary>
        [Authored] public string title = "";

        /// <summary>The share of the arena's money prize; 0.2 is a fifth.</summary>
        [Authored] public float standardCurrencyPercent;

        [Authored] public SFX m_Sfx;
    }
}
