using data;
using ext.util;
using state;

namespace game;

/// <summary>
/// A room of a gym, the second gym or the pool: the boxing tool set in it, the character training on it
/// and the cycle of that character's three motions. Shadow boxing (tool 0) needs no tool object.
/// </summary>
public partial class RoomGym : Room
{
    /// <summary>From a gym room's left edge to its contents.</summary>
    public const int PLUS_X_GYM = 40;

    /// <summary>How often in 100 a fitness member dances instead of training.</summary>
    public const int DANCE_RATE = 70;

    private int boxingToolId_;
    private bool isDance_;
    private int charaUniqueId_;
    protected int animCounterTool_;
    protected int animCounterChara_;
    private int animPatternNum_;

    public RoomGym(BuildingData.ID buildingId, EnumData.FLOOR_ID floorId, EnumData.ROOM roomId) : base(buildingId, floorId, roomId)
    {
        charaUniqueId_ = -1;
        plusX_ = PLUS_X_GYM;
        // A new room holds shadow boxing with its tool state, as a loaded one does.
        UpdateToolBase();
    }

    /// <summary>The tool set in the room; a change refreshes its tool state and the present box draws anew.</summary>
    public BoxingToolData.ID BoxingToolId
    {
        get => (BoxingToolData.ID)boxingToolId_;
        set
        {
            if ((int)value == boxingToolId_)
            {
                return;
            }
            boxingToolId_ = (int)value;
            UpdateToolBase();
            itemFrame_.SetItem(toolBase_);
        }
    }

    /// <summary>The character training here, −1 for nobody; a fitness member dances in about 70 of 100 cases.</summary>
    public int CharaUniqueId
    {
        get => charaUniqueId_;
        set
        {
            if (value == charaUniqueId_)
            {
                return;
            }
            animCounterChara_ = 0;
            charaUniqueId_ = value;
            isDance_ = value != -1 && ITownPlay.Current.IsFitnessMember(value) && MyFormEditor.Random.Get(0, 99) < DANCE_RATE;
        }
    }

    public bool IsDance => isDance_;

    /// <summary>The motion set; nothing in the play changes it.</summary>
    public int AnimPatternId { get; set; }

    public int AnimPatternNum => animPatternNum_;

    public int AnimCounterChara => animCounterChara_;

    public int AnimCounterTool => animCounterTool_;

    // Every room asks it every frame: the table is read once for its test and its row.
    private BoxingToolData? _data => boxingToolId_ >= 0 && boxingToolId_ < (int)BoxingToolData.ID.MAX && Data.boxingToolData is BoxingToolData?[] table ? table[boxingToolId_]! : null;

    private void UpdateToolBase() => toolBase_ = _data?.ToolBase;

    public override bool IsExistTool() => boxingToolId_ != (int)BoxingToolData.ID.MAX && boxingToolId_ != 0;

    public override ToolRecord? GetTool() => _data != null ? ToolRecords.Of((BoxingToolData.ID)boxingToolId_) : null;

    /// <summary>The motion the user plays now: the dance, or motion 0 to 2 of the set.</summary>
    public CharaAnimData.ID GetCharaAnimData(BoxingToolData data)
    {
        if (isDance_)
        {
            return (CharaAnimData.ID)data.charaAnimIdDance_;
        }
        int id = AnimPatternId switch
        {
            1 => animPatternNum_ switch { 0 => data.charaAnimIdLv1_0, 1 => data.charaAnimIdLv1_1, _ => data.charaAnimIdLv1_2 },
            0 => animPatternNum_ switch { 0 => data.charaAnimIdLv0_0, 1 => data.charaAnimIdLv0_1, _ => data.charaAnimIdLv0_2 },
            _ => animPatternNum_ switch { 0 => data.charaAnimIdLv2_0, 1 => data.charaAnimIdLv2_1, _ => data.charaAnimIdLv2_2 },
        };
        return (CharaAnimData.ID)id;
    }

    /// <summary>The user's motion advances; at its sequence's end the next of the three motions starts.</summary>
    public override void Update()
    {
        animCounterChara_++;
        BoxingToolData? data = _data;
        if (data != null)
        {
            int frames = Resource.chara?.GetMaxFrame(CharaAnimData.Get(GetCharaAnimData(data)).sebId_) ?? 0;
            if (animCounterChara_ >= frames)
            {
                animCounterChara_ = 0;
                animPatternNum_ = (animPatternNum_ + 1) % 3;
            }
        }
        base.Update();
    }

    /// <summary>The tool (int), the user (int, as stored), then the base after the tool state is refreshed.</summary>
    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref boxingToolId_);
        state.SaveOrLoad.Set(stream, ref charaUniqueId_);
        if (state.SaveOrLoad.IsLoading(stream) && (boxingToolId_ < 0 || boxingToolId_ > (int)BoxingToolData.ID.MAX))
        {
            throw new System.IO.InvalidDataException("RoomGym : a room is saved with boxing tool " + boxingToolId_);
        }
        UpdateToolBase();
        base.SaveOrLoad(stream);
    }
}
