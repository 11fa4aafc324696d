using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace form;

/// <summary>
/// The special training two weeks before a bout: the boxer's condition and weight against his class's
/// limit, and the four trainings with their prices and the two parameters each moves. A first touch lights
/// a row, a second on the lit row buys it from the play, which pays and applies the training; the result
/// panel goes over the menu to tell what it did, and the menu closes behind it. A training the gym cannot pay for says so and keeps
/// the menu; no other key leaves it, as the free training is always there. While a row is lit the right
/// soft key reads 決定 and buys it as the second touch does, and back puts the light out.
/// </summary>
public class SubFormBeforeMatchSub : SubFormLayout
{
    private const int BLACK = unchecked((int)0xFF000000);
    private const int RED = unchecked((int)0xFFFF0000);

    public const string NOT_ENOUGH_MONEY = "お金が足りません。";

    public readonly SubFormBeforeMatch ui_;

    private readonly CharaBoxer charaBoxer_;
    private readonly string[] contentsNames_;
    private readonly int[] costs_;
    private readonly string[] costTexts_;
    private readonly string[] contentsParam0_;
    private readonly string[] contentsParam1_;
    private readonly int[] frameIdContentsParamIcon0_;
    private readonly int[] frameIdContentsParamIcon1_;
    private readonly int[] fontColorMoney_;
    private int selectingId_ = -1;

    public SubFormBeforeMatchSub(CharaBoxer charaBoxer)
        : base(SubFormBeforeMatch.LAYOUT)
    {
        ui_ = new SubFormBeforeMatch(this);
        charaBoxer_ = charaBoxer ?? throw new System.ArgumentNullException(nameof(charaBoxer));
        ui_.charaName_ = charaBoxer.Name;
        var inv = CultureInfo.InvariantCulture;
        ui_.hp_ = ((int)charaBoxer.NowHp).ToString(inv);
        ui_.motivation_ = charaBoxer.GetBoxerParam(PARAM.YARUKI, true).ToString(inv);
        ui_.charm_ = charaBoxer.GetBoxerParam(PARAM.CHARM, true).ToString(inv);
        NowWeight = charaBoxer.GetBoxerParam(PARAM.WEIGHT, true) / 10f;
        WeightPlus = charaBoxer.GetPlusWeight();
        ui_.weight_ = NowWeight.ToString("G7", inv) + "\t" + PlusValue(WeightPlus);
        ui_.weight_line.SetRgb(WeightPlus > 0 ? RED : BLACK);

        PreMatchTrainingData?[] rows = Data.preMatchTrainingData ?? System.Array.Empty<PreMatchTrainingData?>();
        int n = rows.Length;
        contentsNames_ = new string[n];
        costs_ = new int[n];
        costTexts_ = new string[n];
        contentsParam0_ = new string[n];
        contentsParam1_ = new string[n];
        frameIdContentsParamIcon0_ = new int[n];
        frameIdContentsParamIcon1_ = new int[n];
        fontColorMoney_ = new int[n];
        Play play = PlayShown;
        for (int i = 0; i < n; i++)
        {
            PreMatchTrainingData row = rows[i] ?? throw new System.InvalidOperationException("the pre-match training table has no row " + i);
            contentsNames_[i] = row.name_;
            costs_[i] = row.money;
            costTexts_[i] = MyFormBase.Comma(row.money);
            // Fixed as the menu is made: paying for one row does not recolour the others.
            fontColorMoney_[i] = play.CanPay(row.money).IsDone ? BLACK : RED;
            frameIdContentsParamIcon0_[i] = EnumData.BOXER_PARAM_ICON_ID[row.boxerParam0];
            frameIdContentsParamIcon1_[i] = EnumData.BOXER_PARAM_ICON_ID[row.boxerParam1];
            contentsParam0_[i] = EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_DISP_NAME[row.upParamValue0];
            contentsParam1_[i] = EnumData.PRE_MATCH_TRAINING_PARAM_VALUE_DISP_NAME[row.upParamValue1];
        }
        ui_.trainingCount_ = n;
    }

    /// <summary>The boxer the training is for.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The training bought, <c>MAX</c> until one is.</summary>
    public PreMatchTrainingData.ID PreMatchTriningId { get; private set; } = PreMatchTrainingData.ID.MAX;

    /// <summary>The boxer's weight in kilograms, his gear counted.</summary>
    public float NowWeight { get; }

    /// <summary>Kilograms over his class's limit, negative under it.</summary>
    public float WeightPlus { get; }

    /// <summary>The result panel pushed by the purchase; none before it.</summary>
    public SubFormBeforeMatchResultSub? Result { get; private set; }

    /// <summary>The colour a row's texts are drawn in.</summary>
    public int RowColour(int id) => fontColorMoney_[id];

    /// <summary>An amount with "+" before it when above 0, as it stands otherwise.</summary>
    public static string PlusValue(float value) =>
        (value > 0 ? "+" : "") + value.ToString("G7", CultureInfo.InvariantCulture);

    public override void OnChangeSelectScrollList(int id) => _light(id);

    // The right soft key acts only while a row is lit, and says so only then.
    private void _light(int id)
    {
        selectingId_ = id;
        SetSoftTexts(null, id >= 0 ? SoftLabel.Text(SoftLabel.SOFT.KETTEI) : null);
    }

    /// <summary>Only the lit row buys: a training dearer than the money says so and keeps the menu.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if (id != selectingId_ || (uint)id >= (uint)costs_.Length)
        {
            _light(id);
            return false;
        }
        var training = (PreMatchTrainingData.ID)id;
        if (!PlayShown.BuyPreMatchTraining(charaBoxer_, training, out PreMatchChange first, out PreMatchChange second).IsDone)
        {
            Push(new SubFormMiniMessageSub(LT(NOT_ENOUGH_MONEY)), false);
            base.OnSelectedScrollList(id);
            return false;
        }
        PreMatchTriningId = training;
        Result = new SubFormBeforeMatchResultSub(training, charaBoxer_, first, second);
        Push(Result, false);
        return true;
    }

    // No key closes the menu but the lit row's 決定: only a training does.
    public override bool OnTouch(Key.ID keyId)
    {
        if (Result == null && selectingId_ >= 0)
        {
            if (keyId == Key.ID.SOFT2)
            {
                return OnSelectedScrollList(selectingId_);
            }
            if (keyId == Key.ID.BACK)
            {
                ui_.training_list.scrollList?.SetSelectId(-1);
                _light(-1);
            }
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectBack() => false;

    public override bool OnTouch(surface.CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    protected override bool FillScrollListRow(int list, int index)
    {
        if ((uint)index >= (uint)contentsNames_.Length)
        {
            return false;
        }
        ui_.rowName_ = contentsNames_[index];
        ui_.rowCost_ = costTexts_[index];
        ui_.rowMark0_ = contentsParam0_[index];
        ui_.rowMark1_ = contentsParam1_[index];
        ui_.rowIcon0_ = frameIdContentsParamIcon0_[index];
        ui_.rowIcon1_ = frameIdContentsParamIcon1_[index];
        ui_.rowIsSelecting_ = index == selectingId_;
        int colour = fontColorMoney_[index];
        ui_.row_name.SetRgb(colour);
        ui_.row_cost.SetRgb(colour);
        ui_.row_mark0.SetRgb(colour);
        ui_.row_mark1.SetRgb(colour);
        return true;
    }

    /// <summary>The boxer in his guard, in training clothes and red gloves.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if ((SubFormBeforeMatch.Hook)hook != SubFormBeforeMatch.Hook.Boxer || data.G is not Graphics g)
        {
            return;
        }
        Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, loopCounterEx_, true,
            (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.RED, 100);
    }
}
