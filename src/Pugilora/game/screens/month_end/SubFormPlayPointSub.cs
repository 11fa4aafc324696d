using System.Globalization;
using ext.util;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using HIGH_SCORE = ext.util.EnumData.HIGH_SCORE;

namespace form;

/// <summary>
/// The year's score: six rows of the company's yearly records, each with its value and its points, and the
/// total under them. The year is scored when the screen is made (<see cref="YearScore"/>); on screen the
/// rows count up one after the other over <see cref="UP_FRAMES"/> frames each, the total following them.
/// The right soft key, or a tap on or near the window, skips to the end in one frame; then it reads 次へ
/// and closes the screen.
/// </summary>
public class SubFormPlayPointSub : SubFormLayout
{
    public enum STATE_ID
    {
        UP_VALUE,
        STAY,
    }

    /// <summary>Frames a row's points take to count up.</summary>
    public const int UP_FRAMES = 30;

    private const int COLOR_ROW = unchecked((int)0xFFFFFFFF);

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormPlayPoint ui_;

    public readonly State<STATE_ID> myState_ = new State<STATE_ID>(STATE_ID.UP_VALUE);

    /// <summary>The row counting up; <see cref="YearScore.COUNT"/> once all are done.</summary>
    public int upValueId_;

    /// <summary>Each row's points.</summary>
    public readonly int[] score_ = new int[YearScore.COUNT];

    /// <summary>The player asked to see the end at once.</summary>
    public bool isSKip_;

    // What the rows show, in row order.
    public readonly string[] names_ = new string[YearScore.COUNT];
    public readonly string[] values_ = new string[YearScore.COUNT];
    public readonly int[] dispScore_ = new int[YearScore.COUNT];
    public readonly bool[] isVisibleValues_ = new bool[YearScore.COUNT];

    /// <summary>The true total once made, then the sum of the points shown so far.</summary>
    public int totalScore_;

    private int counter_;

    // The points' texts, made again only when the number they show changes.
    private readonly string[] pointTexts_ = new string[YearScore.COUNT];
    private readonly int[] pointTextValues_ = new int[YearScore.COUNT];
    private string totalText_ = "";
    private int totalTextValue_ = int.MinValue;

    /// <summary>Scores the year of the play in force now, as a script that opens the screen by name does.</summary>
    public SubFormPlayPointSub()
        : this(YearScore.Settle())
    {
    }

    /// <summary>Shows the year the play has scored.</summary>
    public SubFormPlayPointSub(YearScore score)
        : base(SubFormPlayPoint.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(score);
        ui_ = new SubFormPlayPoint(this);
        Score = score;
        for (var k = (HIGH_SCORE)0; k < HIGH_SCORE.MAX_ID; k++)
        {
            int i = (int)k;
            names_[i] = EnumData.HIGH_SCORE_DISP_NAME[k];
            values_[i] = LT(EnumData.HIGH_SCORE_DISP_VALUE[k], score.Values[i].ToString(CultureInfo.InvariantCulture)) ?? "";
            score_[i] = score.Points[i];
            pointTexts_[i] = MyFormBase.Comma(0);
        }
        totalScore_ = score.Total;
    }

    /// <summary>The year as it was scored.</summary>
    public YearScore Score { get; }

    /// <summary>Whether the year's score became the new high score.</summary>
    public bool IsBestScore => Score.IsBestScore;

    public override bool Init()
    {
        bool result = base.Init();
        UpdatePage();
        return result;
    }

    public override void UpdatePage()
    {
        ui_.score_list.scrollList?.SetNum(1, YearScore.COUNT, YearScore.COUNT);
        base.UpdatePage();
    }

    public override bool Update()
    {
        // The rows count where the player sees them, on the screen on top.
        if (IsTop())
        {
            do
            {
                _step();
            }
            while (isSKip_);
        }
        base.Update();
        return true;
    }

    private void _step()
    {
        bool entry = myState_.IsInit(true);
        switch (myState_.Get())
        {
            case STATE_ID.UP_VALUE:
                if (entry)
                {
                    counter_ = 0;
                    upValueId_ = 0;
                    _setRightSoftLabel(SoftLabel.SOFT.SKIP);
                    isVisibleValues_[0] = true;
                }
                dispScore_[upValueId_] = MyMath.GetPosByCos(UP_FRAMES, counter_, 0, score_[upValueId_]);
                int total = 0;
                for (int k = 0; k <= upValueId_; k++)
                {
                    total = unchecked(total + dispScore_[k]);
                }
                totalScore_ = total;
                if (++counter_ >= UP_FRAMES)
                {
                    counter_ = 0;
                    upValueId_++;
                    if (upValueId_ < YearScore.COUNT)
                    {
                        isVisibleValues_[upValueId_] = true;
                    }
                    else
                    {
                        myState_.Set(STATE_ID.STAY);
                    }
                }
                break;
            case STATE_ID.STAY:
                if (entry)
                {
                    _setRightSoftLabel(SoftLabel.SOFT.NEXT);
                }
                isSKip_ = false;
                break;
        }
    }

    // The runtime puts the default labels back every frame: the state's label becomes the default.
    private void _setRightSoftLabel(SoftLabel.SOFT soft)
    {
        defaultSoftId2_ = soft;
        SetSoftLabel(SoftLabel.SOFT.NONE, soft);
    }

    // The right soft key, a tap on or near the window, or select on it: skips while counting, closes after.
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            if (myState_.Get() == STATE_ID.STAY)
            {
                return true;
            }
            isSKip_ = true;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    public override void Draw(Graphics g)
    {
        if (totalScore_ != totalTextValue_)
        {
            totalTextValue_ = totalScore_;
            totalText_ = MyFormBase.Comma(totalScore_);
        }
        ui_.total_ = totalText_;
        base.Draw(g);
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)YearScore.COUNT)
        {
            return false;
        }
        int shown = dispScore_[index];
        if (shown != pointTextValues_[index])
        {
            pointTextValues_[index] = shown;
            pointTexts_[index] = MyFormBase.Comma(shown);
        }
        ui_.rowName_ = names_[index];
        ui_.rowValue_ = values_[index];
        ui_.rowPoint_ = pointTexts_[index];
        ui_.isVisibleRowValue_ = isVisibleValues_[index];
        return true;
    }

    protected override void DrawScrollList(int list, Graphics g, int x, int y, int index, int width, int height, int alpha)
    {
        g.FillRect(x, y, width, height, COLOR_ROW);
        g.DrawRect(x, y, width, height, COLOR_ROW);
        base.DrawScrollList(list, g, x, y, index, width, height, alpha);
    }
}
