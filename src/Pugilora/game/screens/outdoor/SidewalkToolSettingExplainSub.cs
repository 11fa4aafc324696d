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
    }

    /// <summary>The side a facility of <paramref name="place"/> stands on: in front of the buildings, else along the river.</summary>
    public static string? SideName(PLACE place) => LT(place == PLACE.BACK ? "道路側" : "川沿い");

    public SidewalkToolData.ID Id => sidewalkToolId_;

    public override bool Update()
    {
        frame_ = OutdoorPicture.NextFrame(sidewalkToolId_, frame_);
        base.Update();
        return true;
    }

    protected override void OnDrawHook(int hook, OnDrawData data) => OutdoorPicture.Draw(data.G, (int)data.X, (int)data.Y, sidewalkToolId_, frame_);
}
