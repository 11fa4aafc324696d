using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The end of a boxer's income event, as his week's step rewarded him (<see cref="CharaBoxer.EndIncomeEvent"/>):
/// a great success when his charm (equipment and skills counted) had reached the event's mark, else a plain
/// end, with the money earned and the charm gained. It only tells; the player leaves it by 次へ or a touch
/// on the window, and by nothing else.
/// </summary>
public class SubFormIncomeEventResultSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormIncomeEventResult ui_;

    private readonly CharaBoxer charaBoxer_;
    private Chara.FigureLook look_;

    /// <summary>The result of the income event that rewarded <paramref name="charaBoxer"/> with <paramref name="outcome"/>.</summary>
    public SubFormIncomeEventResultSub(CharaBoxer charaBoxer, IncomeEventOutcome outcome)
        : base(SubFormIncomeEventResult.LAYOUT)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormIncomeEventResult(this);
        charaBoxer_ = charaBoxer;
        IncomeEventId = outcome.Id;
        IsGreatSuccess = outcome.IsGreatSuccess;
        Explain = LT(IsGreatSuccess ? "大成功！" : "終了しました。") ?? "";
        Money = outcome.Money;
        CharmPlus = outcome.CharmPlus;
        Charm = outcome.Charm;
        ui_.message_ = Explain + "\t" + MyFormBase.Comma(Money) + "\t" + Charm.ToString(CultureInfo.InvariantCulture) + "\t"
            + CharmPlus.ToString(CultureInfo.InvariantCulture);
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    public IncomeEventData.ID IncomeEventId { get; }

    public bool IsGreatSuccess { get; }

    /// <summary>大成功！ or 終了しました。, translated.</summary>
    public string Explain { get; }

    /// <summary>The reward money, earned as the event ended.</summary>
    public int Money { get; }

    /// <summary>The charm after the gain, and the gain.</summary>
    public int Charm { get; }

    public int CharmPlus { get; }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID.SOFT2;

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
