namespace Nimbrel.Monetization;

/// <summary>Marks where a platform that has a tracking permission would ask for it. The desktop has none.</summary>
public class ATTPermissionRequest : Component;
