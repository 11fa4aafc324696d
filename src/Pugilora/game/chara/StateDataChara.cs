using data;
using ext.util;
using SL = state.SaveOrLoad;

namespace game;

/// <summary>
/// One step of a figure's plan: what it does (<see cref="Chara.STATE"/>) and the targets that needs — a
/// building, a floor, a room, an x (or an offset added to an x the state computes), a facing, a
/// balloon's text, an amount of money.
/// </summary>
/// <remarks>Every form of the constructor starts from the plain defaults, so what a form does not name is the same for all;
/// <c>Set</c> with the same arguments makes a used step into what that constructor makes, so a figure reuses its passed steps.</remarks>
public class StateDataChara
{
    public enum FEE_KIND
    {
        ADMISSION,
        MONTHLY,
        SALARY,
        USE_TOOL,
        MAX,
    }

    private int targetX_;
    // Stored with the step though no state sets or reads it; a save keeps its place.
    private int targetRoom_;
    private BuildingData.ID buildingId_ = BuildingData.ID.GYM;
    private Chara.STATE state_ = Chara.STATE.STAY;
    private EnumData.CHARA_VECTOR directionChara_ = EnumData.CHARA_VECTOR.MAX_ID;
    private Res.RESCHARA_SEB resCharaSeb_ = Res.RESCHARA_SEB.MAX_ID;
    private string? fukidashiText_ = "";
    private int waitCounter_;
    private bool isFastMove_;
    private EnumData.FLOOR_ID floorNumber_ = EnumData.FLOOR_ID.F1;
    private EnumData.ROOM roomId_ = EnumData.ROOM.LEFT;
    private int value_;
    private FEE_KIND feeKind_ = FEE_KIND.MAX;

    /// <summary>The defaults only: the form a load fills.</summary>
    public StateDataChara()
    {
    }

    /// <summary>A step with a facing, a sprite sequence and a balloon's text, in no building.</summary>
    public StateDataChara(Chara.STATE state, EnumData.CHARA_VECTOR directionChara, int waitCounter, Res.RESCHARA_SEB resCharaSeb, string? fukidashiText,
        bool isFastMove)
    {
        Set(state, directionChara, waitCounter, resCharaSeb, fukidashiText, isFastMove);
    }

    /// <summary>Makes this step what the constructor of the same arguments makes.</summary>
    public StateDataChara Set(Chara.STATE state, EnumData.CHARA_VECTOR directionChara, int waitCounter, Res.RESCHARA_SEB resCharaSeb, string? fukidashiText,
        bool isFastMove)
    {
        _defaults();
        state_ = state;
        directionChara_ = directionChara;
        waitCounter_ = waitCounter;
        resCharaSeb_ = resCharaSeb;
        fukidashiText_ = fukidashiText;
        isFastMove_ = isFastMove;
        buildingId_ = BuildingData.ID.MAX;
        return this;
    }

    /// <summary>A payment at the front desk.</summary>
    public StateDataChara(FEE_KIND feeKind, int money)
    {
        Set(feeKind, money);
    }

    /// <summary>Makes this step what the constructor of the same arguments makes.</summary>
    public StateDataChara Set(FEE_KIND feeKind, int money)
    {
        _defaults();
        state_ = Chara.STATE.PAYMENT_FEE;
        value_ = money;
        feeKind_ = feeKind;
        return this;
    }

    /// <summary>A balloon over the figure, for one frame of its plan.</summary>
    public StateDataChara(string? fukidashiText)
    {
        Set(fukidashiText);
    }

    /// <summary>Makes this step what the constructor of the same arguments makes.</summary>
    public StateDataChara Set(string? fukidashiText)
    {
        _defaults();
        state_ = Chara.STATE.BALLOON;
        buildingId_ = BuildingData.ID.MAX;
        fukidashiText_ = fukidashiText;
        return this;
    }

    /// <summary>A step to a place: a building (or none), an x, a floor; no room.</summary>
    public StateDataChara(Chara.STATE state, BuildingData.ID buildingId, int targetX, EnumData.FLOOR_ID floorNumber, bool isFastMove)
    {
        Set(state, buildingId, targetX, floorNumber, isFastMove);
    }

    /// <summary>Makes this step what the constructor of the same arguments makes.</summary>
    public StateDataChara Set(Chara.STATE state, BuildingData.ID buildingId, int targetX, EnumData.FLOOR_ID floorNumber, bool isFastMove)
    {
        _defaults();
        state_ = state;
        buildingId_ = buildingId;
        targetX_ = targetX;
        floorNumber_ = floorNumber;
        isFastMove_ = isFastMove;
        roomId_ = EnumData.ROOM.MAX_ID;
        return this;
    }

    public StateDataChara(Chara.STATE state, bool isFastMove)
    {
        Set(state, isFastMove);
    }

    /// <summary>Makes this step what the constructor of the same arguments makes.</summary>
    public StateDataChara Set(Chara.STATE state, bool isFastMove)
    {
        _defaults();
        state_ = state;
        isFastMove_ = isFastMove;
        roomId_ = EnumData.ROOM.MAX_ID;
        return this;
    }

    /// <summary>A step to a room of a floor, <paramref name="addX"/> pixels beside the place the state finds there.</summary>
    public StateDataChara(Chara.STATE state, BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, EnumData.ROOM roomId, int addX, int value)
    {
        Set(state, buildingId, floorNumber, roomId, addX, value);
    }

    /// <summary>Makes this step what the constructor of the same arguments makes.</summary>
    public StateDataChara Set(Chara.STATE state, BuildingData.ID buildingId, EnumData.FLOOR_ID floorNumber, EnumData.ROOM roomId, int addX, int value)
    {
        _defaults();
        state_ = state;
        buildingId_ = buildingId;
        floorNumber_ = floorNumber;
        roomId_ = roomId;
        targetX_ = addX;
        value_ = value;
        return this;
    }

    // The plain defaults every form starts from, as the field initialisers give them.
    private void _defaults()
    {
        targetX_ = 0;
        targetRoom_ = 0;
        buildingId_ = BuildingData.ID.GYM;
        state_ = Chara.STATE.STAY;
        directionChara_ = EnumData.CHARA_VECTOR.MAX_ID;
        resCharaSeb_ = Res.RESCHARA_SEB.MAX_ID;
        fukidashiText_ = "";
        waitCounter_ = 0;
        isFastMove_ = false;
        floorNumber_ = EnumData.FLOOR_ID.F1;
        roomId_ = EnumData.ROOM.LEFT;
        value_ = 0;
        feeKind_ = FEE_KIND.MAX;
    }

    public int TargetX => targetX_;

    public int targetRoom => targetRoom_;

    public BuildingData.ID BuildingId => buildingId_;

    public Chara.STATE state => state_;

    public EnumData.CHARA_VECTOR DirectionChara => directionChara_;

    public Res.RESCHARA_SEB ResCharaSeb => resCharaSeb_;

    public string? FukidashiText => fukidashiText_;

    public int WaitCounter => waitCounter_;

    public bool IsFastMove => isFastMove_;

    public EnumData.FLOOR_ID FloorNumber => floorNumber_;

    public EnumData.ROOM RoomId => roomId_;

    public int Value
    {
        get => value_;
        set => value_ = value;
    }

    public FEE_KIND FeeKind => feeKind_;

    /// <summary>The least a step's record takes: eleven numbers, a flag and its balloon text's length.</summary>
    public const int RECORD_BYTES = 11 * 4 + 1 + 4;

    public void SaveOrLoad(object stream)
    {
        SL.Set(stream, ref targetX_);
        SL.Set(stream, ref targetRoom_);
        SL.Set(stream, ref state_);
        SL.Set(stream, ref buildingId_);
        SL.Set(stream, ref directionChara_);
        SL.Set(stream, ref resCharaSeb_);
        SL.Set(stream, ref fukidashiText_);
        SL.Set(stream, ref waitCounter_);
        SL.Set(stream, ref isFastMove_);
        SL.Set(stream, ref floorNumber_);
        SL.Set(stream, ref roomId_);
        SL.Set(stream, ref value_);
        SL.Set(stream, ref feeKind_);
    }
}
