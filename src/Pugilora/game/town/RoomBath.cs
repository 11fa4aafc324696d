using System.Collections.Generic;
using data;
using ext.util;
using state;

namespace game;

/// <summary>
/// A room of the bath house: one facility (a tub, a shower, a sauna, a massage bench …) shared by a men's
/// and a women's side, of which one is shown at a time. Bathers are seated on their side up to the
/// facility's capacity, bathe for a fixed time (a shower through its door's phases) and are let go.
/// </summary>
public partial class RoomBath : Room
{
    /// <summary>Distance between two users of one facility.</summary>
    public const int CHARA_BETWEEN_WIDTH = 22;

    private readonly Dictionary<EnumData.BATH_KIND, int> maxCharaNum_ = new Dictionary<EnumData.BATH_KIND, int>
    {
        [EnumData.BATH_KIND.SHOWER] = 2,
        [EnumData.BATH_KIND.BATHTUB] = 2,
        [EnumData.BATH_KIND.SAUNA] = 2,
        [EnumData.BATH_KIND.MASSAGE] = 1,
    };

    private BathData.ID bathId_;

    /// <summary>Offset of the room's contents per side.</summary>
    public readonly Dictionary<EnumData.SEX, int> PlusX = new Dictionary<EnumData.SEX, int>
    {
        [EnumData.SEX.MAN] = 44,
        [EnumData.SEX.WOMAN] = 90,
    };

    private EnumData.SEX dispSex_;
    private readonly List<UsingChara> listUsingCharasMan_ = new List<UsingChara>();
    private readonly List<UsingChara> listUsingCharasWoman_ = new List<UsingChara>();
    // The records of bathers that left, for the next ones: a busy bath seats someone every few seconds.
    private readonly Stack<UsingChara> freeUsers_ = new Stack<UsingChara>();
    private int animCounter_;

    public RoomBath(EnumData.FLOOR_ID floorId, EnumData.ROOM roomId)
        : base(BuildingData.ID.BATH, floorId, roomId)
    {
        bathId_ = BathData.ID.MAX;
        // Every seat's record is made with the room: a bath first full on both sides fills in the middle of a week.
        int seats = 0;
        foreach (int n in maxCharaNum_.Values)
        {
            seats = System.Math.Max(seats, n);
        }
        listUsingCharasMan_.Capacity = seats;
        listUsingCharasWoman_.Capacity = seats;
        for (int i = 0; i < 2 * seats; i++)
        {
            freeUsers_.Push(new UsingChara(-1, BathData.ID.MAX));
        }
    }

    /// <summary>The facility set in the room; a change takes its tool state and the present box a new item from it.</summary>
    public BathData.ID BathId
    {
        get => bathId_;
        set
        {
            if (value == bathId_)
            {
                return;
            }
            bathId_ = value;
            _updateBase();
            itemFrame_.SetItem(toolBase_);
        }
    }

    /// <summary>The side shown; the contents move to that side's place.</summary>
    public EnumData.SEX DispSex
    {
        get => dispSex_;
        set
        {
            dispSex_ = value;
            plusX_ = PlusX[value];
        }
    }

    public IReadOnlyList<UsingChara> ListUsingCharasMan => listUsingCharasMan_;

    public IReadOnlyList<UsingChara> ListUsingCharasWoman => listUsingCharasWoman_;

    public int AnimCounter => animCounter_;

    /// <summary>The bathers of the side shown now.</summary>
    public IReadOnlyList<UsingChara> ShownUsers => dispSex_ == EnumData.SEX.WOMAN ? listUsingCharasWoman_ : listUsingCharasMan_;

    public override int GetLeftX(EnumData.SEX sex) => PlusX[sex] + leftX_;

    public override bool IsExistTool() => bathId_ != BathData.ID.MAX;

    public override ToolRecord? GetTool() => bathId_ == BathData.ID.MAX ? null : ToolRecords.Of(bathId_);

    /// <summary>How many may use <paramref name="kind"/> at once on one side.</summary>
    public int GetMaxCharaNum(EnumData.BATH_KIND kind) => maxCharaNum_[kind];

    /// <summary>
    /// Seats a bather on the men's side (the building's right) or the women's: the world x of its place,
    /// or −1 when it sits there already or the side is full.
    /// </summary>
    public int AddChara(int charaUniqueId, bool isBuildingRightSide)
    {
        List<UsingChara> list = isBuildingRightSide ? listUsingCharasMan_ : listUsingCharasWoman_;
        EnumData.BATH_KIND kind = BathData.Get(bathId_).BATH_KIND;
        if (_indexOf(list, charaUniqueId) >= 0 || list.Count >= maxCharaNum_[kind])
        {
            return -1;
        }
        list.Add(freeUsers_.TryPop(out UsingChara? user) ? user.Reset(charaUniqueId, bathId_) : new UsingChara(charaUniqueId, bathId_));
        return plusX_ + leftX_ + UsingChara.PlusX(kind) + CHARA_BETWEEN_WIDTH * list.Count - CHARA_BETWEEN_WIDTH;
    }

    public bool IsExistChara(int charaUniqueId, bool isBuildingRightSide) =>
        _indexOf(isBuildingRightSide ? listUsingCharasMan_ : listUsingCharasWoman_, charaUniqueId) >= 0;

    private static int _indexOf(List<UsingChara> list, int charaUniqueId)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i].CharaUniqueId == charaUniqueId)
            {
                return i;
            }
        }
        return -1;
    }

    public override void Update()
    {
        animCounter_++;
        _updateUsers(listUsingCharasMan_);
        _updateUsers(listUsingCharasWoman_);
        base.Update();
    }

    // Every user steps once; those whose time ran out leave afterwards, in order, their records kept for the next.
    private void _updateUsers(List<UsingChara> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            list[i].Update();
        }
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            UsingChara user = list[i];
            if (user.IsFinished)
            {
                freeUsers_.Push(user);
            }
            else
            {
                list[kept++] = user;
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    /// <summary>
    /// The side shown, the facility (written five times over; a load keeps the last), then each side's
    /// users as a count and their records. The waiting list and the present box are not a bath room's.
    /// </summary>
    public override void SaveOrLoad(object stream)
    {
        state.SaveOrLoad.Set(stream, ref dispSex_);
        for (int i = 0; i < 5; i++)
        {
            state.SaveOrLoad.Set(stream, ref bathId_);
        }
        if (state.SaveOrLoad.IsLoading(stream) && (bathId_ < BathData.ID.浴槽 || bathId_ > BathData.ID.MAX))
        {
            throw new System.IO.InvalidDataException("a bath room with facility " + (int)bathId_);
        }
        _users(stream, listUsingCharasMan_);
        _users(stream, listUsingCharasWoman_);
        _updateBase();
    }

    private static void _users(object stream, List<UsingChara> list)
    {
        // A bather's record is a few numbers: a count the rest of the body cannot hold fails before any is made.
        int count = state.SaveOrLoad.SetCount(stream, list.Count, UsingChara.RECORD_BYTES);
        if (state.SaveOrLoad.IsLoading(stream))
        {
            list.Clear();
            for (int i = 0; i < count; i++)
            {
                list.Add(new UsingChara(-1, BathData.ID.MAX));
            }
        }
        foreach (UsingChara user in list)
        {
            user.SaveOrLoad(stream);
        }
    }

    private void _updateBase() => toolBase_ = bathId_ == BathData.ID.MAX ? null : BathData.Get(bathId_).ToolBase;

    /// <summary>One bather of a bath room: which facility it uses and how far its time has run.</summary>
    public partial class UsingChara
    {
        /// <summary>A shower's phases: the door closes, the bather showers, the door opens.</summary>
        public enum State
        {
            CLOSE_DOOR,
            STAY,
            OPEN_DOOR,
        }

        /// <summary>Updates a bath without a shower's door takes.</summary>
        public const int BATH_FRAMES = 60;

        private int charaUniqueId_;
        private int animFrame_;
        private BathData.ID bathId_;
        private int doorFrame_;
        private State state_ = State.CLOSE_DOOR;
        private bool isFinished_;

        public UsingChara(int charaUniqueId, BathData.ID bathId)
        {
            charaUniqueId_ = charaUniqueId;
            bathId_ = bathId;
        }

        /// <summary>Makes the record into what the constructor makes for a new bather.</summary>
        public UsingChara Reset(int charaUniqueId, BathData.ID bathId)
        {
            charaUniqueId_ = charaUniqueId;
            bathId_ = bathId;
            animFrame_ = 0;
            doorFrame_ = 0;
            state_ = State.CLOSE_DOOR;
            isFinished_ = false;
            return this;
        }

        public int CharaUniqueId
        {
            get => charaUniqueId_;
            set => charaUniqueId_ = value;
        }

        public int AnimFrame => animFrame_;

        public BathData.ID BathId
        {
            get => bathId_;
            set => bathId_ = value;
        }

        /// <summary>The shower door's picture: 0 open, 1 half, 2 closed.</summary>
        public int DoorFrame => doorFrame_;

        public State Phase => state_;

        /// <summary>The record ran out at its last update.</summary>
        public bool IsFinished => isFinished_;

        /// <summary>The pose a bather of <paramref name="kind"/> takes.</summary>
        public static CharaAnimData.ID Pose(EnumData.BATH_KIND kind) => kind switch
        {
            EnumData.BATH_KIND.SHOWER => CharaAnimData.ID.SHOWER,
            EnumData.BATH_KIND.BATHTUB => CharaAnimData.ID.BATHTUB,
            EnumData.BATH_KIND.SAUNA => CharaAnimData.ID.SIT,
            _ => CharaAnimData.ID.MASSAGE,
        };

        /// <summary>x offset of a bather's figure at <paramref name="kind"/>.</summary>
        public static int PlusX(EnumData.BATH_KIND kind) => kind switch
        {
            EnumData.BATH_KIND.SHOWER => -8,
            EnumData.BATH_KIND.BATHTUB => -8,
            EnumData.BATH_KIND.SAUNA => -6,
            _ => 6,
        };

        /// <summary>y offset of a bather's figure at <paramref name="kind"/>.</summary>
        public static int PlusY(EnumData.BATH_KIND kind) => kind switch
        {
            EnumData.BATH_KIND.SHOWER => -4,
            EnumData.BATH_KIND.BATHTUB => 0,
            EnumData.BATH_KIND.SAUNA => -6,
            _ => -4,
        };

        /// <summary>One room update; true on the update the bather's time runs out.</summary>
        public bool Update()
        {
            animFrame_++;
            if (!BathData.Get(bathId_).isShower)
            {
                isFinished_ = animFrame_ > BATH_FRAMES - 1;
                return isFinished_;
            }
            switch (state_)
            {
                case State.CLOSE_DOOR:
                    doorFrame_ = animFrame_ / 3;
                    if (animFrame_ >= 6)
                    {
                        animFrame_ = 0;
                        state_ = State.STAY;
                    }
                    break;
                case State.STAY:
                    if (animFrame_ >= 60)
                    {
                        animFrame_ = 0;
                        state_ = State.OPEN_DOOR;
                    }
                    break;
                case State.OPEN_DOOR:
                    doorFrame_ = 2 - animFrame_ / 3;
                    isFinished_ = animFrame_ / 3 > 2;
                    break;
            }
            return isFinished_;
        }

        /// <summary>A bather's record: five numbers.</summary>
        public const int RECORD_BYTES = 5 * 4;

        /// <summary>The door's picture, the phase, the bather, the frame and the facility.</summary>
        public void SaveOrLoad(object stream)
        {
            state.SaveOrLoad.Set(stream, ref doorFrame_);
            state.SaveOrLoad.Set(stream, ref state_);
            state.SaveOrLoad.Set(stream, ref charaUniqueId_);
            state.SaveOrLoad.Set(stream, ref animFrame_);
            state.SaveOrLoad.Set(stream, ref bathId_);
            if (state.SaveOrLoad.IsLoading(stream) && (bathId_ < BathData.ID.浴槽 || bathId_ >= BathData.ID.MAX || state_ < State.CLOSE_DOOR || state_ > State.OPEN_DOOR))
            {
                throw new System.IO.InvalidDataException("a bather of facility " + (int)bathId_ + " in phase " + (int)state_);
            }
        }
    }
}
