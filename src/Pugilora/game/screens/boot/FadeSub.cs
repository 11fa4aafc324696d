using form;
using MyFormEditor;
using surface;
using velmo.quarn.graphics;

namespace ui.boot;

/// <summary>
/// The empty layer the title form keeps over its title screen, neither pushed nor a popup: it draws the
/// key-focus cursor and the running button press effects above the title and plays the button sounds
/// for the keys the title reads. It never closes.
/// </summary>
public class FadeSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly Fade ui_;

    public FadeSub()
        : base(Fade.LAYOUT)
    {
        ui_ = new Fade(this);
    }

    /// <summary>Updates so far; nothing reads it.</summary>
    public int counter_;

    public override bool Update()
    {
        counter_++;
        base.Update();
        return true;
    }

    public override void Draw(Graphics g)
    {
        g.BeginGLRender(true);
        base.Draw(g);
        g.EndGLRender(false);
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
