using form;
using MyFormEditor;

namespace ui.debug;

/// <summary>
/// The rules of the label test window: a window of two pages with a red box and a label in it, for
/// looking at how labels and page keys behave. No touched key closes it through these rules; the back
/// keys close it as they close every screen.
/// </summary>
public class SubFormTestSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTest ui_;

    public string[] names_ = new string[3];
    public int testValue_;

    /// <summary>Set by every chosen key.</summary>
    public bool isOpen_;

    public SubFormTestSub()
        : base(SubFormTest.LAYOUT)
    {
        ui_ = new SubFormTest(this);
    }

    public override bool OnClick(Key.ID keyId)
    {
        isOpen_ = true;
        return base.OnClick(keyId);
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            return false;
        }
        if ((int)keyId == 0)
        {
            velmo.quarn.util.Log.Println("132");
        }
        base.OnTouch(keyId);
        return false;
    }
}
