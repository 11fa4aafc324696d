/*
 * Plays out one exchange of a bout, from the fight set to its aftermath. SetFightSet stores the
 * set and rolls damagePoint_ before anything is shown. FightingStateAttack waits for the blow's
 * hit frame, starts the reply and moves to the DEFENSE state. FightingStateDefense then runs frame
 * by frame until both boxers are at rest, while _settle charges the damage through AddDamage once
 * per exchange. These steps share fightSet_, charaAttack_, charaDefense_ and damagePoint_, so the
 * set and both figures must be in place before either state method runs.
 */
using System;
using System.Collections.Generic;
using System.Collections.Immutable;
using data;
using ext.util;
using velmo.quarn;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using MOTION = ext.util.EnumData.MATCH_MOTION;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using SKILL = data.SpecialAttackData.ID;

namespace game;

/// <summary>An exchange: the damage rolled when the fight set is taken, the blow to its hit frame, and the reply with its blocks, dodges, hits, counters, staggers and pushes.</summary>
public partial class MatchFighterControll
{
    /// <summary>
    /// NamedText receives this together with a corner, and &lt;0&gt; is the slot for that boxer's
    /// name.
    /// </summary>
    public const string RUSH_TEXT = "おおっと！<0>選手、\nここで怒涛のラッシュ！";
    public const string RUSH_COMMENT = "目にも留まらぬ\n早業ですね";
    public const string ROPE_TEXT = "<0>選手、\nロープ際に追い込まれました";
    /// <summary>
    /// The same event has two readings: this line is used when the friend corner is at the ropes,
    /// the next when the opponent is.
    /// </summary>
    public const string ROPE_PINCH = "これはピンチですね";
    public const string ROPE_CHANCE = "これはチャンスですね";


    /// <summary>
    /// The cast to uint turns a negative id into a huge number, so one comparison rejects both
    /// ends. A missing table or an id outside it gives null.
    /// </summary>
    private static CharaAnimData? _anim(ANIM id)
    {
        CharaAnimData?[]? rows = Data.charaAnimData;
        return rows != null && (uint)id < (uint)rows.Length ? rows[(int)id] : null;
    }

    private static MOTION _motion(ANIM id) => MatchCharaForFighterControl.MotionOf(id);

    /// <summary>
    /// An id outside the range has 0 frames, so a wait such as AnimCounter &gt;= _frames(id) ends
    /// at once.
    /// </summary>
    private static int _frames(ANIM id) => (uint)id < (uint)ANIM.MAX ? Chara.GetMaxFrame(id) : 0;

    private bool _isFriend(CORNER corner) => corner == MatchInterface.GetInstance().FriendCorner;

    /// <summary>Takes the next fight set: every figure's animation restarts and the blow's damage is rolled.</summary>
    public void SetFightSet(MatchFightSet fightSet)
    {
        fightSet_ = fightSet;
        foreach (MatchCharaForFighterControl c in listCharas_) c.AnimCounter = 0;
        // Cleared before the early return, so a set without a blow can't carry the last exchange's
        // damage.
        damagePoint_ = 0;
        // MAX_ID as attacker means the set holds no blow: there is no pair to look up and nothing
        // to roll or record.
        if (fightSet.AttackFighterCorner == CORNER.MAX_ID)
        {
            return;
        }
        ANIM defense = fightSet.CharaAnimIdDefense;
        MOTION dm = _motion(defense);
        MatchFighter attacker = _fighter(fightSet.AttackFighterCorner);
        MatchFighter defender = _fighter(fightSet.DefenseFighterCorner);
        // A reply that stands in MATCH_BASIC, dodges or moves leaves the damage at 0. Other
        // replies are rolled here, once, so later frames read the same figure.
        if (defense != ANIM.MATCH_BASIC && dm != MOTION.AVOID && dm != MOTION.MOVE)
        {
            damagePoint_ = GetDamage(attacker, defender, fightSet.CharaAnimIdAttack, defense);
        }
        // These tallies count the friend corner's replies only, and a clinch is counted together
        // with back and side steps.
        if (_isFriend(fightSet.DefenseFighterCorner))
        {
            MatchInterface record = MatchInterface.GetInstance();
            if (defense is ANIM.MATCH_BACK_STEP or ANIM.MATCH_SIDE_STEP or ANIM.MATCH_CLINTCH)
            {
                record.GaveTotalBackStepNum++;
                MatchBoutRecords.TakePhotos(state.ManagerGekisya.GetInstance().SetValue(EnumData.GEKISYA_KIND.BACK_STEP, record.GaveTotalBackStepNum), uiMatch_);
            }
            else if (defense == ANIM.MATCH_SWAY)
            {
                record.GaveTotalSwayNum++;
                MatchBoutRecords.TakePhotos(state.ManagerGekisya.GetInstance().SetValue(EnumData.GEKISYA_KIND.SWAY, record.GaveTotalSwayNum), uiMatch_);
            }
        }
    }

    /// <summary>A blow's damage: the attacker's power by the blow's strength, less the defender's defence by the reply's absorption; never negative.</summary>
    public int GetDamage(MatchFighter attacker, MatchFighter defender, ANIM animIdAttack, ANIM animIdDefense)
    {
        CharaAnimData? a = _anim(animIdAttack);
        // The roll picks a percentage between the row's two rates; a missing row counts as 0.
        int rate = a == null ? 0 : MyFormEditor.Random.Get(a.hitDamageRate_, a.hitDamageRateMax_);
        int p = attacker.GetNowParam(PARAM.POWER);
        int d = p * rate / 100;
        if (GetCharaData(attacker.CornerId)?.SpecialAttackId is SKILL s && s != SKILL.MAX)
        {
            // This is a fifth of the base damage: power 200 at rate 50 gives 100, and a special
            // attack adds 20.
            d += p * rate / 500;
        }
        // For a punch the rate columns hold its strength, not an absorption, so a defender who
        // punches back absorbs as MATCH_DAMAGE_HEAD does.
        ANIM absorbing = _motion(animIdDefense) == MOTION.ATTACK ? ANIM.MATCH_DAMAGE_HEAD : animIdDefense;
        CharaAnimData? b = _anim(absorbing);
        int absorb = b == null ? 0 : MyFormEditor.Random.Get(b.hitDamageRate_, b.hitDamageRateMax_);
        d -= defender.GetNowParam(PARAM.DEFENSE) * absorb / 100;
        if (GetCharaData(defender.CornerId)?.SpecialAttackId is SKILL sd && sd != SKILL.MAX)
        {
            // Continuing the example, defence 100 at absorption 30 leaves 120 - 30 = 90, and a
            // defender with a special attack set takes 18 off that, which gives 72.
            d -= d * 20 / 100;
        }
        return d < 0 ? 0 : d;
    }

    /// <summary>
    /// Called repeatedly: the setup runs while IsInit reports a new state, then each call returns
    /// early until the blow reaches its hit frame.
    /// </summary>
    private void FightingStateAttack()
    {
        MatchFightSet set = fightSet_!;
        MatchCharaForFighterControl att = charaAttack_!;
        MatchCharaForFighterControl def = charaDefense_!;
        MatchFighter attacker = att.Fighter!;
        if (matchState_.IsInit(true))
        {
            att.AnimId = set.CharaAnimIdAttack;
            att.ComboNum = set.ComboNum;
            att.IsCounterPantch = false;
            def.IsCounterPantch = false;
            attacker.TotalAttackNum++;
            // ComboNum counts from 0, as the COMBO record below adds 1, so 4 is the fifth blow in
            // a row.
            if (set.ComboNum == 4)
            {
                uiMatch_!.AddLiveAnaText(uiMatch_.NamedText(RUSH_TEXT, att.CornerId), KIND.ANA);
                uiMatch_.AddLiveAnaText(RUSH_COMMENT, KIND.COMMENTARY);
                uiMatch_.StartNextLiveAnaText();
            }
            att.LastAttackAnimId = set.CharaAnimIdAttack;
            if (_isFriend(att.CornerId))
            {
                MatchBoutRecords.TakePhotos(state.ManagerGekisya.GetInstance().SetValue(EnumData.GEKISYA_KIND.COMBO, set.ComboNum + 1), uiMatch_);
            }
            att.AddDispParam(PARAM.SKILL);
            att.AddDispParam(PARAM.POWER);
            // A counter starts together with the blow, so its animation is set here; other replies
            // wait for the hit frame at the end of the method.
            if (_motion(set.CharaAnimIdDefense) == MOTION.ATTACK)
            {
                def.AnimId = set.CharaAnimIdDefense;
                def.LastAttackAnimId = set.CharaAnimIdDefense;
                def.IsCounterPantch = true;
            }
        }
        CharaAnimData? blow = _anim(att.AnimId);
        if (blow == null || att.AnimCounter < blow.hitFrame_)
        {
            return;
        }
        MOTION defense = _motion(set.CharaAnimIdDefense);
        if (defense == MOTION.DEFEND)
        {
            stopFrame_ = 1;
        }
        else if (defense == MOTION.DAMAGE)
        {
            // A clean hit sets stopFrame_ to 2 and a block to 1; dodges and counters leave it as
            // it was.
            stopFrame_ = 2;
            string name;
            // The special attack counts only when it is both set and equipped. Otherwise the
            // animation's own name is shown and no groggy roll is made.
            if (att.SpecialAttackId != SKILL.MAX && attacker.IsEquip(att.SpecialAttackId))
            {
                SpecialAttackData skill = SpecialAttackData.Get(att.SpecialAttackId);
                name = skill.name_;
                // A groggyRate of 30 dazes the defender on rolls 0 to 29.
                if (MyFormEditor.Random.Get(0, 99) < skill.groggyRate)
                {
                    def.Fighter!.SetGroggy(MyFormEditor.Random.Get(skill.groggyFrameMin, skill.groggyFrameMax));
                }
            }
            else
            {
                name = blow.dispName_;
            }
            att.StartBalloon(name);
            // Strong means more than a hundredth of the toughness parameter: at 3000, a blow of 30
            // is normal and 31 is strong. The flag picks both the announcer's lines and the hit
            // effect.
            bool strong = damagePoint_ > def.Fighter!.Params[(int)PARAM.TOUGH] / 100;
            ImmutableArray<string> lines = strong ? Define.ANA_COMMENT_ATTACK_STRONG : Define.ANA_COMMENT_ATTACK_NORMAL;
            string line = lines[MyFormEditor.Random.Get(0, lines.Length - 1)];
            uiMatch_!.AddLiveAnaText(MatchTexts.Named(line, name), KIND.ANA);
            uiMatch_.StartNextLiveAnaText();
            // Mirrors the offset within a width of 40: an offset of 30 stays 30 for a boxer facing
            // right and becomes 10 for one facing left.
            int e = att.IsRight ? blow.hitEffectX : 40 - blow.hitEffectX;
            hitEffectManager_.AddHitEffect(strong ? blow.sebIdEffect_ : blow.sebIdEffectSmall_, (int)(att.PosX + e), blow.hitEffectY + (int)att.PosY);
        }
        if (def.IsCounterPantch)
        {
            int f = attacker.GetNowParam(PARAM.FOOTWORK);
            int sk = def.Fighter!.GetNowParam(PARAM.SKILL);
            CharaAnimData? counter = _anim(set.CharaAnimIdDefense);
            // The attacker's footwork is set against the defender's skill: with 100 and 300, a
            // roll of 299 lands the counter and 300 misses. The outcome is stored as the
            // attacker's own animation, which is how the defence state later tells the two apart.
            int r = MyFormEditor.Random.Get(0, f + sk);
            if (counter != null) att.AnimId = (ANIM)(r < sk ? counter.animIdHit : counter.animIdAvoid);
        }
        else
        {
            def.AnimId = set.CharaAnimIdDefense;
        }
        // The state changes last, once both animations are set, because the setup of
        // FightingStateDefense reads them.
        _setState(MATCH_STATE.DEFENSE);
    }

    /// <summary>
    /// A counter has landed when the set's reply was an attack and the roll in FightingStateAttack
    /// left the attacker in a DAMAGE animation.
    /// </summary>
    private bool _isLandedCounter() => _motion(fightSet_!.CharaAnimIdDefense) == MOTION.ATTACK && _motion(charaAttack_!.AnimId) == MOTION.DAMAGE;

    private bool FightingStateDefense()
    {
        MatchFightSet set = fightSet_!;
        MatchCharaForFighterControl att = charaAttack_!;
        MatchCharaForFighterControl def = charaDefense_!;
        MOTION setDefense = _motion(set.CharaAnimIdDefense);
        if (matchState_.IsInit(true))
        {
            // The stagger counts its frames from 0, and a leftover isSettled_ would make _settle
            // skip this exchange's damage.
            attackCounter_ = 0;
            isSettled_ = false;
            // These fields hold PosX and PosY here, not the centres they hold during footwork, and
            // the stagger is measured from them.
            startXAttack_ = att.PosX;
            startYAttack_ = att.PosY;
            MOTION now = _motion(def.AnimId);
            if (now == MOTION.DAMAGE) director_!.StartAudienceAppluse(att.CornerId, ANIM.SIT_PAUSE, 1);
            if (now is MOTION.DEFEND or MOTION.DAMAGE) def.Fighter!.TotalAvoidNum++;
            // The table gives the push in steps, and an unknown motion pushes nobody. A negative
            // step leads away from the other boxer, so the defender goes back and the attacker
            // follows by the same amount.
            float m = (uint)now < (uint)MOTION.MAX_ID ? EnumData.MATCH_MOTION_MOVE_DISTANCE[now] : 0;
            def.StepNum = -m;
            att.StepNum = m;
            if (m > 0)
            {
                // A defender already in the outer zone is not pushed further, and the attacker
                // stays put as well.
                if (GetPlaceInRing(def) == EnumData.MATCH_PLACE_RING.OUTSIDE)
                {
                    def.StepNum = att.StepNum = 0;
                    if (MyFormEditor.Random.Get(0, 100) <= 49)
                    {
                        uiMatch_!.AddLiveAnaText(uiMatch_.NamedText(ROPE_TEXT, def.CornerId), KIND.ANA);
                        uiMatch_.AddLiveAnaText(_isFriend(def.CornerId) ? ROPE_PINCH : ROPE_CHANCE, KIND.COMMENTARY);
                        uiMatch_.StartNextLiveAnaText();
                    }
                    // Being caught at the ropes costs a quarter of the blow on top of the blow
                    // itself: 10 points add 2. Below 4 points the quarter comes to nothing and is
                    // skipped.
                    if (damagePoint_ * 25 >= 100) AddDamage(damagePoint_ * 25 / 100, def.CornerId, false);
                }
                else
                {
                    (endXDefense_, endYDefense_) = GetStepValue(def.CornerId, def.StepNum * STEP_DISTANCE);
                    // GetStepValue reads the live centres, so placing the defender first aims the
                    // attacker's step at where the defender now stands.
                    def.PosCenterX = endXDefense_;
                    def.PosCenterY = endYDefense_;
                    (endXAttack_, endYAttack_) = GetStepValue(att.CornerId, att.StepNum * STEP_DISTANCE);
                    att.PosCenterX = endXAttack_;
                    att.PosCenterY = endYAttack_;
                    def.StepNum = att.StepNum = 0;
                }
            }
            def.AddDispParam(PARAM.DEFENSE);
            if (!att.IsAnimBasic() && att.AnimId != ANIM.MATCH_STEP_IN)
            {
                MOTION shocked = _motion(def.AnimId);
                // The attacker's power state gains 1 when the motion table marks the reply as
                // shocked and loses 2 when it does not.
                att.Fighter!.PowerStateRate += (uint)shocked < (uint)MOTION.MAX_ID && EnumData.MATCH_MOTION_SHOCKED[shocked] ? 1 : -2;
            }
            if (setDefense == MOTION.MOVE)
            {
                if (set.CharaAnimIdDefense == ANIM.MATCH_SIDE_STEP) UpdateSideStep(true, def, att);
                else UpdateBackStep(true, def, att);
            }
            isYoroke_ = false;
            // Decides whether a blow that doesn't connect makes the attacker stagger. It is rolled
            // once, because the test that uses it runs on many frames.
            isYorokeHit_ = MyFormEditor.Random.Get(0, 99) < 50;
        }
        // After a counter this is the row of the attacker's reaction, not of his punch, since the
        // attack state replaced his AnimId.
        CharaAnimData? blow = _anim(att.AnimId);
        if (!att.IsAnimBasic() && !att.IsStopAnim && att.AnimId != ANIM.MATCH_STEP_IN && blow != null)
        {
            bool shockedSet = (uint)setDefense < (uint)MOTION.MAX_ID && EnumData.MATCH_MOTION_SHOCKED[setDefense];
            if (shockedSet)
            {
                if (setDefense == MOTION.DEFEND) def.StartShake();
                // A blow that connects is held for its hitting frames: a hit at frame 6 with 4
                // hitting frames settles at 10.
                if (att.AnimCounter >= blow.hitFrame_ + blow.hittingFrame_) _settle();
            }
            else if (!_isLandedCounter())
            {
                if (att.AnimCounter >= blow.hitFrame_)
                {
                    // Jabs never stagger, and other blows do so only if the roll made at the start
                    // said so.
                    if (att.AnimId is ANIM.MATCH_JAB or ANIM.MATCH_JAB_HEAD || !isYorokeHit_)
                    {
                        _settle();
                    }
                    else
                    {
                        att.SpecialAttackId = SKILL.MAX;
                        int s = att.IsRight ? 1 : -1;
                        att.PosX = startXAttack_ + s * MyFormEditor.MyMath.GetPosConstant(16, attackCounter_, 0, 3) - 20;
                        // The sine spans 8 frames, so the 16 frames hold two hops: AddY runs 0,
                        // -1, -2, -2, -3, -2, -2, -1 and starts again.
                        att.AddY = -(int)(MathF.Sin(attackCounter_ % 8 * MathF.PI / 8) * 3);
                        // Pinning the counter to the hit frame freezes the pose and keeps this
                        // branch running until 16 frames have passed.
                        att.AnimCounter = blow.hitFrame_;
                        attackCounter_++;
                        if (attackCounter_ >= 16)
                        {
                            att.PosX = startXAttack_ - 20;
                            att.AddY = 0;
                            isYoroke_ = true;
                            _settle();
                        }
                    }
                }
            }
            else if (att.AnimCounter >= _frames(att.AnimId))
            {
                director_!.StartAudienceAppluse(def.CornerId, ANIM.SIT_PAUSE, 1);
                // The attacker's own force is added to the counter's, and 40 percent of the sum is
                // charged: 30 and 25 give 55 * 40 = 2200, so 22 points. A product below 100 still
                // costs 1.
                int k = (damagePoint_ + GetDamage(def.Fighter!, att.Fighter!, def.AnimId, ANIM.MATCH_DAMAGE_HEAD)) * 40;
                k = k > 99 ? k / 100 : 1;
                if (_isFriend(att.CornerId)) ExecSmilePointGet(k);
                AddDamage(k, att.CornerId, true);
                // _settle stops the attacker's animation, which closes this branch, so the
                // counter's damage is charged on one frame only.
                _settle();
            }
        }
        if (setDefense == MOTION.MOVE)
        {
            bool done = set.CharaAnimIdDefense == ANIM.MATCH_SIDE_STEP ? UpdateSideStep(false, def, att) : UpdateBackStep(false, def, att);
            if (done && !def.IsAnimBasic()) SetCharaAnimBasic(def.CornerId);
        }
        else
        {
            if (damagePoint_ >= 100) director_!.StartShakeScreen(damagePoint_ / 100);
            CharaAnimData? reply = _anim(def.AnimId);
            // The reply is held on its hit frame while the attacker is still in his blow, and
            // plays out once he is stopped or back in the basic stance.
            if (!att.IsStopAnim && !att.IsAnimBasic() && reply != null) def.AnimCounter = reply.hitFrame_;
            if (!def.IsAnimBasic() && def.AnimCounter >= _frames(def.AnimId)) SetCharaAnimBasic(def.CornerId);
        }
        counter_++;
        // Each boxer must be either stopped or in the basic stance, as one animation can outlast
        // the other.
        if (!(att.IsStopAnim || att.IsAnimBasic()) || !(def.IsStopAnim || def.IsAnimBasic()))
        {
            return false;
        }
        att.EndBalloon();
        if (setDefense == MOTION.DEFEND)
        {
            int p = att.Fighter!.GetNowParam(PARAM.POWER);
            // A block wears the guard down by a hundredth of the attacker's power: 250 takes 2 off
            // Defense. Under 100 the division gives 0, so a chance roll takes 1 or nothing.
            int w = p / 100;
            if (p <= 99) w = MyFormEditor.Random.Get(0, 100) <= 49 ? 1 : 0;
            def.Fighter!.Defense = Math.Max(def.Fighter.Defense - w, 0);
        }
        // When the centres differ by more than 4 in height, the pair turns by pi/16 about its
        // midpoint toward the horizontal, with its distance kept.
        if (MathF.Abs(att.PosCenterY - def.PosCenterY) > 4)
        {
            (int mx, int my) = GetCenterPosBetweenFighter();
            float a = MathF.Atan2(att.PosCenterY - def.PosCenterY, att.PosCenterX - def.PosCenterX);
            float r = GetDistanceValue() / 2;
            bool lower = att.PosCenterY > def.PosCenterY;
            // An attacker at the lower left stands at, say, 135 degrees from the defender and
            // moves to 146.25, nearer to level at 180. The sign relies on IsRight matching the
            // positions.
            float s = (lower && att.IsRight) || (!lower && !att.IsRight) ? 1 : -1;
            float a2 = a + s * MathF.PI / 16;
            att.PosCenterX = mx + r * MathF.Cos(a2);
            att.PosCenterY = my + r * MathF.Sin(a2);
            def.PosCenterX = mx + r * MathF.Cos(a2 + MathF.PI);
            def.PosCenterY = my + r * MathF.Sin(a2 + MathF.PI);
        }
        return true;
    }

    private void _settle()
    {
        // The defence state can reach this on several frames, and only the first call may charge
        // the damage.
        if (isSettled_)
        {
            return;
        }
        isSettled_ = true;
        MatchCharaForFighterControl att = charaAttack_!;
        MatchCharaForFighterControl def = charaDefense_!;
        // A reply shown as a hit must cost something, so a roll that came to 0 is replaced by a
        // small one.
        if (damagePoint_ < 1 && def.IsAnimDamage)
        {
            damagePoint_ = MyFormEditor.Random.Get(1, 6);
        }
        if (_motion(fightSet_!.CharaAnimIdDefense) != MOTION.ATTACK)
        {
            if (damagePoint_ > 0)
            {
                if (_isFriend(def.CornerId)) ExecSmilePointGet(damagePoint_);
                AddDamage(damagePoint_, def.CornerId, _motion(def.AnimId) == MOTION.DAMAGE);
            }
            att.AnimCounter = 0;
            SetCharaAnimBasic(att.CornerId);
        }
        else
        {
            // No damage is added for a counter: a landed one was charged before this call.
            // Stopping the attacker also satisfies his half of the defence state's end test.
            att.IsStopAnim = true;
        }
    }

    /// <summary>A landed blow: its number flies, the round's damage and the display's toughness follow, and a fighter at 0 or below brings the slow motion.</summary>
    public void AddDamage(int damagePoint, CORNER cornerId, bool isCleanHit)
    {
        // This comes before the test below, so a 0 is still passed on as a number while nothing
        // else changes.
        _addNumber(damagePoint, charaData_[(int)cornerId]!, false, isCleanHit);
        if (damagePoint < 1)
        {
            return;
        }
        MatchFighter f = _fighter(cornerId);
        f.GettedDamageInRound += damagePoint;
        MatchInterface record = MatchInterface.GetInstance();
        if (cornerId == record.EnemyCorner)
        {
            record.GaveTotalDamage += damagePoint;
            MatchBoutRecords.TakePhotos(state.ManagerGekisya.GetInstance().SetValue(EnumData.GEKISYA_KIND.DAMAGE, damagePoint), uiMatch_);
            CharaBoxer? friend = record.CharaBoxerFriend;
            if (friend != null && friend.BroadcastId != BroadcastData.ID.MAX)
            {
                BroadcastData b = BroadcastData.Get(friend.BroadcastId);
                // Only the damage above damageMin counts toward the rating, with weaker blows held
                // at 0, and the record keeps the highest value so far.
                int v = BaseData.GetParameter(b.ratingMin, b.ratingMax, Math.Max(damagePoint - b.damageMin, 0), b.damageMax - b.damageMin, true);
                record.BroadcastRating = Math.Max(record.BroadcastRating, v);
            }
            ManagerMatchPopup.GetInstance().AddAttack(damagePoint);
        }
        uiMatch_!.AddTough(cornerId, -damagePoint);
        if (f.Tough <= 0)
        {
            (int x, int y) = GetCenterPosBetweenFighter();
            director_!.StartSlowMotion(x, y);
        }
    }

    /// <summary>Smile points for a blow the gym's boxer took: 1 below 25, else a point per 25, plus what his equipped skills add.</summary>
    public void ExecSmilePointGet(int damagePoint)
    {
        // So 24 points give 1 and 60 give 2.
        int gain = damagePoint < 25 ? 1 : damagePoint / 25;
        MatchInterface record = MatchInterface.GetInstance();
        MatchFighter own = record.GetFighter(record.FriendCorner);
        SpecialAttackData?[]? skills = Data.specialAttackData;
        // The loop stops at the shorter of the id range and the loaded table, and a null table
        // adds no bonus.
        for (int s = 0; skills != null && s < (int)SKILL.MAX && s < skills.Length; s++)
        {
            if (skills[s] is SpecialAttackData skill && own.IsEquip((SKILL)s)) gain += skill.upSmileValueInMatch;
        }
        totalGetedSmilePoint_ += gain;
        director_!.StartSmilePointGet(totalGetedSmilePoint_, gain);
    }

    /// <summary>Four times in ten, one of the lines goes to the announcer at once.</summary>
    public void StartLiveAnaText(ImmutableArray<string> comments)
    {
        if (MyFormEditor.Random.Get(0, 99) <= 39)
        {
            // The index is rolled over the length, so comments must hold at least one line.
            uiMatch_!.AddLiveAnaText(comments[MyFormEditor.Random.Get(0, comments.Length - 1)], KIND.ANA);
            uiMatch_.StartNextLiveAnaText();
        }
    }
}
