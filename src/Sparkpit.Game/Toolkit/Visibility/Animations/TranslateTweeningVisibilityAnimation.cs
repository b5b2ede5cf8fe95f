/*
 * Supplies the position that the base class tweens, in the coordinate space chosen by
 * m_PositionProperty. The base reads and writes Value on the way to ShownValue or HiddenValue.
 * Value's getter and setter must pick the same space for each setting, or a tween would start from
 * one space and write into another.
 */
namespace Sparkpit.Toolkit;

/// <summary>Shows its entity by moving it from the original position to the destination, and hides it the other way.</summary>
public class TranslateTweeningVisibilityAnimation : VectorTweeningVisibilityAnimation
{
    [Authored] public PositionProperty m_PositionProperty;
    [Authored] public Vector3 m_OriginalPosition;
    [Authored] public Vector3 m_DestinationPosition;

    public enum PositionProperty : byte
    {
        LocalPosition,
        WoldPosition,
        AnchoredPosition,
    }

    /// <summary>
    /// Null when the entity is not a UiEntity; AnchoredPosition then falls back to the local
    /// position in both accessors.
    /// </summary>
    public UiEntity? rectTransform => Entity as UiEntity;

    protected override Vector3 HiddenValue => m_OriginalPosition;

    protected override Vector3 ShownValue => m_DestinationPosition;

    protected override Vector3 Value
    {
        get => m_PositionProperty switch
        {
            PositionProperty.WoldPosition => Entity.Position,
            PositionProperty.AnchoredPosition when rectTransform is { } rect => rect.AnchoredPosition.WithZ(),
            _ => Entity.LocalPosition,
        };
        set
        {
            switch (m_PositionProperty)
            {
                case PositionProperty.WoldPosition:
                    Entity.Position = value;
                    break;
                case PositionProperty.AnchoredPosition when rectTransform is { } rect:
                    // Only X and Y are written, so the Z of the authored positions has no effect
                    // in this mode.
                    rect.AnchoredPosition = value.XY;
                    break;
                default:
                    Entity.LocalPosition = value;
                    break;
            }
        }
    }

    /// <summary>An animation that was given neither position leaves its entity where content put it.</summary>
    protected override void OnWake()
    {
        // Both must be zero to count as not given: with (0, 0, 0) and (0, 50, 0) the two are kept
        // as authored.
        if (m_OriginalPosition == Vector3.Zero && m_DestinationPosition == Vector3.Zero)
        {
            m_OriginalPosition = m_DestinationPosition = Value;
        }
    }
}
