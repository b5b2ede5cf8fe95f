using Sparkpit.PvP;
using Sparkpit.Robots;

namespace Sparkpit.Screens;

/// <summary>Numbers that rise from each hit. They come from a fixed pool, and the oldest is taken over.</summary>
public class DamageTextManager : BusListener
{
    /// <summary>A smaller hit would read "0", as if it had done no harm.</summary>
    private const float LeastShownDamage = 1;

    [Authored] public ModeVariable currentChosenModeVariable = null!;
    [Authored] public float timePerText = 1;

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
        if (parameters is not [KTRobot { ChassisInstanceTransform: { } body }, IConvertible damage, ..]
            || damage.ToSingle(null) < LeastShownDamage)
        {
            return;
        }

        var number = textPool[poolIndex++ % textPool.Count];
        (number.worldPos, number.hideTime) = (body.Position, Time.Now + timePerText);
        HideText(number);
        number.text.Text = damage.ToSingle(null).ToRoundedText();
        ShowText(number);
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
        public float hideTime;
        public float showTime;
    }
}
