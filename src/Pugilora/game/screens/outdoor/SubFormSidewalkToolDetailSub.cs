using System.Globalization;
using data;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// A placed outdoor facility: its name, figure, explanation and the months it still stands. 撤去 removes
/// it at once, without asking and without a refund (the spot's smoke, then an empty spot; the stock is
/// not touched); 戻る, the back key and the right soft key leave it standing.
/// </summary>
public class SubFormSidewalkToolDetailSub : SubFormLayout
{
    /// <summary>Weeks a month of the standing time is counted in.</summary>
    public const int WEEKS_A_MONTH = 4;

    public readonly SubFormSidewalkToolDetail ui_;
    private readonly SidewalkTool sidewalkTool_;
    private readonly SidewalkToolData.ID sidewalkToolId_;
    private int frame_;

    /// <summary>The detail of the facility on <paramref name="sidewalkTool"/>, a spot that holds one.</summary>
    public SubFormSidewalkToolDetailSub(SidewalkTool sidewalkTool)
        : base(SubFormSidewalkToolDetail.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(sidewalkTool);
        ui_ = new SubFormSidewalkToolDetail(this);
        sidewalkTool_ = sidewalkTool;
        sidewalkToolId_ = sidewalkTool.SideWalkToolId;
        SidewalkToolData data = SidewalkToolData.Get(sidewalkToolId_);
        ui_.title_ = data.name;
        Month = MonthsLeft(sidewalkTool.RemainingWeek);
        ui_.month_ = Month.ToString(CultureInfo.InvariantCulture);
        ui_.explain_ = data.explain;
    }

    /// <summary>The months shown for <paramref name="remainingWeek"/> weeks left: 0 to 3 weeks are the month under way.</summary>
    public static int MonthsLeft(int remainingWeek) => remainingWeek / WEEKS_A_MONTH + 1;

    public int Month { get; }

    public SidewalkTool Spot => sidewalkTool_;

    public override bool Update()
    {
        frame_ = OutdoorPicture.NextFrame(sidewalkToolId_, frame_);
        base.Update();
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            sidewalkTool_.StartChangeTool(SidewalkToolData.ID.MAX);
            return true;
        }
        return base.OnTouch(keyId);
    }

    protected override void OnDrawHook(int hook, OnDrawData data) => OutdoorPicture.Draw(data.G, (int)data.X, (int)data.Y, sidewalkToolId_, frame_);
}
