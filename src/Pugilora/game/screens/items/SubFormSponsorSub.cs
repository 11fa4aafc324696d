using MyFormEditor;
using surface;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The sponsor chooser: twelve cells and a total, fixed values only, which a script may open. A choice
/// changes nothing; back and the right soft key close it, as a screen with no way out would hold the
/// player for good.
/// </summary>
public class SubFormSponsorSub : ScriptWindowSub
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormSponsor ui_;

    public SubFormSponsorSub()
        : base(SubFormSponsor.LAYOUT)
    {
        ui_ = new SubFormSponsor(this);
    }

    // Every cell white in a white frame, the lit one too.
    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_CELL);
        g.DrawRect(x, y, width, height, COLOR_CELL);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }

    private const int COLOR_CELL = unchecked((int)0xFFFFFFFF);
}
