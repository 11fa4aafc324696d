using data;
using state;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

// Nicknames: a parameter that passes a threshold of the nickname table earns its row, and the latest row
// earned is the one the boxer goes by. Only a better rank than the current one is earned, whichever
// parameter it rewards.
public partial class CharaBoxer
{
    /// <summary>
    /// After a change of <paramref name="param"/>: every row for that parameter whose threshold the base value
    /// reaches and whose rank is above the current nickname's is earned, in row order. The first time any
    /// boxer of the play earns the nickname it ends with, its event screen opens; later, the town's pop-up.
    /// Trainers earn none.
    /// </summary>
    /// <summary>
    /// Indexes the nickname table by parameter now, as play comes back, rather than at a boxer's first gain
    /// in the day; the index is the same whenever it is made.
    /// </summary>
    public static void PrepareAnotherNames()
    {
        if (Data.anotherNameData is { } rows)
        {
            RowsByParam.Of(rows);
        }
    }

    protected virtual void UpdateAnotherName(PARAM param)
    {
        AnotherNameData?[]? rows = Data.anotherNameData;
        if (charaRole_ == ext.util.EnumData.CHARA_ROLE.TRAINER || rows == null)
        {
            return;
        }
        bool isAdded = false;
        int value = boxerParams_[param];
        // Every training frame asks for two parameters: only the rows of this one are walked, in row order.
        AnotherNameData.ID[] ids = RowsByParam.Of(rows).For(param);
        for (int k = 0; k < ids.Length; k++)
        {
            AnotherNameData.ID id = ids[k];
            AnotherNameData? row = rows[(int)id];
            if (row == null || row.BOXER_PARAM != param)
            {
                continue;
            }
            AnotherNameData.ID now = managerAnotherName_.GetNowId();
            if (now != AnotherNameData.ID.MAX && AnotherNameData.Get(now).rankId >= row.rankId)
            {
                continue;
            }
            if (value >= row.paramValueLower)
            {
                managerAnotherName_.Add(id);
                isAdded = true;
                OwnCompany.In(play_).NoteNicknamesHeld(managerAnotherName_.GetNum());
            }
        }
        if (!isAdded)
        {
            return;
        }
        state.NicknameRecords given = NicknameRecords.In(play_);
        AnotherNameData.ID current = managerAnotherName_.GetNowId();
        if (given.IsGeted(current))
        {
            AnotherNamePopUpController.GetInstance().Start(this);
        }
        else
        {
            given.SetGeted(current, true);
            // The first time the play gives a nickname it raises its bonus parameter, shown or not; the raise
            // may earn a further nickname of that parameter, whose own screen or pop-up comes first.
            AnotherNameData row = AnotherNameData.Get(current);
            AddBoxerParam(row.bonusParam, row.BonusValue);
            IBoxerScreens.Current?.PushGetedOtherName(this, current);
        }
    }

    // The rows of the nickname table by the parameter they reward, each list in row order. A table is read
    // whole and its rows are never changed after, so the lists hold as long as the same table does; the
    // last table indexed is kept, made anew when another is in force.
    private sealed class RowsByParam
    {
        private static RowsByParam? last_;
        private readonly AnotherNameData?[] rows_;
        private readonly AnotherNameData.ID[][] byParam_;
        private readonly AnotherNameData.ID[] all_;

        private RowsByParam(AnotherNameData?[] rows)
        {
            rows_ = rows;
            // From NONE to MAX_ID, the values a row's cell may hold.
            var lists = new System.Collections.Generic.List<AnotherNameData.ID>[(int)PARAM.MAX_ID + 2];
            for (int p = 0; p < lists.Length; p++)
            {
                lists[p] = new System.Collections.Generic.List<AnotherNameData.ID>();
            }
            for (var id = (AnotherNameData.ID)0; id < AnotherNameData.ID.MAX && (int)id < rows.Length; id++)
            {
                AnotherNameData? row = rows[(int)id];
                if (row != null && (uint)(row.BOXER_PARAM + 1) < (uint)lists.Length)
                {
                    lists[(int)row.BOXER_PARAM + 1].Add(id);
                }
            }
            var all = new System.Collections.Generic.List<AnotherNameData.ID>();
            for (var id = (AnotherNameData.ID)0; id < AnotherNameData.ID.MAX && (int)id < rows.Length; id++)
            {
                if (rows[(int)id] != null)
                {
                    all.Add(id);
                }
            }
            all_ = all.ToArray();
            byParam_ = new AnotherNameData.ID[lists.Length][];
            for (int p = 0; p < lists.Length; p++)
            {
                byParam_[p] = lists[p].ToArray();
            }
        }

        public static RowsByParam Of(AnotherNameData?[] rows)
        {
            RowsByParam? last = last_;
            if (last == null || !ReferenceEquals(last.rows_, rows))
            {
                last = new RowsByParam(rows);
                last_ = last;
            }
            return last;
        }

        /// <summary>The rows that may reward <paramref name="param"/>: its own, or for a value outside the enumeration every row, to be asked.</summary>
        public AnotherNameData.ID[] For(PARAM param) =>
            (uint)(param + 1) < (uint)byParam_.Length ? byParam_[(int)param + 1] : all_;
    }
}
