// Made from the catalogue rules and the Res enums beside it by tools/Templates; do not edit.
#nullable enable

namespace R;

/// <summary>The pack "chara" by name: its sprite sequences and images (as <see cref="global::Resource.chara"/> holds them), and its loading.</summary>
public static class Chara
{
    public const int WALK = 0;
    public const int STAND = 1;
    public const int HAPPY = 2;
    public const int HAPPY_UP = 3;
    public const int MEAL = 4;
    public const int APPLAUSE = 5;
    public const int RECEIVE = 6;
    public const int RECEIVE_UP = 7;
    public const int SIT = 8;
    public const int SIT_UP = 9;
    public const int COACH_GOOD = 10;
    public const int COACH_MES = 11;
    public const int STAND_UP = 12;
    public const int WALK_UP = 13;
    public const int BOX_BALLPUNCH = 14;
    public const int MATCH_BACKSTEP = 15;
    public const int BICYCLE = 16;
    public const int BICYCLEDASH = 17;
    public const int BOX_FIGHTWALK = 18;
    public const int BOX_FLY = 19;
    public const int BOX_TIRED = 20;
    public const int BOX_BREAKSTANDBY = 21;
    public const int MATCH_BLOCKINGBODY = 22;
    public const int MATCH_BODYPUNCH = 23;
    public const int TEST_COMSAMPLE = 24;
    public const int BOX_SKIPROPE = 25;
    public const int MATCH_DAMAGEBODY = 26;
    public const int MATCH_DAMAGEHEAD = 27;
    public const int MATCH_DUCKING = 28;
    public const int MATCH_JAB = 29;
    public const int MATCH_LEFTHOOK = 30;
    public const int MATCH_LEFTHOOKBODY = 31;
    public const int BOX_DUMBBELL = 32;
    public const int BOX_DASH_EX = 33;
    public const int DASH = 34;
    public const int COACH_FOLDINGARMS = 35;
    public const int COACH_HOLD = 36;
    public const int COACH_MITON0 = 37;
    public const int COACH_MITON1 = 38;
    public const int COACH_MITON2 = 39;
    public const int DASH_UP = 40;
    public const int DUMMY = 41;
    public const int MATCH_BASIC = 42;
    public const int MATCH_BLOCKING = 43;
    public const int MATCH_LEFTUPPER = 44;
    public const int MATCH_PARRING = 45;
    public const int BOX_PRACTICE_00 = 46;
    public const int MATCH_BLOCKING_OLD = 47;
    public const int BOX_PRACTICE_02 = 48;
    public const int MATCH_PARRINGBODY = 49;
    public const int BOX_DEMPSEY = 50;
    public const int BOX_EVASIVE_00 = 51;
    public const int BOX_EVASIVE_01 = 52;
    public const int BOX_EVASIVE_02 = 53;
    public const int MATCH_RIGHTBODYHOOK = 54;
    public const int MATCH_RIGHTHOOK = 55;
    public const int COACH_MES_UP = 56;
    public const int MATCH_RIGHTHOOKBODY = 57;
    public const int A_TEST = 58;
    public const int MATCH_RIGHTPUNCH = 59;
    public const int MATCH_RIGHTUPPER = 60;
    public const int MATCH_STEPIN = 61;
    public const int MATCH_SWAY = 62;
    public const int DANCE1 = 63;
    public const int COACH_MOP = 64;
    public const int BOX_BREAK = 65;
    public const int GETWALK = 66;
    public const int MATCH_BLOCKINGHEAD = 67;
    public const int MATCH_JAB_HEAD = 68;
    public const int MATCH_JUMP = 69;
    public const int MATCH_JUMP_UP = 70;
    public const int MATCH_LEFTHOOK_HEAD = 71;
    public const int MATCH_RIGHTHOOK_HEAD = 72;
    public const int MATCH_RIGHTPUNCH_HEAD = 73;
    public const int SHADOW = 74;
    public const int GPAUSE = 75;
    public const int GPAUSE_UP = 76;
    public const int TEST_STAND_UP = 77;
    public const int MASHARE_ROPE_IN = 78;
    public const int MASHARE_ROPE_INOUT = 79;
    public const int MASHARE_ROPE_OUT = 80;
    public const int BOX_DOWN = 81;
    public const int BOX_START = 82;
    public const int SECOND_ROPE = 83;
    public const int RINGANA_MIC_LEFT = 84;
    public const int RINGANA_MIC_RIGHT = 85;
    public const int RINGANA_POINT_LEFT = 86;
    public const int RINGANA_POINT_RIGHT = 87;
    public const int REFEREE_COUNT = 88;
    public const int REFEREE_SEPARATE = 89;
    public const int REFEREE_START = 90;
    public const int REFEREE_STOP = 91;
    public const int REFEREE_BREAK = 92;
    public const int BOX_CALLPAUSE = 93;
    public const int REFEREE_JUD = 94;
    public const int WIN_LEFT = 95;
    public const int RINGANA_POINT = 96;
    public const int MATCH_S_WALK = 97;
    public const int SECOND_CHAIR = 98;
    public const int TIMEKEEPER_GONG = 99;
    public const int RINGANA_SIT_MIC = 100;
    public const int JUDGE_SIT = 101;
    public const int MEALEATING = 102;
    public const int MATCH_CLINCH = 103;
    public const int MATCH_CLINCHED = 104;
    public const int BATH_BATHTUB = 105;
    public const int BATH_MASSAGE = 106;
    public const int BATH_SHOWER = 107;
    public const int TEST_STAND = 108;
    public const int STAND_HEAD = 109;
    public const int SIT_APPLAUSE = 110;
    public const int SIT_GPAUSE = 111;
    public const int SIT_GPAUSE_UP = 112;
    public const int MATCH_BASIC_TIRED = 113;
    public const int REFEREE_COUNTSTART = 114;
    public const int DUMMY_SPACE = 115;
    public const int BOX_DOWN_FRONT = 116;
    public const int SUIT_PRESS = 117;
    public const int MATCH_BASIC_UP = 118;
    public const int MATCH_S_WALK_UP = 119;
    public const int MATCH_FIGHTP_UP = 120;
    public const int BAREFOOT_HAPPY = 121;
    public const int BAREFOOT_MEA = 122;
    public const int BAREFOOT_SADNESS = 123;
    public const int STAND_ICON = 124;
    public const int BOX_PINGPONG = 125;
    public const int DANCE2 = 126;
    public const int BUNGEE = 127;
    public const int MATCH_UPPERCUT = 128;
    public const int TRAININGDASH = 129;
    public const int TRAININGESC = 130;
    public const int BOX_SQUAT = 131;
    public const int NAMAEGG = 132;
    public const int STUDY = 133;
    public const int TRAININGWALK = 134;
    public const int SPACE = 135;
    public const int SPY = 136;
    public const int SUIT = 137;
    public const int TRAININGCOMBO = 138;
    public const int BOX_SPY = 139;
    public const int BOX_TRAININGCOMBO = 140;
    public const int BOX_TRAININGSTEP = 141;
    public const int BOX_WATERFALL = 142;
    public const int BOX_TIRED_ASH = 143;
    public const int DANCE3 = 144;
    public const int COACH_MITON_STAND = 145;
    public const int BOX_AGURA = 146;
    public const int HAMMER = 147;
    public const int BOX_YOGA = 148;
    public const int TOMAHAWK = 149;
    public const int VIDEO_SIT = 150;
    public const int BODYBUILDING = 151;
    public const int BOX_BODYBUIL = 152;
    public const int RECEIVE_SP = 153;
    public const int IN_HOSPITAL = 154;
    public const int SECOND_TOWEL = 155;
    public const int TOWEL = 156;
    public const int BOX_PRACTICE_01 = 157;
    public const int MATCH_STEP = 158;
    public const int RECEIVE_UP_ITEM = 159;

    public static global::velmo.quarn.ui.Seb? Walk => _set.seb[WALK];
    public static global::velmo.quarn.ui.Seb? Stand => _set.seb[STAND];
    public static global::velmo.quarn.ui.Seb? Happy => _set.seb[HAPPY];
    public static global::velmo.quarn.ui.Seb? HappyUp => _set.seb[HAPPY_UP];
    public static global::velmo.quarn.ui.Seb? Meal => _set.seb[MEAL];
    public static global::velmo.quarn.ui.Seb? Applause => _set.seb[APPLAUSE];
    public static global::velmo.quarn.ui.Seb? Receive => _set.seb[RECEIVE];
    public static global::velmo.quarn.ui.Seb? ReceiveUp => _set.seb[RECEIVE_UP];
    public static global::velmo.quarn.ui.Seb? Sit => _set.seb[SIT];
    public static global::velmo.quarn.ui.Seb? SitUp => _set.seb[SIT_UP];
    public static global::velmo.quarn.ui.Seb? CoachGood => _set.seb[COACH_GOOD];
    public static global::velmo.quarn.ui.Seb? CoachMes => _set.seb[COACH_MES];
    public static global::velmo.quarn.ui.Seb? StandUp => _set.seb[STAND_UP];
    public static global::velmo.quarn.ui.Seb? WalkUp => _set.seb[WALK_UP];
    public static global::velmo.quarn.ui.Seb? BoxBallpunch => _set.seb[BOX_BALLPUNCH];
    public static global::velmo.quarn.ui.Seb? MatchBackstep => _set.seb[MATCH_BACKSTEP];
    public static global::velmo.quarn.ui.Seb? Bicycle => _set.seb[BICYCLE];
    public static global::velmo.quarn.ui.Seb? Bicycledash => _set.seb[BICYCLEDASH];
    public static global::velmo.quarn.ui.Seb? BoxFightwalk => _set.seb[BOX_FIGHTWALK];
    public static global::velmo.quarn.ui.Seb? BoxFly => _set.seb[BOX_FLY];
    public static global::velmo.quarn.ui.Seb? BoxTired => _set.seb[BOX_TIRED];
    public static global::velmo.quarn.ui.Seb? BoxBreakstandby => _set.seb[BOX_BREAKSTANDBY];
    public static global::velmo.quarn.ui.Seb? MatchBlockingbody => _set.seb[MATCH_BLOCKINGBODY];
    public static global::velmo.quarn.ui.Seb? MatchBodypunch => _set.seb[MATCH_BODYPUNCH];
    public static global::velmo.quarn.ui.Seb? TestComsample => _set.seb[TEST_COMSAMPLE];
    public static global::velmo.quarn.ui.Seb? BoxSkiprope => _set.seb[BOX_SKIPROPE];
    public static global::velmo.quarn.ui.Seb? MatchDamagebody => _set.seb[MATCH_DAMAGEBODY];
    public static global::velmo.quarn.ui.Seb? MatchDamagehead => _set.seb[MATCH_DAMAGEHEAD];
    public static global::velmo.quarn.ui.Seb? MatchDucking => _set.seb[MATCH_DUCKING];
    public static global::velmo.quarn.ui.Seb? MatchJab => _set.seb[MATCH_JAB];
    public static global::velmo.quarn.ui.Seb? MatchLefthook => _set.seb[MATCH_LEFTHOOK];
    public static global::velmo.quarn.ui.Seb? MatchLefthookbody => _set.seb[MATCH_LEFTHOOKBODY];
    public static global::velmo.quarn.ui.Seb? BoxDumbbell => _set.seb[BOX_DUMBBELL];
    public static global::velmo.quarn.ui.Seb? BoxDashEx => _set.seb[BOX_DASH_EX];
    public static global::velmo.quarn.ui.Seb? Dash => _set.seb[DASH];
    public static global::velmo.quarn.ui.Seb? CoachFoldingarms => _set.seb[COACH_FOLDINGARMS];
    public static global::velmo.quarn.ui.Seb? CoachHold => _set.seb[COACH_HOLD];
    public static global::velmo.quarn.ui.Seb? CoachMiton0 => _set.seb[COACH_MITON0];
    public static global::velmo.quarn.ui.Seb? CoachMiton1 => _set.seb[COACH_MITON1];
    public static global::velmo.quarn.ui.Seb? CoachMiton2 => _set.seb[COACH_MITON2];
    public static global::velmo.quarn.ui.Seb? DashUp => _set.seb[DASH_UP];
    public static global::velmo.quarn.ui.Seb? Dummy => _set.seb[DUMMY];
    public static global::velmo.quarn.ui.Seb? MatchBasic => _set.seb[MATCH_BASIC];
    public static global::velmo.quarn.ui.Seb? MatchBlocking => _set.seb[MATCH_BLOCKING];
    public static global::velmo.quarn.ui.Seb? MatchLeftupper => _set.seb[MATCH_LEFTUPPER];
    public static global::velmo.quarn.ui.Seb? MatchParring => _set.seb[MATCH_PARRING];
    public static global::velmo.quarn.ui.Seb? BoxPractice00 => _set.seb[BOX_PRACTICE_00];
    public static global::velmo.quarn.ui.Seb? MatchBlockingOld => _set.seb[MATCH_BLOCKING_OLD];
    public static global::velmo.quarn.ui.Seb? BoxPractice02 => _set.seb[BOX_PRACTICE_02];
    public static global::velmo.quarn.ui.Seb? MatchParringbody => _set.seb[MATCH_PARRINGBODY];
    public static global::velmo.quarn.ui.Seb? BoxDempsey => _set.seb[BOX_DEMPSEY];
    public static global::velmo.quarn.ui.Seb? BoxEvasive00 => _set.seb[BOX_EVASIVE_00];
    public static global::velmo.quarn.ui.Seb? BoxEvasive01 => _set.seb[BOX_EVASIVE_01];
    public static global::velmo.quarn.ui.Seb? BoxEvasive02 => _set.seb[BOX_EVASIVE_02];
    public static global::velmo.quarn.ui.Seb? MatchRightbodyhook => _set.seb[MATCH_RIGHTBODYHOOK];
    public static global::velmo.quarn.ui.Seb? MatchRighthook => _set.seb[MATCH_RIGHTHOOK];
    public static global::velmo.quarn.ui.Seb? CoachMesUp => _set.seb[COACH_MES_UP];
    public static global::velmo.quarn.ui.Seb? MatchRighthookbody => _set.seb[MATCH_RIGHTHOOKBODY];
    public static global::velmo.quarn.ui.Seb? ATest => _set.seb[A_TEST];
    public static global::velmo.quarn.ui.Seb? MatchRightpunch => _set.seb[MATCH_RIGHTPUNCH];
    public static global::velmo.quarn.ui.Seb? MatchRightupper => _set.seb[MATCH_RIGHTUPPER];
    public static global::velmo.quarn.ui.Seb? MatchStepin => _set.seb[MATCH_STEPIN];
    public static global::velmo.quarn.ui.Seb? MatchSway => _set.seb[MATCH_SWAY];
    public static global::velmo.quarn.ui.Seb? Dance1 => _set.seb[DANCE1];
    public static global::velmo.quarn.ui.Seb? CoachMop => _set.seb[COACH_MOP];
    public static global::velmo.quarn.ui.Seb? BoxBreak => _set.seb[BOX_BREAK];
    public static global::velmo.quarn.ui.Seb? Getwalk => _set.seb[GETWALK];
    public static global::velmo.quarn.ui.Seb? MatchBlockinghead => _set.seb[MATCH_BLOCKINGHEAD];
    public static global::velmo.quarn.ui.Seb? MatchJabHead => _set.seb[MATCH_JAB_HEAD];
    public static global::velmo.quarn.ui.Seb? MatchJump => _set.seb[MATCH_JUMP];
    public static global::velmo.quarn.ui.Seb? MatchJumpUp => _set.seb[MATCH_JUMP_UP];
    public static global::velmo.quarn.ui.Seb? MatchLefthookHead => _set.seb[MATCH_LEFTHOOK_HEAD];
    public static global::velmo.quarn.ui.Seb? MatchRighthookHead => _set.seb[MATCH_RIGHTHOOK_HEAD];
    public static global::velmo.quarn.ui.Seb? MatchRightpunchHead => _set.seb[MATCH_RIGHTPUNCH_HEAD];
    public static global::velmo.quarn.ui.Seb? Shadow => _set.seb[SHADOW];
    public static global::velmo.quarn.ui.Seb? Gpause => _set.seb[GPAUSE];
    public static global::velmo.quarn.ui.Seb? GpauseUp => _set.seb[GPAUSE_UP];
    public static global::velmo.quarn.ui.Seb? TestStandUp => _set.seb[TEST_STAND_UP];
    public static global::velmo.quarn.ui.Seb? MashareRopeIn => _set.seb[MASHARE_ROPE_IN];
    public static global::velmo.quarn.ui.Seb? MashareRopeInout => _set.seb[MASHARE_ROPE_INOUT];
    public static global::velmo.quarn.ui.Seb? MashareRopeOut => _set.seb[MASHARE_ROPE_OUT];
    public static global::velmo.quarn.ui.Seb? BoxDown => _set.seb[BOX_DOWN];
    public static global::velmo.quarn.ui.Seb? BoxStart => _set.seb[BOX_START];
    public static global::velmo.quarn.ui.Seb? SecondRope => _set.seb[SECOND_ROPE];
    public static global::velmo.quarn.ui.Seb? RinganaMicLeft => _set.seb[RINGANA_MIC_LEFT];
    public static global::velmo.quarn.ui.Seb? RinganaMicRight => _set.seb[RINGANA_MIC_RIGHT];
    public static global::velmo.quarn.ui.Seb? RinganaPointLeft => _set.seb[RINGANA_POINT_LEFT];
    public static global::velmo.quarn.ui.Seb? RinganaPointRight => _set.seb[RINGANA_POINT_RIGHT];
    public static global::velmo.quarn.ui.Seb? RefereeCount => _set.seb[REFEREE_COUNT];
    public static global::velmo.quarn.ui.Seb? RefereeSeparate => _set.seb[REFEREE_SEPARATE];
    public static global::velmo.quarn.ui.Seb? RefereeStart => _set.seb[REFEREE_START];
    public static global::velmo.quarn.ui.Seb? RefereeStop => _set.seb[REFEREE_STOP];
    public static global::velmo.quarn.ui.Seb? RefereeBreak => _set.seb[REFEREE_BREAK];
    public static global::velmo.quarn.ui.Seb? BoxCallpause => _set.seb[BOX_CALLPAUSE];
    public static global::velmo.quarn.ui.Seb? RefereeJud => _set.seb[REFEREE_JUD];
    public static global::velmo.quarn.ui.Seb? WinLeft => _set.seb[WIN_LEFT];
    public static global::velmo.quarn.ui.Seb? RinganaPoint => _set.seb[RINGANA_POINT];
    public static global::velmo.quarn.ui.Seb? MatchSWalk => _set.seb[MATCH_S_WALK];
    public static global::velmo.quarn.ui.Seb? SecondChair => _set.seb[SECOND_CHAIR];
    public static global::velmo.quarn.ui.Seb? TimekeeperGong => _set.seb[TIMEKEEPER_GONG];
    public static global::velmo.quarn.ui.Seb? RinganaSitMic => _set.seb[RINGANA_SIT_MIC];
    public static global::velmo.quarn.ui.Seb? JudgeSit => _set.seb[JUDGE_SIT];
    public static global::velmo.quarn.ui.Seb? Mealeating => _set.seb[MEALEATING];
    public static global::velmo.quarn.ui.Seb? MatchClinch => _set.seb[MATCH_CLINCH];
    public static global::velmo.quarn.ui.Seb? MatchClinched => _set.seb[MATCH_CLINCHED];
    public static global::velmo.quarn.ui.Seb? BathBathtub => _set.seb[BATH_BATHTUB];
    public static global::velmo.quarn.ui.Seb? BathMassage => _set.seb[BATH_MASSAGE];
    public static global::velmo.quarn.ui.Seb? BathShower => _set.seb[BATH_SHOWER];
    public static global::velmo.quarn.ui.Seb? TestStand => _set.seb[TEST_STAND];
    public static global::velmo.quarn.ui.Seb? StandHead => _set.seb[STAND_HEAD];
    public static global::velmo.quarn.ui.Seb? SitApplause => _set.seb[SIT_APPLAUSE];
    public static global::velmo.quarn.ui.Seb? SitGpause => _set.seb[SIT_GPAUSE];
    public static global::velmo.quarn.ui.Seb? SitGpauseUp => _set.seb[SIT_GPAUSE_UP];
    public static global::velmo.quarn.ui.Seb? MatchBasicTired => _set.seb[MATCH_BASIC_TIRED];
    public static global::velmo.quarn.ui.Seb? RefereeCountstart => _set.seb[REFEREE_COUNTSTART];
    public static global::velmo.quarn.ui.Seb? DummySpace => _set.seb[DUMMY_SPACE];
    public static global::velmo.quarn.ui.Seb? BoxDownFront => _set.seb[BOX_DOWN_FRONT];
    public static global::velmo.quarn.ui.Seb? SuitPress => _set.seb[SUIT_PRESS];
    public static global::velmo.quarn.ui.Seb? MatchBasicUp => _set.seb[MATCH_BASIC_UP];
    public static global::velmo.quarn.ui.Seb? MatchSWalkUp => _set.seb[MATCH_S_WALK_UP];
    public static global::velmo.quarn.ui.Seb? MatchFightpUp => _set.seb[MATCH_FIGHTP_UP];
    public static global::velmo.quarn.ui.Seb? BarefootHappy => _set.seb[BAREFOOT_HAPPY];
    public static global::velmo.quarn.ui.Seb? BarefootMea => _set.seb[BAREFOOT_MEA];
    public static global::velmo.quarn.ui.Seb? BarefootSadness => _set.seb[BAREFOOT_SADNESS];
    public static global::velmo.quarn.ui.Seb? StandIcon => _set.seb[STAND_ICON];
    public static global::velmo.quarn.ui.Seb? BoxPingpong => _set.seb[BOX_PINGPONG];
    public static global::velmo.quarn.ui.Seb? Dance2 => _set.seb[DANCE2];
    public static global::velmo.quarn.ui.Seb? Bungee => _set.seb[BUNGEE];
    public static global::velmo.quarn.ui.Seb? MatchUppercut => _set.seb[MATCH_UPPERCUT];
    public static global::velmo.quarn.ui.Seb? Trainingdash => _set.seb[TRAININGDASH];
    public static global::velmo.quarn.ui.Seb? Trainingesc => _set.seb[TRAININGESC];
    public static global::velmo.quarn.ui.Seb? BoxSquat => _set.seb[BOX_SQUAT];
    public static global::velmo.quarn.ui.Seb? Namaegg => _set.seb[NAMAEGG];
    public static global::velmo.quarn.ui.Seb? Study => _set.seb[STUDY];
    public static global::velmo.quarn.ui.Seb? Trainingwalk => _set.seb[TRAININGWALK];
    public static global::velmo.quarn.ui.Seb? Space => _set.seb[SPACE];
    public static global::velmo.quarn.ui.Seb? Spy => _set.seb[SPY];
    public static global::velmo.quarn.ui.Seb? Suit => _set.seb[SUIT];
    public static global::velmo.quarn.ui.Seb? Trainingcombo => _set.seb[TRAININGCOMBO];
    public static global::velmo.quarn.ui.Seb? BoxSpy => _set.seb[BOX_SPY];
    public static global::velmo.quarn.ui.Seb? BoxTrainingcombo => _set.seb[BOX_TRAININGCOMBO];
    public static global::velmo.quarn.ui.Seb? BoxTrainingstep => _set.seb[BOX_TRAININGSTEP];
    public static global::velmo.quarn.ui.Seb? BoxWaterfall => _set.seb[BOX_WATERFALL];
    public static global::velmo.quarn.ui.Seb? BoxTiredAsh => _set.seb[BOX_TIRED_ASH];
    public static global::velmo.quarn.ui.Seb? Dance3 => _set.seb[DANCE3];
    public static global::velmo.quarn.ui.Seb? CoachMitonStand => _set.seb[COACH_MITON_STAND];
    public static global::velmo.quarn.ui.Seb? BoxAgura => _set.seb[BOX_AGURA];
    public static global::velmo.quarn.ui.Seb? Hammer => _set.seb[HAMMER];
    public static global::velmo.quarn.ui.Seb? BoxYoga => _set.seb[BOX_YOGA];
    public static global::velmo.quarn.ui.Seb? Tomahawk => _set.seb[TOMAHAWK];
    public static global::velmo.quarn.ui.Seb? VideoSit => _set.seb[VIDEO_SIT];
    public static global::velmo.quarn.ui.Seb? Bodybuilding => _set.seb[BODYBUILDING];
    public static global::velmo.quarn.ui.Seb? BoxBodybuil => _set.seb[BOX_BODYBUIL];
    public static global::velmo.quarn.ui.Seb? ReceiveSp => _set.seb[RECEIVE_SP];
    public static global::velmo.quarn.ui.Seb? InHospital => _set.seb[IN_HOSPITAL];
    public static global::velmo.quarn.ui.Seb? SecondTowel => _set.seb[SECOND_TOWEL];
    public static global::velmo.quarn.ui.Seb? Towel => _set.seb[TOWEL];
    public static global::velmo.quarn.ui.Seb? BoxPractice01 => _set.seb[BOX_PRACTICE_01];
    public static global::velmo.quarn.ui.Seb? MatchStep => _set.seb[MATCH_STEP];
    public static global::velmo.quarn.ui.Seb? ReceiveUpItem => _set.seb[RECEIVE_UP_ITEM];

    public static global::velmo.quarn.ui.Seb?[] seb => _set.seb;

    public static global::velmo.quarn.ui.Image?[] img => _set.img;

    public static global::velmo.quarn.ui.SoundBase?[] sound => _set.sound;

    /// <summary>The pack slot this catalogue works on; null until a pack is stored there.</summary>
    public static global::velmo.quarn.ui.ResourceManager? Resource
    {
        get => global::Resource.chara;
        set => global::Resource.chara = value;
    }

    public static global::System.Collections.Generic.Dictionary<int, global::velmo.quarn.ui.Image> CustomImages => _set.CustomImages;

    public static string Folder => "chara";

    /// <summary>Replaces the slot's pack by the pack file loaded at once; null list names keep the default lists.</summary>
    public static void Load(string? imgList = null, string? sebList = null)
    {
        Dispose();
        var set = new global::velmo.quarn.ui.ResourceManager(imgList, sebList, null, null, null, null, null);
        Resource = set;
        global::R.Catalogue.Load(set, Folder, false, Check);
    }

    public static void Dispose()
    {
        Resource?.Dispose();
        Resource = null;
    }

    /// <summary>A new reader over the pack file, which the caller closes.</summary>
    public static global::velmo.quarn.util.JarInflater Open() => global::R.Catalogue.Open(Folder, false);

    private static global::velmo.quarn.ui.ResourceManager _set => Resource ?? throw global::R.Catalogue.NotLoaded(Folder);

    /// <summary>Fails, naming the pack and the id, unless <paramref name="pack"/> has an entry for every name above.</summary>
    public static void Check(global::velmo.quarn.ui.ResourceManager pack)
    {
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_SEB, new (int, string)[]
        {
            (0, "WALK"),
            (1, "STAND"),
            (2, "HAPPY"),
            (3, "HAPPY_UP"),
            (4, "MEAL"),
            (5, "APPLAUSE"),
            (6, "RECEIVE"),
            (7, "RECEIVE_UP"),
            (8, "SIT"),
            (9, "SIT_UP"),
            (10, "COACH_GOOD"),
            (11, "COACH_MES"),
            (12, "STAND_UP"),
            (13, "WALK_UP"),
            (14, "BOX_BALLPUNCH"),
            (15, "MATCH_BACKSTEP"),
            (16, "BICYCLE"),
            (17, "BICYCLEDASH"),
            (18, "BOX_FIGHTWALK"),
            (19, "BOX_FLY"),
            (20, "BOX_TIRED"),
            (21, "BOX_BREAKSTANDBY"),
            (22, "MATCH_BLOCKINGBODY"),
            (23, "MATCH_BODYPUNCH"),
            (24, "TEST_COMSAMPLE"),
            (25, "BOX_SKIPROPE"),
            (26, "MATCH_DAMAGEBODY"),
            (27, "MATCH_DAMAGEHEAD"),
            (28, "MATCH_DUCKING"),
            (29, "MATCH_JAB"),
            (30, "MATCH_LEFTHOOK"),
            (31, "MATCH_LEFTHOOKBODY"),
            (32, "BOX_DUMBBELL"),
            (33, "BOX_DASH_EX"),
            (34, "DASH"),
            (35, "COACH_FOLDINGARMS"),
            (36, "COACH_HOLD"),
            (37, "COACH_MITON0"),
            (38, "COACH_MITON1"),
            (39, "COACH_MITON2"),
            (40, "DASH_UP"),
            (41, "DUMMY"),
            (42, "MATCH_BASIC"),
            (43, "MATCH_BLOCKING"),
            (44, "MATCH_LEFTUPPER"),
            (45, "MATCH_PARRING"),
            (46, "BOX_PRACTICE_00"),
            (47, "MATCH_BLOCKING_OLD"),
            (48, "BOX_PRACTICE_02"),
            (49, "MATCH_PARRINGBODY"),
            (50, "BOX_DEMPSEY"),
            (51, "BOX_EVASIVE_00"),
            (52, "BOX_EVASIVE_01"),
            (53, "BOX_EVASIVE_02"),
            (54, "MATCH_RIGHTBODYHOOK"),
            (55, "MATCH_RIGHTHOOK"),
            (56, "COACH_MES_UP"),
            (57, "MATCH_RIGHTHOOKBODY"),
            (58, "A_TEST"),
            (59, "MATCH_RIGHTPUNCH"),
            (60, "MATCH_RIGHTUPPER"),
            (61, "MATCH_STEPIN"),
            (62, "MATCH_SWAY"),
            (63, "DANCE1"),
            (64, "COACH_MOP"),
            (65, "BOX_BREAK"),
            (66, "GETWALK"),
            (67, "MATCH_BLOCKINGHEAD"),
            (68, "MATCH_JAB_HEAD"),
            (69, "MATCH_JUMP"),
            (70, "MATCH_JUMP_UP"),
            (71, "MATCH_LEFTHOOK_HEAD"),
            (72, "MATCH_RIGHTHOOK_HEAD"),
            (73, "MATCH_RIGHTPUNCH_HEAD"),
            (74, "SHADOW"),
            (75, "GPAUSE"),
            (76, "GPAUSE_UP"),
            (77, "TEST_STAND_UP"),
            (78, "MASHARE_ROPE_IN"),
            (79, "MASHARE_ROPE_INOUT"),
            (80, "MASHARE_ROPE_OUT"),
            (81, "BOX_DOWN"),
            (82, "BOX_START"),
            (83, "SECOND_ROPE"),
            (84, "RINGANA_MIC_LEFT"),
            (85, "RINGANA_MIC_RIGHT"),
            (86, "RINGANA_POINT_LEFT"),
            (87, "RINGANA_POINT_RIGHT"),
            (88, "REFEREE_COUNT"),
            (89, "REFEREE_SEPARATE"),
            (90, "REFEREE_START"),
            (91, "REFEREE_STOP"),
            (92, "REFEREE_BREAK"),
            (93, "BOX_CALLPAUSE"),
            (94, "REFEREE_JUD"),
            (95, "WIN_LEFT"),
            (96, "RINGANA_POINT"),
            (97, "MATCH_S_WALK"),
            (98, "SECOND_CHAIR"),
            (99, "TIMEKEEPER_GONG"),
            (100, "RINGANA_SIT_MIC"),
            (101, "JUDGE_SIT"),
            (102, "MEALEATING"),
            (103, "MATCH_CLINCH"),
            (104, "MATCH_CLINCHED"),
            (105, "BATH_BATHTUB"),
            (106, "BATH_MASSAGE"),
            (107, "BATH_SHOWER"),
            (108, "TEST_STAND"),
            (109, "STAND_HEAD"),
            (110, "SIT_APPLAUSE"),
            (111, "SIT_GPAUSE"),
            (112, "SIT_GPAUSE_UP"),
            (113, "MATCH_BASIC_TIRED"),
            (114, "REFEREE_COUNTSTART"),
            (115, "DUMMY_SPACE"),
            (116, "BOX_DOWN_FRONT"),
            (117, "SUIT_PRESS"),
            (118, "MATCH_BASIC_UP"),
            (119, "MATCH_S_WALK_UP"),
            (120, "MATCH_FIGHTP_UP"),
            (121, "BAREFOOT_HAPPY"),
            (122, "BAREFOOT_MEA"),
            (123, "BAREFOOT_SADNESS"),
            (124, "STAND_ICON"),
            (125, "BOX_PINGPONG"),
            (126, "DANCE2"),
            (127, "BUNGEE"),
            (128, "MATCH_UPPERCUT"),
            (129, "TRAININGDASH"),
            (130, "TRAININGESC"),
            (131, "BOX_SQUAT"),
            (132, "NAMAEGG"),
            (133, "STUDY"),
            (134, "TRAININGWALK"),
            (135, "SPACE"),
            (136, "SPY"),
            (137, "SUIT"),
            (138, "TRAININGCOMBO"),
            (139, "BOX_SPY"),
            (140, "BOX_TRAININGCOMBO"),
            (141, "BOX_TRAININGSTEP"),
            (142, "BOX_WATERFALL"),
            (143, "BOX_TIRED_ASH"),
            (144, "DANCE3"),
            (145, "COACH_MITON_STAND"),
            (146, "BOX_AGURA"),
            (147, "HAMMER"),
            (148, "BOX_YOGA"),
            (149, "TOMAHAWK"),
            (150, "VIDEO_SIT"),
            (151, "BODYBUILDING"),
            (152, "BOX_BODYBUIL"),
            (153, "RECEIVE_SP"),
            (154, "IN_HOSPITAL"),
            (155, "SECOND_TOWEL"),
            (156, "TOWEL"),
            (157, "BOX_PRACTICE_01"),
            (158, "MATCH_STEP"),
            (159, "RECEIVE_UP_ITEM"),
        });
        global::R.Catalogue.Require(pack, Folder, global::velmo.quarn.ui.ResourceManager.RES_IMAGE, new (int, string)[]
        {
            (0, "BRONTEL"),
            (1, "TEST_CLOTHES"),
            (2, "TEST_HEAD"),
            (3, "TEST_PLAYER"),
            (4, "TEST_COACH"),
            (5, "TEST_SUIT"),
            (6, "TEST_EVENT"),
            (7, "TEST_GRAPHIC"),
            (8, "G00_CLOTHES"),
            (9, "G00_COACH"),
            (10, "G00_HEAD"),
            (11, "G00_PLAYER"),
            (12, "M00_COACH"),
            (13, "M00_PLAYER"),
            (14, "TEST_GLOBE"),
            (15, "OPTION_CHAIR"),
            (16, "GLOBE_RED"),
            (17, "SHADOW"),
            (18, "EX00_REFEREE"),
            (19, "EX01_R_ANNOUNCER"),
            (20, "M00_MATCHTRAINER"),
            (21, "EX00_HEAD"),
            (22, "EX01_HEAD"),
            (23, "GLOBE_BLUE"),
            (24, "M50_PLAYER"),
            (25, "G50_PLAYER"),
            (26, "OPTION_SWEAT"),
            (27, "TEST_GLOBE_OLD"),
            (28, "COLOR_FRAME"),
            (29, "M509_HEAD"),
            (30, "RING_CHAIR"),
            (31, "EX02_HEAD"),
            (32, "EX02_TIMEKEEPER"),
            (33, "OPTION_DESKCHAIR"),
            (34, "OPTION_DESK"),
            (35, "G00_BATH"),
            (36, "M00_BATH"),
            (37, "TEST_BATH"),
            (38, "TOWEL_00"),
            (39, "M101_BATH"),
            (40, "M100_CLOTHES"),
            (41, "M100_HEAD"),
            (42, "M100_BATH"),
            (43, "M100_COACH"),
            (44, "M100_MATCHTRAINER"),
            (45, "M100_PLAYER"),
            (46, "TEST_MATCHTRAINER"),
            (47, "M101_CLOTHES"),
            (48, "M101_COACH"),
            (49, "M101_HEAD"),
            (50, "M101_MATCHTRAINER"),
            (51, "M101_PLAYER"),
            (52, "G00_MATCHTRAINER"),
            (53, "EX03_HEAD"),
            (54, "EX03_ROUNDGIRL"),
            (55, "G00_SUIT"),
            (56, "M00_SUIT"),
            (57, "M100_SUIT"),
            (58, "M101_SUIT"),
            (59, "M00_CLOTHES"),
            (60, "OPTION_DUMBBELL"),
            (61, "OPTION_BINOCULARS"),
            (62, "OPTION_BUNGEE"),
            (63, "OPTION_FUWAWAN"),
            (64, "OPTION_GLOW"),
            (65, "OPTION_SACK"),
            (66, "OPTION_SPACE"),
            (67, "OPTION_WATERFALL"),
            (68, "OPTION_CHAIR2"),
            (69, "OPTION_HAMMER"),
            (70, "OPTION_TOMAHAWK"),
            (71, "PRESENT_ICON"),
            (72, "G00_EVENT"),
            (73, "M00_EVENT"),
            (74, "M100_EVENT"),
            (75, "M101_EVENT"),
            (76, "G03_CLOTHES"),
            (77, "M00_HEAD"),
            (78, "G01_CLOTHES"),
            (79, "G01_HEAD"),
            (80, "G02_CLOTHES"),
            (81, "G02_HEAD"),
            (82, "M11_CLOTHES"),
            (83, "M11_HEAD"),
            (84, "M12_CLOTHES"),
            (85, "M12_HEAD"),
            (86, "M13_CLOTHES"),
            (87, "M13_HEAD"),
            (88, "M14_CLOTHES"),
            (89, "M14_HEAD"),
            (90, "M15_CLOTHES"),
            (91, "M15_HEAD"),
            (92, "M16_CLOTHES"),
            (93, "M16_HEAD"),
            (94, "M17_CLOTHES"),
            (95, "M17_HEAD"),
            (96, "M99_CLOTHES"),
            (97, "M99_HEAD"),
            (98, "G03_HEAD"),
            (99, "G04_CLOTHES"),
            (100, "G04_HEAD"),
            (101, "G05_CLOTHES"),
            (102, "G05_HEAD"),
            (103, "G06_CLOTHES"),
            (104, "G06_HEAD"),
            (105, "G07_CLOTHES"),
            (106, "G07_HEAD"),
            (107, "G08_CLOTHES"),
            (108, "G08_HEAD"),
            (109, "G01_COACH"),
            (110, "M300_HEAD"),
            (111, "M301_HEAD"),
            (112, "M302_HEAD"),
            (113, "M303_HEAD"),
            (114, "M304_HEAD"),
            (115, "M305_HEAD"),
            (116, "M306_HEAD"),
            (117, "M307_HEAD"),
            (118, "M308_HEAD"),
            (119, "M400_HEAD"),
            (120, "M401_HEAD"),
            (121, "M402_HEAD"),
            (122, "M403_HEAD"),
            (123, "M404_HEAD"),
            (124, "M405_HEAD"),
            (125, "M406_HEAD"),
            (126, "M407_HEAD"),
            (127, "M408_HEAD"),
            (128, "M500_HEAD"),
            (129, "M501_HEAD"),
            (130, "M502_HEAD"),
            (131, "M503_HEAD"),
            (132, "M504_HEAD"),
            (133, "M505_HEAD"),
            (134, "M506_HEAD"),
            (135, "M507_HEAD"),
            (136, "M508_HEAD"),
            (137, "IN_HOSPITAL"),
            (138, "DUMMY"),
            (139, "TOWEL"),
            (140, "KAICHO_G0_CLOTHES"),
            (141, "G01_PLAYER"),
            (142, "KAICHO_G0_HEAD"),
            (143, "G02_PLAYER"),
            (144, "GIM00_HEAD"),
            (145, "G03_PLAYER"),
            (146, "GIM01_HEAD"),
            (147, "G04_PLAYER"),
            (148, "GIM02_HEAD"),
            (149, "G05_PLAYER"),
            (150, "GIM03_HEAD"),
            (151, "G06_PLAYER"),
            (152, "GIM04_HEAD"),
            (153, "G07_PLAYER"),
            (154, "GIM05_HEAD"),
            (155, "G08_PLAYER"),
            (156, "GIM06_HEAD"),
            (157, "G09_PLAYER"),
            (158, "GIM07_HEAD"),
            (159, "G10_PLAYER"),
            (160, "GIM08_HEAD"),
            (161, "G11_PLAYER"),
            (162, "GIM09_HEAD"),
            (163, "G12_PLAYER"),
            (164, "GIM10_HEAD"),
            (165, "G13_PLAYER"),
            (166, "GIM11_HEAD"),
            (167, "G14_PLAYER"),
            (168, "GIM12_HEAD"),
            (169, "GIM13_HEAD"),
            (170, "G51_PLAYER"),
            (171, "GIM14_HEAD"),
            (172, "G52_PLAYER"),
            (173, "GIM15_HEAD"),
            (174, "G53_PLAYER"),
            (175, "GIM17_HEAD"),
            (176, "GIM18_HEAD"),
            (177, "M01_PLAYER"),
            (178, "GIM19_HEAD"),
            (179, "M02_PLAYER"),
            (180, "GIM20_HEAD"),
            (181, "M03_PLAYER"),
            (182, "GIM21_HEAD"),
            (183, "M04_PLAYER"),
            (184, "GIM22_HEAD"),
            (185, "M05_PLAYER"),
            (186, "M01_MATCHTRAINER"),
            (187, "M06_PLAYER"),
            (188, "M02_MATCHTRAINER"),
            (189, "M07_PLAYER"),
            (190, "M03_MATCHTRAINER"),
            (191, "M08_PLAYER"),
            (192, "M04_MATCHTRAINER"),
            (193, "M09_PLAYER"),
            (194, "KAICHO_G1_HEAD"),
            (195, "M10_PLAYER"),
            (196, "KAICHO_G2_HEAD"),
            (197, "M11_PLAYER"),
            (198, "KAICHO_M0_CLOTHES"),
            (199, "M12_PLAYER"),
            (200, "KAICHO_M0_HEAD"),
            (201, "M13_PLAYER"),
            (202, "KAICHO_M1_HEAD"),
            (203, "M14_PLAYER"),
            (204, "KAICHO_M2_HEAD"),
            (205, "M51_PLAYER"),
            (206, "SHADOW_LARGE"),
            (207, "M52_PLAYER"),
            (208, "SP00_BATH"),
            (209, "M53_PLAYER"),
            (210, "SP00_COACH"),
            (211, "SP00_PLAYER"),
            (212, "G02_COACH"),
            (213, "SP00_SUIT"),
            (214, "G03_COACH"),
            (215, "SP01_COACH"),
            (216, "G04_COACH"),
            (217, "SP01_PLAYER"),
            (218, "G05_COACH"),
            (219, "SP02_COACH"),
            (220, "G06_COACH"),
            (221, "SP02_PLAYER"),
            (222, "G07_COACH"),
            (223, "SP03_PLAYER"),
            (224, "G08_COACH"),
            (225, "SP04_PLAYER"),
            (226, "G09_COACH"),
            (227, "SP05_PLAYER"),
            (228, "G10_COACH"),
            (229, "SP06_PLAYER"),
            (230, "G11_COACH"),
            (231, "SP07_PLAYER"),
            (232, "G12_COACH"),
            (233, "SP08_PLAYER"),
            (234, "G13_COACH"),
            (235, "SP09_PLAYER"),
            (236, "G14_COACH"),
            (237, "SP10_PLAYER"),
            (238, "SP11_PLAYER"),
            (239, "M01_COACH"),
            (240, "SP12_PLAYER"),
            (241, "M02_COACH"),
            (242, "SP13_PLAYER"),
            (243, "M03_COACH"),
            (244, "SP14_PLAYER"),
            (245, "M04_COACH"),
            (246, "SP500_HEAD"),
            (247, "M05_COACH"),
            (248, "SP501_HEAD"),
            (249, "M06_COACH"),
            (250, "SP502_HEAD"),
            (251, "M07_COACH"),
            (252, "SP503_HEAD"),
            (253, "M08_COACH"),
            (254, "SP504_HEAD"),
            (255, "M09_COACH"),
            (256, "SP505_HEAD"),
            (257, "M10_COACH"),
            (258, "SP506_HEAD"),
            (259, "M11_COACH"),
            (260, "SP507_HEAD"),
            (261, "M12_COACH"),
            (262, "SP508_HEAD"),
            (263, "M13_COACH"),
            (264, "SP50_PLAYER"),
            (265, "M14_COACH"),
            (266, "SP51_PLAYER"),
            (267, "SP52_PLAYER"),
            (268, "SP53_PLAYER"),
            (269, "M99_HEAD2"),
            (272, "M102_BATH"),
            (273, "M102_CLOTHES"),
            (274, "M102_COACH"),
            (275, "M102_EVENT"),
            (276, "M102_HEAD"),
            (277, "M102_MATCHTRAINER"),
            (278, "M102_PLAYER"),
            (279, "M102_SUIT"),
            (280, "NPC_G00_CLOTHES"),
            (281, "NPC_G00_HEAD"),
            (282, "NPC_G01_CLOTHES"),
            (283, "NPC_G01_HEAD"),
            (284, "NPC_G02_CLOTHES"),
            (285, "NPC_G02_HEAD"),
            (286, "NPC_M00_CLOTHES"),
            (287, "NPC_M00_HEAD"),
            (288, "NPC_M01_CLOTHES"),
            (289, "NPC_M01_HEAD"),
            (290, "NPC_M02_CLOTHES"),
            (291, "NPC_M02_HEAD"),
            (292, "G01_BATH"),
            (293, "G02_BATH"),
            (294, "M01_BATH"),
            (295, "M02_BATH"),
            (296, "G100_CLOTHES"),
            (297, "G100_HEAD"),
            (298, "G100_PLAYER"),
            (299, "G100_BATH"),
            (300, "G100_COACH"),
            (301, "G100_EVENT"),
            (302, "G100_MATCHTRAINER"),
            (303, "G100_SUIT"),
            (304, "G09_CLOTHES"),
            (305, "G09_HEAD"),
            (306, "G10_CLOTHES"),
            (307, "G10_HEAD"),
            (308, "G11_CLOTHES"),
            (309, "G11_HEAD"),
            (310, "M18_CLOTHES"),
            (311, "M18_HEAD"),
            (312, "M19_CLOTHES"),
            (313, "M19_HEAD"),
            (314, "M20_CLOTHES"),
            (315, "M20_HEAD"),
            (316, "OPTION_BALL"),
            (317, "OPTION_NOTE"),
            (318, "M510_HEAD"),
            (319, "M511_HEAD"),
            (320, "M512_HEAD"),
            (321, "M103_HEAD"),
            (322, "M103_PLAYER"),
            (323, "M103_SUIT"),
        });
    }

    /// <summary>The images of the pack by name.</summary>
    public static class Image
    {
        public const int BRONTEL = 0;
        public const int TEST_CLOTHES = 1;
        public const int TEST_HEAD = 2;
        public const int TEST_PLAYER = 3;
        public const int TEST_COACH = 4;
        public const int TEST_SUIT = 5;
        public const int TEST_EVENT = 6;
        public const int TEST_GRAPHIC = 7;
        public const int G00_CLOTHES = 8;
        public const int G00_COACH = 9;
        public const int G00_HEAD = 10;
        public const int G00_PLAYER = 11;
        public const int M00_COACH = 12;
        public const int M00_PLAYER = 13;
        public const int TEST_GLOBE = 14;
        public const int OPTION_CHAIR = 15;
        public const int GLOBE_RED = 16;
        public const int SHADOW = 17;
        public const int EX00_REFEREE = 18;
        public const int EX01_R_ANNOUNCER = 19;
        public const int M00_MATCHTRAINER = 20;
        public const int EX00_HEAD = 21;
        public const int EX01_HEAD = 22;
        public const int GLOBE_BLUE = 23;
        public const int M50_PLAYER = 24;
        public const int G50_PLAYER = 25;
        public const int OPTION_SWEAT = 26;
        public const int TEST_GLOBE_OLD = 27;
        public const int COLOR_FRAME = 28;
        public const int M509_HEAD = 29;
        public const int RING_CHAIR = 30;
        public const int EX02_HEAD = 31;
        public const int EX02_TIMEKEEPER = 32;
        public const int OPTION_DESKCHAIR = 33;
        public const int OPTION_DESK = 34;
        public const int G00_BATH = 35;
        public const int M00_BATH = 36;
        public const int TEST_BATH = 37;
        public const int TOWEL_00 = 38;
        public const int M101_BATH = 39;
        public const int M100_CLOTHES = 40;
        public const int M100_HEAD = 41;
        public const int M100_BATH = 42;
        public const int M100_COACH = 43;
        public const int M100_MATCHTRAINER = 44;
        public const int M100_PLAYER = 45;
        public const int TEST_MATCHTRAINER = 46;
        public const int M101_CLOTHES = 47;
        public const int M101_COACH = 48;
        public const int M101_HEAD = 49;
        public const int M101_MATCHTRAINER = 50;
        public const int M101_PLAYER = 51;
        public const int G00_MATCHTRAINER = 52;
        public const int EX03_HEAD = 53;
        public const int EX03_ROUNDGIRL = 54;
        public const int G00_SUIT = 55;
        public const int M00_SUIT = 56;
        public const int M100_SUIT = 57;
        public const int M101_SUIT = 58;
        public const int M00_CLOTHES = 59;
        public const int OPTION_DUMBBELL = 60;
        public const int OPTION_BINOCULARS = 61;
        public const int OPTION_BUNGEE = 62;
        public const int OPTION_FUWAWAN = 63;
        public const int OPTION_GLOW = 64;
        public const int OPTION_SACK = 65;
        public const int OPTION_SPACE = 66;
        public const int OPTION_WATERFALL = 67;
        public const int OPTION_CHAIR2 = 68;
        public const int OPTION_HAMMER = 69;
        public const int OPTION_TOMAHAWK = 70;
        public const int PRESENT_ICON = 71;
        public const int G00_EVENT = 72;
        public const int M00_EVENT = 73;
        public const int M100_EVENT = 74;
        public const int M101_EVENT = 75;
        public const int G03_CLOTHES = 76;
        public const int M00_HEAD = 77;
        public const int G01_CLOTHES = 78;
        public const int G01_HEAD = 79;
        public const int G02_CLOTHES = 80;
        public const int G02_HEAD = 81;
        public const int M11_CLOTHES = 82;
        public const int M11_HEAD = 83;
        public const int M12_CLOTHES = 84;
        public const int M12_HEAD = 85;
        public const int M13_CLOTHES = 86;
        public const int M13_HEAD = 87;
        public const int M14_CLOTHES = 88;
        public const int M14_HEAD = 89;
        public const int M15_CLOTHES = 90;
        public const int M15_HEAD = 91;
        public const int M16_CLOTHES = 92;
        public const int M16_HEAD = 93;
        public const int M17_CLOTHES = 94;
        public const int M17_HEAD = 95;
        public const int M99_CLOTHES = 96;
        public const int M99_HEAD = 97;
        public const int G03_HEAD = 98;
        public const int G04_CLOTHES = 99;
        public const int G04_HEAD = 100;
        public const int G05_CLOTHES = 101;
        public const int G05_HEAD = 102;
        public const int G06_CLOTHES = 103;
        public const int G06_HEAD = 104;
        public const int G07_CLOTHES = 105;
        public const int G07_HEAD = 106;
        public const int G08_CLOTHES = 107;
        public const int G08_HEAD = 108;
        public const int G01_COACH = 109;
        public const int M300_HEAD = 110;
        public const int M301_HEAD = 111;
        public const int M302_HEAD = 112;
        public const int M303_HEAD = 113;
        public const int M304_HEAD = 114;
        public const int M305_HEAD = 115;
        public const int M306_HEAD = 116;
        public const int M307_HEAD = 117;
        public const int M308_HEAD = 118;
        public const int M400_HEAD = 119;
        public const int M401_HEAD = 120;
        public const int M402_HEAD = 121;
        public const int M403_HEAD = 122;
        public const int M404_HEAD = 123;
        public const int M405_HEAD = 124;
        public const int M406_HEAD = 125;
        public const int M407_HEAD = 126;
        public const int M408_HEAD = 127;
        public const int M500_HEAD = 128;
        public const int M501_HEAD = 129;
        public const int M502_HEAD = 130;
        public const int M503_HEAD = 131;
        public const int M504_HEAD = 132;
        public const int M505_HEAD = 133;
        public const int M506_HEAD = 134;
        public const int M507_HEAD = 135;
        public const int M508_HEAD = 136;
        public const int IN_HOSPITAL = 137;
        public const int DUMMY = 138;
        public const int TOWEL = 139;
        public const int KAICHO_G0_CLOTHES = 140;
        public const int G01_PLAYER = 141;
        public const int KAICHO_G0_HEAD = 142;
        public const int G02_PLAYER = 143;
        public const int GIM00_HEAD = 144;
        public const int G03_PLAYER = 145;
        public const int GIM01_HEAD = 146;
        public const int G04_PLAYER = 147;
        public const int GIM02_HEAD = 148;
        public const int G05_PLAYER = 149;
        public const int GIM03_HEAD = 150;
        public const int G06_PLAYER = 151;
        public const int GIM04_HEAD = 152;
        public const int G07_PLAYER = 153;
        public const int GIM05_HEAD = 154;
        public const int G08_PLAYER = 155;
        public const int GIM06_HEAD = 156;
        public const int G09_PLAYER = 157;
        public const int GIM07_HEAD = 158;
        public const int G10_PLAYER = 159;
        public const int GIM08_HEAD = 160;
        public const int G11_PLAYER = 161;
        public const int GIM09_HEAD = 162;
        public const int G12_PLAYER = 163;
        public const int GIM10_HEAD = 164;
        public const int G13_PLAYER = 165;
        public const int GIM11_HEAD = 166;
        public const int G14_PLAYER = 167;
        public const int GIM12_HEAD = 168;
        public const int GIM13_HEAD = 169;
        public const int G51_PLAYER = 170;
        public const int GIM14_HEAD = 171;
        public const int G52_PLAYER = 172;
        public const int GIM15_HEAD = 173;
        public const int G53_PLAYER = 174;
        public const int GIM17_HEAD = 175;
        public const int GIM18_HEAD = 176;
        public const int M01_PLAYER = 177;
        public const int GIM19_HEAD = 178;
        public const int M02_PLAYER = 179;
        public const int GIM20_HEAD = 180;
        public const int M03_PLAYER = 181;
        public const int GIM21_HEAD = 182;
        public const int M04_PLAYER = 183;
        public const int GIM22_HEAD = 184;
        public const int M05_PLAYER = 185;
        public const int M01_MATCHTRAINER = 186;
        public const int M06_PLAYER = 187;
        public const int M02_MATCHTRAINER = 188;
        public const int M07_PLAYER = 189;
        public const int M03_MATCHTRAINER = 190;
        public const int M08_PLAYER = 191;
        public const int M04_MATCHTRAINER = 192;
        public const int M09_PLAYER = 193;
        public const int KAICHO_G1_HEAD = 194;
        public const int M10_PLAYER = 195;
        public const int KAICHO_G2_HEAD = 196;
        public const int M11_PLAYER = 197;
        public const int KAICHO_M0_CLOTHES = 198;
        public const int M12_PLAYER = 199;
        public const int KAICHO_M0_HEAD = 200;
        public const int M13_PLAYER = 201;
        public const int KAICHO_M1_HEAD = 202;
        public const int M14_PLAYER = 203;
        public const int KAICHO_M2_HEAD = 204;
        public const int M51_PLAYER = 205;
        public const int SHADOW_LARGE = 206;
        public const int M52_PLAYER = 207;
        public const int SP00_BATH = 208;
        public const int M53_PLAYER = 209;
        public const int SP00_COACH = 210;
        public const int SP00_PLAYER = 211;
        public const int G02_COACH = 212;
        public const int SP00_SUIT = 213;
        public const int G03_COACH = 214;
        public const int SP01_COACH = 215;
        public const int G04_COACH = 216;
        public const int SP01_PLAYER = 217;
        public const int G05_COACH = 218;
        public const int SP02_COACH = 219;
        public const int G06_COACH = 220;
        public const int SP02_PLAYER = 221;
        public const int G07_COACH = 222;
        public const int SP03_PLAYER = 223;
        public const int G08_COACH = 224;
        public const int SP04_PLAYER = 225;
        public const int G09_COACH = 226;
        public const int SP05_PLAYER = 227;
        public const int G10_COACH = 228;
        public const int SP06_PLAYER = 229;
        public const int G11_COACH = 230;
        public const int SP07_PLAYER = 231;
        public const int G12_COACH = 232;
        public const int SP08_PLAYER = 233;
        public const int G13_COACH = 234;
        public const int SP09_PLAYER = 235;
        public const int G14_COACH = 236;
        public const int SP10_PLAYER = 237;
        public const int SP11_PLAYER = 238;
        public const int M01_COACH = 239;
        public const int SP12_PLAYER = 240;
        public const int M02_COACH = 241;
        public const int SP13_PLAYER = 242;
        public const int M03_COACH = 243;
        public const int SP14_PLAYER = 244;
        public const int M04_COACH = 245;
        public const int SP500_HEAD = 246;
        public const int M05_COACH = 247;
        public const int SP501_HEAD = 248;
        public const int M06_COACH = 249;
        public const int SP502_HEAD = 250;
        public const int M07_COACH = 251;
        public const int SP503_HEAD = 252;
        public const int M08_COACH = 253;
        public const int SP504_HEAD = 254;
        public const int M09_COACH = 255;
        public const int SP505_HEAD = 256;
        public const int M10_COACH = 257;
        public const int SP506_HEAD = 258;
        public const int M11_COACH = 259;
        public const int SP507_HEAD = 260;
        public const int M12_COACH = 261;
        public const int SP508_HEAD = 262;
        public const int M13_COACH = 263;
        public const int SP50_PLAYER = 264;
        public const int M14_COACH = 265;
        public const int SP51_PLAYER = 266;
        public const int SP52_PLAYER = 267;
        public const int SP53_PLAYER = 268;
        public const int M99_HEAD2 = 269;
        public const int M102_BATH = 272;
        public const int M102_CLOTHES = 273;
        public const int M102_COACH = 274;
        public const int M102_EVENT = 275;
        public const int M102_HEAD = 276;
        public const int M102_MATCHTRAINER = 277;
        public const int M102_PLAYER = 278;
        public const int M102_SUIT = 279;
        public const int NPC_G00_CLOTHES = 280;
        public const int NPC_G00_HEAD = 281;
        public const int NPC_G01_CLOTHES = 282;
        public const int NPC_G01_HEAD = 283;
        public const int NPC_G02_CLOTHES = 284;
        public const int NPC_G02_HEAD = 285;
        public const int NPC_M00_CLOTHES = 286;
        public const int NPC_M00_HEAD = 287;
        public const int NPC_M01_CLOTHES = 288;
        public const int NPC_M01_HEAD = 289;
        public const int NPC_M02_CLOTHES = 290;
        public const int NPC_M02_HEAD = 291;
        public const int G01_BATH = 292;
        public const int G02_BATH = 293;
        public const int M01_BATH = 294;
        public const int M02_BATH = 295;
        public const int G100_CLOTHES = 296;
        public const int G100_HEAD = 297;
        public const int G100_PLAYER = 298;
        public const int G100_BATH = 299;
        public const int G100_COACH = 300;
        public const int G100_EVENT = 301;
        public const int G100_MATCHTRAINER = 302;
        public const int G100_SUIT = 303;
        public const int G09_CLOTHES = 304;
        public const int G09_HEAD = 305;
        public const int G10_CLOTHES = 306;
        public const int G10_HEAD = 307;
        public const int G11_CLOTHES = 308;
        public const int G11_HEAD = 309;
        public const int M18_CLOTHES = 310;
        public const int M18_HEAD = 311;
        public const int M19_CLOTHES = 312;
        public const int M19_HEAD = 313;
        public const int M20_CLOTHES = 314;
        public const int M20_HEAD = 315;
        public const int OPTION_BALL = 316;
        public const int OPTION_NOTE = 317;
        public const int M510_HEAD = 318;
        public const int M511_HEAD = 319;
        public const int M512_HEAD = 320;
        public const int M103_HEAD = 321;
        public const int M103_PLAYER = 322;
        public const int M103_SUIT = 323;

        public static global::velmo.quarn.ui.Image? Brontel => _set.img[BRONTEL];
        public static global::velmo.quarn.ui.Image? TestClothes => _set.img[TEST_CLOTHES];
        public static global::velmo.quarn.ui.Image? TestHead => _set.img[TEST_HEAD];
        public static global::velmo.quarn.ui.Image? TestPlayer => _set.img[TEST_PLAYER];
        public static global::velmo.quarn.ui.Image? TestCoach => _set.img[TEST_COACH];
        public static global::velmo.quarn.ui.Image? TestSuit => _set.img[TEST_SUIT];
        public static global::velmo.quarn.ui.Image? TestEvent => _set.img[TEST_EVENT];
        public static global::velmo.quarn.ui.Image? TestGraphic => _set.img[TEST_GRAPHIC];
        public static global::velmo.quarn.ui.Image? G00Clothes => _set.img[G00_CLOTHES];
        public static global::velmo.quarn.ui.Image? G00Coach => _set.img[G00_COACH];
        public static global::velmo.quarn.ui.Image? G00Head => _set.img[G00_HEAD];
        public static global::velmo.quarn.ui.Image? G00Player => _set.img[G00_PLAYER];
        public static global::velmo.quarn.ui.Image? M00Coach => _set.img[M00_COACH];
        public static global::velmo.quarn.ui.Image? M00Player => _set.img[M00_PLAYER];
        public static global::velmo.quarn.ui.Image? TestGlobe => _set.img[TEST_GLOBE];
        public static global::velmo.quarn.ui.Image? OptionChair => _set.img[OPTION_CHAIR];
        public static global::velmo.quarn.ui.Image? GlobeRed => _set.img[GLOBE_RED];
        public static global::velmo.quarn.ui.Image? Shadow => _set.img[SHADOW];
        public static global::velmo.quarn.ui.Image? Ex00Referee => _set.img[EX00_REFEREE];
        public static global::velmo.quarn.ui.Image? Ex01RAnnouncer => _set.img[EX01_R_ANNOUNCER];
        public static global::velmo.quarn.ui.Image? M00Matchtrainer => _set.img[M00_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? Ex00Head => _set.img[EX00_HEAD];
        public static global::velmo.quarn.ui.Image? Ex01Head => _set.img[EX01_HEAD];
        public static global::velmo.quarn.ui.Image? GlobeBlue => _set.img[GLOBE_BLUE];
        public static global::velmo.quarn.ui.Image? M50Player => _set.img[M50_PLAYER];
        public static global::velmo.quarn.ui.Image? G50Player => _set.img[G50_PLAYER];
        public static global::velmo.quarn.ui.Image? OptionSweat => _set.img[OPTION_SWEAT];
        public static global::velmo.quarn.ui.Image? TestGlobeOld => _set.img[TEST_GLOBE_OLD];
        public static global::velmo.quarn.ui.Image? ColorFrame => _set.img[COLOR_FRAME];
        public static global::velmo.quarn.ui.Image? M509Head => _set.img[M509_HEAD];
        public static global::velmo.quarn.ui.Image? RingChair => _set.img[RING_CHAIR];
        public static global::velmo.quarn.ui.Image? Ex02Head => _set.img[EX02_HEAD];
        public static global::velmo.quarn.ui.Image? Ex02Timekeeper => _set.img[EX02_TIMEKEEPER];
        public static global::velmo.quarn.ui.Image? OptionDeskchair => _set.img[OPTION_DESKCHAIR];
        public static global::velmo.quarn.ui.Image? OptionDesk => _set.img[OPTION_DESK];
        public static global::velmo.quarn.ui.Image? G00Bath => _set.img[G00_BATH];
        public static global::velmo.quarn.ui.Image? M00Bath => _set.img[M00_BATH];
        public static global::velmo.quarn.ui.Image? TestBath => _set.img[TEST_BATH];
        public static global::velmo.quarn.ui.Image? Towel00 => _set.img[TOWEL_00];
        public static global::velmo.quarn.ui.Image? M101Bath => _set.img[M101_BATH];
        public static global::velmo.quarn.ui.Image? M100Clothes => _set.img[M100_CLOTHES];
        public static global::velmo.quarn.ui.Image? M100Head => _set.img[M100_HEAD];
        public static global::velmo.quarn.ui.Image? M100Bath => _set.img[M100_BATH];
        public static global::velmo.quarn.ui.Image? M100Coach => _set.img[M100_COACH];
        public static global::velmo.quarn.ui.Image? M100Matchtrainer => _set.img[M100_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M100Player => _set.img[M100_PLAYER];
        public static global::velmo.quarn.ui.Image? TestMatchtrainer => _set.img[TEST_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M101Clothes => _set.img[M101_CLOTHES];
        public static global::velmo.quarn.ui.Image? M101Coach => _set.img[M101_COACH];
        public static global::velmo.quarn.ui.Image? M101Head => _set.img[M101_HEAD];
        public static global::velmo.quarn.ui.Image? M101Matchtrainer => _set.img[M101_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M101Player => _set.img[M101_PLAYER];
        public static global::velmo.quarn.ui.Image? G00Matchtrainer => _set.img[G00_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? Ex03Head => _set.img[EX03_HEAD];
        public static global::velmo.quarn.ui.Image? Ex03Roundgirl => _set.img[EX03_ROUNDGIRL];
        public static global::velmo.quarn.ui.Image? G00Suit => _set.img[G00_SUIT];
        public static global::velmo.quarn.ui.Image? M00Suit => _set.img[M00_SUIT];
        public static global::velmo.quarn.ui.Image? M100Suit => _set.img[M100_SUIT];
        public static global::velmo.quarn.ui.Image? M101Suit => _set.img[M101_SUIT];
        public static global::velmo.quarn.ui.Image? M00Clothes => _set.img[M00_CLOTHES];
        public static global::velmo.quarn.ui.Image? OptionDumbbell => _set.img[OPTION_DUMBBELL];
        public static global::velmo.quarn.ui.Image? OptionBinoculars => _set.img[OPTION_BINOCULARS];
        public static global::velmo.quarn.ui.Image? OptionBungee => _set.img[OPTION_BUNGEE];
        public static global::velmo.quarn.ui.Image? OptionFuwawan => _set.img[OPTION_FUWAWAN];
        public static global::velmo.quarn.ui.Image? OptionGlow => _set.img[OPTION_GLOW];
        public static global::velmo.quarn.ui.Image? OptionSack => _set.img[OPTION_SACK];
        public static global::velmo.quarn.ui.Image? OptionSpace => _set.img[OPTION_SPACE];
        public static global::velmo.quarn.ui.Image? OptionWaterfall => _set.img[OPTION_WATERFALL];
        public static global::velmo.quarn.ui.Image? OptionChair2 => _set.img[OPTION_CHAIR2];
        public static global::velmo.quarn.ui.Image? OptionHammer => _set.img[OPTION_HAMMER];
        public static global::velmo.quarn.ui.Image? OptionTomahawk => _set.img[OPTION_TOMAHAWK];
        public static global::velmo.quarn.ui.Image? PresentIcon => _set.img[PRESENT_ICON];
        public static global::velmo.quarn.ui.Image? G00Event => _set.img[G00_EVENT];
        public static global::velmo.quarn.ui.Image? M00Event => _set.img[M00_EVENT];
        public static global::velmo.quarn.ui.Image? M100Event => _set.img[M100_EVENT];
        public static global::velmo.quarn.ui.Image? M101Event => _set.img[M101_EVENT];
        public static global::velmo.quarn.ui.Image? G03Clothes => _set.img[G03_CLOTHES];
        public static global::velmo.quarn.ui.Image? M00Head => _set.img[M00_HEAD];
        public static global::velmo.quarn.ui.Image? G01Clothes => _set.img[G01_CLOTHES];
        public static global::velmo.quarn.ui.Image? G01Head => _set.img[G01_HEAD];
        public static global::velmo.quarn.ui.Image? G02Clothes => _set.img[G02_CLOTHES];
        public static global::velmo.quarn.ui.Image? G02Head => _set.img[G02_HEAD];
        public static global::velmo.quarn.ui.Image? M11Clothes => _set.img[M11_CLOTHES];
        public static global::velmo.quarn.ui.Image? M11Head => _set.img[M11_HEAD];
        public static global::velmo.quarn.ui.Image? M12Clothes => _set.img[M12_CLOTHES];
        public static global::velmo.quarn.ui.Image? M12Head => _set.img[M12_HEAD];
        public static global::velmo.quarn.ui.Image? M13Clothes => _set.img[M13_CLOTHES];
        public static global::velmo.quarn.ui.Image? M13Head => _set.img[M13_HEAD];
        public static global::velmo.quarn.ui.Image? M14Clothes => _set.img[M14_CLOTHES];
        public static global::velmo.quarn.ui.Image? M14Head => _set.img[M14_HEAD];
        public static global::velmo.quarn.ui.Image? M15Clothes => _set.img[M15_CLOTHES];
        public static global::velmo.quarn.ui.Image? M15Head => _set.img[M15_HEAD];
        public static global::velmo.quarn.ui.Image? M16Clothes => _set.img[M16_CLOTHES];
        public static global::velmo.quarn.ui.Image? M16Head => _set.img[M16_HEAD];
        public static global::velmo.quarn.ui.Image? M17Clothes => _set.img[M17_CLOTHES];
        public static global::velmo.quarn.ui.Image? M17Head => _set.img[M17_HEAD];
        public static global::velmo.quarn.ui.Image? M99Clothes => _set.img[M99_CLOTHES];
        public static global::velmo.quarn.ui.Image? M99Head => _set.img[M99_HEAD];
        public static global::velmo.quarn.ui.Image? G03Head => _set.img[G03_HEAD];
        public static global::velmo.quarn.ui.Image? G04Clothes => _set.img[G04_CLOTHES];
        public static global::velmo.quarn.ui.Image? G04Head => _set.img[G04_HEAD];
        public static global::velmo.quarn.ui.Image? G05Clothes => _set.img[G05_CLOTHES];
        public static global::velmo.quarn.ui.Image? G05Head => _set.img[G05_HEAD];
        public static global::velmo.quarn.ui.Image? G06Clothes => _set.img[G06_CLOTHES];
        public static global::velmo.quarn.ui.Image? G06Head => _set.img[G06_HEAD];
        public static global::velmo.quarn.ui.Image? G07Clothes => _set.img[G07_CLOTHES];
        public static global::velmo.quarn.ui.Image? G07Head => _set.img[G07_HEAD];
        public static global::velmo.quarn.ui.Image? G08Clothes => _set.img[G08_CLOTHES];
        public static global::velmo.quarn.ui.Image? G08Head => _set.img[G08_HEAD];
        public static global::velmo.quarn.ui.Image? G01Coach => _set.img[G01_COACH];
        public static global::velmo.quarn.ui.Image? M300Head => _set.img[M300_HEAD];
        public static global::velmo.quarn.ui.Image? M301Head => _set.img[M301_HEAD];
        public static global::velmo.quarn.ui.Image? M302Head => _set.img[M302_HEAD];
        public static global::velmo.quarn.ui.Image? M303Head => _set.img[M303_HEAD];
        public static global::velmo.quarn.ui.Image? M304Head => _set.img[M304_HEAD];
        public static global::velmo.quarn.ui.Image? M305Head => _set.img[M305_HEAD];
        public static global::velmo.quarn.ui.Image? M306Head => _set.img[M306_HEAD];
        public static global::velmo.quarn.ui.Image? M307Head => _set.img[M307_HEAD];
        public static global::velmo.quarn.ui.Image? M308Head => _set.img[M308_HEAD];
        public static global::velmo.quarn.ui.Image? M400Head => _set.img[M400_HEAD];
        public static global::velmo.quarn.ui.Image? M401Head => _set.img[M401_HEAD];
        public static global::velmo.quarn.ui.Image? M402Head => _set.img[M402_HEAD];
        public static global::velmo.quarn.ui.Image? M403Head => _set.img[M403_HEAD];
        public static global::velmo.quarn.ui.Image? M404Head => _set.img[M404_HEAD];
        public static global::velmo.quarn.ui.Image? M405Head => _set.img[M405_HEAD];
        public static global::velmo.quarn.ui.Image? M406Head => _set.img[M406_HEAD];
        public static global::velmo.quarn.ui.Image? M407Head => _set.img[M407_HEAD];
        public static global::velmo.quarn.ui.Image? M408Head => _set.img[M408_HEAD];
        public static global::velmo.quarn.ui.Image? M500Head => _set.img[M500_HEAD];
        public static global::velmo.quarn.ui.Image? M501Head => _set.img[M501_HEAD];
        public static global::velmo.quarn.ui.Image? M502Head => _set.img[M502_HEAD];
        public static global::velmo.quarn.ui.Image? M503Head => _set.img[M503_HEAD];
        public static global::velmo.quarn.ui.Image? M504Head => _set.img[M504_HEAD];
        public static global::velmo.quarn.ui.Image? M505Head => _set.img[M505_HEAD];
        public static global::velmo.quarn.ui.Image? M506Head => _set.img[M506_HEAD];
        public static global::velmo.quarn.ui.Image? M507Head => _set.img[M507_HEAD];
        public static global::velmo.quarn.ui.Image? M508Head => _set.img[M508_HEAD];
        public static global::velmo.quarn.ui.Image? InHospital => _set.img[IN_HOSPITAL];
        public static global::velmo.quarn.ui.Image? Dummy => _set.img[DUMMY];
        public static global::velmo.quarn.ui.Image? Towel => _set.img[TOWEL];
        public static global::velmo.quarn.ui.Image? KaichoG0Clothes => _set.img[KAICHO_G0_CLOTHES];
        public static global::velmo.quarn.ui.Image? G01Player => _set.img[G01_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoG0Head => _set.img[KAICHO_G0_HEAD];
        public static global::velmo.quarn.ui.Image? G02Player => _set.img[G02_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim00Head => _set.img[GIM00_HEAD];
        public static global::velmo.quarn.ui.Image? G03Player => _set.img[G03_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim01Head => _set.img[GIM01_HEAD];
        public static global::velmo.quarn.ui.Image? G04Player => _set.img[G04_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim02Head => _set.img[GIM02_HEAD];
        public static global::velmo.quarn.ui.Image? G05Player => _set.img[G05_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim03Head => _set.img[GIM03_HEAD];
        public static global::velmo.quarn.ui.Image? G06Player => _set.img[G06_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim04Head => _set.img[GIM04_HEAD];
        public static global::velmo.quarn.ui.Image? G07Player => _set.img[G07_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim05Head => _set.img[GIM05_HEAD];
        public static global::velmo.quarn.ui.Image? G08Player => _set.img[G08_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim06Head => _set.img[GIM06_HEAD];
        public static global::velmo.quarn.ui.Image? G09Player => _set.img[G09_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim07Head => _set.img[GIM07_HEAD];
        public static global::velmo.quarn.ui.Image? G10Player => _set.img[G10_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim08Head => _set.img[GIM08_HEAD];
        public static global::velmo.quarn.ui.Image? G11Player => _set.img[G11_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim09Head => _set.img[GIM09_HEAD];
        public static global::velmo.quarn.ui.Image? G12Player => _set.img[G12_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim10Head => _set.img[GIM10_HEAD];
        public static global::velmo.quarn.ui.Image? G13Player => _set.img[G13_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim11Head => _set.img[GIM11_HEAD];
        public static global::velmo.quarn.ui.Image? G14Player => _set.img[G14_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim12Head => _set.img[GIM12_HEAD];
        public static global::velmo.quarn.ui.Image? Gim13Head => _set.img[GIM13_HEAD];
        public static global::velmo.quarn.ui.Image? G51Player => _set.img[G51_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim14Head => _set.img[GIM14_HEAD];
        public static global::velmo.quarn.ui.Image? G52Player => _set.img[G52_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim15Head => _set.img[GIM15_HEAD];
        public static global::velmo.quarn.ui.Image? G53Player => _set.img[G53_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim17Head => _set.img[GIM17_HEAD];
        public static global::velmo.quarn.ui.Image? Gim18Head => _set.img[GIM18_HEAD];
        public static global::velmo.quarn.ui.Image? M01Player => _set.img[M01_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim19Head => _set.img[GIM19_HEAD];
        public static global::velmo.quarn.ui.Image? M02Player => _set.img[M02_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim20Head => _set.img[GIM20_HEAD];
        public static global::velmo.quarn.ui.Image? M03Player => _set.img[M03_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim21Head => _set.img[GIM21_HEAD];
        public static global::velmo.quarn.ui.Image? M04Player => _set.img[M04_PLAYER];
        public static global::velmo.quarn.ui.Image? Gim22Head => _set.img[GIM22_HEAD];
        public static global::velmo.quarn.ui.Image? M05Player => _set.img[M05_PLAYER];
        public static global::velmo.quarn.ui.Image? M01Matchtrainer => _set.img[M01_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M06Player => _set.img[M06_PLAYER];
        public static global::velmo.quarn.ui.Image? M02Matchtrainer => _set.img[M02_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M07Player => _set.img[M07_PLAYER];
        public static global::velmo.quarn.ui.Image? M03Matchtrainer => _set.img[M03_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M08Player => _set.img[M08_PLAYER];
        public static global::velmo.quarn.ui.Image? M04Matchtrainer => _set.img[M04_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M09Player => _set.img[M09_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoG1Head => _set.img[KAICHO_G1_HEAD];
        public static global::velmo.quarn.ui.Image? M10Player => _set.img[M10_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoG2Head => _set.img[KAICHO_G2_HEAD];
        public static global::velmo.quarn.ui.Image? M11Player => _set.img[M11_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoM0Clothes => _set.img[KAICHO_M0_CLOTHES];
        public static global::velmo.quarn.ui.Image? M12Player => _set.img[M12_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoM0Head => _set.img[KAICHO_M0_HEAD];
        public static global::velmo.quarn.ui.Image? M13Player => _set.img[M13_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoM1Head => _set.img[KAICHO_M1_HEAD];
        public static global::velmo.quarn.ui.Image? M14Player => _set.img[M14_PLAYER];
        public static global::velmo.quarn.ui.Image? KaichoM2Head => _set.img[KAICHO_M2_HEAD];
        public static global::velmo.quarn.ui.Image? M51Player => _set.img[M51_PLAYER];
        public static global::velmo.quarn.ui.Image? ShadowLarge => _set.img[SHADOW_LARGE];
        public static global::velmo.quarn.ui.Image? M52Player => _set.img[M52_PLAYER];
        public static global::velmo.quarn.ui.Image? Sp00Bath => _set.img[SP00_BATH];
        public static global::velmo.quarn.ui.Image? M53Player => _set.img[M53_PLAYER];
        public static global::velmo.quarn.ui.Image? Sp00Coach => _set.img[SP00_COACH];
        public static global::velmo.quarn.ui.Image? Sp00Player => _set.img[SP00_PLAYER];
        public static global::velmo.quarn.ui.Image? G02Coach => _set.img[G02_COACH];
        public static global::velmo.quarn.ui.Image? Sp00Suit => _set.img[SP00_SUIT];
        public static global::velmo.quarn.ui.Image? G03Coach => _set.img[G03_COACH];
        public static global::velmo.quarn.ui.Image? Sp01Coach => _set.img[SP01_COACH];
        public static global::velmo.quarn.ui.Image? G04Coach => _set.img[G04_COACH];
        public static global::velmo.quarn.ui.Image? Sp01Player => _set.img[SP01_PLAYER];
        public static global::velmo.quarn.ui.Image? G05Coach => _set.img[G05_COACH];
        public static global::velmo.quarn.ui.Image? Sp02Coach => _set.img[SP02_COACH];
        public static global::velmo.quarn.ui.Image? G06Coach => _set.img[G06_COACH];
        public static global::velmo.quarn.ui.Image? Sp02Player => _set.img[SP02_PLAYER];
        public static global::velmo.quarn.ui.Image? G07Coach => _set.img[G07_COACH];
        public static global::velmo.quarn.ui.Image? Sp03Player => _set.img[SP03_PLAYER];
        public static global::velmo.quarn.ui.Image? G08Coach => _set.img[G08_COACH];
        public static global::velmo.quarn.ui.Image? Sp04Player => _set.img[SP04_PLAYER];
        public static global::velmo.quarn.ui.Image? G09Coach => _set.img[G09_COACH];
        public static global::velmo.quarn.ui.Image? Sp05Player => _set.img[SP05_PLAYER];
        public static global::velmo.quarn.ui.Image? G10Coach => _set.img[G10_COACH];
        public static global::velmo.quarn.ui.Image? Sp06Player => _set.img[SP06_PLAYER];
        public static global::velmo.quarn.ui.Image? G11Coach => _set.img[G11_COACH];
        public static global::velmo.quarn.ui.Image? Sp07Player => _set.img[SP07_PLAYER];
        public static global::velmo.quarn.ui.Image? G12Coach => _set.img[G12_COACH];
        public static global::velmo.quarn.ui.Image? Sp08Player => _set.img[SP08_PLAYER];
        public static global::velmo.quarn.ui.Image? G13Coach => _set.img[G13_COACH];
        public static global::velmo.quarn.ui.Image? Sp09Player => _set.img[SP09_PLAYER];
        public static global::velmo.quarn.ui.Image? G14Coach => _set.img[G14_COACH];
        public static global::velmo.quarn.ui.Image? Sp10Player => _set.img[SP10_PLAYER];
        public static global::velmo.quarn.ui.Image? Sp11Player => _set.img[SP11_PLAYER];
        public static global::velmo.quarn.ui.Image? M01Coach => _set.img[M01_COACH];
        public static global::velmo.quarn.ui.Image? Sp12Player => _set.img[SP12_PLAYER];
        public static global::velmo.quarn.ui.Image? M02Coach => _set.img[M02_COACH];
        public static global::velmo.quarn.ui.Image? Sp13Player => _set.img[SP13_PLAYER];
        public static global::velmo.quarn.ui.Image? M03Coach => _set.img[M03_COACH];
        public static global::velmo.quarn.ui.Image? Sp14Player => _set.img[SP14_PLAYER];
        public static global::velmo.quarn.ui.Image? M04Coach => _set.img[M04_COACH];
        public static global::velmo.quarn.ui.Image? Sp500Head => _set.img[SP500_HEAD];
        public static global::velmo.quarn.ui.Image? M05Coach => _set.img[M05_COACH];
        public static global::velmo.quarn.ui.Image? Sp501Head => _set.img[SP501_HEAD];
        public static global::velmo.quarn.ui.Image? M06Coach => _set.img[M06_COACH];
        public static global::velmo.quarn.ui.Image? Sp502Head => _set.img[SP502_HEAD];
        public static global::velmo.quarn.ui.Image? M07Coach => _set.img[M07_COACH];
        public static global::velmo.quarn.ui.Image? Sp503Head => _set.img[SP503_HEAD];
        public static global::velmo.quarn.ui.Image? M08Coach => _set.img[M08_COACH];
        public static global::velmo.quarn.ui.Image? Sp504Head => _set.img[SP504_HEAD];
        public static global::velmo.quarn.ui.Image? M09Coach => _set.img[M09_COACH];
        public static global::velmo.quarn.ui.Image? Sp505Head => _set.img[SP505_HEAD];
        public static global::velmo.quarn.ui.Image? M10Coach => _set.img[M10_COACH];
        public static global::velmo.quarn.ui.Image? Sp506Head => _set.img[SP506_HEAD];
        public static global::velmo.quarn.ui.Image? M11Coach => _set.img[M11_COACH];
        public static global::velmo.quarn.ui.Image? Sp507Head => _set.img[SP507_HEAD];
        public static global::velmo.quarn.ui.Image? M12Coach => _set.img[M12_COACH];
        public static global::velmo.quarn.ui.Image? Sp508Head => _set.img[SP508_HEAD];
        public static global::velmo.quarn.ui.Image? M13Coach => _set.img[M13_COACH];
        public static global::velmo.quarn.ui.Image? Sp50Player => _set.img[SP50_PLAYER];
        public static global::velmo.quarn.ui.Image? M14Coach => _set.img[M14_COACH];
        public static global::velmo.quarn.ui.Image? Sp51Player => _set.img[SP51_PLAYER];
        public static global::velmo.quarn.ui.Image? Sp52Player => _set.img[SP52_PLAYER];
        public static global::velmo.quarn.ui.Image? Sp53Player => _set.img[SP53_PLAYER];
        public static global::velmo.quarn.ui.Image? M99Head2 => _set.img[M99_HEAD2];
        public static global::velmo.quarn.ui.Image? M102Bath => _set.img[M102_BATH];
        public static global::velmo.quarn.ui.Image? M102Clothes => _set.img[M102_CLOTHES];
        public static global::velmo.quarn.ui.Image? M102Coach => _set.img[M102_COACH];
        public static global::velmo.quarn.ui.Image? M102Event => _set.img[M102_EVENT];
        public static global::velmo.quarn.ui.Image? M102Head => _set.img[M102_HEAD];
        public static global::velmo.quarn.ui.Image? M102Matchtrainer => _set.img[M102_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? M102Player => _set.img[M102_PLAYER];
        public static global::velmo.quarn.ui.Image? M102Suit => _set.img[M102_SUIT];
        public static global::velmo.quarn.ui.Image? NpcG00Clothes => _set.img[NPC_G00_CLOTHES];
        public static global::velmo.quarn.ui.Image? NpcG00Head => _set.img[NPC_G00_HEAD];
        public static global::velmo.quarn.ui.Image? NpcG01Clothes => _set.img[NPC_G01_CLOTHES];
        public static global::velmo.quarn.ui.Image? NpcG01Head => _set.img[NPC_G01_HEAD];
        public static global::velmo.quarn.ui.Image? NpcG02Clothes => _set.img[NPC_G02_CLOTHES];
        public static global::velmo.quarn.ui.Image? NpcG02Head => _set.img[NPC_G02_HEAD];
        public static global::velmo.quarn.ui.Image? NpcM00Clothes => _set.img[NPC_M00_CLOTHES];
        public static global::velmo.quarn.ui.Image? NpcM00Head => _set.img[NPC_M00_HEAD];
        public static global::velmo.quarn.ui.Image? NpcM01Clothes => _set.img[NPC_M01_CLOTHES];
        public static global::velmo.quarn.ui.Image? NpcM01Head => _set.img[NPC_M01_HEAD];
        public static global::velmo.quarn.ui.Image? NpcM02Clothes => _set.img[NPC_M02_CLOTHES];
        public static global::velmo.quarn.ui.Image? NpcM02Head => _set.img[NPC_M02_HEAD];
        public static global::velmo.quarn.ui.Image? G01Bath => _set.img[G01_BATH];
        public static global::velmo.quarn.ui.Image? G02Bath => _set.img[G02_BATH];
        public static global::velmo.quarn.ui.Image? M01Bath => _set.img[M01_BATH];
        public static global::velmo.quarn.ui.Image? M02Bath => _set.img[M02_BATH];
        public static global::velmo.quarn.ui.Image? G100Clothes => _set.img[G100_CLOTHES];
        public static global::velmo.quarn.ui.Image? G100Head => _set.img[G100_HEAD];
        public static global::velmo.quarn.ui.Image? G100Player => _set.img[G100_PLAYER];
        public static global::velmo.quarn.ui.Image? G100Bath => _set.img[G100_BATH];
        public static global::velmo.quarn.ui.Image? G100Coach => _set.img[G100_COACH];
        public static global::velmo.quarn.ui.Image? G100Event => _set.img[G100_EVENT];
        public static global::velmo.quarn.ui.Image? G100Matchtrainer => _set.img[G100_MATCHTRAINER];
        public static global::velmo.quarn.ui.Image? G100Suit => _set.img[G100_SUIT];
        public static global::velmo.quarn.ui.Image? G09Clothes => _set.img[G09_CLOTHES];
        public static global::velmo.quarn.ui.Image? G09Head => _set.img[G09_HEAD];
        public static global::velmo.quarn.ui.Image? G10Clothes => _set.img[G10_CLOTHES];
        public static global::velmo.quarn.ui.Image? G10Head => _set.img[G10_HEAD];
        public static global::velmo.quarn.ui.Image? G11Clothes => _set.img[G11_CLOTHES];
        public static global::velmo.quarn.ui.Image? G11Head => _set.img[G11_HEAD];
        public static global::velmo.quarn.ui.Image? M18Clothes => _set.img[M18_CLOTHES];
        public static global::velmo.quarn.ui.Image? M18Head => _set.img[M18_HEAD];
        public static global::velmo.quarn.ui.Image? M19Clothes => _set.img[M19_CLOTHES];
        public static global::velmo.quarn.ui.Image? M19Head => _set.img[M19_HEAD];
        public static global::velmo.quarn.ui.Image? M20Clothes => _set.img[M20_CLOTHES];
        public static global::velmo.quarn.ui.Image? M20Head => _set.img[M20_HEAD];
        public static global::velmo.quarn.ui.Image? OptionBall => _set.img[OPTION_BALL];
        public static global::velmo.quarn.ui.Image? OptionNote => _set.img[OPTION_NOTE];
        public static global::velmo.quarn.ui.Image? M510Head => _set.img[M510_HEAD];
        public static global::velmo.quarn.ui.Image? M511Head => _set.img[M511_HEAD];
        public static global::velmo.quarn.ui.Image? M512Head => _set.img[M512_HEAD];
        public static global::velmo.quarn.ui.Image? M103Head => _set.img[M103_HEAD];
        public static global::velmo.quarn.ui.Image? M103Player => _set.img[M103_PLAYER];
        public static global::velmo.quarn.ui.Image? M103Suit => _set.img[M103_SUIT];
    }
}
