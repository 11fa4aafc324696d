using data;
using MyFormEditor;
using PLACE = ext.util.EnumData.SIDEWALK_TOOL_SETENABEL_PLACE;

namespace form;

/// <summary>
/// The panel over the town while an outdoor facility is being placed: its figure and "<0>の設置 場所を
///選んでください", with the one side of the street it stands on where it cannot stand on both. The game
/// form holds, steps and draws it; it is never pushed and takes no input.
/// </summary>
public class SidewalkToolSettingExplainSub : SubFormLayout
{
    public readonly SidewalkToolSettingExplain ui_;
    private readonly SidewalkToolData.ID sidewalkToolId_;
    private int frame_;
    // The panel's top as the layout places it.
    private readonly int layoutTop_;

    public SidewalkToolSettingExplainSub(SidewalkToolData.ID sidewalkToolId)
        : base(SidewalkToolSettingExplain.LAYOUT)
    {
        ui_ = new SidewalkToolSettingExplain(this);
        IsModule = true;
        sidewalkToolId_ = sidewalkToolId;
        SidewalkToolData data = SidewalkToolData.Get(sidewalkToolId);
        ui_.name_ = data.name;
        ui_.isVisibleOnly_ = data.SIDEWALK_TOOL_SETENABEL_PLACE != PLACE.ALL;
        ui_.sideName_ = SideName(data.SIDEWALK_TOOL_SETENABEL_PLACE);
        Init();
        layoutTop_ = ui_.explain_panel.dy;
    }

    /// <summary>The side a facility of <paramref name="place"/> stands on: in front of the buildings, else along the river.</summary>
    public static string? SideName(PLACE place) => LT(place == PLACE.BACK ? "道路側" : "川沿い");

    public SidewalkToolData.ID Id => sidewalkToolId_;

    // Between the head-up display's boxer cards and the panel.
    private const int CARDS_GAP = 2;

    /// <summary>
    /// The panel stands at the top of the view, below the head-up display's column of boxer cards where it
    /// would reach under them (the column's left edge and bottom in the view's pixels, the bottom 0 while
    /// no card shows), so that their floor plates stay in sight while a spot is chosen.
    /// </summary>
    public void KeepClearOf(int columnLeft, int columnBottom)
    {
        LayoutNode panel = ui_.explain_panel;
        panel.dy = layoutTop_;
        if (columnBottom > 0 && (GetGameWidth() + panel.width) / 2 > columnLeft && layoutTop_ < columnBottom + CARDS_GAP)
        {
            panel.dy = columnBottom + CARDS_GAP;
        }
    }

    public override bool Update()
    {
        frame_ = OutdoorPicture.NextFrame(sidewalkToolId_, frame_);
        base.Update();
        return true;
    }

    protected override void OnDrawHook(int hook, OnDrawData data) => OutdoorPicture.Draw(data.G, (int)data.X, (int)data.Y, sidewalkToolId_, frame_);
}
