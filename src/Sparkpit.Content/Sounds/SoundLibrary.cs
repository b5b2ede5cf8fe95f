/*
 * Ties the generated clips to the ids by which the game asks for sounds. The one property fills a
 * SoundLibrarySO, which SoundSetup.AddManager hands to the sound manager. Add takes a clip and
 * then one or more ids, which may be of different types, so that a GeneralSFX id and a KTSFX id
 * can share one clip. The clips of MachineSounds have no id here, as they are meant for sources
 * placed in the world.
 */
namespace Sparkpit.Content.Sounds;

/// <summary>Which clip each sound id plays.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// To add a sound, define its clip in one of the sound classes and give it a line here with
    /// each id that should play it.
    /// </summary>
    public static SoundLibrarySO Effects => Assets.Define<SoundLibrarySO>(library =>
    {
        library.Add(InterfaceSounds.Tap, GeneralSFX.UITapButton, KTSFX.UITapButton);
        library.Add(InterfaceSounds.Back, GeneralSFX.UIExitButton);
        // The spelling of the KTSFX id differs from its GeneralSFX twin, so a search for one
        // misses the other.
        library.Add(InterfaceSounds.Tab, GeneralSFX.UITabTransition, KTSFX.UITabTransititon);
        library.Add(InterfaceSounds.PlayButton, GeneralSFX.UITapPLAYButton, KTSFX.UITapPLAYButton);
        library.Add(InterfaceSounds.Equip, GeneralSFX.UIEquipAndUse, KTSFX.UIEquipAndUse);
        library.Add(InterfaceSounds.Upgrade, GeneralSFX.UIUpgrade, KTSFX.UIUpgrade);
        library.Add(InterfaceSounds.Bonus, GeneralSFX.UIBonusAttribute, KTSFX.UIBonusAttribute);

        library.Add(RewardSounds.CoinLands, GeneralSFX.UIFillUpStandardCurrency, KTSFX.UIFillUpCoin);
        library.Add(RewardSounds.GemLands, GeneralSFX.UIFillUpPremiumCurrency, KTSFX.UIFillUpGem);
        // The entry fee has an id in KTSFX only, whereas the purchase below is asked for through
        // both sets.
        library.Add(RewardSounds.EntryFee, KTSFX.UIEntryFee);
        library.Add(RewardSounds.Purchase, GeneralSFX.UIIAPPurchase, KTSFX.UIIAPPurchase);
        library.Add(RewardSounds.BoxDrop, GeneralSFX.UIDropBox, KTSFX.UIBoxDrop);
        library.Add(RewardSounds.BoxShake, GeneralSFX.UIBoxShaking, KTSFX.UIBoxShaking);
        library.Add(RewardSounds.BoxOpen, GeneralSFX.UIOpenBox, KTSFX.UIOpenBox);
        library.Add(RewardSounds.CardFlip, GeneralSFX.UICardFlip, KTSFX.UICardFlip);
        library.Add(RewardSounds.Confetti, GeneralSFX.Confetti);
        // A reward clip by its sound, but its id belongs to SFX, with the kill streaks.
        library.Add(RewardSounds.Bounty, SFX.KillStreaks_CollectMoney);

        library.Add(MatchSounds.Searching, KTSFX.UIFindOpponent);
        library.Add(MatchSounds.OpponentFound, KTSFX.UIOpponentAppear);
        library.Add(MatchSounds.Countdown, KTSFX.UICountdown);
        // This id gets the higher, longer beep that ends a countdown, not the spoken-style
        // ReadySetFight clip, which has its own id below.
        library.Add(MatchSounds.CountdownEnds, KTSFX.UIStartFight);
        library.Add(MatchSounds.ReadySetFight, KTSFX.UIReadySetFight);
        // The one looping clip in this group, so it goes on until its source is stopped.
        library.Add(MatchSounds.ClockTicking, KTSFX.UITimesUpTicTac);
        library.Add(MatchSounds.Fanfare, KTSFX.UIWinner);
        library.Add(MatchSounds.Defeat, KTSFX.UIYouLose);
        library.Add(MatchSounds.VictoryFlames, KTSFX.UIWinFlameThrower);
        library.Add(MatchSounds.VictoryRiff, KTSFX.UIWinGuitar);
        library.Add(MatchSounds.DefeatRiff, KTSFX.UILoseGuitar);

        library.Add(CrowdSounds.Murmur, SFX.Audience_Level1);
        library.Add(CrowdSounds.Lively, SFX.Audience_Level2);
        library.Add(CrowdSounds.Roaring, SFX.Audience_Level3);
        library.Add(CrowdSounds.Cheer, SFX.CrowdCheer);
        library.Add(CrowdSounds.FirstBlood, SFX.KillStreaks_FirstBlood);
        library.Add(CrowdSounds.Kill, SFX.KillStreaks_Kill);
        library.Add(CrowdSounds.DoubleKill, SFX.KillStreaks_DoubleKill);
        library.Add(CrowdSounds.TripleKill, SFX.KillStreaks_TripleKill);
        library.Add(CrowdSounds.UltraKill, SFX.KillStreaks_UltraKill);
        library.Add(CrowdSounds.MegaKill, SFX.KillStreaks_MegaKill);

        // The ids name one weapon or event, the clips a kind of sound: an axe plays the general
        // heavy hit. Several of these clips are made louder to suit a reduced playing volume, so
        // check PlayedAt in WeaponSounds before using one under another id.
        library.Add(WeaponSounds.HeavyHit, SFX.AxeHit);
        library.Add(WeaponSounds.BladeHit, SFX.BladeHit);
        library.Add(WeaponSounds.SawCutting, SFX.SawHit);
        library.Add(WeaponSounds.Flamethrower, SFX.Flamethrower);
        library.Add(WeaponSounds.Swoosh, SFX.Swoosh);
        library.Add(WeaponSounds.MissileLaunch, SFX.MissileShoot);
        library.Add(WeaponSounds.MissileBlast, SFX.MissileExplode);
        library.Add(WeaponSounds.Wrecked, SFX.Explosion);

        // The charge clip belongs to the id LazerChangeActive, and the shell clips below to the
        // two Nuke ids.
        library.Add(HazardSounds.LaserCharge, SFX.LazerChangeActive);
        library.Add(HazardSounds.LaserFire, SFX.LazerFire);
        library.Add(HazardSounds.ElectricHum, SFX.ElectricFloor);
        library.Add(HazardSounds.ShellLaunch, SFX.NukeProjectileFire);
        library.Add(HazardSounds.ShellBlast, SFX.NukeExplosion);
    });
}
