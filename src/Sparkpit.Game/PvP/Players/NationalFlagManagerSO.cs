using System.Text.Json;
using Nimbrel.GameManagement;

namespace Sparkpit.PvP;

/// <summary>The flag of each known country, and the player's own country, which is looked up once and then kept.</summary>
public sealed class NationalFlagManagerSO : Asset, ICheckable
{
    /// <summary>The setting that holds the country service's address. While it is empty, the system's region answers.</summary>
    public const string AddressSetting = "CountryLookupUrl";
    private const string FallbackCountry = "US";
    private const float SecondsBetweenAttempts = 0.5f;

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

    private static GeoPluginData? Parse(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<GeoPluginData>(reply);
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return null;
        }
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
        while (!m_PlayerCountryCode.hasKey)
        {
            using var request = new HttpGet(k_GeoPluginUrl);
            yield return Wait.Until(() => request.IsDone);
            if (request.Succeeded && Parse(request.Text) is { geoplugin_status: >= 200 and <= 299 } reply)
            {
                m_PlayerCountryCode.value = reply.geoplugin_countryCode ?? "";
                break;
            }

            yield return Wait.RealSeconds(SecondsBetweenAttempts);
        }

        runner.Entity.Destroy();
    }

    public sealed record CountryInfo(Sprite nationalFlag);
}
