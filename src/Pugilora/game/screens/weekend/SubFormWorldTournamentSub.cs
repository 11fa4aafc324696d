using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using EVENT = form.SubFormWorldTournament.TimeLineEventId;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// A weight class's unified world tournament as an eight-boxer bracket: the player's boxer stands in the
/// first slot, the class's rankers and tournament opponents in the other seven. The bracket's outcome is
/// fixed; the layout's timeline frames say who is still standing at each stage, and these rules only pick
/// the frame. After a won final the screen names the class's next rival: the right soft key opens his
/// challenge, and once the talk has closed the challenge panel shows him with the fight's intro jingle.
/// The screen changes nothing of the play.
/// </summary>
public class SubFormWorldTournamentSub : SubFormLayout
{
    /// <summary>The bracket's slots.</summary>
    public const int SLOTS = 8;

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormWorldTournament ui_;

    public readonly CharaBoxer charaBoxer_;

    /// <summary>The opponent in each slot; slot 0 is the player's boxer and keeps 0.</summary>
    public readonly EnemyCharaData.ID[] enemyIds_ = new EnemyCharaData.ID[SLOTS];

    private EVENT timeLineEventId_ = EVENT.MAX_ID;

    /// <summary>The challenger after a won final, or <see cref="EnemyCharaData.ID.MAX_ID"/> for none.</summary>
    public readonly EnemyCharaData.ID nextEnemyId_ = EnemyCharaData.ID.MAX_ID;

    private SubFormTalkSub? subformTalk_;

    /// <param name="nextEnemyId">The class's next rival after a won final; <see cref="EnemyCharaData.ID.MAX_ID"/> shows the booked stage.</param>
    public SubFormWorldTournamentSub(CharaBoxer charaBoxer, EnemyCharaData.ID nextEnemyId)
        : base(SubFormWorldTournament.LAYOUT)
    {
        ui_ = new SubFormWorldTournament(this);
        charaBoxer_ = charaBoxer;
        ui_.charaName_ = charaBoxer.Name;
        nextEnemyId_ = nextEnemyId;
        EnemyCharaData booked = EnemyCharaData.Get(charaBoxer.OpponentEnemyCharaId);
        ui_.classAndStage_ = EnumData.MATCH_CLASS_NAME[booked.MATCH_CLASS] + "\t" + EnumData.MATCH_STAGE_NAME[booked.MATCH_STAGE];
        if (nextEnemyId == EnemyCharaData.ID.MAX_ID)
        {
            switch (booked.MATCH_STAGE)
            {
                case STAGE.WBSS_L:
                    GotoTimeLineFrame(EVENT.THREE, false);
                    break;
                case STAGE.WBSS_M:
                    GotoTimeLineFrame(EVENT.TWO, false);
                    break;
                case STAGE.WBSS_S:
                    GotoTimeLineFrame(EVENT.ONE, false);
                    break;
            }
        }
        else
        {
            timeLineEventId_ = EVENT.WIN;
            ui_.bossName_ = EnemyCharaData.Get(nextEnemyId).GetName(0);
            GotoTimeLineFrame(EVENT.WIN, false);
        }
        _fillSlots(booked.MATCH_CLASS);
    }

    /// <summary>Where the screen stands: a tournament stage (<see cref="EVENT.MAX_ID"/>), the won final, or the challenge.</summary>
    public EVENT TimeLineEventId => timeLineEventId_;

    // Each slot takes the class's opponent of its stage; of two records of one stage the later stands.
    private void _fillSlots(EnumData.MATCH_CLASS matchClass)
    {
        EnemyCharaData?[] records = Data.enemyCharaData ?? System.Array.Empty<EnemyCharaData?>();
        for (int id = 0; id < records.Length; id++)
        {
            EnemyCharaData? record = records[id];
            if (id == (int)EnemyCharaData.ID.MAX_ID || record == null || record.MATCH_CLASS != matchClass)
            {
                continue;
            }
            int slot = SlotOf(record.MATCH_STAGE);
            if (slot > 0)
            {
                enemyIds_[slot] = (EnemyCharaData.ID)id;
            }
        }
    }

    /// <summary>The bracket slot of an opponent of <paramref name="stage"/>, or -1 when that stage has none.</summary>
    public static int SlotOf(STAGE stage) => stage switch
    {
        STAGE.WORLD_RANK_S => 2,
        STAGE.WORLD_RANK_M => 4,
        STAGE.WORLD_RANK_L => 5,
        STAGE.WORLD_TITLE_MATCH => 6,
        STAGE.WBSS_S => 1,
        STAGE.WBSS_M => 3,
        STAGE.WBSS_L => 7,
        _ => -1,
    };

    public override bool Update()
    {
        // The stack updates only its top form, so this runs again once the challenger's talk has closed.
        if (subformTalk_ != null)
        {
            timeLineEventId_ = EVENT.CHALLENGE;
            GotoTimeLineFrame(EVENT.CHALLENGE);
            Sound.PlayJingle(R.Sound.BGM_BATTLE_INTRO1);
            subformTalk_ = null;
        }
        base.Update();
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT2)
        {
            if (timeLineEventId_ != EVENT.WIN)
            {
                return true;
            }
            subformTalk_ = new SubFormTalkSub(nextEnemyId_, EnemyCharaData.Get(nextEnemyId_).talkChallenge);
            Push(subformTalk_);
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.g_ is not velmo.quarn.graphics.Graphics g)
        {
            return;
        }
        int x = (int)data.x_, y = (int)data.y_;
        const int ANIM = (int)CharaAnimData.ID.MATCH_BASIC, CLOTHES = (int)EnumData.CLOTHES_ID.MATCH, NO_HEAD_GEAR = (int)EnumData.HEAD_GEAR_ID.MAX_ID;
        var id = (SubFormWorldTournament.Hook)hook;
        if (id == SubFormWorldTournament.Hook.Boss)
        {
            Chara.DrawEnemyChara(g, (int)nextEnemyId_, ANIM, x, y, loopCounterEx_, true, CLOTHES, (int)EnumData.GLOBE_ID.RED, 0, NO_HEAD_GEAR, 200);
            return;
        }
        int slot = (int)id;
        if (slot == 0)
        {
            Chara.DrawChara(g, (int)charaBoxer_.CharaId, ANIM, x, y, loopCounterEx_, true, false, -1, CLOTHES, NO_HEAD_GEAR,
                (int)EnumData.GLOBE_ID.BLUE, 100, (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0,
                (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX, (int)OtherGymData.ID.MAX);
            return;
        }
        bool isRight = slot % 2 == 0;
        Chara.DrawEnemyChara(g, (int)enemyIds_[slot], ANIM, x, y, loopCounterEx_, isRight, CLOTHES,
            (int)(isRight ? EnumData.GLOBE_ID.BLUE : EnumData.GLOBE_ID.RED), 0, NO_HEAD_GEAR, 100);
    }
}
