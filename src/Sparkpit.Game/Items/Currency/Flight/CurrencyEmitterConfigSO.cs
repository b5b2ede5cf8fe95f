namespace Sparkpit.Items;

/// <summary>How currency icons fly. Times are in seconds, radii in canvas units.</summary>
public class CurrencyEmitterConfigSO : Asset, ICheckable
{
    /// <summary>The time over which icons leave, when they leave one by one.</summary>
    [Authored] public float emitDuration = 1;
    [Authored] public float moveDuration = 0.5f;
    [Authored] public float startRadius = 100;
    [Authored] public float endRadius;

    /// <summary>The number of icons for an amount.</summary>
    [Authored] public SerializedDictionary<CurrencyType, Curve> currencyIconAmountCurve = [];
    [Authored] public float radiateDuration = 0.2f;
    [Authored] public float delayToMove = 0.3f;
    [Authored] public float initScale = 1.3f;

    /// <summary>The delays of the first and of the last icon's burst.</summary>
    [Authored] public Vector2 radiateDelayRange = new(0, 0.3f);

    /// <summary>The bounds of a random extra pause before each flight.</summary>
    [Authored] public Vector2 moveDelayRange = new(0, 0.3f);

    public int GetIconAmount(CurrencyType currencyType, float amount) =>
        Maths.RoundToInt(currencyIconAmountCurve[currencyType].Evaluate(amount));

    public void Check(ContentReport report)
    {
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            var hasIcons = currencyIconAmountCurve.TryGetValue(type, out var curve) && curve.Keys.All(key => key.Value >= 1);
            report.Require(hasIcons, $"some amounts of {type} have no icon");
        }
    }
}
