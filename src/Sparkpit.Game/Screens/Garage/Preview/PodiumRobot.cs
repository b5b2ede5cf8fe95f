using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Keeps the main screen's robot as it is saved, by building it afresh each time that screen is opened.</summary>
public class PodiumRobot : BusListener
{
    private bool _isStale = true;

    protected override void OnWake() => Listen(MainSceneEventCode.OnClickButtonMain, MarkStale);

    /// <summary>Late, because the tutorial fits the first wheels while the scene is still starting.</summary>
    protected override void OnLateUpdate()
    {
        if (_isStale)
        {
            _isStale = false;
            Entity.Require<KTRobot>().BuildRobot();
        }
    }

    private void MarkStale() => _isStale = true;
}
