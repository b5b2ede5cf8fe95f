namespace Sparkpit.Analytics;

/// <summary>The back end that knows no values.</summary>
public sealed class VantorRemoteConfigImplementation : RemoteConfigServiceMono;
