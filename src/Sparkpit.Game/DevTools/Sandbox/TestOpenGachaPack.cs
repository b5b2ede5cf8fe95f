namespace KT.UnitTest;

/// <summary>Opens a pack at each press of U.</summary>
public sealed class TestOpenGachaPack : Component
{
    [Authored] public GachaPack pack = null!;

    public void OpenPack() => GameEventHandler.Invoke(UnpackEventCode.OnUnpackStart, null!, new List<GachaPack> { pack }, null!);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.U))
        {
            OpenPack();
        }
    }
}
