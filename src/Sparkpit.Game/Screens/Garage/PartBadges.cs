namespace Sparkpit.Screens;

/// <summary>The badges that mark a garage button when one of its parts is new or can be upgraded.</summary>
public static class PartBadges
{
    /// <summary>The news after which a badge may have to change.</summary>
    public static IReadOnlyList<Enum> News { get; } =
    [
        MainSceneEventCode.OnClickButtonCharacter,
        CharacterUIEventCode.OnGearButtonClick,
        PartManagementEventCode.OnPartNewStateChanged,
        PartManagementEventCode.OnPartCardChanged,
        PartManagementEventCode.OnPartUpgraded,
    ];
}
