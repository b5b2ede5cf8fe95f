/*
 * Select and Deselect both go through Show, which either sets the colour of the outline image or
 * switches its entity on and off, as the chosen behaviour says. A forced selection looks like any
 * other.
 */
namespace Sparkpit.Toolkit;

/// <summary>Marks a selected cell by showing an outline or by recolouring it.</summary>
public class OutlineImageSelectionResponse : Component, ISelectionResponse
{
    [Authored] public OutlineSelectionBehaviour m_Behaviour;
    /// <summary>
    /// Both colours are used only by ChangeColor; SetActive leaves the image's colour as it is.
    /// </summary>
    [Authored] public Color m_SelectColor;
    [Authored] public Color m_DeselectColor;
    [Authored] public Image m_OutlineImage = null!;

    public enum OutlineSelectionBehaviour
    {
        ChangeColor,
        SetActive,
    }

    public void Select(bool isForceSelect = false) => Show(selected: true);

    public void Deselect() => Show(selected: false);

    public bool DrawColorPredicate() => m_Behaviour == OutlineSelectionBehaviour.ChangeColor;

    private void Show(bool selected)
    {
        if (DrawColorPredicate())
        {
            m_OutlineImage.Color = selected ? m_SelectColor : m_DeselectColor;
        }
        else
        {
            m_OutlineImage.Entity.Active = selected;
        }
    }
}
