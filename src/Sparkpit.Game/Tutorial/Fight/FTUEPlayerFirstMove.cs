namespace Sparkpit.Tutorial;

/// <summary>Puts the steering hint away when the player first steers.</summary>
public sealed class FTUEPlayerFirstMove : Singleton<FTUEPlayerFirstMove>
{
    /// <summary>The stick's knob.</summary>
    [Authored] public UiEntity cursor = null!;
    [Authored] public Entity handFTUE = null!;

    public bool hasMove { get; private set; }

    protected override void OnUpdate()
    {
        if (!hasMove && cursor.AnchoredPosition.X != 0)
        {
            hasMove = true;
            handFTUE.Active = false;
        }
    }
}
