namespace Sparkpit.PvP;

/// <summary>The two members of the country service's JSON reply that matter. The status follows HTTP's.</summary>
public sealed record GeoPluginData(int geoplugin_status, string? geoplugin_countryCode);
