using MyFormEditor;

namespace form;

/// <summary>
/// A window that an event script opens by name and that offers nothing to do yet: no key, tap or row of
/// it changes anything, and it closes by 戻る on the right soft key (the runtime's rule) or by the back
/// key, so that a player who meets it is never held there.
/// </summary>
public abstract class ScriptWindowSub : SubFormLayout
{
    protected ScriptWindowSub(string layout)
        : base(layout)
    {
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (MenuBackKey.Closes(this, keyId))
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
