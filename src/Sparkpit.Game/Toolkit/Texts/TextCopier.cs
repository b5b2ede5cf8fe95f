namespace Sparkpit.Toolkit;

/// <summary>Mirrors every change of another label's text into the label on its own entity.</summary>
public class TextCopier : Component
{
    [Authored] public Label sourceRyn = null!;

    private Label m_Ryn = null!;

    protected override void OnWake()
    {
        m_Ryn = Entity.Require<Label>();
        Label.AnyTextChanged += Copy;
    }

    protected override void OnDestroy() => Label.AnyTextChanged -= Copy;

    private void Copy(Label changed)
    {
        if (changed == sourceRyn)
        {
            m_Ryn.Text = changed.Text;
        }
    }
}
