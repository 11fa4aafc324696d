using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using ANIM = data.CharaAnimData.ID;

namespace form;

/// <summary>
/// Match day: the boxer and his trainer walk into the venue while the message says he has left; the next
/// press shows the audience against the venue's capacity, with "新記録!" for a new record, sends the
/// spectators in and has the reporter rate the turnout; the press after that opens the adverts where the
/// venue sells them and a building can carry one, or closes. The bout starts once, from whichever screen
/// closes last: this one, or the adverts above it. The audience share and the record are written as the
/// screen is made, before it shows.
/// </summary>
public class SubFormEventEnterMatchSub : SubFormEventSub
{
    public new enum STATE
    {
        BOXER,
        ADUDIENCE,
    }

    /// <summary>Spectator figures a full house sends in.</summary>
    public const int AUDIENCE_FIGURES = 34;

    /// <summary>Frames over which the spectators set off.</summary>
    public const int AUDIENCE_SPREAD = 60;

    // The sprite the going-in key frames name: the figures then walk away up into the hall.
    private const int SEB_WALK = 0;

    private static readonly (int R, int G, int B) COLOUR_COUNT = (0, 0, 0);
    private static readonly (int R, int G, int B) COLOUR_FULL_HOUSE = (128, 128, 255);

    private readonly State<STATE> myState_ = new State<STATE>(STATE.BOXER);
    private readonly CharaBoxer charaBoxer_;
    private readonly EnumData.MATCH_STAGE matchStageId_;
    private readonly MatchPlaceData place_;
    private SubFormAdvertisementSub? subFormAdvertisement_;
    private readonly List<EventEnterMatchChara> listAudience_ = new List<EventEnterMatchChara>();
    private readonly int dispAudienceNum_;
    private readonly int maxAudienceNum_;
    private readonly int nowAudienceNum_;
    private readonly bool isNewRecored_;
    private readonly BoutStart boutStart_;

    public SubFormEventEnterMatchSub(CharaBoxer charaBoxer)
    {
        ArgumentNullException.ThrowIfNull(charaBoxer);
        EnemyCharaData.ID opponent = charaBoxer.OpponentEnemyCharaId;
        if (!EnemyCharaData.IsOpponent(opponent))
        {
            throw new ArgumentException(charaBoxer.Name + " has no booked opponent to leave for", nameof(charaBoxer));
        }
        charaBoxer_ = charaBoxer;
        boutStart_ = new BoutStart(charaBoxer);
        ui_.charaName_ = charaBoxer.Name;
        matchStageId_ = EnemyCharaData.Get(opponent).MATCH_STAGE;
        place_ = Data.matchPlaceData![EnumData.MATCH_STAGE_PLACE_ID[matchStageId_]]!;
        ui_.stageName_ = place_.name_;
        ui_.venue_picture.imageId = place_.picIdEvent;
        maxAudienceNum_ = place_.maxAudienceNum;

        OwnCompany company = OwnCompany.GetInstance();
        (nowAudienceNum_, isNewRecored_) = company.FillHall(charaBoxer.GetBoxerParam(EnumData.BOXER_PARAM.CHARM, true), matchStageId_, maxAudienceNum_);
        dispAudienceNum_ = (int)(company.MatchAudienceRate * AUDIENCE_FIGURES);
        ui_.isNewRecored_ = isNewRecored_;
        SetAudience(nowAudienceNum_, maxAudienceNum_);
        ui_.message_ = LT("いよいよ試合当日です。\nたった今、<0>選手が\n試合会場に向かいました。", ui_.charaName_);
    }

    public CharaBoxer CharaBoxer => charaBoxer_;

    public STATE MyState => myState_.Get();

    public EnumData.MATCH_STAGE MatchStageId => matchStageId_;

    /// <summary>This bout's audience and the venue's capacity.</summary>
    public int NowAudienceNum => nowAudienceNum_;

    public int MaxAudienceNum => maxAudienceNum_;

    public bool IsNewRecord => isNewRecored_;

    /// <summary>Spectator figures the audience panel sends in, 0 to <see cref="AUDIENCE_FIGURES"/>.</summary>
    public int DispAudienceNum => dispAudienceNum_;

    /// <summary>The spectators still walking in.</summary>
    public IReadOnlyList<EventEnterMatchChara> Audience => listAudience_;

    /// <summary>The advert screen once the second press has made it.</summary>
    public SubFormAdvertisementSub? Advertisement => subFormAdvertisement_;

    /// <summary>Whether the bout has started from this screen or from the adverts above it.</summary>
    public bool IsDeparted => boutStart_.IsStarted;

    /// <summary>
    /// The reporter's line on the turnout: the audience as a whole percentage of the capacity, up to 10 a
    /// sparse house, up to 70 a fair one, else a full one. A venue without seats reads as empty.
    /// </summary>
    public static string TurnoutComment(int audience, int capacity) => Define.EnterMatchAnaMessage(audience, capacity);

    public override bool Update()
    {
        for (int i = 0; i < listAudience_.Count; i++)
        {
            if (listAudience_[i].Update())
            {
                listAudience_.RemoveAt(i--);
            }
        }
        base.Update();
        return true;
    }

    /// <summary>The right soft key, a touch on the window or the select key moves the day on; no other key does anything.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != Key.ID.SOFT2)
        {
            return false;
        }
        if (myState_.Get() == STATE.BOXER)
        {
            _showAudience();
            return false;
        }
        if (place_.adCost_ == 0 || IsDeparted)
        {
            return true;
        }
        subFormAdvertisement_ ??= new SubFormAdvertisementSub(charaBoxer_, matchStageId_, boutStart_);
        if (!subFormAdvertisement_.IsVisibleList())
        {
            return true;
        }
        Push(subFormAdvertisement_, false);
        return false;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        boutStart_.Start();
    }

    private void _showAudience()
    {
        myState_.Set(STATE.ADUDIENCE);
        GotoTimeLineFrame(SubFormEvent.TimeLineEventId.AUDIENCE, false);
        if (dispAudienceNum_ > 0)
        {
            float spacing = (float)AUDIENCE_SPREAD / dispAudienceNum_;
            int jitter = (int)(spacing * 0.5f);
            for (int i = 0; i < dispAudienceNum_; i++)
            {
                int j = CosmeticRandom.Get(0, jitter);
                listAudience_.Add(new EventEnterMatchChara((int)(spacing * i + j)));
            }
        }
        if (listAudience_.Count > 0)
        {
            // The gym's other members of both courses come to watch among the crowd; two may pick one
            // figure, and the later wins. Who stands where only shows, so it draws on the cosmetic rolls:
            // a bout fought without this screen plays as one fought with it.
            foreach (CharaMember member in ManagerChara.Instance?.GetListCharaMember(EnumData.GYM_COURSE.MAX_ID) ?? [])
            {
                if (member != charaBoxer_)
                {
                    listAudience_[CosmeticRandom.Get(0, listAudience_.Count - 1)].SetChara(member);
                }
            }
        }
        (int r, int g, int b) = nowAudienceNum_ < maxAudienceNum_ ? COLOUR_COUNT : COLOUR_FULL_HOUSE;
        SetAudienceColour(r, g, b);
        ui_.message_ = LT(TurnoutComment(nowAudienceNum_, maxAudienceNum_));
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        switch ((SubFormEvent.Hook)hook)
        {
            case SubFormEvent.Hook.Boxer:
                _drawWalker(g, charaBoxer_, data.SebId, x, y);
                break;
            case SubFormEvent.Hook.Trainer:
                if (charaBoxer_.GetTrainer() is CharaBoxer trainer)
                {
                    _drawWalker(g, trainer, data.SebId, x, y);
                }
                break;
            case SubFormEvent.Hook.Audience:
                for (int i = 0; i < listAudience_.Count; i++)
                {
                    listAudience_[i].Draw(g, x, y);
                }
                break;
        }
    }

    // The boxer or his trainer in plain clothes, walking left, then up and away into the hall.
    private void _drawWalker(Graphics g, CharaBoxer who, int sebId, int x, int y) =>
        Chara.DrawChara(g, (int)who.CharaId, (int)(sebId != SEB_WALK ? ANIM.WALK_UP : ANIM.WALK), x, y, loopCounterEx_, false,
            (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
}
