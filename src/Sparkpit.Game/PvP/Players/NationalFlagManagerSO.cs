using System.Text.Json;
using Nimbrel.GameManagement;

namespace Sparkpit.PvP;

/// <summary>The flag of each known country, and the player's own country, which is looked up once and then kept.</summary>
public sealed class NationalFlagManagerSO : Asset, ICheckable
{
    /// <summary>The setting that holds the country service's address. While it is empty, the system's region answers.</summary>
    public const string AddressSetting = "CountryLookupUrl";
    private const string FallbackCountry = "US";

    /// <summary>The pause after the first failed attempt doubles after each one, up to the longest.</summary>
    private const float FirstPause = 0.5f, LongestPause = 60;

    /// <summary>About three minutes of attempts; the next start asks again.</summary>
    private const int MostAttempts = 10;

    [Authored] public PPrefStringVariable m_PlayerCountryCode = null!;
    [Authored] public Dictionary<string, CountryInfo> m_CountryInfoDictionary = [];

    public PPrefStringVariable playerCountryCode => m_PlayerCountryCode;

    private static string k_GeoPluginUrl => Configuration.Get(AddressSetting);

    public bool ContainsCountry(string code) => m_CountryInfoDictionary.ContainsKey(code);

    public CountryInfo? GetCountryInfo(string code) => m_CountryInfoDictionary.GetValueOrDefault(code);

    public CountryInfo? GetCountryInfoOfLocalPlayer() => GetCountryInfo(m_PlayerCountryCode.value);

    public Sprite GetNationalFlag(string code) =>
        m_CountryInfoDictionary[ContainsCountry(code) ? code : FallbackCountry].nationalFlag;

    public KeyValuePair<string, CountryInfo> GetRandomCountryInfo() =>
        m_CountryInfoDictionary.ElementAt(Rng.Range(0, m_CountryInfoDictionary.Count));

    public void Check(ContentReport report) => report.Require(ContainsCountry(FallbackCountry), $"{FallbackCountry} has no flag");

    protected override void OnEnable()
    {
        if (!m_PlayerCountryCode.hasKey)
        {
            GameManager.onSpawnCompleted += FetchCountryCode;
        }
    }

    protected override void OnDisable() => GameManager.onSpawnCompleted -= FetchCountryCode;

    /// <summary>Null, with the reason, for a reply that says no country.</summary>
    private static string? CodeIn(string reply, out string? fault)
    {
        fault = null;
        try
        {
            if (JsonSerializer.Deserialize<GeoPluginData>(reply) is not { geoplugin_status: >= 200 and <= 299 } data)
            {
                return null;
            }

            // An empty code is the service's way of saying that it does not know, and leaves the flag at the fallback.
            var code = data.geoplugin_countryCode ?? "";
            if (code.Length == 0 || (code.Length == 2 && code.All(char.IsAsciiLetter)))
            {
                return code.ToUpperInvariant();
            }

            fault = $"a country code of {code.Length} characters";
        }
        catch (JsonException exception)
        {
            fault = exception.Message;
        }

        return null;
    }

    private void FetchCountryCode()
    {
        if (k_GeoPluginUrl.Length == 0)
        {
            m_PlayerCountryCode.value = App.SystemRegion;
            return;
        }

        var runner = CoroutineRunner.CreateCoroutineRunner(dontDestroyOnLoad: true);
        runner.StartManagedCoroutine(FetchCountryCode_CR(runner), CoroutineRunner.InteruptBehaviour.Replace);
    }

    private IEnumerator<Wait> FetchCountryCode_CR(CoroutineRunner runner)
    {
        var (pause, warned) = (FirstPause, false);
        for (var attempt = 1; !m_PlayerCountryCode.hasKey; attempt++)
        {
            using (var request = new HttpGet(k_GeoPluginUrl))
            {
                yield return Wait.Until(() => request.IsDone);
                string? fault = null;
                if (request.Succeeded && CodeIn(request.Text, out fault) is { } code)
                {
                    m_PlayerCountryCode.value = code;
                    break;
                }

                if (fault is not null && !warned)
                {
                    warned = true;
                    Log.Warning($"The country service at {k_GeoPluginUrl} gave a reply that is not one: {fault}");
                }
            }

            if (attempt == MostAttempts)
            {
                Log.Info($"The country service at {k_GeoPluginUrl} gave no country in {MostAttempts} attempts; the next start asks again.");
                break;
            }

            yield return Wait.RealSeconds(pause);
            pause = Math.Min(pause * 2, LongestPause);
        }

        runner.Entity.Destroy();
    }

    public sealed record CountryInfo(Sprite nationalFlag);
}
