using data;
using ext.util;
using state;

namespace game;

/// <summary>
/// A room whose cook or clerk serves: takes the dish or the piece, hands it over, bows, and stands again.
/// A serving starts only from standing; the eater waits until it has ended.
/// </summary>
public abstract partial class RoomServing : Room
{
    public enum STATE
    {
        STAY,
        TAKE_FOOD,
        HAND_OVER_FOOD,
        BOW,
    }

    protected readonly State<STATE> state_ = new State<STATE>(STATE.STAY);
    protected int sebIdChara_ = (int)Res.RESBUILDING_SEB.GUESTS_STAND;
    protected bool isRightChara_ = true;
    protected int itemPlusX_;
    protected int itemPlusY_;
    protected int counter_;

    protected RoomServing(BuildingData.ID buildingId, EnumData.FLOOR_ID floorId, EnumData.ROOM roomId) : base(buildingId, floorId, roomId)
    {
    }

    public STATE ServingState => state_.Get();

    /// <summary>Frames in the current state; the cook's or clerk's sprite frame.</summary>
    public int Counter => counter_;

    public int ItemPlusX => itemPlusX_;

    public int ItemPlusY => itemPlusY_;

    public override void RequestMotion()
    {
        if (state_.Get() == STATE.STAY)
        {
            _set(STATE.TAKE_FOOD);
        }
    }

    public override bool IsEndMotion() => state_.Get() == STATE.STAY;

    /// <summary>What the hand-over moves: the dining hall's dish goes (+20, +6), the shop's item 20 to the right.</summary>
    protected abstract void OnTaken();

    /// <summary>Back to standing: the dining hall's dish returns to its place, the shop's item too.</summary>
    protected abstract void OnStay();

    private void _set(STATE s)
    {
        state_.Set(s);
        counter_ = 0;
    }

    private static int _frames(Res.RESBUILDING_SEB seb) => Resource.building?.GetMaxFrame((int)seb) ?? 1;

    /// <summary>One step of the serving, then the present box.</summary>
    public override void Update()
    {
        bool entered = state_.IsInit(true);
        switch (state_.Get())
        {
            case STATE.STAY:
                if (entered)
                {
                    OnStay();
                    sebIdChara_ = (int)Res.RESBUILDING_SEB.GUESTS_STAND;
                }
                counter_++;
                break;
            case STATE.TAKE_FOOD:
                if (entered)
                {
                    isRightChara_ = false;
                    sebIdChara_ = (int)Res.RESBUILDING_SEB.GUESTS_RECEIVE;
                }
                counter_++;
                if (counter_ >= _frames(Res.RESBUILDING_SEB.GUESTS_RECEIVE))
                {
                    OnTaken();
                    _set(STATE.HAND_OVER_FOOD);
                }
                break;
            case STATE.HAND_OVER_FOOD:
                if (entered)
                {
                    isRightChara_ = true;
                    sebIdChara_ = (int)Res.RESBUILDING_SEB.GUESTS_RECEIVE;
                }
                counter_++;
                if (counter_ >= _frames(Res.RESBUILDING_SEB.GUESTS_RECEIVE))
                {
                    _set(STATE.BOW);
                }
                break;
            case STATE.BOW:
                if (entered)
                {
                    sebIdChara_ = (int)Res.RESBUILDING_SEB.GUESTS_OJIGI;
                }
                counter_++;
                if (counter_ >= _frames(Res.RESBUILDING_SEB.GUESTS_OJIGI))
                {
                    _set(STATE.STAY);
                }
                break;
        }
        base.Update();
    }

    /// <summary>The serving's state record, then which way the cook or clerk faces.</summary>
    protected void SaveServing(object stream)
    {
        state_.SaveOrLoad(stream);
        state.SaveOrLoad.Set(stream, ref isRightChara_);
        if (state.SaveOrLoad.IsLoading(stream) && !System.Enum.IsDefined(state_.Get()))
        {
            throw new System.IO.InvalidDataException("RoomServing : a serving is saved in state " + (int)state_.Get());
        }
    }
}
