using System.Collections.Generic;
using ext.util;
using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The candidate card: a character has joined the gym as a boxer candidate and the player acknowledges
/// it. 了解, or the right soft key that shows it once the card stands, makes him a member (he already is
/// one when the card opens, so back leaves him one too).
/// </summary>
public class SubFormJoinGymSub : SubFormJoinSub
{
    public SubFormJoinGymSub(List<CharaBoxer> listCharaMember)
        : base(listCharaMember)
    {
        ui_.trainer_panel.isVisible = false;
        // A candidate the popularity brings while every floor is taken waits in the candidates' list until
        // one is free: his card says so, and how a floor is made, where his explanation stands (its two
        // lines hold no more; the candidates' list shows him whole).
        if (!HasFreeFloor(PlayShown.Company))
        {
            ui_.charaExplain_ = LT(NO_FLOOR) + "\n" + LT(NO_FLOOR_HOW);
        }
    }

    /// <summary>The card's word on a candidate whom no floor can take yet, and its second line: how one is made.</summary>
    public const string NO_FLOOR = "いまは階に空きがありません。", NO_FLOOR_HOW = "増築した階で迎えられます。";

    /// <summary>Whether a boxers' floor of the gym stands with nobody on it.</summary>
    public static bool HasFreeFloor(state.OwnCompany company)
    {
        int floors = SubFormGymMemberSub.RosterFloors();
        for (var f = EnumData.FLOOR_ID.F2; (int)f < floors; f++)
        {
            if (company.GymMemberCharaIds[f] == data.CharaData.ID.MAX)
            {
                return true;
            }
        }
        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        // While he walks in, the right soft key skips; once he stands it is the button.
        if (keyId == Key.ID.SOFT2 && IsStanding)
        {
            keyId = Key.ID._0;
        }
        switch (keyId)
        {
            case Key.ID._0:
                base.OnTouch(keyId);
                PlayShown.GymRoster.Join(JoiningChara, EnumData.CHARA_ROLE.MEMBER);
                return true;
            case Key.ID.USER1:
            case Key.ID.USER2:
                return false;
        }
        return base.OnTouch(keyId);
    }
}
