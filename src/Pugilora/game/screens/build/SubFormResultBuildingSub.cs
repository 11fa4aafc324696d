using System;
using System.Collections.Generic;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.ui;

namespace form;

/// <summary>
/// The rise of popularity after a bout: the gym and the buildings advertised at the match, one row each,
/// as the bout's payouts credited them (<see cref="MatchPopularity"/>). First the gains hop over the
/// gauges, then the rows fill one after the other over <see cref="RISE_FRAMES"/> frames, levelling up on
/// the way, and each row ends where its building now stands. The screen changes nothing: the gains were
/// written as the bout was paid, shown or not. The right soft key skips to the end in one frame, then
/// turns into 次へ, which closes the screen.
/// </summary>
public class SubFormResultBuildingSub : SubFormLayout
{
    public enum STATE_ID
    {
        DISP_UP_VALUE,
        DISP_UP_VALUE_STAY,
        RISE_VALUE,
        STAY,
    }

    /// <summary>Frames a row's gauge takes to fill.</summary>
    public const int RISE_FRAMES = 30;

    /// <summary>Frames of the gains' hop, and of their rest before the rows fill.</summary>
    public const int HOP_FRAMES = 10, STAY_FRAMES = 10;

    // The gains hop and rest on the row's light ground just above their gauge, in its dark ink: over the
    // gauge a gain stood half on the yellow fill and half on the dark empty bar, where no one ink reads.
    private const int GAIN_LIFT = -7;

    /// <summary>Rows in view at once.</summary>
    public const int VISIBLE_ROWS = 5;

    public readonly SubFormResultBuilding ui_;

    public readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.DISP_UP_VALUE);
    public readonly List<Building> listBuildings_ = new List<Building>();
    private readonly MatchPopularity popularity_;
    private int counter_;
    // The part of the row's gain shown when its current rise began, and the part still to show by it.
    private int risenExp_;
    private int upExpValueTmp_;
    public int upExpId_;
    public bool isSkip;

    // The rows, one entry each, in row order.
    public readonly int[] frameIdIcons_;
    public readonly string[] buildingNames_;
    public readonly string[] buildingLevels_;
    public readonly EnumData.BUILDING_LEVEL[] levels_;
    public readonly int[] buildingExps_;
    public readonly float[] buildingExpRates_;
    public readonly int[] upExpValue_;
    public int upValueY_;

    // The texts the rows show, made again only when their value changes.
    private readonly string[] expTexts_;
    private readonly int[] expTextValues_;
    private readonly string[] upTexts_;

    /// <param name="popularity">what the bout's payouts credited, row by row</param>
    public SubFormResultBuildingSub(MatchPopularity popularity)
        : base(SubFormResultBuilding.LAYOUT)
    {
        ui_ = new SubFormResultBuilding(this);
        popularity_ = popularity ?? throw new ArgumentNullException(nameof(popularity));
        int n = popularity.Count;
        frameIdIcons_ = new int[n];
        buildingNames_ = new string[n];
        buildingLevels_ = new string[n];
        levels_ = new EnumData.BUILDING_LEVEL[n];
        buildingExps_ = new int[n];
        buildingExpRates_ = new float[n];
        upExpValue_ = new int[n];
        expTexts_ = new string[n];
        expTextValues_ = new int[n];
        upTexts_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            MatchPopularity.Row row = popularity.Rows[i];
            Building b = row.Building;
            listBuildings_.Add(b);
            buildingNames_[i] = b.Name;
            frameIdIcons_[i] = b.GetBuildingData().frameIdIcon_;
            _showRow(i, row.LevelBefore, row.ExpBefore);
            upExpValue_[i] = row.Gain;
            upTexts_[i] = row.Gain.ToString(CultureInfo.InvariantCulture);
            expTextValues_[i] = buildingExps_[i];
            expTexts_[i] = MyFormBase.Comma(buildingExps_[i]);
        }
    }

    /// <summary>
    /// After a bout: shows what its payouts credited with <paramref name="push"/> when a building rose; a
    /// town with nothing raised shows nothing. Returns the screen pushed, or null.
    /// </summary>
    public static SubFormResultBuildingSub? ShowAfterBout(Action<SubFormResultBuildingSub> push, MatchPopularity? popularity)
    {
        ArgumentNullException.ThrowIfNull(push);
        if (popularity == null || popularity.Count < 1)
        {
            return null;
        }
        var screen = new SubFormResultBuildingSub(popularity);
        push(screen);
        return screen;
    }

    private void _showRow(int row, EnumData.BUILDING_LEVEL level, int exp)
    {
        levels_[row] = level;
        buildingLevels_[row] = LevelText(level);
        buildingExps_[row] = exp;
        buildingExpRates_[row] = exp / (float)Building.NeedPopularExp(level);
    }

    /// <summary>The level as the row writes it: 1 to 9, Max at the top.</summary>
    public static string LevelText(EnumData.BUILDING_LEVEL level) =>
        level > MatchPopularity.LAST_RISING_LEVEL ? "Max" : ((int)level + 1).ToString(CultureInfo.InvariantCulture);

    public int GetListNum() => listBuildings_.Count;

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override void UpdatePage()
    {
        ScrollList? list = ui_.building_list.scrollList;
        list?.SetNum(1, buildingNames_.Length, buildingNames_.Length);
        // Five rows show at once: only a sixth needs the bar.
        list?.SetDrawsScrollBar(buildingNames_.Length > VISIBLE_ROWS);
        base.UpdatePage();
    }

    public override bool Update()
    {
        // The gains hop where the player sees them: the rows wait until the window stands open. Once it
        // closes, a press is no longer 次へ: read again, it would start the close over at every press.
        if (subFormState_.Get() != STATE.STAY)
        {
            return base.Update();
        }
        // The screen reads its keys once a frame: a skip that ran the rows to their end and read the same
        // press again would take it for 次へ and close what it had just shown.
        bool wasFull = myState_.Get() == STATE_ID.STAY;
        _step();
        base.Update();
        if (!wasFull && IsPushSoftLabel(SoftLabel.SOFT.SKIP))
        {
            isSkip = true;
        }
        while (isSkip)
        {
            _step();
        }
        if (wasFull && IsPushSoftLabel(SoftLabel.SOFT.NEXT))
        {
            Finishing(false);
        }
        return true;
    }

    private void _step()
    {
        bool entry = myState_.IsInit(true);
        if (entry)
        {
            counter_ = 0;
        }
        switch (myState_.Get())
        {
            case STATE_ID.DISP_UP_VALUE:
                if (StateDispUpValue(entry))
                {
                    myState_.Set(STATE_ID.DISP_UP_VALUE_STAY);
                }
                break;
            case STATE_ID.DISP_UP_VALUE_STAY:
                if (++counter_ >= STAY_FRAMES)
                {
                    myState_.Set(STATE_ID.RISE_VALUE);
                }
                break;
            case STATE_ID.RISE_VALUE:
                if (StateRiseValue(entry))
                {
                    myState_.Set(STATE_ID.STAY);
                }
                break;
            case STATE_ID.STAY:
                if (entry)
                {
                    _setRightSoftLabel(SoftLabel.SOFT.NEXT);
                }
                isSkip = false;
                break;
        }
    }

    // The runtime puts the default labels back every frame: the state's label becomes the default.
    private void _setRightSoftLabel(SoftLabel.SOFT soft)
    {
        defaultSoftId2_ = soft;
        SetSoftLabel(SoftLabel.SOFT.NONE, soft);
    }

    /// <summary>The gains hop once over their gauges; true when the hop is over.</summary>
    public bool StateDispUpValue(bool entry)
    {
        if (entry)
        {
            _setRightSoftLabel(SoftLabel.SOFT.SKIP);
            ui_.isVisibleUpValue_ = true;
        }
        upValueY_ = (int)(Math.Sin(counter_ * Math.PI / HOP_FRAMES) * -10) - 2;
        ui_.row_up.dy = upValueY_ + GAIN_LIFT;
        counter_++;
        return counter_ >= HOP_FRAMES;
    }

    /// <summary>
    /// One frame of filling the current row from where its building stood toward where the gain took it;
    /// a level crossed starts the fill again for what is left. True when the last row is full.
    /// </summary>
    public bool StateRiseValue(bool entry)
    {
        if (popularity_.Count == 0)
        {
            return true;
        }
        if (entry)
        {
            ui_.isVisibleUpValue_ = false;
            upExpId_ = 0;
            _startRise(0);
        }
        int index = upExpId_;
        MatchPopularity.Row row = popularity_.Rows[index];
        int shown = risenExp_ + MyMath.GetPosByCos(RISE_FRAMES, counter_, 0, upExpValueTmp_);
        EnumData.BUILDING_LEVEL level = row.LevelBefore;
        int exp = row.ExpBefore + shown;
        Building.RaiseByExp(ref level, ref exp);
        if (level != levels_[index])
        {
            counter_ = 0;
            risenExp_ = shown;
            upExpValueTmp_ = row.Gain - shown;
        }
        _showRow(index, level, exp);
        counter_++;
        if (counter_ >= RISE_FRAMES)
        {
            // The row ends where the payouts left its building.
            _showRow(index, row.LevelAfter, row.ExpAfter);
            upExpId_++;
            if (upExpId_ >= popularity_.Count)
            {
                return true;
            }
            counter_ = 0;
            _startRise(upExpId_);
        }
        return false;
    }

    private void _startRise(int row)
    {
        risenExp_ = 0;
        upExpValueTmp_ = popularity_.Rows[row].Gain;
    }

    public override bool OnSelectedScrollList(int id) => false;

    // A tap on the window is the right soft key: it skips while the rows fill, and closes once they are full.
    public override bool OnTouch(Key.ID keyId)
    {
        // Back does what the right soft key reads: it skips the count, then closes.
        if (keyId is not (Key.ID.SOFT2 or Key.ID.BACK))
        {
            return false;
        }
        if (myState_.Get() == STATE_ID.STAY)
        {
            return true;
        }
        isSkip = true;
        return false;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)listBuildings_.Count)
        {
            return false;
        }
        // The shown experience is what the building holds after a level-up within the row's rise.
        int exp = buildingExps_[index];
        if (exp != expTextValues_[index])
        {
            expTextValues_[index] = exp;
            expTexts_[index] = MyFormBase.Comma(exp);
        }
        ui_.rowName_ = buildingNames_[index];
        ui_.rowIcon_ = frameIdIcons_[index];
        ui_.rowLevel_ = buildingLevels_[index];
        ui_.rowExp_ = expTexts_[index];
        ui_.rowExpRate_ = buildingExpRates_[index];
        ui_.rowUp_ = upTexts_[index];
        return true;
    }
}
