using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using ANIM = data.CharaAnimData.ID;

namespace form;

/// <summary>
/// The boxer's room after his first win over an opponent: the beaten man drops by, says "参りました…",
/// and, once the player moves on, his first-defeat talk shows in a talk window; when that has closed
/// the room closes too. The room writes nothing: the opponent is marked beaten later, when the game
/// form follows the result up.
/// </summary>
public class SubFormWaitingRoomSub : SubFormLayout
{
    public readonly SubFormWaitingRoom ui_;

    protected readonly CharaBoxer charaBoxer_;

    // The talk opened over the room, until the room has seen it close.
    protected SubFormTalkSub? subFormTalk_;

    public SubFormWaitingRoomSub(CharaBoxer charaBoxer)
        : base(SubFormWaitingRoom.LAYOUT)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        ui_ = new SubFormWaitingRoom(this);
        charaBoxer_ = charaBoxer;
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The visitor: the boxer's booked opponent.</summary>
    public EnemyCharaData.ID EnemyId => charaBoxer_.OpponentEnemyCharaId;

    /// <summary>The talk window opened over the room; none before the player moved on, or once the room saw it close.</summary>
    public SubFormTalkSub? Talk => subFormTalk_;

    public override bool Update()
    {
        // The room updates again only once the talk over it has closed.
        if (subFormTalk_ != null)
        {
            RequestEnd();
            subFormTalk_ = null;
        }
        base.Update();
        return true;
    }

    /// <summary>NEXT, or a tap in the wide reach of the window, brings the opponent's words; the room never closes from a key.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2 && subFormTalk_ == null)
        {
            subFormTalk_ = new SubFormTalkSub(EnemyId, EnemyCharaData.Get(EnemyId).talkFirstWin);
            Push(subFormTalk_, false);
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        switch ((SubFormWaitingRoom.Hook)hook)
        {
            case SubFormWaitingRoom.Hook.Enemy:
                Chara.DrawEnemyChara(g, (int)EnemyId, (int)ANIM.STAND, x, y, loopCounterEx_, true, (int)EnumData.CLOTHES_ID.MATCH,
                    (int)EnumData.GLOBE_ID.MAX_ID, 0, (int)EnumData.HEAD_GEAR_ID.MAX_ID, 100);
                break;
            case SubFormWaitingRoom.Hook.Boxer:
                _drawMember(g, charaBoxer_.CharaId, x, y, EnumData.CLOTHES_ID.MATCH);
                break;
            case SubFormWaitingRoom.Hook.Trainer:
                if (charaBoxer_.GetTrainer() is CharaMember trainer)
                {
                    _drawMember(g, trainer.CharaId, x, y, EnumData.CLOTHES_ID.SECOND);
                }
                break;
        }
    }

    // One of the gym's people standing in the room, facing the visitor.
    private void _drawMember(Graphics g, CharaData.ID charaId, int x, int y, EnumData.CLOTHES_ID clothes) =>
        Chara.DrawChara(g, (int)charaId, (int)ANIM.STAND, x, y, loopCounterEx_, false, false, -1, (int)clothes,
            (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0,
            (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
}
