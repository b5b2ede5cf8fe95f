namespace Sparkpit.DevTools;

/// <summary>What the button on the same entity does.</summary>
public abstract class CheatButton : Component
{
    protected override void OnWake() => Entity.Require<Button>().Clicked.Add(Cheat);

    protected abstract void Cheat();
}
