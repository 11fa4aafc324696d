using data;
using state;
using IMG = Res.RESBUILDING_IMG;

namespace game;

/// <summary>
/// The construction site of one building: it times the work of a first construction or an extension,
/// keeps two carpenters busy, ends in a burst of smoke and a short pause, and reports the completion once.
/// Paying for the work is the screens' business; counting the new floor is the building's.
/// </summary>
public partial class Build : IBuildSite
{
    public enum STATE
    {
        NONE,
        BUILD,
        COMPLETE,
        WAIT,
    }

    /// <summary>Height of one floor in pixels.</summary>
    public const int ROOM_HEIGHT = 40;

    public const int CARPENTER_NUM = 2;

    private int buildCounter_;
    private int newFloorY_;
    private readonly IBuildingFloor buildingFloorRoom_;
    private STATE state_ = STATE.NONE;
    private readonly Carpenter[] carpenters_ = new Carpenter[CARPENTER_NUM];
    private readonly BuildingData.ID buildingId_;

    /// <summary>An idle site for <paramref name="buildingId"/>, with the floor widget an extension of it raises.</summary>
    public Build(BuildingData.ID buildingId)
    {
        buildingId_ = buildingId;
        for (int i = 0; i < CARPENTER_NUM; i++)
        {
            carpenters_[i] = new Carpenter();
        }
        buildingFloorRoom_ = BuildingFloors.Make(NewFloorClassName(buildingId));
        buildingFloorRoom_.OutsideAlpha = 255;
        buildingFloorRoom_.Update();
    }

    /// <summary>The class of the floor an extension adds: the ring building grows by ring floors, the others by their room floors.</summary>
    public static string NewFloorClassName(BuildingData.ID buildingId) =>
        buildingId == BuildingData.ID.RING ? "form.BuildingFloorRingSub" : "form.BuildingFloorRoom" + BuildingData.Get(buildingId).idName_ + "Sub";

    public int BuildCounter => buildCounter_;

    public STATE State => state_;

    public int NewFloorY => newFloorY_;

    public IBuildingFloor NewFloor => buildingFloorRoom_;

    public Carpenter GetCarpenter(int i) => carpenters_[i];

    /// <summary>Updates of work the building's record asks for.</summary>
    public int WorkFrames => BuildingData.Get(buildingId_).buildSecond * cfg.MyConfig.FPS;

    /// <summary>Updates the completion's smoke lasts: the smoke sequence's frame count.</summary>
    public static int SmokeFrames => Resource.effect?.GetMaxFrame((int)Res.RESEFFECT_SEB.DESTRUCT_SMOKE) ?? 0;

    public void StartBuild(int newFloorY)
    {
        state_ = STATE.BUILD;
        buildCounter_ = 0;
        newFloorY_ = newFloorY;
    }

    public bool Update()
    {
        switch (state_)
        {
            case STATE.BUILD:
                if (++buildCounter_ >= WorkFrames)
                {
                    buildCounter_ = 0;
                    state_ = STATE.COMPLETE;
                }
                break;
            case STATE.COMPLETE:
                if (++buildCounter_ >= SmokeFrames)
                {
                    buildCounter_ = 0;
                    state_ = STATE.WAIT;
                }
                break;
            case STATE.WAIT:
                if (++buildCounter_ >= cfg.MyConfig.FPS)
                {
                    state_ = STATE.NONE;
                    return true;
                }
                break;
        }
        foreach (Carpenter carpenter in carpenters_)
        {
            carpenter.Update();
        }
        return false;
    }

    public int GetAddY(int buildFloorNum)
    {
        if (state_ == STATE.BUILD)
        {
            // The record's work time is never zero in the table; a zero would mean a floor already in place.
            int frames = WorkFrames;
            return frames <= 0 ? buildFloorNum * ROOM_HEIGHT : buildFloorNum * buildCounter_ * ROOM_HEIGHT / frames;
        }
        return buildFloorNum * ROOM_HEIGHT;
    }

    /// <summary>The new floor, while the work runs, under its line at the lot's (<paramref name="ofsX"/>, <paramref name="ofsY"/>).</summary>
    public void Place(int ofsX, int ofsY)
    {
        if (state_ != STATE.NONE)
        {
            buildingFloorRoom_.SetPos(ofsX, _newFloorY(ofsY));
        }
    }

    // The new floor slides up from under its line into its 40-pixel slot.
    private int _newFloorY(int ofsY) => ofsY + newFloorY_ - GetAddY(1) + 2;

    public void SetOutsideAlpha(int alpha) => buildingFloorRoom_.OutsideAlpha = alpha;

    public void UpdateImageId() => buildingFloorRoom_.SetImageId(buildingId_);

    /// <summary>The counter, the new floor's line and the state; the carpenters and the new floor start afresh.</summary>
    public void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref buildCounter_);
        state.SaveOrLoad.Set(stream, ref newFloorY_);
        int s = (int)state_;
        state.SaveOrLoad.Set(stream, ref s);
        if (state.SaveOrLoad.IsLoading(stream))
        {
            state_ = s >= (int)STATE.NONE && s <= (int)STATE.WAIT ? (STATE)s : throw new System.IO.InvalidDataException("a construction site in state " + s);
        }
    }

    /// <summary>The scaffold picture of the hour.</summary>
    public static IMG ScaffoldImage(bool isNight) => isNight ? IMG.ARCHITECTURE_NIGHT : IMG.ARCHITECTURE;

    /// <summary>The hoarding's picture of the hour.</summary>
    public static IMG FenceImage(bool isNight) => isNight ? IMG.ARCHITECTURE_BASE_NIGHT : IMG.ARCHITECTURE_BASE;
}
