using MyFormEditor;
using surface;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The boot progress screen's rules: it shows the boot loader's progress and the maker's mark in the
/// language's frame. The boot form holds it, neither pushed nor touched: it has no keys to answer.
/// </summary>
public class SubFormBootSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormBoot ui_;

    public SubFormBootSub()
        : base(SubFormBoot.LAYOUT)
    {
        ui_ = new SubFormBoot(this);
        // The maker's mark is a sequence the catalogue keeps beyond the named ids, which a layout cannot name.
        ui_.maker_logo.sebId = R.Boot.VELMOC;
        ui_.frameIdCompanyLogo_ = Language.Japanese() ? 0 : 1;
    }

    /// <summary>The loader whose progress the screen shows; none shows 0 %.</summary>
    public VfBootFormEngine? BootEngine { get; set; }

    public override void Draw(Graphics g)
    {
        ui_.progress_ = BootEngine?.LoadingProgress ?? 0;
        base.Draw(g);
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
