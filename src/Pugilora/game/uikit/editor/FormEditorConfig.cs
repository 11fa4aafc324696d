namespace MyFormEditor;

/// <summary>Settings of the layout editor that its runtime carries.</summary>
public static class FormEditorConfig
{
    /// <summary>The frame rate the editor lays its timelines out for.</summary>
    public const int FPS = 30;
}
