using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>
/// Numbers that rise from each hit. They come from a fixed pool, and the oldest is taken over. A hit on a robot whose last
/// number is still young adds to that number and starts its rise again, so that quick hits read as one sum.
/// </summary>
public class DamageTextManager : BusListener
{
    /// <summary>A smaller hit would read "0", as if it had done no harm.</summary>
    private const float LeastShownDamage = 1;

    [Authored] public ModeVariable currentChosenModeVariable = null!;
    [Authored] public float timePerText = 1;

    /// <summary>How long after it popped up a number takes in the next hit on the same robot; 0 for a number each hit.</summary>
    [Authored] public float mergeSeconds;

    /// <summary>The share of the way to its place that a number goes in each frame.</summary>
    [Authored] public float textFollowSpeed = 0.5f;

    /// <summary>Doubled in a battle.</summary>
    [Authored] public int poolAmount = 1;

    [Authored] public Template<Label> textPrefab = null!;

    /// <summary>In canvas units.</summary>
    [Authored] public Vector3 flyingUpOffset;

    [Authored] public Curve flyingUpSpeedCurve = null!;

    private readonly List<DamageTextData> textPool = [];
    private int poolIndex;
    private Camera? mainCam;

    /// <summary>The numbers on the screen, each with the robot whose hits it counts.</summary>
    public IEnumerable<(Label Number, KTRobot Robot)> Shown =>
        textPool.Where(number => number.text.Entity.Active && number.robot is not null).Select(number => (number.text, number.robot!));

    protected override void OnWake()
    {
        mainCam = Camera.Main;
        InitPool();
        Listen(RobotStatusEventCode.OnRobotDamaged, HandleRobotDamaged);
    }

    protected override void OnLateUpdate()
    {
        foreach (var number in textPool)
        {
            if (!number.text.Entity.Active)
            {
                continue;
            }

            var life = Maths.InverseLerp(number.showTime, number.hideTime, Time.Now);
            var point = GetTextScreenPos(number, life);
            if (life >= 1 || point.Z <= 0)
            {
                HideText(number);
                continue;
            }

            number.text.Entity.Position = Vector3.Lerp(number.text.Entity.Position, point, Maths.Clamp01(textFollowSpeed));
        }
    }

    private static void HideText(DamageTextData number) => number.text.Entity.Active = false;

    private void InitPool()
    {
        poolAmount *= currentChosenModeVariable.value == Mode.Battle ? 2 : 1;
        while (textPool.Count < poolAmount)
        {
            textPool.Add(new DamageTextData(textPrefab.Instantiate(Entity)));
            HideText(textPool[^1]);
        }
    }

    private void HandleRobotDamaged(object[] parameters)
    {
        if (parameters is not [KTRobot { ChassisInstanceTransform: { } body } robot, IConvertible damage, ..]
            || damage.ToSingle(null) < LeastShownDamage)
        {
            return;
        }

        var (young, amount) = (Young(robot), damage.ToSingle(null));
        if (young is not null)
        {
            amount += young.total;
        }

        young ??= textPool[poolIndex++ % textPool.Count];

        (young.robot, young.total, young.worldPos, young.hideTime) = (robot, amount, body.Position, Time.Now + timePerText);
        HideText(young);
        young.text.Text = amount.ToRoundedText();
        ShowText(young);
    }

    /// <summary>The number on the screen that the robot's last hit brought, if it came within the time for taking in more.</summary>
    private DamageTextData? Young(KTRobot robot)
    {
        foreach (var number in textPool)
        {
            if (number.robot == robot && number.text.Entity.Active && Time.Now - number.showTime < mergeSeconds)
            {
                return number;
            }
        }

        return null;
    }

    private void ShowText(DamageTextData number)
    {
        number.showTime = Time.Now;
        number.text.Entity.Position = GetTextScreenPos(number, 0);
        number.text.Entity.Active = true;
    }

    private Vector3 GetTextScreenPos(DamageTextData number, float life) =>
        (mainCam?.WorldToScreen(number.worldPos) ?? default)
        + (Maths.Clamp01(flyingUpSpeedCurve.Evaluate(life)) * Canvas.Scale * flyingUpOffset);

    private sealed class DamageTextData(Label label)
    {
        public readonly Label text = label;
        public Vector3 worldPos;
        public KTRobot? robot;
        public float total;
        public float hideTime;
        public float showTime;
    }
}
