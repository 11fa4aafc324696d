using MyFormEditor;
using surface;

namespace form;

/// <summary>
/// A message screen that no key, custom key or row closes: the message box its owner pops and the short
/// message that ends itself on its timeline both read this way.
/// </summary>
public abstract class SubFormMessageSub : SubFormLayout
{
    protected SubFormMessageSub(string layout)
        : base(layout)
    {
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
