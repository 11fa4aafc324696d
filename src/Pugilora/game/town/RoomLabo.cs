using data;
using ext.util;
using state;

namespace game;

/// <summary>
/// A room of the laboratory: the subject under research (a bath, a meal or a boxing tool, by the kind of
/// building whose table holds it) and its progress. A research ends after the subject's development
/// period: the subject's level rises and the completion screen opens.
/// </summary>
public partial class RoomLabo : Room
{
    private int buildingId_ = (int)BuildingData.ID.MAX;
    private int contentsId_;
    private int progressFrame_;

    public RoomLabo(EnumData.FLOOR_ID floorId, EnumData.ROOM roomId) : base(BuildingData.ID.LABORATORY, floorId, roomId)
    {
    }

    /// <summary>The kind of the subject: BATH, DINING or a gym kind; MAX when idle.</summary>
    public new BuildingData.ID BuildingId
    {
        get => (BuildingData.ID)buildingId_;
        set => buildingId_ = (int)value;
    }

    /// <summary>The subject's id in its kind's table.</summary>
    public int ContentsId
    {
        get => contentsId_;
        set => contentsId_ = value;
    }

    /// <summary>Progress of the research, 0 to 1.</summary>
    public float ProgressRate { get; set; }

    public int ProgressFrame => progressFrame_;

    public override bool IsExistTool() => buildingId_ != (int)BuildingData.ID.MAX;

    /// <summary>The play's record of the subject; null when idle or of a kind the laboratory does not research.</summary>
    public ToolRecord? GetSubjectTool() => (BuildingData.ID)buildingId_ == BuildingData.ID.MAX ? null : ToolRecords.Of((BuildingData.ID)buildingId_, contentsId_);

    /// <summary>One frame of research; on its last the subject's level rises, the completion screen opens and the room is idle.</summary>
    public override void Update()
    {
        ToolRecord? t = GetSubjectTool();
        if (t != null)
        {
            progressFrame_++;
            int total = t.GetDevPeriod() * cfg.MyConfig.FPS;
            ProgressRate = total <= 0 ? 1 : progressFrame_ / (float)total;
            if (progressFrame_ >= total)
            {
                t.RaiseLevel();
                ITownPlay.Current.OpenScreen(TOWN_SCREEN.LABO_FINISH, null, FloorId, RoomId, PackSubject((BuildingData.ID)buildingId_, contentsId_));
                ProgressRate = 0;
                progressFrame_ = 0;
                buildingId_ = (int)BuildingData.ID.MAX;
            }
        }
        base.Update();
    }

    // Every kind's table holds fewer rows than this, so a kind and an id travel as one number.
    private const int SUBJECT_STRIDE = 100;

    /// <summary>A subject's kind and id as the one value a town screen is opened with.</summary>
    public static int PackSubject(BuildingData.ID kind, int id) => (int)kind * SUBJECT_STRIDE + id;

    /// <summary>The kind and id <see cref="PackSubject"/> made the value of.</summary>
    public static (BuildingData.ID kind, int id) ReadSubject(int value) => ((BuildingData.ID)(value / SUBJECT_STRIDE), value % SUBJECT_STRIDE);

    // A subject names a row of its kind's table; an idle room's id is not read.
    private bool _isSubjectInTable() => (BuildingData.ID)buildingId_ switch
    {
        BuildingData.ID.MAX => true,
        BuildingData.ID.BATH => contentsId_ >= 0 && contentsId_ < (int)BathData.ID.MAX,
        BuildingData.ID.DINING => contentsId_ >= 0 && contentsId_ < (int)FoodData.ID.MAX,
        var k when BuildingData.Get(k).isGym => contentsId_ >= 0 && contentsId_ < (int)BoxingToolData.ID.MAX,
        _ => false,
    };

    /// <summary>The frames researched, the subject's kind and id (ints), then the base.</summary>
    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref progressFrame_);
        state.SaveOrLoad.Set(stream, ref buildingId_);
        state.SaveOrLoad.Set(stream, ref contentsId_);
        if (state.SaveOrLoad.IsLoading(stream) && (buildingId_ < 0 || buildingId_ > (int)BuildingData.ID.MAX || progressFrame_ < 0 || !_isSubjectInTable()))
        {
            throw new System.IO.InvalidDataException("RoomLabo : a room is saved researching kind " + buildingId_ + " for " + progressFrame_ + " frames");
        }
        base.SaveOrLoad(stream);
    }
}
