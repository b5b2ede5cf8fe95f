namespace Nimbrel.Template;

/// <summary>Lends the sound manager more libraries for as long as its scene lasts.</summary>
public sealed class SceneSoundLibrary : Component
{
    [Authored] public List<SoundLibrarySO> m_SceneSFXLibrarySO = [];
    [Authored] public List<SoundLibrarySO> m_SceneBGMLibrarySO = [];

    public IReadOnlyList<SoundLibrarySO> SceneSFXLibrarySO => m_SceneSFXLibrarySO;

    public IReadOnlyList<SoundLibrarySO> SceneBGMLibrarySO => m_SceneBGMLibrarySO;

    protected override void OnStart() => SoundManager.Instance?.AddSceneSoundLibrary(this);

    protected override void OnDestroy() => SoundManager.Instance?.RemoveSceneSoundLibrary(this);
}
