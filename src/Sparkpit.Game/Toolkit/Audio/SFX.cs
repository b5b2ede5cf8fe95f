/*
 * Names fight sounds for the sound libraries. Keys are built from member names, not numbers, so
 * members can be reordered without touching the keys, while a rename changes "SFX.AxeHit" and its
 * like.
 */
namespace Sparkpit.Toolkit;

/// <summary>Sounds of the fight: weapons, hazards, the crowd and kill streaks.</summary>
[SoundID]
public enum SFX
{
    AxeHit,
    BladeHit,
    CrowdCheer,
    Explosion,
    SawHit,
    Flamethrower,
    MissileShoot,
    MissileExplode,
    Audience_Level1,
    Audience_Level2,
    Audience_Level3,
    KillStreaks_FirstBlood,
    KillStreaks_Kill,
    KillStreaks_DoubleKill,
    KillStreaks_TripleKill,
    KillStreaks_UltraKill,
    KillStreaks_MegaKill,
    KillStreaks_CollectMoney,
    LazerChangeActive,
    LazerFire,
    ElectricFloor,
    NukeProjectileFire,
    NukeExplosion,
    Swoosh,
}
