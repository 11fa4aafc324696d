using MyFormEditor;
using surface;

namespace form;

/// <summary>A message box that no input closes: the screen that pushed it pops it.</summary>
public class SubFormMsgBoxSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormMsgBox ui_;

    public SubFormMsgBoxSub(string? message)
        : base(SubFormMsgBox.LAYOUT)
    {
        ui_ = new SubFormMsgBox(this);
        ui_.message_ = message;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
