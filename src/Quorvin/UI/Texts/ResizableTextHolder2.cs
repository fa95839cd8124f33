namespace Quorvin.UI;

/// <summary>Lays a group out anew whenever it sets its label's text.</summary>
public class ResizableTextHolder2 : Base
{
    public required Label text;
    public required IBaseLayoutGroup layoutGroup;

    public void SetText(string text)
    {
        this.text.Text = text;
        layoutGroup.UpdateLayout();
    }
}
