namespace form;

/// <summary>A message box that no input closes: the screen that pushed it pops it.</summary>
public class SubFormMsgBoxSub : SubFormMessageSub
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormMsgBox ui_;

    public SubFormMsgBoxSub(string? message)
        : base(SubFormMsgBox.LAYOUT)
    {
        ui_ = new SubFormMsgBox(this);
        ui_.message_ = message;
    }
}
