/*
 * Moves the referee during the exchanges and plays the knock-down sequence one frame at a time.
 * The fighting step calls _startKnockDown when it finds a boxer with no toughness left between
 * fight sets; Update then runs the handlers for the move and the count, and after them either the
 * stoppage or the walk back and the restart. A handler reports that it is done by returning true,
 * or the next state in the case of the count, and Update makes the switch. They share counter_,
 * which _setState zeroes, and knockDownCornerId_, which names the fallen corner until he gets up.
 */
using System;
using data;
using ext.util;
using velmo.quarn;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;

namespace game;

/// <summary>The referee beside the fighters, and everything from a boxer's fall to the next exchange: the walk to a neutral corner, the count, the stoppage and the restart.</summary>
public partial class MatchFighterControll
{
    public const string DOWN_TEXT = "<0>選手、\nダウーーン！！";
    public const string DOWN_LAST = "もう後がありませんね";
    public const string DOWN_MORE = "まだまだ頑張ってほしいですね";
    public const string BOX_TEXT = "ボックス!";
    public const string COUNT_TEXT = "<0>!";
    public const int KNOCK_DOWN_MOVE_FRAMES = 16;

    /// <summary>
    /// Holds "1!" to "10!", with index 0 for the first count, so that calling a count only looks
    /// its text up.
    /// </summary>
    private static readonly string[] countTexts_ = _countTexts();
    private string? boxText_;

    private static string[] _countTexts()
    {
        var texts = new string[10];
        for (int i = 0; i < texts.Length; i++) texts[i] = COUNT_TEXT.Replace("<0>", (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);
        return texts;
    }

    /// <summary>
    /// Frames that one count lasts. Dividing by 3f keeps the fraction: at 50 frames a second it is
    /// 16.67 and a count ends on frame 17, at 60 it ends on frame 20.
    /// </summary>
    private static float _fps3 => cfg.MyConfig.FPS / 3f;

    public void UpdateRefree()
    {
        MatchCharaForFighterControl r = charaRefree_!;
        // -1 means at rest. A new target is worked out only then, so a walk under way keeps its
        // end point even when the boxers turn meanwhile.
        if (refreeMoveCounter_ == -1)
        {
            float a = _angle(_red, _blue);
            // A quarter turn off the line between the boxers puts him beside it, 50 pixels from
            // the ring centre, and the flag picks the side. With an angle of 0 and a positive
            // quarter turn the target is (120, 190).
            float s = MatchInterface.GetInstance().IsBlueLeftForRefree ? MathF.PI / 2 : -MathF.PI / 2;
            float tx = CENTER_X + 50 * MathF.Cos(a + s);
            float ty = CENTER_Y + 50 * MathF.Sin(a + s);
            refreeStartX_ = r.PosCenterX;
            refreeStartY_ = r.PosCenterY;
            float dx = tx - refreeStartX_;
            float dy = ty - refreeStartY_;
            // Two pixels or less counts as being there already, so tiny turns of the boxers do not
            // set him walking.
            if (MathF.Sqrt(dx * dx + dy * dy) > 2)
            {
                refreeEndX_ = tx;
                refreeEndY_ = ty;
                refreeMoveCounter_ = 0;
            }
        }
        // Runs on the starting frame too, so a walk takes steps 0 to 16, seventeen updates, before
        // the counter returns to -1.
        if (refreeMoveCounter_ >= 0)
        {
            r.PosCenterX = MyFormEditor.MyMath.GetPosConstant(16, refreeMoveCounter_, refreeStartX_, refreeEndX_);
            r.PosCenterY = MyFormEditor.MyMath.GetPosConstant(16, refreeMoveCounter_, refreeStartY_, refreeEndY_);
            refreeMoveCounter_++;
            if (refreeMoveCounter_ > 16) refreeMoveCounter_ = -1;
        }
        (int mx, _) = GetCenterPosBetweenFighter();
        r.IsRight = r.PosCenterX <= mx;
        // He takes the two UP poses only when his Y is beyond both boxers'; level with either of
        // them he keeps the ordinary ones.
        bool behind = r.PosCenterY > _blue.PosCenterY && r.PosCenterY > _red.PosCenterY;
        bool walking = refreeMoveCounter_ != -1;
        ANIM anim = behind ? (walking ? ANIM.WALK_UP : ANIM.STAND_UP) : (walking ? ANIM.WALK : ANIM.STAND);
        if (r.AnimId != anim) r.AnimId = anim;
    }

    private void _startKnockDown()
    {
        CORNER fallen = knockDownCornerId_;
        MatchInterface record = MatchInterface.GetInstance();
        // Exchanges chosen before the fall are dropped; after the restart the empty queue makes
        // StateFighting ask the chooser again.
        listFightSet_.Clear();
        // True from the director ends the bout without a count. The fallen pose is set here in
        // that case, because the move state that would otherwise set it is skipped.
        if (director_!.AddKnockDownNum(fallen, -1))
        {
            UpdateKnockDown(0);
            _setState(MATCH_STATE.REFREE_STOP);
        }
        else
        {
            _setState(MATCH_STATE.KNOCK_DOWN_MOVE);
            uiMatch_!.ClearLiveAnaText();
            uiMatch_.AddLiveAnaText(uiMatch_.NamedText(DOWN_TEXT, fallen), KIND.ANA);
            if (fallen == record.FriendCorner)
            {
                // Read after the director was given -1 for this fall, so the order matters: a
                // reading of 1 picks the last-chance line.
                uiMatch_.AddLiveAnaText(director_.GetKnockDownNum(fallen) == 1 ? DOWN_LAST : DOWN_MORE, KIND.COMMENTARY);
            }
            uiMatch_.StartNextLiveAnaText();
        }
        director_.StartAudienceAppluse(_other(fallen), ANIM.SIT_APPLAUSE, 1);
        if (fallen == record.EnemyCorner)
        {
            state.ManagerGekisya photos = state.ManagerGekisya.GetInstance();
            record.GaveTotalKnockDownNum++;
            MatchBoutRecords.TakePhotos(photos.SetValue(EnumData.GEKISYA_KIND.KNOCK_DOWN, record.GaveTotalKnockDownNum), uiMatch_);
            GekisyaData?[]? rows = Data.gekisyaData;
            // A missing table or row gives 0 seconds, and then no frame number of 0 or more falls
            // inside the early window below.
            int seconds = rows != null && rows.Length > (int)GekisyaData.ID.ダウン時間0 ? rows[(int)GekisyaData.ID.ダウン時間0]?.commonNum ?? 0 : 0;
            if (director_.RoundNum == 0 && director_.RoundFrame < cfg.MyConfig.FPS * seconds)
            {
                // Every early knock-down counts one more, over the play, as the photos of this kind ask.
                MatchBoutRecords.TakePhotos(photos.AddValue(EnumData.GEKISYA_KIND.SECOND, 1), uiMatch_);
            }
            MatchCharaForFighterControl own = charaData_[(int)record.FriendCorner]!;
            // The counter and the upper are tested separately, so one fall can earn both photos on
            // top of the knock-down one.
            if (own.IsCounterPantch) MatchBoutRecords.TakePhotos(photos.AddValue(EnumData.GEKISYA_KIND.COUNTER, 1), uiMatch_);
            if (own.LastAttackAnimId is ANIM.MATCH_UPPER or ANIM.MATCH_UPPER_LEFT) MatchBoutRecords.TakePhotos(photos.AddValue(EnumData.GEKISYA_KIND.UPPER, 1), uiMatch_);
        }
    }

    /// <summary>
    /// Meaningful only while a corner is down: under MAX_ID this index gives the referee's figure,
    /// and _standing gives blue.
    /// </summary>
    private MatchCharaForFighterControl _fallen => charaData_[(int)knockDownCornerId_]!;

    private MatchCharaForFighterControl _standing => charaData_[(int)_other(knockDownCornerId_)]!;

    private bool StateKnockDownMove()
    {
        MatchCharaForFighterControl r = charaRefree_!;
        MatchCharaForFighterControl fallen = _fallen;
        MatchCharaForFighterControl standing = _standing;
        if (matchState_.IsInit(true))
        {
            // Start points are taken on entry only, because the later frames interpolate from them
            // while the figures themselves move.
            refreeStartX_ = r.PosCenterX;
            refreeStartY_ = r.PosCenterY;
            r.AnimId = ANIM.WALK;
            startXAttack_ = standing.PosCenterX;
            startYAttack_ = standing.PosCenterY;
            bool left = fallen.PosCenterX < CENTER_X;
            // The standing boxer goes 54 pixels past the centre, on the side away from the fall.
            // With a fall at x = 90 he heads for 174 and the referee for 122, which is between the
            // two.
            endXAttack_ = left ? 174 : 66;
            refreeEndX_ = fallen.PosCenterX + (left ? 32 : -32);
            standing.IsRight = fallen.IsRight = left;
            standing.AnimId = ANIM.WALK;
        }
        int c = counter_;
        r.PosCenterX = MyFormEditor.MyMath.GetPosConstant(KNOCK_DOWN_MOVE_FRAMES, c, refreeStartX_, refreeEndX_);
        // The referee's row is that of the last exchange's defender, or the fallen boxer's when no
        // exchange has named one.
        r.PosCenterY = MyFormEditor.MyMath.GetPosConstant(KNOCK_DOWN_MOVE_FRAMES, c, refreeStartY_, charaDefense_?.PosCenterY ?? fallen.PosCenterY);
        standing.PosCenterX = MyFormEditor.MyMath.GetPosConstant(KNOCK_DOWN_MOVE_FRAMES, c, startXAttack_, endXAttack_);
        standing.PosCenterY = MyFormEditor.MyMath.GetPosConstant(KNOCK_DOWN_MOVE_FRAMES, c, startYAttack_, CenterCharaPosY);
        UpdateKnockDown(0);
        counter_++;
        if (counter_ < KNOCK_DOWN_MOVE_FRAMES)
        {
            return false;
        }
        // Leaves the referee at rest with no old walk pending, so the next UpdateRefree measures a
        // fresh target.
        refreeStartX_ = refreeEndX_ = refreeEndY_ = refreeStartY_ = -1;
        refreeMoveCounter_ = -1;
        // He walked away from the fallen boxer and now turns back to him. The referee stands on
        // the same side of the fall, so he faces the same way.
        standing.IsRight = !standing.IsRight;
        r.IsRight = standing.IsRight;
        standing.AnimId = ANIM.STAND;
        r.AnimId = ANIM.STAND;
        return true;
    }

    private MATCH_STATE StateKnockDownCount()
    {
        MatchCharaForFighterControl r = charaRefree_!;
        if (matchState_.IsInit(true))
        {
            r.AnimId = ANIM.REFEREE_COUNT_START;
            // Number of counts already called, not the one being shown.
            refreeCount_ = 0;
        }
        // Checked with the counts already called, so a boxer whose toughness is back above zero
        // gets up right after "8!" or "9!".
        if (!UpdateKnockDown(refreeCount_))
        {
            r.EndBalloon();
            director_!.StartAudienceAppluse(knockDownCornerId_, ANIM.SIT_APPLAUSE, 1);
            knockDownCornerId_ = CORNER.MAX_ID;
            return MATCH_STATE.MOVE_TO_START;
        }
        // Spreads the whole animation over one count, whatever its length: 10 animation frames
        // over a count of 20 advance by half a frame each time.
        r.AnimCounter = _frames(r.AnimId) / _fps3 * counter_;
        counter_++;
        if (counter_ < _fps3)
        {
            return MATCH_STATE.MAX;
        }
        counter_ = 0;
        r.StartBalloon(countTexts_[Math.Min(refreeCount_, countTexts_.Length - 1)]);
        // Toughness comes back on the first nine counts. The tenth gives none, as the stoppage
        // follows within the same call.
        if (refreeCount_ <= 8) uiMatch_!.RecoverTough(knockDownCornerId_);
        refreeCount_++;
        if (refreeCount_ > 9)
        {
            r.EndBalloon();
            return MATCH_STATE.REFREE_STOP;
        }
        r.AnimId = ANIM.REFEREE_COUNT;
        return MATCH_STATE.MAX;
    }

    /// <summary>The fallen boxer's pose by his toughness and the count; true while he stays down.</summary>
    public bool UpdateKnockDown(int count)
    {
        MatchCharaForFighterControl fallen = _fallen;
        float t = fallen.Fighter!.Tough;
        // Below -50 he lies on his front and up to 0 he is simply down. Above 0 he is still groggy
        // for counts 0 to 5 and takes his stance from 6.
        ANIM anim = t < -50 ? ANIM.BOX_KNOCK_DOWNFRONT : t <= 0 ? ANIM.BOX_KNOCK_DOWN : count < 6 ? ANIM.BOX_TIRED : ANIM.MATCH_BASIC;
        if (fallen.AnimId != anim) fallen.AnimId = anim;
        // Standing is not yet release: with toughness 5, count 7 still returns true and count 8
        // returns false. At 0 or below, no count releases him.
        return !(t > 0 && count >= 8);
    }

    private bool StateRefreeStop()
    {
        if (matchState_.IsInit(true))
        {
            charaRefree_!.AnimId = ANIM.REFEREE_STOP;
            refreeCount_ = 0;
            director_!.PlaySe(7);
            // Without a fallen corner _standing would resolve to blue and make him celebrate,
            // hence the test.
            if (knockDownCornerId_ != CORNER.MAX_ID) _standing.AnimId = ANIM.HAPPY;
        }
        counter_++;
        return counter_ >= 2 * cfg.MyConfig.FPS;
    }

    /// <summary>Stops the bout against a corner at once (the towel).</summary>
    public void StartRefreeStop(CORNER corner)
    {
        // The corner given is the losing one; storing it as fallen makes the other boxer celebrate
        // in StateRefreeStop. The director is not told of a knock-down here.
        knockDownCornerId_ = corner;
        charaData_[(int)corner]!.AnimId = ANIM.BOX_TIRED;
        _blue.EndBalloon();
        _red.EndBalloon();
        _setState(MATCH_STATE.REFREE_STOP);
    }

    private bool FightingStateMoveToStart()
    {
        MatchCharaForFighterControl r = charaRefree_!;
        if (matchState_.IsInit(true))
        {
            r.EndBalloon();
            r.AnimId = ANIM.WALK;
            refreeStartX_ = r.PosCenterX;
            refreeStartY_ = r.PosCenterY;
            // Blue facing right means he is on the left. UpdateRefree reads this to choose the
            // referee's side once the fight resumes.
            MatchInterface.GetInstance().IsBlueLeftForRefree = _blue.IsRight;
            for (int c = 0; c < 2; c++)
            {
                MatchCharaForFighterControl f = charaData_[c]!;
                f.AnimId = ANIM.MATCH_WALK;
                startX_[c] = f.PosCenterX;
                startY_[c] = f.PosCenterY;
                // The boxer facing right stops left of the centre at 110, the other at 130, so
                // they restart 20 pixels apart.
                endX_[c] = f.IsRight ? 110 : 130;
            }
        }
        int n = counter_;
        // Positions are set on every call, also while n runs from 30 to 59, so what GetPosConstant
        // gives past its length shows in the ring.
        for (int c = 0; c < 2; c++)
        {
            MatchCharaForFighterControl f = charaData_[c]!;
            f.PosCenterX = MyFormEditor.MyMath.GetPosConstant(30, n, startX_[c], endX_[c]);
            f.PosCenterY = MyFormEditor.MyMath.GetPosConstant(30, n, startY_[c], CenterCharaPosY);
        }
        r.PosCenterX = MyFormEditor.MyMath.GetPosConstant(30, n, refreeStartX_, baseRefreeX_);
        r.PosCenterY = MyFormEditor.MyMath.GetPosConstant(30, n, refreeStartY_, baseRefreeY_);
        counter_++;
        // The walk takes the first 30 frames; the other 30 hold the stances before the referee's
        // call.
        if (counter_ == 30)
        {
            r.AnimId = ANIM.STAND;
            _blue.AnimId = ANIM.MATCH_BASIC;
            _red.AnimId = ANIM.MATCH_BASIC;
        }
        return counter_ >= 60;
    }

    private bool FightingStateRestart()
    {
        MatchCharaForFighterControl r = charaRefree_!;
        if (matchState_.IsInit(true))
        {
            // Translated at the first restart and then kept, so a later change of language does
            // not reach this text.
            r.StartBalloon(boxText_ ??= Language.LT(BOX_TEXT));
            r.AnimId = ANIM.REFEREE_START;
        }
        // The animation itself is the timer: the fight resumes when the referee's start gesture
        // has played to its end.
        if (r.AnimCounter >= _frames(ANIM.REFEREE_START))
        {
            r.EndBalloon();
            r.AnimId = ANIM.STAND;
            return true;
        }
        return false;
    }
}
