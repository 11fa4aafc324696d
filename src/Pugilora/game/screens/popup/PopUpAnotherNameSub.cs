using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The plate that announces a nickname a boxer has earned: "異名ｹﾞｯﾄ", the nickname, its rank letter,
/// the charm icon with the bonus it gives, and the boxer standing at the left end, cut to his box. Its
/// owners (the town's announcer, the nickname event screen) fill it, place it, fade it and draw it; it
/// is never on the form stack.
/// </summary>
public class PopUpAnotherNameSub : SubFormLayout, IAnotherNamePlate
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly PopUpAnotherName ui_;

    /// <summary>The frame of the digits' sequence that stands for the plus sign, drawn before the bonus.</summary>
    public const int FRAME_SIGN = 13;

    // The sign drawn through the digits' header: its code less '0' is the frame.
    private static readonly string SIGN = ((char)('0' + FRAME_SIGN)).ToString();

    private CharaBoxer? charaBoxer_;

    public PopUpAnotherNameSub()
        : base(PopUpAnotherName.LAYOUT)
    {
        ui_ = new PopUpAnotherName(this);
        // Driven by its owner: the keys pressed are the owner's.
        IsModule = true;
        Init();
    }

    public CharaBoxer? CharaBoxer => charaBoxer_;

    public string OtherName => ui_.otherName_ ?? "";

    public int FrameIdRank => ui_.frameIdRank_;

    public int PlusPoint => ui_.plusPoint_;

    public int FrameIdBonusParam => ui_.frameIdBonusParam_;

    /// <summary>
    /// Fills the plate for <paramref name="charaBoxer"/> and a nickname; <c>MAX</c> means the boxer's current
    /// one. A boxer without one has nothing to announce: that is refused and the plate stays as it was.
    /// </summary>
    public void Init(CharaBoxer charaBoxer, AnotherNameData.ID anotherNameId)
    {
        System.ArgumentNullException.ThrowIfNull(charaBoxer);
        if (anotherNameId == AnotherNameData.ID.MAX)
        {
            anotherNameId = charaBoxer.ManagerAnotherName.GetNowId();
        }
        if (anotherNameId < 0 || anotherNameId >= AnotherNameData.ID.MAX)
        {
            throw new System.ArgumentException("the boxer " + charaBoxer.CharaId + " has no nickname to announce", nameof(anotherNameId));
        }
        AnotherNameData row = AnotherNameData.Get(anotherNameId);
        charaBoxer_ = charaBoxer;
        ui_.otherName_ = row.dispName;
        ui_.frameIdRank_ = EnumData.TOOL_LEVEL_RANK_ICON_FRAME[row.rankId];
        ui_.plusPoint_ = row.BonusValue;
        ui_.frameIdBonusParam_ = EnumData.BOXER_PARAM_ICON_ID[EnumData.BOXER_PARAM.CHARM];
    }

    /// <summary>The sign and the bonus in the digits of the num pack, right-aligned on the element's right edge.</summary>
    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        switch ((PopUpAnotherName.Hook)hook)
        {
            case PopUpAnotherName.Hook.Bonus:
                _drawBonus(data);
                break;
            case PopUpAnotherName.Hook.Chara:
                _drawChara(data);
                break;
        }
    }

    private void _drawBonus(OnDrawData data)
    {
        LayoutNode n = ui_.bonus;
        if (data.G is not Graphics g)
        {
            return;
        }
        NumImage.Draw(g, R.Num.NUM_10X12, ui_.plusPoint_, SIGN, null, n.drawX + n.drawWidth, n.drawY, -1,
            Graphics.ANCHOR_RIGHT | Graphics.ANCHOR_TOP, Resource.num, 100, -1, -1, 0, -1, null, null, -1);
    }

    /// <summary>The boxer standing, facing right, at the screen's frame counter, cut to the clip box.</summary>
    private void _drawChara(OnDrawData data)
    {
        LayoutNode box = ui_.clip_box;
        if (charaBoxer_ == null || data.G is not Graphics g)
        {
            return;
        }
        g.ClipRectMapped(box.drawX, box.drawY, box.drawWidth, box.drawHeight, true);
        try
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.STAND, (int)data.X, (int)data.Y, loopCounterEx_, true, 100);
        }
        finally
        {
            g.PopClip();
        }
    }
}
