namespace Sparkpit.Foundation;

/// <summary>A snapshot of a canvas rectangle's layout.</summary>
public struct RectTransformData
{
    public RectTransformData(UiEntity rectangle) => RetrieveDataFrom(rectangle);

    public Vector3 anchoredPosition3D { get; set; }

    public Vector2 anchorMin { get; set; }

    public Vector2 anchorMax { get; set; }

    public Vector2 sizeDelta { get; set; }

    public Vector2 pivot { get; set; }

    public Vector2 offsetMin { get; set; }

    public Vector2 offsetMax { get; set; }

    /// <summary>Writing it sets the depth to 0.</summary>
    public Vector2 anchoredPosition
    {
        readonly get => anchoredPosition3D.XY;
        set => anchoredPosition3D = value.WithZ();
    }

    public void RetrieveDataFrom(UiEntity rectangle)
    {
        anchoredPosition3D = rectangle.AnchoredPosition.WithZ(rectangle.LocalPosition.Z);
        (anchorMin, anchorMax) = (rectangle.AnchorMin, rectangle.AnchorMax);
        (sizeDelta, pivot) = (rectangle.SizeDelta, rectangle.Pivot);
        (offsetMin, offsetMax) = (rectangle.OffsetMin, rectangle.OffsetMax);
    }

    /// <summary>The offsets decide position and size.</summary>
    public readonly void ApplyDataTo(UiEntity rectangle)
    {
        rectangle.LocalPosition = rectangle.LocalPosition with { Z = anchoredPosition3D.Z };
        (rectangle.AnchorMin, rectangle.AnchorMax, rectangle.Pivot) = (anchorMin, anchorMax, pivot);
        rectangle.SetOffsets(offsetMin, offsetMax);
    }
}
