namespace velmo.quarn.panel;

/// <summary>A button of a text-input panel; its label is translated and then taken through the soft-label table.</summary>
public class Button : Component
{
    private readonly string label_;

    public Button(string? text)
    {
        label_ = Language.TranslateSoftLabel(Language.TranslateText(text ?? "", true) ?? "") ?? "";
    }

    public string GetLabel() => label_;

    public void SetEnabled(bool enabled)
    {
    }

    public override int GetWidth() => 60;

    public override int GetHeight() => 12;
}
