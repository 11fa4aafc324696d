/*
 * Measures where the boxers stand in the ring and moves them between blows. For a set without a
 * blow, FightingStateStayBasic picks a state by distance, style and chance, and that state's
 * method then advances one frame per call until it returns true. Most moves fix their start and
 * end, or a pivot and an angle, on the first call and work out each position from those;
 * StateApproach instead shifts the centres a little every call. The back and side step methods
 * also serve a defender's reply.
 */
using System;
using data;
using ext.util;
using ANIM = data.CharaAnimData.ID;
using CORNER = ext.util.EnumData.CORNER_ID;
using DISTANCE = ext.util.EnumData.MATCH_DISTANCE;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using PLACE = ext.util.EnumData.MATCH_PLACE_RING;

namespace game;

/// <summary>The ring's geometry (distance classes, zones, step targets) and the footwork between blows: step-ins, steps, side and back steps, circling, changing places and walking back into range.</summary>
public partial class MatchFighterControll
{
    /// <summary>
    /// GetStepValue holds its targets to this circle; side steps, back steps and circling work out
    /// theirs without it.
    /// </summary>
    private const float RING_RADIUS = 60;

    /// <summary>The distance between the boxers' centres.</summary>
    public float GetDistanceValue()
    {
        float dx = _red.PosCenterX - _blue.PosCenterX;
        float dy = _red.PosCenterY - _blue.PosCenterY;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>The distance class of the boxers' distance plus <paramref name="offset"/>: each bound inclusive.</summary>
    public DISTANCE GetMatchDistance(int offset)
    {
        // Until both corners are filled there is no distance to measure, so MIDDLE is reported.
        if (charaData_[(int)CORNER.BLUE] == null || charaData_[(int)CORNER.RED] == null)
        {
            return DISTANCE.MIDDLE;
        }
        return GetMatchDistanceOf(GetDistanceValue() + offset);
    }

    /// <summary>The distance class of a distance between two centres.</summary>
    public static DISTANCE GetMatchDistanceOf(float distance)
    {
        // The bounds are tested from near to far and the first that fits wins, so the table must
        // rise from SHORT to LONG.
        if (distance <= EnumData.MATCH_DISTANCE_VALUE[DISTANCE.SHORT]) return DISTANCE.SHORT;
        if (distance <= EnumData.MATCH_DISTANCE_VALUE[DISTANCE.MIDDLE]) return DISTANCE.MIDDLE;
        if (distance <= EnumData.MATCH_DISTANCE_VALUE[DISTANCE.LONG]) return DISTANCE.LONG;
        return DISTANCE.OUT_OF_RANGE;
    }

    /// <summary>
    /// The cast drops the fraction, so 60.9 reads as 60; the zone and ring checks both work on this
    /// whole number.
    /// </summary>
    public static int GetDistanceFromCenter(float x, float y)
    {
        float dx = x - CENTER_X;
        float dy = y - CENTER_Y;
        return (int)MathF.Sqrt(dx * dx + dy * dy);
    }

    public int GetDistanceFromCenter(MatchCharaForFighterControl figure) => GetDistanceFromCenter(figure.PosCenterX, figure.PosCenterY);

    public PLACE GetPlaceInRing(MatchCharaForFighterControl figure) => GetPlaceOf(GetDistanceFromCenter(figure));

    /// <summary>The ring zone of a distance from the centre, taken truncated.</summary>
    public static PLACE GetPlaceOf(int distanceFromCenter)
    {
        // These bounds are exclusive, unlike those of the distance classes: a distance equal to
        // the CENTER value is no longer CENTER.
        if (distanceFromCenter < EnumData.MATCH_PLACE_RING_VALUE[PLACE.CENTER]) return PLACE.CENTER;
        if (distanceFromCenter < EnumData.MATCH_PLACE_RING_VALUE[PLACE.MIDDLE]) return PLACE.MIDDLE;
        return PLACE.OUTSIDE;
    }

    /// <summary>
    /// Each coordinate is cut to a whole number: centres at 100 and 125 give 112.
    /// </summary>
    public (int x, int y) GetCenterPosBetweenFighter() =>
        ((int)((_blue.PosCenterX + _red.PosCenterX) / 2), (int)((_blue.PosCenterY + _red.PosCenterY) / 2));

    /// <summary>
    /// With the other boxer as from, the angle points away from him, so callers add along it to
    /// retreat and subtract to close in. Two equal centres give 0.
    /// </summary>
    private static float _angle(MatchCharaForFighterControl from, MatchCharaForFighterControl to) =>
        MathF.Atan2(to.PosCenterY - from.PosCenterY, to.PosCenterX - from.PosCenterX);

    /// <summary>A step of <paramref name="d"/> pixels toward the other boxer (away when negative), kept within 60 of the ring centre.</summary>
    public (float x, float y) GetStepValue(CORNER corner, float d)
    {
        MatchCharaForFighterControl self = charaData_[(int)corner]!;
        MatchCharaForFighterControl other = charaData_[(int)_other(corner)]!;
        float a = _angle(other, self);
        // With the other boxer at x 80 and this one at 100 on the same height, the angle is 0: a d
        // of 10 gives 90 and a d of -10 gives 110.
        float x = self.PosCenterX - d * MathF.Cos(a);
        float y = self.PosCenterY - d * MathF.Sin(a);
        // The distance is truncated, so a target is replaced from 61 upward. The new point lies on
        // the circle in the direction that leads away from the other boxer, so it may leave the
        // line between the two.
        if (GetDistanceFromCenter(x, y) > RING_RADIUS)
        {
            x = CENTER_X + RING_RADIUS * MathF.Cos(a);
            y = CENTER_Y + RING_RADIUS * MathF.Sin(a);
        }
        return (x, y);
    }

    /// <summary>The point 20 from the other boxer on the line from him through this one.</summary>
    public (float x, float y) GetWalkValue(CORNER corner)
    {
        MatchCharaForFighterControl self = charaData_[(int)corner]!;
        MatchCharaForFighterControl other = charaData_[(int)_other(corner)]!;
        float a = _angle(other, self);
        // This is the upper bound of MIDDLE, so the walk ends at the far edge of that class.
        float d = EnumData.MATCH_DISTANCE_VALUE[DISTANCE.MIDDLE];
        return (other.PosCenterX + d * MathF.Cos(a), other.PosCenterY + d * MathF.Sin(a));
    }

    public void UpdateCharaVector()
    {
        // The attacker faces right when he is to the left or at the same x, and the defender gets
        // the opposite, so the two never face the same way.
        charaAttack_!.IsRight = charaAttack_.PosCenterX <= charaDefense_!.PosCenterX;
        charaDefense_.IsRight = !charaAttack_.IsRight;
    }

    public void SetCharaAnimBasic(CORNER corner) => charaData_[(int)corner]!.AnimId = ANIM.MATCH_BASIC;

    /// <summary>
    /// Gives the place at frame counter of an n-frame move along a cosine curve; a fraction in
    /// counter is dropped first.
    /// </summary>
    private static float _ease(int n, float counter, float start, float end) => MyFormEditor.MyMath.GetPosByCos(n, (int)counter, start, end);

    /// <summary>The footwork choice of a fight set with no blow, by distance and style.</summary>
    private MATCH_STATE FightingStateStayBasic()
    {
        EnumData.FIGHT_STYLE style = charaAttack_!.Fighter!.FightStyle;
        MATCH_STATE chosen = MATCH_STATE.MAX;
        switch (GetMatchDistance(0))
        {
            case DISTANCE.SHORT:
            {
                int r = MyFormEditor.Random.Get(0, 99);
                // At short range the only step on offer is back; a failed roll falls through to
                // the standing choices below.
                if (r < EnumData.FIGHT_STYLE_BACK_STEP_SHORT[style]) chosen = MATCH_STATE.BACK_STEP;
                break;
            }
            case DISTANCE.MIDDLE:
            {
                int r = MyFormEditor.Random.Get(0, 99);
                int back = EnumData.FIGHT_STYLE_BACK_STEP_MIDDLE[style];
                // One roll is split into bands: with 20 for back and 30 for step-in, 0 to 19 steps
                // back, 20 to 49 steps in, and the rest falls through.
                if (r < back) chosen = MATCH_STATE.BACK_STEP;
                else if (r < back + EnumData.FIGHT_STYLE_STEP_IN_MIDDLE[style]) chosen = MATCH_STATE.STEP_IN;
                break;
            }
            case DISTANCE.LONG:
            {
                int r = MyFormEditor.Random.Get(0, 99);
                if (r < EnumData.FIGHT_STYLE_STEP_IN_LONG[style]) chosen = MATCH_STATE.STEP_IN;
                break;
            }
            // Out of range nothing is rolled, since the boxers first have to come together.
            default:
                return MATCH_STATE.APPROACH;
        }
        if (chosen != MATCH_STATE.MAX)
        {
            return chosen;
        }
        // No step was chosen. A roll below 70 stands still and, like the choices returned above,
        // leaves both animations untouched.
        if (MyFormEditor.Random.Get(99) < 70)
        {
            return MATCH_STATE.STAY;
        }
        MATCH_STATE move;
        // Circling is open only to a pair standing wholly in the centre zone, and even then only
        // on a roll of 0; otherwise the attacker side-steps.
        if (GetPlaceInRing(_blue) != PLACE.CENTER || GetPlaceInRing(_red) != PLACE.CENTER)
        {
            move = MATCH_STATE.SIDE_STEP;
        }
        else
        {
            move = MyFormEditor.Random.Get(0, 3) != 0 ? MATCH_STATE.SIDE_STEP : MATCH_STATE.ROTATION;
        }
        charaAttack_.AnimId = move == MATCH_STATE.SIDE_STEP ? ANIM.MATCH_SIDE_STEP : ANIM.MATCH_WALK_UP;
        SetCharaAnimBasic(charaDefense_!.CornerId);
        return move;
    }

    private bool FightingStateStepIn()
    {
        MatchCharaForFighterControl att = charaAttack_!;
        if (matchState_.IsInit(true))
        {
            // This restarts the animation only. The slide runs on counter_, which is not set here
            // and so must be 0 when the state begins.
            att.AnimCounter = 0;
            if (GetMatchDistance(0) == DISTANCE.OUT_OF_RANGE)
            {
                // From out of range he walks to the other boxer in one move, however far that is;
                // within range he takes a single step of fixed length.
                att.AnimId = ANIM.MATCH_WALK;
                (endXAttack_, endYAttack_) = GetWalkValue(att.CornerId);
            }
            else
            {
                att.AnimId = ANIM.MATCH_STEP_IN;
                StartLiveAnaText(Define.ANA_COMMENT_STEP_IN);
                (endXAttack_, endYAttack_) = GetStepValue(att.CornerId, STEP_DISTANCE);
            }
            startXAttack_ = att.PosCenterX;
            startYAttack_ = att.PosCenterY;
            att.StepNum = 0;
        }
        return _slideAttacker(att);
    }

    private bool FightingStateStep()
    {
        MatchCharaForFighterControl att = charaAttack_!;
        if (matchState_.IsInit(true))
        {
            // The animation already on the attacker gives the direction. With any other one the
            // step has no length, and he holds his place while it plays.
            int k = att.AnimId == ANIM.MATCH_STEP_IN ? 1 : att.AnimId == ANIM.MATCH_BACK_STEP ? -1 : 0;
            (endXAttack_, endYAttack_) = GetStepValue(att.CornerId, k * STEP_DISTANCE);
            startXAttack_ = att.PosCenterX;
            startYAttack_ = att.PosCenterY;
        }
        if (!_slideAttacker(att))
        {
            return false;
        }
        // Steps still noted for either boxer are dropped only when the slide is done.
        _blue.StepNum = _red.StepNum = 0;
        return true;
    }

    // One frame of the attacker's move from its start to its end over its animation; at the end it
    // stands in the basic stance and the move is done.
    private bool _slideAttacker(MatchCharaForFighterControl att)
    {
        // Read before the reset below, since the basic stance has a length of its own. With n =
        // 12, the call that finds counter_ at 11 finishes the move.
        int n = _frames(att.AnimId);
        att.PosCenterX = _ease(n, counter_, startXAttack_, endXAttack_);
        att.PosCenterY = _ease(n, counter_, startYAttack_, endYAttack_);
        counter_++;
        if (counter_ < n)
        {
            return false;
        }
        att.AnimId = ANIM.MATCH_BASIC;
        return true;
    }

    private bool FightingStateSideStep()
    {
        MatchCharaForFighterControl att = charaAttack_!;
        MatchCharaForFighterControl def = charaDefense_!;
        if (matchState_.IsInit(true))
        {
            float a = _angle(def, att);
            startXAttack_ = att.PosCenterX;
            startYAttack_ = att.PosCenterY;
            // Footwork widens the step from 30 toward 45. Dividing by 360 instead of 180 halves
            // the degrees, so he turns 15 to 22.5 degrees round the defender, to either side.
            int q = BaseData.GetParameter(30, 45, att.Fighter!.GetNowParam(PARAM.FOOTWORK), 999, true);
            float turn = MyFormEditor.Random.Get(0, 1) == 1 ? -q * MathF.PI / 360 : q * MathF.PI / 360;
            float d = GetDistanceValue();
            // The distance d is reused, so only the angle changes. Both coordinates share one
            // easing, so the path is a straight line and not an arc.
            endXAttack_ = (int)def.PosCenterX + d * MathF.Cos(a + turn);
            endYAttack_ = (int)def.PosCenterY + d * MathF.Sin(a + turn);
            att.AnimId = ANIM.MATCH_SIDE_STEP;
            StartLiveAnaText(Define.ANA_COMMENT_SIDE_STEP);
        }
        int n = _frames(att.AnimId);
        att.PosCenterX = _ease(n, att.AnimCounter, startXAttack_, endXAttack_);
        att.PosCenterY = _ease(n, att.AnimCounter, startYAttack_, endYAttack_);
        // The turn can carry the attacker past the defender's x, so the facing is worked out again
        // each frame.
        UpdateCharaVector();
        // The end is timed by the animation's own counter, unlike the step-in, which counts with
        // counter_.
        return att.AnimCounter >= n;
    }

    private bool FightingStateBackStep() => UpdateBackStep(matchState_.IsInit(true), charaAttack_!, charaDefense_!);

    /// <summary>
    /// Moves whichever figure is passed as chara: the attacker in his own back step, the defender
    /// in a reply. UpdateSideStep uses the same start and end fields, so only one such move can be
    /// under way at a time.
    /// </summary>
    public bool UpdateBackStep(bool isInit, MatchCharaForFighterControl chara, MatchCharaForFighterControl other)
    {
        if (isInit)
        {
            float a = _angle(other, chara);
            startXBackStep_ = chara.PosCenterX;
            startYBackStep_ = chara.PosCenterY;
            // Better footwork retreats further: from a distance of 18, an e of 10 ends at 28 on
            // the same line.
            int e = BaseData.GetParameter(8, 20, chara.Fighter!.GetNowParam(PARAM.FOOTWORK), 999, true);
            float d = GetDistanceValue();
            endXBackStep_ = (int)other.PosCenterX + (d + e) * MathF.Cos(a);
            endYBackStep_ = (int)other.PosCenterY + (d + e) * MathF.Sin(a);
            chara.AnimId = ANIM.MATCH_BACK_STEP;
        }
        int n = _frames(ANIM.MATCH_BACK_STEP);
        // A changed animation ends the step too, so a figure put into another pose is not dragged
        // along.
        if (chara.AnimId != ANIM.MATCH_BACK_STEP || chara.AnimCounter >= n)
        {
            return true;
        }
        chara.PosCenterX = _ease(n, chara.AnimCounter, startXBackStep_, endXBackStep_);
        chara.PosCenterY = _ease(n, chara.AnimCounter, startYBackStep_, endYBackStep_);
        return false;
    }

    public bool UpdateSideStep(bool isInit, MatchCharaForFighterControl chara, MatchCharaForFighterControl other)
    {
        if (isInit)
        {
            startXBackStep_ = chara.PosCenterX;
            startYBackStep_ = chara.PosCenterY;
            float a = _angle(other, chara);
            // The turn is a fixed 22.5 degrees to a random side; footwork has no say here, unlike
            // in FightingStateSideStep.
            float turn = MyFormEditor.Random.Get(0, 1) == 1 ? MathF.PI / 8 : -MathF.PI / 8;
            float d = GetDistanceValue();
            endXBackStep_ = (int)other.PosCenterX + d * MathF.Cos(a + turn);
            endYBackStep_ = (int)other.PosCenterY + d * MathF.Sin(a + turn);
            chara.AnimId = ANIM.MATCH_SIDE_STEP;
        }
        // The length comes from the animation the figure has now, so the call with isInit, which
        // sets MATCH_SIDE_STEP, must come first.
        int n = _frames(chara.AnimId);
        if (chara.AnimCounter >= n)
        {
            return true;
        }
        chara.PosCenterX = _ease(n, chara.AnimCounter, startXBackStep_, endXBackStep_);
        chara.PosCenterY = _ease(n, chara.AnimCounter, startYBackStep_, endYBackStep_);
        return false;
    }

    private bool FightingStateRotation()
    {
        MatchCharaForFighterControl att = charaAttack_!;
        MatchCharaForFighterControl def = charaDefense_!;
        if (matchState_.IsInit(true))
        {
            // The added 5 makes room for the defender's late start: a roll of 15 gives 20.
            counterMax_ = MyFormEditor.Random.Get(10, 20) + 5;
            // The midpoint is fixed at the start, because one taken anew from moving centres could
            // drift.
            centerX_ = (int)((att.PosCenterX + def.PosCenterX) / 2);
            centerY_ = (int)((att.PosCenterY + def.PosCenterY) / 2);
            startRadian_ = _angle(def, att);
            distance_ = GetDistanceValue() / 2;
            StartLiveAnaText(Define.ANA_COMMENT_WALK_AROUND);
        }
        int c = counter_;
        // Pi/20 is 9 degrees a frame. The attacker sets off at once and stops 5 frames before
        // counterMax_.
        if (c < counterMax_ - 5)
        {
            float t = c * MathF.PI / 20 + startRadian_;
            att.PosCenterX = centerX_ + distance_ * MathF.Cos(t);
            att.PosCenterY = centerY_ + distance_ * MathF.Sin(t);
        }
        if (c > 5)
        {
            // The defender starts 5 frames later from the opposite end of the circle, hence the
            // added pi; at c = 6 he is 9 degrees along.
            float t = (c - 5) * MathF.PI / 20 + startRadian_ + MathF.PI;
            def.PosCenterX = centerX_ + distance_ * MathF.Cos(t);
            def.PosCenterY = centerY_ + distance_ * MathF.Sin(t);
        }
        UpdateCharaVector();
        // The boxer with the greater y gets MATCH_WALK_UP and the other MATCH_WALK, so the two
        // swap walks as they circle.
        bool attLower = att.PosCenterY > def.PosCenterY;
        _walk(att, attLower ? ANIM.MATCH_WALK_UP : ANIM.MATCH_WALK);
        _walk(def, attLower ? ANIM.MATCH_WALK : ANIM.MATCH_WALK_UP);
        // Circling can change which boxer has the greater y, so the list is put in order after
        // both have moved.
        _sortByDepth();
        counter_++;
        return counter_ >= counterMax_ + 5;
    }

    // Set every frame, as a walk keeps its footwork bonus; the same id restarts nothing.
    private static void _walk(MatchCharaForFighterControl figure, ANIM walk) => figure.AnimId = walk;

    private void _sortByDepth()
    {
        // Three figures: an insertion sort by truncated centre y keeps it free of allocation and stable.
        for (int i = 1; i < listCharas_.Count; i++)
        {
            MatchCharaForFighterControl f = listCharas_[i];
            int key = (int)f.PosCenterY;
            int j = i - 1;
            // Only a strictly greater key is shifted, so figures at equal height keep their order:
            // 50, 40, 45 becomes 40, 45, 50.
            while (j >= 0 && (int)listCharas_[j].PosCenterY > key)
            {
                listCharas_[j + 1] = listCharas_[j];
                j--;
            }
            listCharas_[j + 1] = f;
        }
    }

    /// <summary>
    /// The attacker walks round a standing defender, who is the pivot, so the radius is the full
    /// distance and not half of it. With counter_ running from 0 to 19 at 9 degrees each, he ends
    /// 171 degrees round, almost straight across.
    /// </summary>
    private bool FightingStateChangePlace()
    {
        MatchCharaForFighterControl att = charaAttack_!;
        MatchCharaForFighterControl def = charaDefense_!;
        if (matchState_.IsInit(true))
        {
            att.AnimId = ANIM.MATCH_WALK_UP;
            def.AnimId = ANIM.MATCH_BASIC;
            startRadian_ = _angle(def, att);
            distance_ = GetDistanceValue();
        }
        float t = counter_ * MathF.PI / 20 + startRadian_;
        att.PosCenterX = def.PosCenterX + distance_ * MathF.Cos(t);
        att.PosCenterY = def.PosCenterY + distance_ * MathF.Sin(t);
        // Positions have just changed, so the facing follows them by the same rule as
        // UpdateCharaVector.
        att.IsRight = att.PosCenterX <= def.PosCenterX;
        def.IsRight = !att.IsRight;
        _walk(att, att.PosCenterY > def.PosCenterY ? ANIM.MATCH_WALK_UP : ANIM.MATCH_WALK);
        counter_++;
        return counter_ >= 20;
    }

    private bool StateApproach()
    {
        MatchCharaForFighterControl blue = _blue;
        MatchCharaForFighterControl red = _red;
        // Taken before either boxer moves, so both walk along the same line.
        float a = _angle(blue, red);
        // Each moves by one, blue along the line and red against it, so the gap closes by 2 a
        // call: 50 becomes 48.
        red.PosCenterX += MathF.Cos(a + MathF.PI);
        red.PosCenterY += MathF.Sin(a + MathF.PI);
        blue.PosCenterX += MathF.Cos(a);
        blue.PosCenterY += MathF.Sin(a);
        // Unlike in circling, equal heights give both boxers MATCH_WALK.
        _walk(blue, blue.PosCenterY <= red.PosCenterY ? ANIM.MATCH_WALK : ANIM.MATCH_WALK_UP);
        _walk(red, red.PosCenterY <= blue.PosCenterY ? ANIM.MATCH_WALK : ANIM.MATCH_WALK_UP);
        // Tested after the move, so the call that brings the pair into LONG range already reports
        // the approach as done.
        return GetMatchDistance(0) != DISTANCE.OUT_OF_RANGE;
    }
}
