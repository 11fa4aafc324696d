using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The first time in a play that a nickname is earned: the boxer cheers in the decorated gym under the
/// nickname's plate, and the message names the parameter that earned it and the one it raised, which the
/// boxer was given as he earned it (<c>CharaBoxer.UpdateAnotherName</c>); the screen changes nothing, in the
/// play as in a preview. A tap on the window, the select key or 次へ closes it.
/// </summary>
public class SubFormEventGetedOtherNameSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormEventGetedOtherName ui_;

    private readonly CharaBoxer? charaBoxer_;

    private readonly AnotherNameData.ID anotherNameID_;

    private PopUpAnotherNameSub? plate_;

    // The boxer's picture, kept while the screen is shown so that painting it again loads none.
    private Chara.FigureLook look_;

    /// <summary>Nickname <paramref name="anotherNameId"/> of <paramref name="charaBoxer"/>, or of nobody for a preview: its texts and plate.</summary>
    public SubFormEventGetedOtherNameSub(AnotherNameData.ID anotherNameId, CharaBoxer? charaBoxer)
        : base(SubFormEventGetedOtherName.LAYOUT)
    {
        ui_ = new SubFormEventGetedOtherName(this);
        charaBoxer_ = charaBoxer;
        anotherNameID_ = anotherNameId;
        SetAnotherNameId(AnotherNameData.Get(anotherNameId));
    }

    public CharaBoxer? CharaBoxer => charaBoxer_;

    /// <summary>The name of the parameter that earned the nickname.</summary>
    public string ParamName { get; private set; } = Language.LT("0");

    /// <summary>The name of the parameter the nickname raises.</summary>
    public string BonusParamName { get; private set; } = Language.LT("0");

    /// <summary>By how much it raises it.</summary>
    public int BonusValue { get; private set; }

    /// <summary>Fills the message's three parts from a nickname record.</summary>
    public void SetAnotherNameId(AnotherNameData record)
    {
        ParamName = EnumData.BOXER_PARAM_NAME[record.BOXER_PARAM];
        BonusParamName = EnumData.BOXER_PARAM_NAME[record.bonusParam];
        BonusValue = record.BonusValue;
        ui_.message_ = ParamName + "\t" + BonusParamName + "\t" + BonusValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override SubFormEx? MakeModule(LayoutNode module)
    {
        if (module != ui_.name_plate)
        {
            return base.MakeModule(module);
        }
        plate_ = new PopUpAnotherNameSub();
        // A preview without a boxer shows the plate's own defaults.
        if (charaBoxer_ != null)
        {
            plate_.Init(charaBoxer_, anotherNameID_);
        }
        return plate_;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // The select key comes as the right soft key only once the screen has looked for focus rectangles
        // and found none; before that it comes as itself.
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (charaBoxer_ != null && data.G is Graphics g && (SubFormEventGetedOtherName.Hook)hook == SubFormEventGetedOtherName.Hook.Boxer)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.HAPPY, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref look_);
        }
    }
}
