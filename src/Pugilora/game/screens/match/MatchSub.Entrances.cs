/*
 * Plays the show around the ring before a bout, and the clearing of the ring before each round, as
 * handlers that are polled once per update and return true when their part is over. No handler
 * moves a figure itself: it queues MatchActionSet entries and later looks for the STAY or HIDE
 * that closes the queue. Entries run in the order added, and WALK_PLUS offsets build on wherever
 * the previous handler left a figure, so changing one handler's distances shifts the later ones.
 * Meanwhile director_ is told how the show progresses and uiMatch_ runs the commentary lines in
 * parallel with the figures.
 */
using System;
using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using ACTION = game.MatchActionSet.STATE;
using ANIM = data.CharaAnimData.ID;
using CHARA_ID = game.MatchCharaId;
using CORNER = ext.util.EnumData.CORNER_ID;
using KIND = ext.util.EnumData.MATCH_ANA_COMMENTARY;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using VECTOR = game.MatchActionSet.VECTOR;

namespace form;

// The states before the first bell: the title banner, the entrances, the introductions and the round call.
// Each handler fills the figures' queues on its first update and then waits for them.
public partial class MatchSub
{
    /// <summary>The steps the title banner slides in, and those it fades out in.</summary>
    public const int TITLE_SLIDE_FRAMES = 10;

    /// <summary>How far beyond the right edge the banner's centre starts.</summary>
    public const int TITLE_START_BEYOND = 112;

    /// <summary>
    /// These texts all go through Language.LT, which fills the numbered placeholders. A text with
    /// one placeholder takes its value as it is; a text with several takes a single string with the
    /// values joined by tabs, in the order of their numbers.
    /// </summary>
    public const string ANA_BOTH_ENTER_TEXT = "両選手リングに入場です";
    public const string ANA_BLUE_ENTER_TEXT = "はじめに青コーナーより\n<0>選手の入場です!!";
    public const string ANA_RED_ENTER_TEXT = "つづきまして赤コーナーより\n<0>選手の入場です!!";
    public const string OPENING_TEXT = "全国のボクシングファンの皆様、\nお待たせいたしました！";
    public const string LIVE_ANA_NAME_TEXT = "実況はワタクシ、\n<0>がお伝えします。";
    public const string COMMENTARY_NAME_TEXT = "そして解説はお馴染み、\n<0>さんです。";
    public const string COMMENTARY_GREETING_TEXT = "ああ、どもども";
    public const string BOTH_HERE_TEXT = "さあ、両選手揃いました。";
    public const string WHAT_BOUT_TEXT = "はたして、\nどんな試合が展開されるでしょうか。";
    public const string CLASS_STAGE_TEXT = "これより<0>級<1>を行います";
    public const string RED_CORNER_TEXT = "赤コーナー、<0>";
    public const string BLUE_CORNER_TEXT = "青コーナー、<0>";
    public const string GYM_TEXT = "<0>所属";
    public const string NAME_CALL_TEXT = "<0>ーーーー！！";
    public const string WEIGHT_DIFF_TEXT = "両選手の体重差は<0>kg…";
    public const string WEIGHT_ADVANTAGE_TEXT = "体重の差では\n<0>選手が有利のようです。";
    public const string MOTIVATED_TEXT = "<0>、今日は気合満点のようです！";
    /// <summary>
    /// Four values are needed here: the corner word, the boxer's name, the number of bouts and the
    /// number of wins. _queueComparison joins them in exactly this order, so renumbering the
    /// placeholders means changing that string too.
    /// </summary>
    public const string RECORD_TEXT = "<0>コーナー<1>選手の\nこれまでの戦績は、<2>戦<3>勝です。";
    public const string RECORD_HOT_TEXT = "現在、ノリに乗ってます！";
    public const string RECORD_FAIR_TEXT = "まずまずの戦績です。";
    public const string RECORD_NEW_TEXT = "これからに期待されます。";
    public const string FIRST_BOUT_TEXT = "<0>コーナー<1>選手は、\n本試合が初出場です。";
    public const string FIRST_BOUT_COMMENTARY_TEXT = "これからが楽しみな選手ですね";
    public const string RED_WORD = "赤";
    public const string BLUE_WORD = "青";
    public const string ROUND_CALL_TEXT = "ラウンド<0>!!";

    // Weights (tenths of a kilogram) and motivations that far apart are worth a comparison line.
    private const int WEIGHT_DIFF_LINE = 10;
    /// <summary>
    /// Both limits are inclusive, so a difference of exactly 10 earns a line and 9 does not. This
    /// one is consulted only when the weights lie closer together than their own limit.
    /// </summary>
    private const int YARUKI_DIFF_LINE = 10;

    // ---- the title banner

    protected bool StateTitleMatchShow()
    {
        if (stateMatch_.IsInit(true))
        {
            // The banner lives in a field because it has to survive from update to update while
            // subState_ takes it through slide, wait and fade. It is built for the current enemy
            // once, and the jingle starts with it.
            chanpionship_ = new MatchChanpionshipSub(matchInterface_.EnemyId);
            subState_.Set(SUB_STATE.TITLE_MATCH_SHOW_FRAME_IN);
            MyFormEditor.Sound.PlayJingle(R.Sound.BGM_BATTLE_INTRO1);
        }
        MatchChanpionshipSub? banner = chanpionship_;
        // With no banner to show there is nothing to wait for, so the state reports itself
        // finished and the match moves on.
        if (banner == null)
        {
            return true;
        }
        banner.Update();
        switch (subState_.Get())
        {
            case SUB_STATE.TITLE_MATCH_SHOW_FRAME_IN:
            {
                int w = GameWidth;
                // The centre eases from beyond the right edge to the middle of the screen at
                // constant height. With a GameWidth of 640, for example, it starts at 640 + 112 =
                // 752 and heads for 320. The counter is raised after the position is taken, so the
                // slide uses the values 0 to 9 and the tenth update switches to the wait.
                banner.SetPos(MyMath.GetPosByCos(TITLE_SLIDE_FRAMES, subState_.Counter, w + TITLE_START_BEYOND, w / 2), GameHeight / 2);
                subState_.Counter++;
                if (subState_.Counter >= TITLE_SLIDE_FRAMES) subState_.Set(SUB_STATE.TITLE_MATCH_SHOW_WAIT);
                break;
            }
            case SUB_STATE.TITLE_MATCH_SHOW_WAIT:
                if (subState_.IsInit(true)) banner.IsPlayTimeLine = true;
                // FPS * 2 updates make two seconds, during which the timeline started on the first
                // of them plays.
                if (subState_.Wait(cfg.MyConfig.FPS * 2)) subState_.Set(SUB_STATE.TITLE_MATCH_SHOW_FADE_OUT);
                break;
            case SUB_STATE.TITLE_MATCH_SHOW_FADE_OUT:
                // The same easing runs the alpha from 255 down toward 0. It depends on the counter
                // starting at 0 in this sub-state, just as the slide does. After the tenth update
                // the field is cleared, so no finished banner is left behind when the state ends.
                banner.SetFormAlpha(MyMath.GetPosByCos(TITLE_SLIDE_FRAMES, subState_.Counter, 255, 0));
                subState_.Counter++;
                if (subState_.Counter >= TITLE_SLIDE_FRAMES)
                {
                    chanpionship_ = null;
                    return true;
                }
                break;
            default:
                // A sub-state of another show: the banner has nothing to do there.
                chanpionship_ = null;
                return true;
        }
        return false;
    }

    // ---- the entrances

    protected bool StateAnnouncementAdmission(CORNER corner)
    {
        MatchChara ana = Announcer;
        if (stateMatch_.IsInit(true))
        {
            SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT, false);
            ana.ClearActionSet();
            // The spoken texts fix the order of the show: blue is called first, red next. The
            // greeting, the call for both boxers and the naming of the commentators therefore
            // belong to the blue call alone, and the red one has a single line.
            if (corner == CORNER.BLUE)
            {
                ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(ANA_BOTH_ENTER_TEXT)));
                ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(ANA_BLUE_ENTER_TEXT, Fighter(CORNER.BLUE).CharaName)));
                MatchPlaceData place = Place;
                uiMatch_.AddLiveAnaText(Language.LT(OPENING_TEXT), KIND.ANA);
                uiMatch_.AddLiveAnaText(Language.LT(LIVE_ANA_NAME_TEXT, place.liveAnaName), KIND.ANA);
                uiMatch_.AddLiveAnaText(Language.LT(COMMENTARY_NAME_TEXT, place.commentaryName), KIND.ANA);
                uiMatch_.AddLiveAnaText(Language.LT(COMMENTARY_GREETING_TEXT), KIND.COMMENTARY);
                // Started only after the four lines are queued, so that the first of them is there
                // to be shown. They run beside the announcer's calls, and the state does not wait
                // for them.
                uiMatch_.StartNextLiveAnaText();
            }
            else
            {
                ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(ANA_RED_ENTER_TEXT, Fighter(CORNER.RED).CharaName)));
            }
            ana.AddActionSet(_stay());
            return false;
        }
        // STAY is the last entry of his queue, so it is reached once all calls have been made. The
        // applause begins at that moment, to accompany the walk that follows, and StateAdmission
        // turns it off again.
        if (ana.GetState() != ACTION.STAY)
        {
            return false;
        }
        SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT_APPLAUSE, true);
        return true;
    }

    /// <summary>
    /// Brings one corner's party of four from the hall to the ring. The state lasts as long as its
    /// slowest member.
    /// </summary>
    protected bool StateAdmission(CORNER corner)
    {
        if (stateMatch_.IsInit(true))
        {
            if (corner == CORNER.RED)
            {
                uiMatch_.AddLiveAnaText(Language.LT(BOTH_HERE_TEXT), KIND.ANA);
                uiMatch_.AddLiveAnaText(Language.LT(WHAT_BOUT_TEXT), KIND.ANA);
                uiMatch_.StartNextLiveAnaText();
            }
            director_.Admit(corner);
            _queueEntrance(corner);
        }
        for (int m = 0; m < (int)ADMISSION_CHARA.MAX; m++)
        {
            // Each queue from _queueEntrance has its only STAY at the very end, so this state
            // means the member has arrived. A STAY inserted halfway through a queue could end the
            // entrance early.
            if (_partyMember(corner, (ADMISSION_CHARA)m).GetState() != ACTION.STAY) return false;
        }
        SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT, false);
        return true;
    }

    /// <summary>
    /// SECOND1 is covered by the default arm, and so is any value without an arm of its own. A new
    /// party member would need an arm here, or it would share the chief second's figure and
    /// overwrite his queue.
    /// </summary>
    private MatchChara _partyMember(CORNER corner, ADMISSION_CHARA member) => member switch
    {
        ADMISSION_CHARA.PLAYER => Player(corner),
        ADMISSION_CHARA.SECOND2 => Second(corner, 2),
        ADMISSION_CHARA.SECOND3 => Second(corner, 3),
        _ => Second(corner, 1),
    };

    // The party files in from the hall's entrance, ten steps apart, down the aisle, up its corner's
    // steps and, the chief second holding the ropes open, the boxer through them.
    private void _queueEntrance(CORNER corner)
    {
        bool blue = corner == CORNER.BLUE;
        // The sign mirrors the sideways offsets, so one set of distances serves both corners. A
        // positive multiple of s points from the corner into the ring, a negative one away from
        // it.
        int s = Sign(corner);
        int postX = blue ? postLeftX_ : postRightX_;
        int rx = blue ? ropeEntranceLeftX_ : ropeEntranceRightX_;
        // Both corners' posts and rope entrances stand at one height; the right-hand points give it.
        int postY = postRightY_;
        int ry = ropeEntranceRightY_;
        VECTOR arrival = blue ? VECTOR.LEFT : VECTOR.RIGHT;
        VECTOR climbIn = blue ? VECTOR.UP_RIGHT : VECTOR.UP_LEFT;
        VECTOR ring = blue ? VECTOR.RIGHT : VECTOR.LEFT;
        ACTION steps = blue ? ACTION.GO_UP_STAIRS_LEFT : ACTION.GO_UP_STAIRS_RIGHT;
        for (int m = 0; m < (int)ADMISSION_CHARA.MAX; m++)
        {
            ADMISSION_CHARA member = (ADMISSION_CHARA)m;
            MatchChara c = _partyMember(corner, member);
            c.ClearActionSet();
            if (member != ADMISSION_CHARA.SECOND1)
            {
                // The delay comes from the member's enum value: value 2 stays hidden for 20 steps,
                // value 3 for 30. The chief second gets no delay, since he has to reach the ropes
                // before the boxer.
                c.AddActionSet(new MatchActionSet(ACTION.HIDE, 10 * m, 0, 0));
            }
            c.AddActionSet(new MatchActionSet(arrival));
            c.AddActionSet(new MatchActionSet(ACTION.FADE_IN, 20, 0, 0));
            c.AddActionSet(new MatchActionSet(ACTION.WALK, 20, postCenterX_, postCenterY_));
            c.AddActionSet(new MatchActionSet(ACTION.WALK, 30, postX, postY));
            c.AddActionSet(new MatchActionSet(steps, 10, 0, 0));
            // Up to here the four share one route; from the top of the steps each goes to his own
            // place. SECOND3 has no case, so he stops where the steps bring him, and
            // _queueThirdSecondOut later relies on that by sending him straight down again.
            switch (member)
            {
                case ADMISSION_CHARA.SECOND1:
                    // He stands a little to the inner side of the entrance, 12 across and 6 below
                    // it, which leaves the point (rx, ry) itself free for the boxer to step
                    // through.
                    c.AddActionSet(new MatchActionSet(ACTION.WALK, 10, rx + 12 * s, ry + 6));
                    c.AddActionSet(new MatchActionSet(ACTION.ROPE_HOLD, 0, 0, 0));
                    c.AddActionSet(new MatchActionSet(ACTION.ROPE_IN, 0, 0, 0));
                    c.AddActionSet(new MatchActionSet(climbIn));
                    c.AddActionSet(new MatchActionSet(ACTION.WALK, 10, rx, ry - 30));
                    c.AddActionSet(new MatchActionSet(ring));
                    break;
                case ADMISSION_CHARA.PLAYER:
                    c.AddActionSet(new MatchActionSet(ACTION.WALK, 10, rx, ry));
                    c.AddActionSet(new MatchActionSet(ACTION.ROPE_IN, 0, 0, 0));
                    c.AddActionSet(new MatchActionSet(climbIn));
                    // This spot, 10 * s from the rope entrance, is the start of the boxer's
                    // sideways moves in the later handlers, which are all relative.
                    c.AddActionSet(new MatchActionSet(ACTION.WALK, 10, rx + 10 * s, ry - 20));
                    c.AddActionSet(new MatchActionSet(ring));
                    break;
                case ADMISSION_CHARA.SECOND2:
                    // He stays on the apron, outside the ropes.
                    c.AddActionSet(new MatchActionSet(ACTION.WALK, 10, rx - 8 * s, ry - 3));
                    c.AddActionSet(new MatchActionSet(climbIn));
                    break;
            }
            c.AddActionSet(_stay());
        }
    }

    // ---- the ring introductions

    protected bool StateAnnouncement(CORNER corner)
    {
        MatchChara ana = Announcer;
        if (stateMatch_.IsInit(true))
        {
            ana.ClearActionSet();
            MatchFighter fighter = Fighter(corner);
            string cornerLine;
            // The bout's class and stage are announced once, together with the red corner. Both
            // names are looked up by the enemy's data and translated on their own before being put
            // into the sentence.
            if (corner == CORNER.RED)
            {
                EnemyCharaData enemy = EnemyCharaData.Get(matchInterface_.EnemyId);
                string className = Language.LT(EnumData.MATCH_CLASS_NAME[enemy.MATCH_CLASS]);
                string stageName = Language.LT(EnumData.MATCH_STAGE_NAME[enemy.MATCH_STAGE]);
                ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(CLASS_STAGE_TEXT, className + "\t" + stageName)));
                cornerLine = RED_CORNER_TEXT;
            }
            else
            {
                // He turns to the blue corner.
                ana.AddActionSet(new MatchActionSet(VECTOR.LEFT));
                cornerLine = BLUE_CORNER_TEXT;
            }
            string weight = MatchIntroduction.GetWeightText(fighter.Params[(int)PARAM.WEIGHT]);
            ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(cornerLine, weight)));
            ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL, Language.LT(GYM_TEXT, fighter.GymName)));
            ana.AddActionSet(new MatchActionSet(ACTION.ANA_POINTING, Language.LT(NAME_CALL_TEXT, fighter.CharaName)));
            ana.AddActionSet(_stay());
            return false;
        }
        // The counter serves as a flag: 0 while the boxer's salute is still to be queued, 1
        // afterwards. The salute hangs on the announcer being seen in ANA_POINTING, so dropping
        // that entry from his queue would leave the state waiting for ever.
        if (stateMatch_.Counter == 0)
        {
            if (ana.GetState() == ACTION.ANA_POINTING)
            {
                // The boxer steps out and salutes the crowd as his name is called.
                int s = Sign(corner);
                MatchChara boxer = Player(corner);
                boxer.ClearActionSet();
                // He goes 20 out and 15 back, so he ends 5 * s further in than he began: 15 * s
                // from the rope entrance if he came from the spot _queueEntrance gave him.
                boxer.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 8, 20 * s, 0));
                boxer.AddActionSet(new MatchActionSet(ACTION.PLAYER_RAISE_ARMS, 0, 0, 0));
                boxer.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 8, -15 * s, 0));
                boxer.AddActionSet(new MatchActionSet(_ringFacing(corner)));
                boxer.AddActionSet(_stay());
                stateMatch_.Counter = 1;
            }
            return false;
        }
        // Waiting for all figures, not just the announcer, lets the boxer finish his salute. Only
        // then does the director hear that this corner has been introduced.
        if (!_allFiguresIdle())
        {
            return false;
        }
        director_.Announce(corner);
        SetAudienceAnim(CORNER.MAX_ID, ANIM.SIT, false);
        return true;
    }

    /// <summary>
    /// Clears the centre after the introductions: the announcer walks off, the referee withdraws
    /// and both sides come forward, all at the same time, while the commentary compares the boxers.
    /// </summary>
    protected bool StateAnaOut()
    {
        if (stateMatch_.IsInit(true))
        {
            director_.AnnouncerLeaves();
            // The comparison has to be queued before the next commentary line is started, or there
            // would be nothing new to start.
            _queueComparison();
            uiMatch_.StartNextLiveAnaText();

            // The announcer leaves through the blue side's ropes and goes round the post to his seat.
            MatchChara ana = Announcer;
            ana.ClearActionSet();
            ana.AddActionSet(new MatchActionSet(ACTION.WALK, 10, ropeEntranceLeftX_ + 20, ropeEntranceLeftY_ - 40));
            ana.AddActionSet(new MatchActionSet(ACTION.ROPE_OUT, 0, 0, 0));
            ana.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 0, -6, -10));
            ana.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 2, 0, -8));
            // WALK goes to a point, WALK_PLUS adds an offset to the current place. From 8 above
            // the post he moves 8 down and then by (20, 16), which ends his walk at (postLeftX_ +
            // 20, postLeftY_ + 16). The priority changes in between because it is an entry of the
            // queue and takes effect only when its turn comes.
            ana.AddActionSet(new MatchActionSet(ACTION.WALK, 60, postLeftX_, postLeftY_ - 8));
            ana.AddActionSet(new MatchActionSet(MatchChara.PRIORITY.FRONT));
            ana.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 4, 0, 8));
            ana.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 20, 20, 16));
            ana.AddActionSet(new MatchActionSet(ACTION.ANA_SIT, 0, 0, 0));
            // His queue closes with HIDE where the others have STAY; _allFiguresIdle accepts both.
            ana.AddActionSet(new MatchActionSet(ACTION.HIDE, 0, 0, 0));

            // The referee steps back and looks at each corner in turn.
            MatchChara referee = Referee;
            referee.ClearActionSet();
            referee.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 30, 0, -40));
            referee.AddActionSet(new MatchActionSet(VECTOR.RIGHT));
            referee.AddActionSet(new MatchActionSet(ACTION.WAIT, 30, 0, 0));
            referee.AddActionSet(new MatchActionSet(VECTOR.LEFT));
            referee.AddActionSet(new MatchActionSet(ACTION.WAIT, 30, 0, 0));
            referee.AddActionSet(_stay());

            // The boxers and their chief seconds step toward the centre.
            for (int c = 0; c < 2; c++)
            {
                CORNER corner = (CORNER)c;
                _queueStepToCentre(Player(corner), corner);
                _queueStepToCentre(Second(corner, 1), corner);
            }
            return false;
        }
        if (!_allFiguresIdle())
        {
            return false;
        }
        // The commentary is ended as soon as the figures are idle, without asking whether its
        // lines have all been shown.
        uiMatch_.EndLiveAnaText();
        return true;
    }

    /// <summary>
    /// Boxer and chief second move by the same offset in the same 30 steps, so they keep their
    /// distance from each other.
    /// </summary>
    private static void _queueStepToCentre(MatchChara c, CORNER corner)
    {
        c.ClearActionSet();
        c.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 30, 30 * Sign(corner), 0));
        c.AddActionSet(_stay());
    }

    // What the commentary compares while the announcer walks to his seat: the weights, else the
    // motivations, else the gym boxer's record.
    private void _queueComparison()
    {
        MatchFighter friend = Fighter(FriendCorner);
        MatchFighter rival = Fighter(EnemyCorner);
        int friendWeight = friend.Params[(int)PARAM.WEIGHT];
        int rivalWeight = rival.Params[(int)PARAM.WEIGHT];
        int friendYaruki = friend.Params[(int)PARAM.YARUKI];
        int rivalYaruki = rival.Params[(int)PARAM.YARUKI];
        // Only one topic is chosen, as each branch returns. Weights of 612 and 598 differ by 14,
        // which is announced as 1.4 kg in favour of the first. A tie cannot get in here, so the
        // strict comparison for the heavier boxer is enough. The invariant culture keeps the
        // decimal point independent of the system's settings.
        if (Math.Abs(friendWeight - rivalWeight) >= WEIGHT_DIFF_LINE)
        {
            float kg = Math.Abs(friendWeight - rivalWeight) / 10f;
            MatchFighter heavier = friendWeight > rivalWeight ? friend : rival;
            uiMatch_.AddLiveAnaText(Language.LT(WEIGHT_DIFF_TEXT, kg.ToString(CultureInfo.InvariantCulture)), KIND.ANA);
            uiMatch_.AddLiveAnaText(Language.LT(WEIGHT_ADVANTAGE_TEXT, heavier.CharaName), KIND.ANA);
            return;
        }
        if (Math.Abs(friendYaruki - rivalYaruki) >= YARUKI_DIFF_LINE)
        {
            MatchFighter keener = friendYaruki > rivalYaruki ? friend : rival;
            uiMatch_.AddLiveAnaText(Language.LT(MOTIVATED_TEXT, keener.CharaName), KIND.ANA);
            return;
        }
        string cornerWord = Language.LT(FriendCorner == CORNER.RED ? RED_WORD : BLUE_WORD);
        // The manager's boxer is preferred, then the one handed over with the match. If neither
        // exists, the name comes from the fighter and the number of bouts counts as 0, which leads
        // to the first-bout lines.
        CharaBoxer? boxer = ManagerChara.Instance?.GetBoxer(friend.CharaId) ?? matchInterface_.CharaBoxerFriend;
        string name = boxer?.Name ?? friend.CharaName;
        int matches = boxer?.TotalMatchNum ?? 0;
        if (matches > 0)
        {
            // The boxer cannot be null here, because a missing one gives 0 bouts and takes the
            // other branch. That same test keeps the division below from dividing by zero.
            int wins = boxer!.TotalWinNum;
            string record = cornerWord + "\t" + name + "\t" + matches.ToString(CultureInfo.InvariantCulture) + "\t" + wins.ToString(CultureInfo.InvariantCulture);
            uiMatch_.AddLiveAnaText(Language.LT(RECORD_TEXT, record), KIND.ANA);
            float rate = (float)wins / matches;
            // Both limits are exclusive: 9 wins in 10 bouts are hot, 8 in 10 only fair, and 4 in
            // 10 already fall to the last verdict.
            string verdict = rate > 0.8f ? RECORD_HOT_TEXT : rate > 0.4f ? RECORD_FAIR_TEXT : RECORD_NEW_TEXT;
            uiMatch_.AddLiveAnaText(Language.LT(verdict), KIND.COMMENTARY);
        }
        else
        {
            uiMatch_.AddLiveAnaText(Language.LT(FIRST_BOUT_TEXT, cornerWord + "\t" + name), KIND.ANA);
            uiMatch_.AddLiveAnaText(Language.LT(FIRST_BOUT_COMMENTARY_TEXT), KIND.COMMENTARY);
        }
    }

    // ---- the seconds climb out, and the round call

    protected bool StateSecondOut()
    {
        if (stateMatch_.IsInit(true))
        {
            MatchForm.Current?.SetEnableHighSpeed(true);
            // A round number of -1 means no round has been called yet. The answer is kept in a
            // local before CallRound runs, so all queues filled below go by the same case.
            bool first = director_.RoundNum == -1;
            MatchChara referee = Referee;
            referee.ClearActionSet();
            for (int c = 0; c < 2; c++)
            {
                CORNER corner = (CORNER)c;
                int s = Sign(corner);
                MatchChara boxer = Player(corner);
                boxer.ClearActionSet();
                if (first)
                {
                    // Back to his corner.
                    boxer.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 30, -50 * s, 0));
                    boxer.AddActionSet(new MatchActionSet(_ringFacing(corner)));
                }
                else
                {
                    // Up off his stool.
                    boxer.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 30, 6 * s, 0));
                }
                boxer.AddActionSet(_stay());
            }
            if (first)
            {
                referee.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 30, 0, -20));
                referee.AddActionSet(new MatchActionSet(VECTOR.RIGHT));
            }
            else
            {
                referee.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 30, 0, 16));
            }
            referee.AddActionSet(_stay());
            for (int c = 0; c < 2; c++) _queueChiefSecondOut((CORNER)c);
            // The second seconds leave their places on the apron once, before the first round. In
            // later rounds they get no new queue, while the chief and third seconds do.
            if (first)
            {
                for (int c = 0; c < 2; c++) _queueSecondSecondOut((CORNER)c);
            }
            for (int c = 0; c < 2; c++) _queueThirdSecondOut((CORNER)c, first);
            director_.CallRound();
            return false;
        }
        return _allFiguresIdle();
    }

    /// <summary>
    /// Sends the chief second through his own ropes, along the apron and down to the floor. The
    /// wait of 10 steps lets the boxer get moving first.
    /// </summary>
    private void _queueChiefSecondOut(CORNER corner)
    {
        int s = Sign(corner);
        (int rx, int ry) = _ownRopeEntrance(corner);
        (int px, int py) = _ownPost(corner);
        MatchChara c = Second(corner, 1);
        c.ClearActionSet();
        c.AddActionSet(new MatchActionSet(ACTION.WAIT, 10, 0, 0));
        c.AddActionSet(new MatchActionSet(ACTION.WALK, 20, rx, ry - 4));
        c.AddActionSet(new MatchActionSet(ACTION.ROPE_OUT, 0, 0, 0));
        c.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 0, 0, 4));
        c.AddActionSet(new MatchActionSet(MatchChara.PRIORITY.FRONT));
        // The walk along the apron ends at the head of the steps, 30 * s from the post and 20
        // above it. _queueSecondSecondOut uses the same point, because _queueDownTheSteps expects
        // its figure to be standing there.
        c.AddActionSet(new MatchActionSet(ACTION.WALK, 20, px + 30 * s, py - 20));
        _queueDownTheSteps(c, corner, 40 * s, -20, false);
    }

    /// <summary>
    /// He is already outside the ropes, so he needs only the walk to the steps. His final offset is
    /// smaller than the chief second's, which keeps the two apart on the floor.
    /// </summary>
    private void _queueSecondSecondOut(CORNER corner)
    {
        int s = Sign(corner);
        (int px, int py) = _ownPost(corner);
        MatchChara c = Second(corner, 2);
        c.ClearActionSet();
        c.AddActionSet(new MatchActionSet(ACTION.WALK, 30, px + 30 * s, py - 20));
        _queueDownTheSteps(c, corner, 12 * s, -2, false);
    }

    /// <summary>
    /// Before the first round he descends from the steps where the entrance left him; between
    /// rounds he only has the stool to remove and stays where he is.
    /// </summary>
    private void _queueThirdSecondOut(CORNER corner, bool first)
    {
        MatchChara c = Second(corner, 3);
        c.ClearActionSet();
        if (first)
        {
            (int px, _) = _ownPost(corner);
            // Both posts stand at one height; the left one gives it.
            _queueDownTheSteps(c, corner, px + 36 * Sign(corner), postLeftY_ - 26, true);
        }
        else
        {
            // He takes the stool away.
            c.AddActionSet(new MatchActionSet(ACTION.HIDE_CHAIR, 0, 0, 0));
            c.AddActionSet(_stay());
        }
    }

    // Down the corner's steps, a turn to the ring, a step up to the ringside floor behind it, and a walk
    // to his place there (by an offset, or to a point for the third second).
    private void _queueDownTheSteps(MatchChara c, CORNER corner, int x, int y, bool isPoint)
    {
        bool blue = corner == CORNER.BLUE;
        c.AddActionSet(new MatchActionSet(blue ? ACTION.GO_DOWN_STAIRS_LEFT : ACTION.GO_DOWN_STAIRS_RIGHT, 20, 0, 0));
        c.AddActionSet(new MatchActionSet(blue ? VECTOR.UP_RIGHT : VECTOR.UP_LEFT));
        c.AddActionSet(new MatchActionSet(ACTION.WALK_PLUS, 6, 0, -12));
        c.AddActionSet(new MatchActionSet(MatchChara.PRIORITY.BACK));
        // The flag decides what x and y mean. As an offset they add to the 12 already climbed: the
        // chief second's (40 * s, -20) puts him (40 * s, -32) from where the steps left him, the
        // second second's (12 * s, -2) gives (12 * s, -14). As a point they name the final place,
        // whatever came before.
        c.AddActionSet(new MatchActionSet(isPoint ? ACTION.WALK : ACTION.WALK_PLUS, 20, x, y));
        c.AddActionSet(new MatchActionSet(_ringFacing(corner)));
        // The closing STAY is added here, so callers must not queue anything after this call that
        // is meant to happen before the figure rests.
        c.AddActionSet(_stay());
    }

    /// <summary>
    /// Calls the coming round from the announcer's seat and ends when the call is over.
    /// </summary>
    protected bool StateAnaRound()
    {
        MatchChara ana = Announcer;
        if (stateMatch_.IsInit(true))
        {
            // The shared sprite id is switched to the sitting figure with the microphone for the
            // duration of the call and set to the SIT_UP one when it ends.
            sebIdRingAnaSit_ = CharaAnimData.Get(ANIM.RINGANA_MIC_SIT).sebId_;
            ana.ClearActionSet();
            // The seated announcer calls it: the call shows in the call box, the figure stays undrawn.
            ana.AddActionSet(new MatchActionSet(ACTION.ANA_CALL_SIT, Language.LT(ROUND_CALL_TEXT, director_.RoundNum + 1)));
            ana.AddActionSet(new MatchActionSet(ACTION.HIDE, 0, 0, 0));
            return false;
        }
        // HIDE closes this queue, but he may also still be in HIDE from leaving the ring. That is
        // why the update that fills the queue returns before reaching this test.
        if (ana.GetState() != ACTION.HIDE)
        {
            return false;
        }
        sebIdRingAnaSit_ = CharaAnimData.Get(ANIM.SIT_UP).sebId_;
        return true;
    }

    // ---- shared

    private static MatchActionSet _stay() => new MatchActionSet(ACTION.STAY, 0, 0, 0);

    /// <summary>
    /// The blue corner is on the left and looks right into the ring, the red one the other way
    /// round.
    /// </summary>
    private static VECTOR _ringFacing(CORNER corner) => corner == CORNER.BLUE ? VECTOR.RIGHT : VECTOR.LEFT;

    /// <summary>
    /// Here and in _ownPost any value but BLUE yields the right-hand point, so only the two real
    /// corners make sense as arguments.
    /// </summary>
    private (int X, int Y) _ownRopeEntrance(CORNER corner) =>
        corner == CORNER.BLUE ? (ropeEntranceLeftX_, ropeEntranceLeftY_) : (ropeEntranceRightX_, ropeEntranceRightY_);

    private (int X, int Y) _ownPost(CORNER corner) => corner == CORNER.BLUE ? (postLeftX_, postLeftY_) : (postRightX_, postRightY_);

    // Every one of the ten figures stands still, hides or has nothing left to do.
    private bool _allFiguresIdle()
    {
        // One busy figure is enough to hold the state back, including figures the calling handler
        // gave no queue to.
        for (int i = 0; i < (int)CHARA_ID.MAX; i++)
        {
            if (!charas_[i].IsIdle) return false;
        }
        return true;
    }
}
