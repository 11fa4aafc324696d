using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using PLACE = ext.util.EnumData.TOOL_RISING_PLACE;

namespace form;

/// <summary>
/// The notice that slides in when a research is done: the facility at its new level, its two raised
/// parameters' ranks before and after, its income per use before and after (in plain digits) and, for a
/// gym tool, the gym's popularity rank before and after. The room raised the level before it opened the
/// notice, so "before" is one level below the facility's level. OK or the right soft key closes it.
/// </summary>
public class SubFormLaboFinishSub : SubFormLayout, ITownScreen
{
    public readonly SubFormLaboFinish ui_;
    private readonly BuildingData.ID buildingId_;
    private readonly int toolId_;

    public SubFormLaboFinishSub(ToolRecord tool, BuildingData.ID buildingId, int toolId)
        : base(SubFormLaboFinish.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(tool);
        ui_ = new SubFormLaboFinish(this);
        buildingId_ = buildingId;
        toolId_ = toolId;
        Level = tool.Level + 1;
        ui_.title_ = tool.Name + "\t" + Level.ToString(CultureInfo.InvariantCulture);
        EnumData.BOXER_PARAM left = tool.AddParamId[PLACE.LEFT], right = tool.AddParamId[PLACE.RIGHT];
        ui_.frameIdParamIconLeft_ = EnumData.BOXER_PARAM_ICON_ID[left];
        ui_.frameIdParamIconRight_ = EnumData.BOXER_PARAM_ICON_ID[right];
        ui_.paramNameLeft_ = EnumData.BOXER_PARAM_NAME[left];
        ui_.paramNameRight_ = EnumData.BOXER_PARAM_NAME[right];
        ui_.frameIdParamValueBeforeLeft_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.LEFT, -1)];
        ui_.frameIdParamValueBeforeRight_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.RIGHT, -1)];
        ui_.frameIdParamValueAfterLeft_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.LEFT, 0)];
        ui_.frameIdParamValueAfterRight_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[tool.GetLevelId(PLACE.RIGHT, 0)];
        ui_.incomeValueBefore_ = Comma(tool.GetUsedPrice(-1));
        ui_.incomeValueAfter_ = Comma(tool.GetUsedPrice(0));
        ui_.isVisibleGymLevel_ = buildingId == BuildingData.ID.GYM;
        if (ui_.isVisibleGymLevel_)
        {
            BoxingToolData row = BoxingToolData.Get(toolId);
            ui_.frameIdGymLevelBefore_ = OwnCompany.GetValueByLevel((int)row.gymLevelMin, (int)row.gymLevelMax, tool.Level - 1);
            ui_.frameIdGymLevelAfter_ = OwnCompany.GetValueByLevel((int)row.gymLevelMin, (int)row.gymLevelMax, tool.Level);
        }
    }

    /// <summary>The notice of the research the room <paramref name="value"/> names (its kind and facility), as the town opens it.</summary>
    public static SubFormLaboFinishSub Open(int value)
    {
        (BuildingData.ID kind, int id) = RoomLabo.ReadSubject(value);
        return new SubFormLaboFinishSub(ToolRecords.Of(kind, id)!, kind, id);
    }

    /// <summary>The new level as the player reads it.</summary>
    public int Level { get; }

    public bool IsSelected => false;

    public EnumData.FLOOR_ID FloorNum => EnumData.FLOOR_ID.MAX_ID;

    public EnumData.ROOM RoomId => EnumData.ROOM.MAX_ID;

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID._0 or Key.ID.SOFT2)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data) =>
        SubFormToolListSub.DrawTool(data.G, (int)data.X, (int)data.Y, buildingId_, toolId_);
}
