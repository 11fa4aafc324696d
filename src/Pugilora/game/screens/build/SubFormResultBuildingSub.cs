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
/// The rise of popularity after a bout: the gym and the buildings advertised at the match, one row each.
/// First the gains hop over the gauges, then the rows fill one after the other over
/// <see cref="RISE_FRAMES"/> frames, levelling up on the way; the experience is written into the
/// buildings as it fills, so that a screen closed halfway has given what it showed. The right soft key
/// skips to the end in one frame, then turns into 次へ, which closes the screen.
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

    /// <summary>Rows in view at once.</summary>
    public const int VISIBLE_ROWS = 5;

    /// <summary>What the gym gains beyond every building's share.</summary>
    public const int GYM_BONUS = 5;

    /// <summary>The highest level index still listed; the next is the top, which gains nothing.</summary>
    public const EnumData.BUILDING_LEVEL LAST_RISING_LEVEL = (EnumData.BUILDING_LEVEL)8;

    /// <summary>The building ids that may be advertised at a match.</summary>
    public const int ADVERTISED_IDS = 8;

    public readonly SubFormResultBuilding ui_;

    public readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.DISP_UP_VALUE);
    public readonly List<Building> listBuildings_ = new List<Building>();
    private int counter_;
    private int oldExp_;
    public int upExpId_;
    public bool isSkip;
    private int upExpValueTmp_;

    // The rows, one entry each, in row order.
    public readonly int[] frameIdIcons_;
    public readonly string[] buildingNames_;
    public readonly string[] buildingLevels_;
    public readonly int[] buildingExps_;
    public readonly float[] buildingExpRates_;
    public readonly int[] upExpValue_;
    public int upValueY_;

    // The texts the rows show, made again only when their value changes.
    private readonly string[] expTexts_;
    private readonly int[] expTextValues_;
    private readonly string[] upTexts_;

    /// <param name="baseUpValue">every row's share of the bout's popularity</param>
    /// <param name="throwingGymExp">what the gym gains on top for the bout</param>
    /// <param name="placeBonus">what the venue adds to every building but the gym</param>
    public SubFormResultBuildingSub(int baseUpValue, int throwingGymExp, int placeBonus)
        : this(ManagerBuilding.GetInstance(), baseUpValue, throwingGymExp, placeBonus)
    {
    }

    public SubFormResultBuildingSub(ManagerBuilding town, int baseUpValue, int throwingGymExp, int placeBonus)
        : base(SubFormResultBuilding.LAYOUT)
    {
        ui_ = new SubFormResultBuilding(this);
        if (town.GetBuilding(BuildingData.ID.GYM) is Building gym && gym.Level <= LAST_RISING_LEVEL)
        {
            listBuildings_.Add(gym);
        }
        for (int id = 0; id < ADVERTISED_IDS; id++)
        {
            if (town.GetBuilding((BuildingData.ID)id) is Building b && b.IsAdvertisment && b.Level <= LAST_RISING_LEVEL)
            {
                listBuildings_.Add(b);
            }
        }
        int n = listBuildings_.Count;
        frameIdIcons_ = new int[n];
        buildingNames_ = new string[n];
        buildingLevels_ = new string[n];
        buildingExps_ = new int[n];
        buildingExpRates_ = new float[n];
        upExpValue_ = new int[n];
        expTexts_ = new string[n];
        expTextValues_ = new int[n];
        upTexts_ = new string[n];
        for (int i = 0; i < n; i++)
        {
            Building b = listBuildings_[i];
            buildingNames_[i] = b.Name;
            frameIdIcons_[i] = b.GetBuildingData().frameIdIcon_;
            buildingLevels_[i] = LevelText(b.Level);
            buildingExps_[i] = b.Exp;
            buildingExpRates_[i] = b.GetPopularExpRate();
            upExpValue_[i] = b.BuildingId == BuildingData.ID.GYM ? baseUpValue + GYM_BONUS + throwingGymExp : baseUpValue + placeBonus;
            upTexts_[i] = upExpValue_[i].ToString(CultureInfo.InvariantCulture);
            expTextValues_[i] = buildingExps_[i];
            expTexts_[i] = MyFormBase.Comma(buildingExps_[i]);
        }
    }

    /// <summary>
    /// After a bout: makes the result and hands it to <paramref name="push"/> when it has rows; a town with
    /// nothing to raise shows nothing. Returns the screen pushed, or null.
    /// </summary>
    public static SubFormResultBuildingSub? ShowAfterBout(Action<SubFormResultBuildingSub> push, int baseUpValue, int throwingGymExp,
        MatchPlaceData.ID placeId)
    {
        var screen = new SubFormResultBuildingSub(baseUpValue, throwingGymExp, MatchPlaceData.Get(placeId).plusBuildingExp);
        if (screen.GetListNum() < 1)
        {
            return null;
        }
        push(screen);
        return screen;
    }

    /// <summary>The level as the row writes it: 1 to 9, Max at the top.</summary>
    public static string LevelText(EnumData.BUILDING_LEVEL level) =>
        level > LAST_RISING_LEVEL ? "Max" : ((int)level + 1).ToString(CultureInfo.InvariantCulture);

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
        // The gains hop where the player sees them: the rows wait until the window stands open.
        if (subFormState_.Get() != STATE.STAY && myState_.Get() == STATE_ID.DISP_UP_VALUE)
        {
            return base.Update();
        }
        do
        {
            _step();
            base.Update();
        }
        while (isSkip);
        if (IsPushSoftLabel(SoftLabel.SOFT.SKIP))
        {
            isSkip = true;
        }
        else if (IsPushSoftLabel(SoftLabel.SOFT.NEXT))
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
        ui_.row_up.dy = upValueY_;
        counter_++;
        return counter_ >= HOP_FRAMES;
    }

    /// <summary>One frame of filling the current row, written into its building; true when the last row is full.</summary>
    public bool StateRiseValue(bool entry)
    {
        if (listBuildings_.Count == 0)
        {
            return true;
        }
        if (entry)
        {
            ui_.isVisibleUpValue_ = false;
            upExpId_ = 0;
            oldExp_ = buildingExps_[0];
            upExpValueTmp_ = upExpValue_[0];
        }
        int row = upExpId_;
        Building b = listBuildings_[row];
        EnumData.BUILDING_LEVEL level = b.Level;
        buildingExps_[row] = oldExp_ + MyMath.GetPosByCos(RISE_FRAMES, counter_, 0, upExpValueTmp_);
        b.Exp = buildingExps_[row];
        if (b.Level != level)
        {
            counter_ = 0;
            // What is left of the gain once the level just left was filled.
            upExpValueTmp_ = upExpValueTmp_ + oldExp_ - b.GetNeedPopularExp(-1);
            oldExp_ = b.Exp;
            buildingLevels_[row] = LevelText(b.Level);
        }
        buildingExpRates_[row] = b.GetPopularExpRate();
        counter_++;
        if (counter_ >= RISE_FRAMES)
        {
            buildingExps_[row] = b.Exp;
            upExpId_++;
            if (upExpId_ >= listBuildings_.Count)
            {
                return true;
            }
            counter_ = 0;
            oldExp_ = buildingExps_[upExpId_];
            upExpValueTmp_ = upExpValue_[upExpId_];
        }
        return false;
    }

    public override bool OnSelectedScrollList(int id) => false;

    // A tap on the window is the right soft key: it skips while the rows fill, and closes once they are full.
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.SOFT2)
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
