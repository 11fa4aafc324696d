/*
 * Translates the prompt once, at construction, for FepPanel to hand to the platform's input panel.
 */
namespace velmo.quarn.panel;

/// <summary>The prompt of a text-input panel.</summary>
public class Label : Component
{
    private readonly string text_;

    public Label()
    {
        text_ = "";
    }

    public Label(string? text)
    {
        // A null text or a null translation ends as empty text.
        text_ = Language.TranslateText(text ?? "", true) ?? "";
    }

    public string GetText() => text_;

    public void SetText(string? text)
    {
    }

    public override int GetWidth() => 240;

    public override int GetHeight() => 12;
}
