using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using Random = MyFormEditor.Random;

namespace form;

/// <summary>
/// The end of a boxer's income event: a great success when his charm (equipment and skills counted) has
/// reached the event's mark, else a plain end. Charm and motivation rise when the screen is made; the
/// reward money is paid when the player leaves it, by 次へ or a touch on the window, and by nothing else.
/// </summary>
public class SubFormIncomeEventResultSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormIncomeEventResult ui_;

    private readonly CharaBoxer charaBoxer_;
    private Chara.FigureLook look_;
    private bool isPaid_;

    /// <summary>Ends the income event the boxer still has.</summary>
    public SubFormIncomeEventResultSub(CharaBoxer charaBoxer)
        : this(charaBoxer, charaBoxer.IncomeEventId)
    {
    }

    /// <summary>Ends event <paramref name="incomeEventId"/> of the boxer, whose record may already have let it go.</summary>
    public SubFormIncomeEventResultSub(CharaBoxer charaBoxer, IncomeEventData.ID incomeEventId)
        : base(SubFormIncomeEventResult.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        if (incomeEventId < 0 || incomeEventId >= IncomeEventData.ID.MAX)
        {
            throw new System.ArgumentOutOfRangeException(nameof(incomeEventId), incomeEventId, "no income event ends for " + charaBoxer.Name);
        }
        ui_ = new SubFormIncomeEventResult(this);
        charaBoxer_ = charaBoxer;
        IncomeEventId = incomeEventId;
        IncomeEventData d = IncomeEventData.Get(incomeEventId);
        int charm = charaBoxer.GetBoxerParam(EnumData.BOXER_PARAM.CHARM, true);
        IsGreatSuccess = charm >= d.greatSuccessCharm;
        Explain = LT(IsGreatSuccess ? "大成功！" : "終了しました。") ?? "";
        Money = IsGreatSuccess ? d.rewordMoneyGreat : d.rewordMoney;
        CharmPlus = Random.Get(d.rewordCharmMin, d.rewordCharmMax);
        charaBoxer.AddBoxerParam(EnumData.BOXER_PARAM.CHARM, CharmPlus);
        charaBoxer.AddBoxerParam(EnumData.BOXER_PARAM.YARUKI, d.rewordYaruki);
        Charm = charaBoxer.GetBoxerParam(EnumData.BOXER_PARAM.CHARM, true);
        ui_.message_ = Explain + "\t" + MyFormBase.Comma(Money) + "\t" + Charm.ToString(CultureInfo.InvariantCulture) + "\t"
            + CharmPlus.ToString(CultureInfo.InvariantCulture);
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    public IncomeEventData.ID IncomeEventId { get; }

    public bool IsGreatSuccess { get; }

    /// <summary>大成功！ or 終了しました。, translated.</summary>
    public string Explain { get; }

    /// <summary>The reward money, paid on leaving.</summary>
    public int Money { get; }

    /// <summary>The charm after the gain, and the gain.</summary>
    public int Charm { get; }

    public int CharmPlus { get; }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            if (!isPaid_)
            {
                isPaid_ = true;
                PlayLedger.GetInstance().Earn(PlayLedger.KIND.INCOME_EVENT, Money);
            }
            return true;
        }
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.MATCH_BASIC, (int)data.X, (int)data.Y, System.Math.Max(0, loopCounterEx_), true, 200, ref look_);
        }
    }
}
