// Made from assets/layouts/match/Match.layout by tools/Templates; do not edit.
#nullable enable
using form;
using MyFormEditor;

namespace form;

/// <summary>What the rules of the layout match/Match.layout reach: its named elements, its variables, its timeline's events and its hooks.</summary>
public sealed class Match
{
    public const string LAYOUT = "match/Match.layout";

    public enum TimeLineEventId
    {
        NORMAL = 0,
        START_BELT = 1,
        END_BELT = 2,
        MAX_ID = 3,
    }

    /// <summary>The drawing hooks of the character elements, the ids the screen's OnDrawHook is called with.</summary>
    public enum Hook
    {
        AudienceRear = 0,
        AdmissionChara = 1,
        RingMat = 2,
        AdmissionCharaMiddle = 3,
        Ropes = 4,
        AdmissionCharaFront = 5,
        AudienceFront = 6,
        ParamPoint = 7,
        Boxer = 8,
    }

    private readonly SubFormLayout screen_;

    public readonly LayoutNode backdrop;
    public readonly LayoutNode rear_stands;
    public readonly LayoutNode seat_blue_0;
    public readonly LayoutNode seat_red_0;
    public readonly LayoutNode seat_blue_1;
    public readonly LayoutNode seat_blue_2;
    public readonly LayoutNode seat_red_1;
    public readonly LayoutNode seat_red_2;
    public readonly LayoutNode seat_red_3;
    public readonly LayoutNode seat_red_4;
    public readonly LayoutNode seat_red_5;
    public readonly LayoutNode seat_red_6;
    public readonly LayoutNode seat_red_7;
    public readonly LayoutNode seat_red_8;
    public readonly LayoutNode seat_red_9;
    public readonly LayoutNode seat_red_10;
    public readonly LayoutNode seat_red_11;
    public readonly LayoutNode seat_red_12;
    public readonly LayoutNode seat_red_13;
    public readonly LayoutNode seat_red_14;
    public readonly LayoutNode seat_red_15;
    public readonly LayoutNode seat_red_16;
    public readonly LayoutNode seat_red_17;
    public readonly LayoutNode seat_red_18;
    public readonly LayoutNode seat_red_19;
    public readonly LayoutNode seat_red_20;
    public readonly LayoutNode seat_red_21;
    public readonly LayoutNode seat_red_22;
    public readonly LayoutNode seat_red_23;
    public readonly LayoutNode seat_red_24;
    public readonly LayoutNode seat_red_25;
    public readonly LayoutNode seat_red_26;
    public readonly LayoutNode seat_blue_3;
    public readonly LayoutNode seat_blue_4;
    public readonly LayoutNode seat_blue_5;
    public readonly LayoutNode seat_blue_6;
    public readonly LayoutNode seat_blue_7;
    public readonly LayoutNode seat_blue_8;
    public readonly LayoutNode seat_blue_9;
    public readonly LayoutNode seat_blue_10;
    public readonly LayoutNode seat_blue_11;
    public readonly LayoutNode seat_blue_12;
    public readonly LayoutNode seat_blue_13;
    public readonly LayoutNode seat_blue_14;
    public readonly LayoutNode seat_blue_15;
    public readonly LayoutNode seat_blue_16;
    public readonly LayoutNode seat_blue_17;
    public readonly LayoutNode seat_blue_18;
    public readonly LayoutNode seat_blue_19;
    public readonly LayoutNode seat_blue_20;
    public readonly LayoutNode seat_blue_21;
    public readonly LayoutNode seat_blue_22;
    public readonly LayoutNode seat_blue_23;
    public readonly LayoutNode seat_blue_24;
    public readonly LayoutNode seat_blue_25;
    public readonly LayoutNode seat_blue_26;
    public readonly LayoutNode rear_audience;
    public readonly LayoutNode photographer_2;
    public readonly LayoutNode judge_1;
    public readonly LayoutNode judges_table;
    public readonly LayoutNode judge_2;
    public readonly LayoutNode photographer_1;
    public readonly LayoutNode photographer_0;
    public readonly LayoutNode judge_0;
    public readonly LayoutNode tv_camera;
    public readonly LayoutNode light_ray;
    public readonly LayoutNode rope_up;
    public readonly LayoutNode ad_board_0;
    public readonly LayoutNode ring_center;
    public readonly LayoutNode stool_red;
    public readonly LayoutNode stool_blue;
    public readonly LayoutNode rope_down;
    public readonly LayoutNode ringside_table;
    public readonly LayoutNode ring_announcer_seated;
    public readonly LayoutNode official_0;
    public readonly LayoutNode official_1;
    public readonly LayoutNode gong;
    public readonly LayoutNode time_keeper;
    public readonly LayoutNode post_left;
    public readonly LayoutNode post_right;
    public readonly LayoutNode entrance;
    public readonly LayoutNode post_center;
    public readonly LayoutNode rope_entrance_right;
    public readonly LayoutNode rope_entrance_left;
    public readonly LayoutNode front_row;
    public readonly LayoutNode seat_blue_27;
    public readonly LayoutNode seat_blue_28;
    public readonly LayoutNode seat_blue_29;
    public readonly LayoutNode seat_blue_30;
    public readonly LayoutNode seat_blue_31;
    public readonly LayoutNode seat_blue_32;
    public readonly LayoutNode seat_blue_33;
    public readonly LayoutNode seat_red_33;
    public readonly LayoutNode seat_red_32;
    public readonly LayoutNode seat_red_31;
    public readonly LayoutNode seat_red_30;
    public readonly LayoutNode seat_red_29;
    public readonly LayoutNode seat_red_28;
    public readonly LayoutNode seat_red_27;
    public readonly LayoutNode front_audience;
    public readonly LayoutNode front_cover;
    public readonly LayoutNode judge_balloon_0;
    public readonly LayoutNode judge_balloon_1;
    public readonly LayoutNode judge_balloon_2;
    public readonly LayoutNode broadcast_rating;
    public readonly LayoutNode paper_storm;
    public readonly LayoutNode ad_board_1;
    public readonly LayoutNode ad_board_3;
    public readonly LayoutNode ad_board_2;
    public readonly LayoutNode belt_ceremony;
    public readonly LayoutNode ceremony_image;
    public readonly LayoutNode champion;
    public readonly LayoutNode belt;
    public readonly LayoutNode pillar_right;
    public readonly LayoutNode pillar_left;

    public Match(SubFormLayout screen)
    {
        screen_ = screen;
        backdrop = screen.Node(1);
        rear_stands = screen.Node(2);
        seat_blue_0 = screen.Node(3);
        seat_red_0 = screen.Node(4);
        seat_blue_1 = screen.Node(5);
        seat_blue_2 = screen.Node(6);
        seat_red_1 = screen.Node(7);
        seat_red_2 = screen.Node(8);
        seat_red_3 = screen.Node(9);
        seat_red_4 = screen.Node(10);
        seat_red_5 = screen.Node(11);
        seat_red_6 = screen.Node(12);
        seat_red_7 = screen.Node(13);
        seat_red_8 = screen.Node(14);
        seat_red_9 = screen.Node(15);
        seat_red_10 = screen.Node(16);
        seat_red_11 = screen.Node(17);
        seat_red_12 = screen.Node(18);
        seat_red_13 = screen.Node(19);
        seat_red_14 = screen.Node(20);
        seat_red_15 = screen.Node(21);
        seat_red_16 = screen.Node(22);
        seat_red_17 = screen.Node(23);
        seat_red_18 = screen.Node(24);
        seat_red_19 = screen.Node(25);
        seat_red_20 = screen.Node(26);
        seat_red_21 = screen.Node(27);
        seat_red_22 = screen.Node(28);
        seat_red_23 = screen.Node(29);
        seat_red_24 = screen.Node(30);
        seat_red_25 = screen.Node(31);
        seat_red_26 = screen.Node(32);
        seat_blue_3 = screen.Node(33);
        seat_blue_4 = screen.Node(34);
        seat_blue_5 = screen.Node(35);
        seat_blue_6 = screen.Node(36);
        seat_blue_7 = screen.Node(37);
        seat_blue_8 = screen.Node(38);
        seat_blue_9 = screen.Node(39);
        seat_blue_10 = screen.Node(40);
        seat_blue_11 = screen.Node(41);
        seat_blue_12 = screen.Node(42);
        seat_blue_13 = screen.Node(43);
        seat_blue_14 = screen.Node(44);
        seat_blue_15 = screen.Node(45);
        seat_blue_16 = screen.Node(46);
        seat_blue_17 = screen.Node(47);
        seat_blue_18 = screen.Node(48);
        seat_blue_19 = screen.Node(49);
        seat_blue_20 = screen.Node(50);
        seat_blue_21 = screen.Node(51);
        seat_blue_22 = screen.Node(52);
        seat_blue_23 = screen.Node(53);
        seat_blue_24 = screen.Node(54);
        seat_blue_25 = screen.Node(55);
        seat_blue_26 = screen.Node(56);
        rear_audience = screen.Node(57);
        photographer_2 = screen.Node(59);
        judge_1 = screen.Node(60);
        judges_table = screen.Node(61);
        judge_2 = screen.Node(62);
        photographer_1 = screen.Node(64);
        photographer_0 = screen.Node(65);
        judge_0 = screen.Node(66);
        tv_camera = screen.Node(67);
        light_ray = screen.Node(68);
        rope_up = screen.Node(69);
        ad_board_0 = screen.Node(70);
        ring_center = screen.Node(71);
        stool_red = screen.Node(72);
        stool_blue = screen.Node(73);
        rope_down = screen.Node(75);
        ringside_table = screen.Node(77);
        ring_announcer_seated = screen.Node(79);
        official_0 = screen.Node(82);
        official_1 = screen.Node(85);
        gong = screen.Node(87);
        time_keeper = screen.Node(89);
        post_left = screen.Node(91);
        post_right = screen.Node(92);
        entrance = screen.Node(93);
        post_center = screen.Node(94);
        rope_entrance_right = screen.Node(95);
        rope_entrance_left = screen.Node(96);
        front_row = screen.Node(97);
        seat_blue_27 = screen.Node(98);
        seat_blue_28 = screen.Node(99);
        seat_blue_29 = screen.Node(100);
        seat_blue_30 = screen.Node(101);
        seat_blue_31 = screen.Node(102);
        seat_blue_32 = screen.Node(103);
        seat_blue_33 = screen.Node(104);
        seat_red_33 = screen.Node(105);
        seat_red_32 = screen.Node(106);
        seat_red_31 = screen.Node(107);
        seat_red_30 = screen.Node(108);
        seat_red_29 = screen.Node(109);
        seat_red_28 = screen.Node(110);
        seat_red_27 = screen.Node(111);
        front_audience = screen.Node(112);
        front_cover = screen.Node(113);
        judge_balloon_0 = screen.Node(115);
        judge_balloon_1 = screen.Node(116);
        judge_balloon_2 = screen.Node(117);
        broadcast_rating = screen.Node(118);
        paper_storm = screen.Node(119);
        ad_board_1 = screen.Node(125);
        ad_board_3 = screen.Node(126);
        ad_board_2 = screen.Node(127);
        belt_ceremony = screen.Node(128);
        ceremony_image = screen.Node(129);
        champion = screen.Node(130);
        belt = screen.Node(131);
        pillar_right = screen.Node(132);
        pillar_left = screen.Node(133);
    }

    public bool isVisibleCameraMan0_
    {
        get => screen_.VarBool(0);
        set => screen_.SetVarBool(0, value);
    }

    public bool isVisibleCameraMan1_
    {
        get => screen_.VarBool(1);
        set => screen_.SetVarBool(1, value);
    }

    public bool isVisibleCameraMan2_
    {
        get => screen_.VarBool(2);
        set => screen_.SetVarBool(2, value);
    }

    public int frameIdCameraMan0_
    {
        get => screen_.VarInt(0);
        set => screen_.SetVarInt(0, value);
    }

    public int frameIdCameraMan1_
    {
        get => screen_.VarInt(1);
        set => screen_.SetVarInt(1, value);
    }

    public int frameIdCameraMan2_
    {
        get => screen_.VarInt(2);
        set => screen_.SetVarInt(2, value);
    }

    public bool isVisibleBaloonJudge0_
    {
        get => screen_.VarBool(3);
        set => screen_.SetVarBool(3, value);
    }

    public bool isVisibleBaloonJudge1_
    {
        get => screen_.VarBool(4);
        set => screen_.SetVarBool(4, value);
    }

    public bool isVisibleBaloonJudge2_
    {
        get => screen_.VarBool(5);
        set => screen_.SetVarBool(5, value);
    }

    public string? textBaloonJudge0_
    {
        get => screen_.VarText(0);
        set => screen_.SetVarText(0, value);
    }

    public string? textBaloonJudge1_
    {
        get => screen_.VarText(1);
        set => screen_.SetVarText(1, value);
    }

    public string? textBaloonJudge2_
    {
        get => screen_.VarText(2);
        set => screen_.SetVarText(2, value);
    }

    public bool isVisibleTVCamera_
    {
        get => screen_.VarBool(6);
        set => screen_.SetVarBool(6, value);
    }

    public int broadcastRating_
    {
        get => screen_.VarInt(3);
        set => screen_.SetVarInt(3, value);
    }

    public bool isVisibleBroadcastRating_
    {
        get => screen_.VarBool(7);
        set => screen_.SetVarBool(7, value);
    }

    public bool isVisibleChair_
    {
        get => screen_.VarBool(8);
        set => screen_.SetVarBool(8, value);
    }

    public bool isVisibleSitAna_
    {
        get => screen_.VarBool(9);
        set => screen_.SetVarBool(9, value);
    }

    public int animCounterTimeKeeper_
    {
        get => screen_.VarInt(4);
        set => screen_.SetVarInt(4, value);
    }

    public bool isVisiblePaperEffect_
    {
        get => screen_.VarBool(10);
        set => screen_.SetVarBool(10, value);
    }

    public int sebFrameIdBelt_
    {
        get => screen_.VarInt(5);
        set => screen_.SetVarInt(5, value);
    }
}
