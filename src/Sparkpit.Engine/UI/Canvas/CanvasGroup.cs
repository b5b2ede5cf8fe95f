namespace Sparkpit.Engine.UI;

/// <summary>Fades, locks or lets the pointer through everything at and under its entity. The three are independent.</summary>
public sealed class CanvasGroup : CanvasElement
{
    [Authored] public float Alpha { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    [Authored] public bool Interactable { get; set; } = true;

    [Authored] public bool BlocksRaycasts { get; set; } = true;

    /// <summary>False when a group at or above the entity is not interactable.</summary>
    public static bool AllowsInteraction(Entity? entity) =>
        entity is null
            || (entity.Get<CanvasGroup>() is not { IsRunning: true, Interactable: false } && AllowsInteraction(entity.Parent));

    /// <summary>The product of the alphas of the groups at and above the entity.</summary>
    public static float AlphaOf(Entity? entity) =>
        entity is null ? 1 : (entity.Get<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1) * AlphaOf(entity.Parent);
}
