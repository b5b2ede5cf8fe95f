/*
 * Turns a ranked list of names into the bots that fill the player database. A name's place in the
 * list decides its medals, difficulty, avatar and country, without any random draw, so Create
 * gives the same bots while the lists it reads stay the same.
 */
using Sparkpit.AI;
using Sparkpit.Content.Art;
using Sparkpit.PvP;

namespace Sparkpit.Content.Matches;

/// <summary>The regulars of the pit, best first. A bot's saved medals are found by its name.</summary>
public static class NamedBots
{
    private const float ChampionMedals = 2400;

    /// <summary>
    /// Moving or inserting a name changes the rank of those after it, and the length of the list
    /// enters into the standing of all but the first.
    /// </summary>
    private const string Names = """
        MEGAWATT IRONQUEEN KRAKEN_9 BOLTZILLA SIRSAWALOT NOVABLADE RUSTLORD VOLTAIRE BIGTORQUE MAGMAMIA
        ZEROHOUR STEELMOTH FLUXCAT DRWRENCH OHMBRE GIGAGRAN PISTONPETE NIGHTSHIFT ANVILANNA HEXNUT
        TURBOTOFU CRANKSY SOLDERBOY MISSFIRE GEARHART WATTSON AXLEROSA KABOOMBA SHRAPNELL DIESELDEE
        TINMANTIS CHROMEO LUGNUT77 BLOWTORCH RIVETRITA SPINDOCTOR COGSMITH AMPERAGE FLIPFLOP DENTIST
        SCRAPKING MOTORMOLE JOLTJUNE BUZZKILL CAMSHAFT ROBOROO GRINDELLA TOASTY HAMMERTON SPROCKET
        OILSLICK NUTCRACKER ZAPPHIRE MUDFLAP CLANKSY BRAKELESS FUSEBOX SKIDMARCO WELDON TREADMILL
        PIXELPUG GASKETGUS SMASHLEY DYNAMO_X LOOSEBOLT RATCHETRAY BEEPBOOP CARBURETTA HOTWIRE YUKI_RPM
        KENJI_GO LUCIA_V8 OMAR_4X4 PRIYA_PWR SVEN_SAW MEI_MECHA TIAGO_T NADIA_NOS KOFI_KO INGRID_X
        DUCTTAPE WOBBLES CRUMPLE BUMPERBEA SIRDENTS NOODLEBOT JUNKDRAWER TINYTANK SQUEAKY FENDERBEN
        LOWBATTERY SPAREPART OOPSIE CLUTCHCAT PADDLEPOP MRMAGNET ZIPTIE GLITCHY BONKERS TUMBLE
        RUSTYSPOON DINGDONG CANOPENER SLOWPOKE WINGNUT PUDDLES KETTLEBOT SOCKET_SAM BLINKER FIZZLE
        LEARNER_L TRAINEE_T WRONGWAY STALLED BABYBOLT UPSIDEDAN FLATTYRE DOORMAT NEWBIE_01 CRASHTEST
        """;

    /// <summary>Medals thin out towards the top, so a newcomer overtakes someone with nearly every win.</summary>
    public static List<AIBotInfo> Create()
    {
        var names = Names.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var (faces, countries, difficulties) = (Faces.All.ToArray(), Flags.Codes.ToArray(), Enum.GetValues<DifficultyType>());
        return [.. names.Select((name, rank) =>
        {
            // Standing runs from 1 for the first name down to just above 0. With 120 names, rank 0
            // gets 2400 medals, rank 60 has standing 0.5 and gets 480, and rank 119 gets 4. The
            // best bot also takes the highest difficulty.
            var standing = 1 - ((float)rank / names.Length);
            // Steps of 7 here and 5 for the faces keep neighbours in the ranking from simply
            // following the order of those lists; the remainder wraps round at the end.
            var country = countries[rank * 7 % countries.Length];
            return new AIBotInfo
            {
                m_Name = name,
                m_Avatar = faces[rank * 5 % faces.Length],
                m_CountryCode = country,
                m_CountryFlag = Flags.Of(country),
                m_TotalNumOfPoints = MathF.Round(ChampionMedals * ((0.2f * standing) + (0.8f * MathF.Pow(standing, 3)))),
                m_DifficultyType = difficulties[Maths.RoundToInt(standing * (difficulties.Length - 1))],
            };
        })];
    }
}
