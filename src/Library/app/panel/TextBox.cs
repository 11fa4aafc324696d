namespace velmo.quarn.panel;

/// <summary>The text of a text-input panel, with its input mode and length limit.</summary>
public class TextBox : Component
{
    public const int ALPHA = 1;
    public const int KANA = 2;
    public const int DISPLAY_ANY = 0;
    public const int DISPLAY_PASSWORD = 0;
    public const int NUMBER = 0;

    private string text_;
    private readonly int columns_;
    private int mode_;
    private int maxLength_;

    /// <summary>The text without its backspace characters (the end marks of stored names); rows and mode are not used.</summary>
    public TextBox(string? text, int columns, int rows, int mode)
    {
        text_ = (text ?? "").Replace("\b", "", System.StringComparison.Ordinal);
        columns_ = columns;
        mode_ = KANA;
    }

    public string GetText() => text_;

    /// <summary>The text as the panel left it.</summary>
    public void SetText(string? text) => text_ = text ?? "";

    public int GetColumns() => columns_;

    public int GetInputMode() => mode_;

    public void SetInputMode(int mode) => mode_ = mode;

    public int GetMaxLength() => maxLength_;

    public void SetMaxLength(int length) => maxLength_ = length;

    public override int GetWidth() => 240;

    public override int GetHeight() => 12;
}
