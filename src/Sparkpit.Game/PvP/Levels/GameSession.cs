namespace Nimbrel;

/// <summary>A level being played, and the asset that it came from.</summary>
public sealed record GameSession(LevelAsset LevelAsset, LevelController LevelController);
