/*
 * Rebuilds its buttons whenever the robot reports a new chassis, and moves them to their mounts'
 * screen positions in late updates. GenerateView pairs each button with its mount in one list,
 * which positioning, scaling and clearing all walk. Bus events change only the scale: a popup's
 * opening shrinks the buttons, its closing pops them in, and opening the garage pops them in after
 * a pause.
 */
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Keeps a button over the mount of every empty slot of the preview robot.</summary>
public class WorldSpaceSlotTabButtonGenerator : BusListener
{
    private const float Seconds = 0.5f;
    private const float StaggerSeconds = 0.15f;

    [Authored] public ItemSOVariable m_CurrentPreviewChassis = null!;
    [Authored] public EnumIconDictionarySO m_IconDictionarySO = null!;
    [Authored] public UiEntity m_Container = null!;
    [Authored] public Template<WorldSpaceSlotTabButton> m_ButtonTemplate = null!;

    private readonly List<(WorldSpaceSlotTabButton Button, Entity Mount)> m_WorldSpaceSlotTabButtons = [];
    private KTRobot? m_CurrentRobot;

    public void GenerateView(KTChassis chassis)
    {
        ClearAll();
        foreach (var slot in ((KTChassisSO)m_CurrentPreviewChassis.value!).slots)
        {
            if (slot.Part is null && chassis.MountShownFor(slot.PartSlotType) is { } mount)
            {
                var button = m_ButtonTemplate.Instantiate(m_Container);
                button.UpdateView(slot, m_IconDictionarySO);
                m_WorldSpaceSlotTabButtons.Add((button, mount));
            }
        }
    }

    public void Show()
    {
        SetScale(0);
        foreach (var (index, (button, _)) in m_WorldSpaceSlotTabButtons.Index())
        {
            // Dividing by the count keeps the last start under StaggerSeconds: three buttons start
            // after 0, 0.05 and 0.1 seconds.
            button.Entity.TweenScale(1, Seconds).Eased(Ease.BackOut)
                .Delayed(StaggerSeconds * index / m_WorldSpaceSlotTabButtons.Count);
        }
    }

    public void Hide()
    {
        // Snaps to full size first, so that a hide interrupting a pop-in does not shrink from a
        // half-grown scale.
        SetScale(1);
        m_WorldSpaceSlotTabButtons.ForEach(entry => entry.Button.Entity.TweenScale(0, Seconds));
    }

    public void ClearAll()
    {
        m_WorldSpaceSlotTabButtons.ForEach(entry => entry.Button.Entity.Destroy());
        // The entries must go along with their entities, or the next late update would position
        // destroyed buttons.
        m_WorldSpaceSlotTabButtons.Clear();
    }

    protected override void OnWake()
    {
        Listen(CharacterUIEventCode.OnGearCardInfoPopUpShow, Hide);
        Listen(CharacterUIEventCode.OnClosePopUp, Show);
        Listen(MainSceneEventCode.OnClickButtonCharacter, HandleGarageOpened);
    }

    protected override void OnStart()
    {
        m_CurrentRobot = RobotPreviewSpawner.Instance.robot;
        m_CurrentRobot.onBotSpawned += GenerateView;
    }

    protected override void OnLateUpdate()
    {
        // Positions go stale while the canvas group is fully transparent, and are set again in the
        // first late update after it shows.
        if (Maths.Approximately(CanvasGroup.AlphaOf(Entity), 0) || Camera.Main is not { } camera)
        {
            return;
        }

        foreach (var (button, mount) in m_WorldSpaceSlotTabButtons)
        {
            button.rectTransform.Position = camera.WorldToScreen(mount.Position) with { Z = 0 };
        }
    }

    protected override void OnDestroy()
    {
        m_CurrentRobot?.onBotSpawned -= GenerateView;
        base.OnDestroy();
    }

    private void SetScale(float scale)
    {
        foreach (var (button, _) in m_WorldSpaceSlotTabButtons)
        {
            // A tween left running would overwrite the scale set below.
            button.Entity.StopTweens();
            button.Entity.LocalScale = new Vector3(scale);
        }
    }

    private void HandleGarageOpened() => StartRoutine(PopInOnceTheCameraArrives());

    private IEnumerator<Wait> PopInOnceTheCameraArrives()
    {
        yield return Wait.EndOfFrame;
        // Keeps the buttons out of sight during the half-second pause before Show.
        SetScale(0);
        yield return Wait.Seconds(Seconds);
        Show();
    }
}
