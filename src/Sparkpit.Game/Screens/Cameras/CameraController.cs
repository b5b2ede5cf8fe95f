/*
 * Switches views through the CurrentCategory setter, which the wake-up, the change event and code
 * that holds the controller all go through. The setter looks up the category's camera, turns the
 * old one off and the new one on, and then announces the change on the bus.
 */
namespace Sparkpit.Screens;

/// <summary>Keeps exactly one of several virtual cameras on, chosen by a member of an enum.</summary>
public class CameraController<TCategory> : BusListener
    where TCategory : struct, Enum
{
    [Authored] public List<CameraType> cameras = [];
    [Authored] public TCategory startCategory;

    private TCategory currentCategory;

    /// <summary>A category without a camera is ignored.</summary>
    public virtual TCategory CurrentCategory
    {
        get => currentCategory;
        set
        {
            // The test of Enabled lets the start category through when it equals the enum's
            // default: the field already holds that value, but waking has just turned its camera
            // off.
            if (CameraOf(value) is not { } next || (value.Equals(currentCategory) && next.Enabled))
            {
                return;
            }

            // Off comes before on, since both may be the same camera, which must end up on.
            CameraOf(currentCategory)?.Enabled = false;
            (currentCategory, next.Enabled) = (value, true);
            GameEventHandler.Invoke(CameraEventCode.OnCameraChangeComplete, value);
        }
    }

    protected Camera? mainCam { get; private set; }

    protected override void OnWake()
    {
        cameras.ForEach(entry => entry.Camera?.Enabled = false);
        mainCam = Camera.Main;
        CurrentCategory = startCategory;
        Listen(CameraEventCode.OnCameraChangeStart, HandleChangeStart);
    }

    private VirtualCamera? CameraOf(TCategory category) =>
        cameras.Find(entry => entry.Category.Equals(category))?.Camera.OrNull();

    private void HandleChangeStart(object[] parameters)
    {
        // The payload's type is checked, as the event may carry a member of another enum.
        if (parameters is [TCategory category, ..])
        {
            CurrentCategory = category;
        }
        else if (parameters is [Enum other, ..])
        {
            Log.Error($"{this} has no camera for {other.GetType().Name}.{other}.");
        }
    }

    /// <summary>The camera of one category.</summary>
    public sealed class CameraType
    {
        [Authored] public TCategory Category;
        [Authored] public VirtualCamera? Camera;
    }
}
