using ext.util;
using velmo.quarn;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The parameter tag's plate: an icon and a value under a figure of the ring. It is never on the form stack
/// and takes no input: the tags' state is their figures' (a ring figure holds one, a boxer one per
/// parameter); the drawn ring fills this plate from a tag, places it and draws it.
/// </summary>
public class MatchParamSub : SubFormLayout
{
    private static readonly ContextLocal<MatchParamSub> instance_ = new ContextLocal<MatchParamSub>(() => new MatchParamSub());

    public readonly MatchParam ui_;

    public MatchParamSub()
        : base(MatchParam.LAYOUT)
    {
        ui_ = new MatchParam(this);
        IsModule = true;
        Init();
        // The plate is never stepped like a screen, and no window opening passes before it shows: its
        // plate, a top-level nine-slice, is drawn from the first paint on.
        loopCounterEx_ = SETTLED_STEP;
    }

    private const int SETTLED_STEP = 9;

    /// <summary>The plate the ring draws its tags with.</summary>
    public static MatchParamSub GetInstance() => instance_.Value!;

    public PARAM BoxerParam { get; private set; } = PARAM.NONE;

    /// <summary>The tag of one parameter: its icon, its value, in red digits when the boxer is behind.</summary>
    public void Init(PARAM param, int value, bool isValueRed)
    {
        BoxerParam = param;
        ui_.frameIdParam_ = EnumData.BOXER_PARAM_ICON_ID[param];
        ui_.value_ = value;
        ui_.imageIdValue_ = isValueRed ? R.Num.Image.NUM_6X8_R : R.Num.Image.NUM_6X8_G;
        ui_.value.imageId = ui_.imageIdValue_;
    }

    public override bool Update() => false;

    /// <summary>One tag with its plate's top-left corner at (x, y).</summary>
    public void Draw(Graphics g, int x, int y, PARAM param, int value, bool isValueRed)
    {
        Init(param, value, isValueRed);
        SetPos(x, y);
        Draw(g);
    }
}
