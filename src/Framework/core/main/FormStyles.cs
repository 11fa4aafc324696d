namespace velmo.framework;

/// <summary>The framework's form styles; the style picks the form engine a form runs under.</summary>
public enum FormStyles
{
    Boot = 0,
    Title = 1,
    Game = 2,
    Action = 3,
    Dialog = 4,
    FullDialog = 5,
    Popup = 6,
}
