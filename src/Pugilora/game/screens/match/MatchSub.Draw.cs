using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using ANIM = data.CharaAnimData.ID;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using CHARA_ID = game.MatchCharaId;

namespace form;

// What the director shows: its scene's variables copied into the arena before each paint, the seated
// audience at their seat boxes, the ring figures in their three layers, the champion, the paper storm and
// the fade. Nothing here draws a number of the rules' generator, so the drawing never moves a bout.
public partial class MatchSub
{
    // The rope sequence's layers: the corner posts, then the left and the right half of the lower ropes,
    // both halves cut from the one picture of the venue's ropes.
    private readonly int[] ropeLayers_ = { -1, -1, -1 };

    /// <summary>How far a paper sways to each side, and the updates of a whole sway.</summary>
    public const int PAPER_SWAY = 3;

    public const int PAPER_SWAY_PERIOD = 20;

    // The seat boxes of each side in the arena's order of drawing (rear stands, front row), read once.
    private LayoutNode?[][]? rearSeats_, frontSeats_;
    private int[]? rearOrder_, frontOrder_;

    // The layer pictures a seated spectator takes: its body on layer 0, its head on 3 (rear) or 4 (front).
    private readonly int[] seatLayers_ = { -1, -1, -1, -1, -1, -1 };

    // A figure's plain balloon, remade only when its text changes.
    private readonly MyFormEditor.MyBalloon?[] figureBalloons_ = new MyFormEditor.MyBalloon?[(int)CHARA_ID.MAX];

    // The paper storm as the last paint saw it: switching it on starts from an empty sky.
    private bool paperWasOn_;

    // A counter of paints for the champion's motion, apart from every count of the bout.
    private int championFrame_;

    // The ring layers draw the figures with the game's own drawer unless the drawn match sets another.
    static MatchSub()
    {
        OnDrawFigures = DrawFiguresLayer;
    }

    // The scene whose arena is being painted, whose figures' balloons the drawer keeps.
    [ThreadStatic]
    private static MatchSub? painting_;

    /// <summary>The figure drawer of the ring layers; the drawn match may put its own in its place.</summary>
    public static void DrawFiguresLayer(OnDrawData data, IReadOnlyList<MatchChara> figures, MatchChara.PRIORITY priority)
    {
        if (data.g_ is not Graphics g) return;
        MatchSub? director = painting_;
        for (int i = 0; i < figures.Count; i++)
        {
            DrawFigure(g, figures[i], (int)data.x_, (int)data.y_, priority, director);
        }
    }

    /// <summary>
    /// One ring figure in one layer pass: its body only in the layer of its priority, a thrown towel in
    /// every pass, its balloon in the front one.
    /// </summary>
    public static void DrawFigure(Graphics g, MatchChara c, int ofsX, int ofsY, MatchChara.PRIORITY priority, MatchSub? director)
    {
        if (!c.IsDrawn) return;
        if (priority == c.Priority)
        {
            g.PushRenderMode(Graphics.OP_ADD, c.Alpha, 255 - c.Alpha);
            Chara.DrawChara(g, (int)c.CharaId, (int)c.AnimId, ofsX + c.PosX, ofsY + c.PosY, c.AnimFrame, c.IsRight,
                false, -1, (int)c.ClothesId,
                (int)c.HeadGearId, (int)c.EquipGlobeId, 100, (int)c.OtherCharaId, (int)c.EnemyCharaId, 0, (int)ResidentData.ID.MAX,
                (int)FitnessCharaData.ID.MAX, (int)c.OtherGymId);
            g.PopRenderMode();
        }
        if (c.IsTowelThrown && Resource.chara is ResourceManager pack)
        {
            SebImage.Draw(pack, g, ofsX + c.TowelX - 8, ofsY + c.TowelShadowY - 28, R.Chara.SHADOW, 0, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
            SebImage.Draw(pack, g, ofsX + c.TowelX, ofsY + c.TowelY, R.Chara.TOWEL, c.TowelAnimFrame, -1, -1, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0);
        }
        if (priority != MatchChara.PRIORITY.FRONT) return;
        if (c.DispParam != PARAM.NONE)
        {
            MatchParamSub.GetInstance().Draw(g, ofsX + c.PosX, ofsY + c.PosY + 40, c.DispParam, c.DispParamValue, c.IsDispParamRed);
        }
        if (director == null) return;
        string? text = c.BalloonText ?? c.MyBalloonText;
        if (string.IsNullOrEmpty(text)) return;
        int slot = director.listCharas_.Count == 0 ? -1 : Array.IndexOf(director.charas_, c);
        if (slot < 0) return;
        // Typed where the update placed the scene; a scene no update placed types as it is drawn.
        MyFormEditor.MyBalloon balloon = director.figuresPlacedIn_ >= 0 && director.figuresPlacedIn_ == director.PlacePassNow
            ? director._figureBalloon(slot, text)
            : director._stepFigureBalloon(slot, text);
        // The tail's tip stops just over the speaker's head: at the fighters' height it reached into a
        // standing second's hair. The box opens toward the ring's middle: from a corner on the left it
        // reached back over the heads of the seconds standing behind the speaker.
        int width = MatchCamera.GetGameWidth();
        float tipX = ofsX + c.PosX + 20, tipY = ofsY + c.PosY + CORNER_BALLOON_TIP_Y;
        int toward = tipX < width / 2f ? Graphics.ANCHOR_LEFT : 0;
        int side = director._placedFigureSide(slot);
        balloon.Draw(g, tipX, tipY - director.PlacedFigureLift(slot), side >= 0 ? side : director._clearOfCards(balloon, tipX, tipY, toward, width));
    }

    // The judges' balloons, which stand where the arena's layout puts them.
    private LayoutNode[]? cards_;

    // Room kept between a figure's balloon and a judge's card.
    private const int CARD_GAP = 2;

    // As the paint shows it: the scene's flag and a text to show (the update asks before the paint copies them).
    private bool _isCardShown(int judge) => isVisibleBaloonJudges_[judge] && !string.IsNullOrEmpty(textBaloonJudges_[judge]);

    // A judge's card shown in this paint that the box meets; -1 for none. The cards are drawn before the
    // figures' front layer, so each holds where this paint set it.
    private int _cardMet(RectangleF box)
    {
        LayoutNode[] cards = cards_ ??= new[] { ui_.judge_balloon_0, ui_.judge_balloon_1, ui_.judge_balloon_2 };
        for (int j = 0; j < cards.Length; j++)
        {
            if (!_isCardShown(j) || cards[j].balloon is not MyFormEditor.MyBalloon card) continue;
            RectangleF b = _cardBox(j, card);
            if (box.left < b.right + CARD_GAP && b.left - CARD_GAP < box.right && box.top < b.bottom + CARD_GAP && b.top - CARD_GAP < box.bottom) return j;
        }
        return -1;
    }

    /// <summary>
    /// The side a figure's balloon opens to with its tip at (tipX, tipY), kept clear of the judges' cards:
    /// the referee's verdict at the ring's middle stood over the left judge's card. The tip stays over the
    /// speaker's head and each card where the arena puts it; the box opens toward the ring's middle, else
    /// to the other side, else about its tip, and failing these it stands in the room between the cards
    /// either side of its tip, its letters smaller as far as that room needs. Within the picture's width
    /// always, as a corner by the picture's edge speaks into it.
    /// </summary>
    private int _clearOfCards(MyFormEditor.MyBalloon balloon, float tipX, float tipY, int toward, int width)
    {
        balloon.WidthMax = 0;
        balloon.KeepAcross(0, width);
        if (_cardMet(balloon.Measure(tipX, tipY, toward)) < 0) return toward;
        int other = toward == Graphics.ANCHOR_LEFT ? 0 : Graphics.ANCHOR_LEFT;
        if (_cardMet(balloon.Measure(tipX, tipY, other)) < 0) return other;
        RectangleF box = balloon.Measure(tipX, tipY, Graphics.ANCHOR_CENTER);
        if (_cardMet(box) < 0) return Graphics.ANCHOR_CENTER;
        // The room between the cards beside the tip, at the box's height.
        float left = 0, right = width, top = box.top, bottom = box.bottom, chrome = box.right - box.left - (balloon.LastText.right - balloon.LastText.left);
        LayoutNode[] cards = cards_!;
        for (int j = 0; j < cards.Length; j++)
        {
            if (!_isCardShown(j) || cards[j].balloon is not MyFormEditor.MyBalloon card) continue;
            RectangleF b = _cardBox(j, card);
            if (b.top - CARD_GAP >= bottom || top >= b.bottom + CARD_GAP) continue;
            if ((b.left + b.right) / 2 < tipX) left = Math.Max(left, b.right + CARD_GAP + 1);
            else right = Math.Min(right, b.left - CARD_GAP - 1);
        }
        if (right - left > chrome)
        {
            balloon.KeepAcross(left, right);
            balloon.WidthMax = (int)(right - left - chrome);
        }
        return Graphics.ANCHOR_CENTER;
    }

    // The place pass that last stepped the figures' balloons.
    private int figuresPlacedIn_ = -1;

    // A figure's balloon with its text: the game's balloon, as the fighters' are, its box and text drawn
    // together into the ring's picture, where the plain one leaves its box behind and its text over the
    // whole ring. A new text starts it afresh.
    private MyFormEditor.MyBalloon _figureBalloon(int slot, string text)
    {
        MyFormEditor.MyBalloon balloon = figureBalloons_[slot] ??= new MyFormEditor.MyBalloon(text, MatchFightDrawing.BALLOON_COLOUR);
        if (balloon.Text != text) balloon.Init(text, MatchFightDrawing.BALLOON_COLOUR);
        return balloon;
    }

    private MyFormEditor.MyBalloon _stepFigureBalloon(int slot, string text)
    {
        MyFormEditor.MyBalloon balloon = _figureBalloon(slot, text);
        balloon.Update();
        return balloon;
    }

    /// <summary>
    /// The figures' balloons take their texts and their reveal's step in the update's place pass, each one
    /// a paint would show: a balloon has typed as far in a step whether or not the step was painted.
    /// </summary>
    private void _placeFigureBalloons()
    {
        if (listCharas_.Count == 0) return;
        for (int i = 0; i < charas_.Length; i++)
        {
            MatchChara c = charas_[i];
            string? text = c.BalloonText ?? c.MyBalloonText;
            if (c.IsDrawn && !string.IsNullOrEmpty(text)) _stepFigureBalloon(i, text);
        }
        figuresPlacedIn_ = PlacePassNow;
    }

    /// <summary>
    /// Makes every figure's balloon ahead, without a text: a figure speaking for the first time in the
    /// middle of a round finds its balloon made, and giving it its text allocates nothing.
    /// </summary>
    public void PrepareFigureBalloons()
    {
        for (int i = 0; i < figureBalloons_.Length; i++)
        {
            figureBalloons_[i] ??= new MyFormEditor.MyBalloon("", MatchFightDrawing.BALLOON_COLOUR);
        }
    }

    /// <summary>The balloon a figure speaks in, as the last paint drew it; none before it first spoke.</summary>
    internal MyFormEditor.MyBalloon? FigureBalloon(CHARA_ID id) => figureBalloons_[(int)id];

    /// <summary>How far below a corner figure's point its balloon's tail ends, over his head.</summary>
    public const int CORNER_BALLOON_TIP_Y = 5;

    public override void Draw(Graphics g)
    {
        _showScene();
        base.Draw(g);
        if (isVisibleFade_ && fadeAlpha_ > 0)
        {
            g.SetColor(Math.Min(255, fadeAlpha_) << 24);
            g.FillRect(0, 0, GameWidth, GameHeight);
        }
    }

    // The scene's variables into the arena's, every paint: the rules write them on their own fields.
    private void _showScene()
    {
        Match ui = ui_;
        ui.isVisibleCameraMan0_ = isVisibleCameraMan_[0];
        ui.isVisibleCameraMan1_ = isVisibleCameraMan_[1];
        ui.isVisibleCameraMan2_ = isVisibleCameraMan_[2];
        ui.frameIdCameraMan0_ = frameIdCameraMen_[0];
        ui.frameIdCameraMan1_ = frameIdCameraMen_[1];
        ui.frameIdCameraMan2_ = frameIdCameraMen_[2];
        bool[] balloons = isVisibleBaloonJudges_;
        string[] texts = textBaloonJudges_;
        ui.isVisibleBaloonJudge0_ = balloons[0] && !string.IsNullOrEmpty(texts[0]);
        ui.isVisibleBaloonJudge1_ = balloons[1] && !string.IsNullOrEmpty(texts[1]);
        ui.isVisibleBaloonJudge2_ = balloons[2] && !string.IsNullOrEmpty(texts[2]);
        if (!ReferenceEquals(ui.textBaloonJudge0_, texts[0])) ui.textBaloonJudge0_ = texts[0];
        if (!ReferenceEquals(ui.textBaloonJudge1_, texts[1])) ui.textBaloonJudge1_ = texts[1];
        if (!ReferenceEquals(ui.textBaloonJudge2_, texts[2])) ui.textBaloonJudge2_ = texts[2];
        float[][] colours = fontColorJudges_;
        _judgeColour(ui.judge_balloon_0, colours[0]);
        _judgeColour(ui.judge_balloon_1, colours[1]);
        _judgeColour(ui.judge_balloon_2, colours[2]);
        ui.isVisibleTVCamera_ = isVisibleTVCamera_;
        ui.broadcastRating_ = broadcastRating_;
        ui.isVisibleBroadcastRating_ = isVisibleBroadcastRating_;
        ui.isVisibleChair_ = isVisibleChair_;
        ui.isVisibleSitAna_ = isVisibleSitAna_;
        ui.animCounterTimeKeeper_ = animCounterTimeKeeper_;
        ui.sebFrameIdBelt_ = sebFrameIdBelt_;
        if (isVisiblePaperEffect_ && !paperWasOn_) ui.paper_storm.listParticles?.Clear();
        paperWasOn_ = isVisiblePaperEffect_;
        ui.isVisiblePaperEffect_ = isVisiblePaperEffect_;
        ui.backdrop.imageId = imageIdBg_;
        ui.front_cover.imageId = imageIdFront_;
        ui.rope_up.imageId = imageIdRopeUp_;
        ui.ad_board_0.imageId = imageIdAds_[0];
        ui.ad_board_1.imageId = imageIdAds_[1];
        ui.ad_board_3.imageId = imageIdAds_[3];
        ui.ad_board_2.imageId = imageIdAds_[2];
        ui.time_keeper.sebId = sebIdTimeKeeper_;
        ui.ring_announcer_seated.sebId = sebIdRingAnaSit_;
        championFrame_++;
    }

    // The officials at the tables sit in their records' heads and clothes: the judge at the judges' table
    // in the referee's, the seated announcer in his own, the two at the ringside table and the time
    // keeper in the time keeper's. The judges at the ring's corners keep their sequence's own look.
    private void _dressOfficials()
    {
        Match ui = ui_;
        ui.judge_2.layerImages = _officialLayers(imageIdJudgeHead_, imageIdJudgeBody_);
        ui.ring_announcer_seated.layerImages = _officialLayers(imageIdRingAnaHead_, imageIdRingAnaBody_);
        int[] keeper = _officialLayers(imageIdTimeKeeperHead_, imageIdTimeKeeperBody_);
        ui.official_0.layerImages = keeper;
        ui.official_1.layerImages = keeper;
        ui.time_keeper.layerImages = keeper;
    }

    private static int[] _officialLayers(int head, int body)
    {
        int[] layers = { -1, -1, -1, -1, -1, -1 };
        CharaAnimData seated = CharaAnimData.Get(ANIM.SIT_UP);
        foreach ((int layer, int image) in new[] { (seated.headLayerId_, head), (seated.bodyLayerId_, body), (seated.lowerBodyLayerId_, body) })
        {
            if (layer >= 0 && layer < layers.Length) layers[layer] = image;
        }
        return layers;
    }

    // A judge's text in the colour of his card; the colour's alpha is not the screen's to use.
    private static void _judgeColour(LayoutNode node, float[] colour)
    {
        if (node.balloon is not MyBalloon balloon) return;
        balloon.TextColor = Graphics.GetColorOfRGB(_channel(colour[0]), _channel(colour[1]), _channel(colour[2]));
    }

    private static int _channel(float value) => Math.Clamp((int)(value * 255 + 0.5f), 0, 255);

    // The arena's own hooks beyond the figures' layers: the stands, the ring mat and the champion.
    private void DrawArenaHook(Match.Hook hook, OnDrawData data)
    {
        if (data.g_ is not Graphics g) return;
        switch (hook)
        {
            case Match.Hook.AudienceRear:
                _drawSeats(g, false);
                break;
            case Match.Hook.AudienceFront:
                _drawSeats(g, true);
                break;
            case Match.Hook.Boxer:
                _drawChampion(g, data);
                break;
            case Match.Hook.Ropes:
                _drawRopes(g, data);
                break;
        }
    }

    // The lower ropes and the front posts: the rope entrance being opened chooses the sequence, the opening
    // its frame, and the venue its pictures.
    private void _drawRopes(Graphics g, OnDrawData data)
    {
        if (Resource.match is not ResourceManager pack) return;
        ropeLayers_[0] = imageIdCorner_;
        ropeLayers_[1] = imageIdRopeDown_;
        ropeLayers_[2] = imageIdRopeDown_;
        SebImage.Draw(pack, g, (int)data.x_, (int)data.y_, sebIdRope_, frameIdRope_, ropeLayers_, 100, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, 0, null);
    }

    private void _drawSeats(Graphics g, bool front)
    {
        if (Resource.chara is not ResourceManager pack) return;
        _readSeats();
        LayoutNode?[][] seats = front ? frontSeats_! : rearSeats_!;
        int[] order = front ? frontOrder_! : rearOrder_!;
        for (int k = 0; k < order.Length; k++)
        {
            int side = order[k] / MAX_AUDIENCE_NUM, seat = order[k] % MAX_AUDIENCE_NUM;
            LayoutNode? box = seats[side][seat];
            if (box == null || !isVisibleAudience_[side][seat]) continue;
            int seb = sebIdAudience_[side][seat];
            CharaAnimData? anim = _seatAnim(seb);
            Array.Fill(seatLayers_, -1);
            if (anim != null)
            {
                _setLayer(anim.bodyLayerId_, imageIdAudienceBody_[side][seat]);
                _setLayer(anim.lowerBodyLayerId_, imageIdAudienceBody_[side][seat]);
                _setLayer(anim.headLayerId_, imageIdAudienceHead_[side][seat]);
            }
            else
            {
                seatLayers_[0] = imageIdAudienceBody_[side][seat];
                seatLayers_[front ? 4 : 3] = imageIdAudienceHead_[side][seat];
            }
            // The blue side looks right across the ring, the red side left; a mirrored sequence turns about
            // its base point, so it starts from the cell's right edge.
            bool mirrored = side != 0;
            SebImage.Draw(pack, g, mirrored ? box.drawX + box.drawWidth : box.drawX, box.drawY, seb, animFrameAudience_[side][seat], seatLayers_, 100,
                Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, mirrored ? Graphics.FLIP_HORIZONTAL : 0, null);
        }
    }

    private void _setLayer(int layer, int image)
    {
        if (layer >= 0 && layer < seatLayers_.Length) seatLayers_[layer] = image;
    }

    // The motion a seat's sequence plays, for which of its layers take the head and the clothes; the few
    // sequences the stands use are looked up once each.
    private readonly Dictionary<int, CharaAnimData?> seatAnims_ = new Dictionary<int, CharaAnimData?>();

    private CharaAnimData? _seatAnim(int seb)
    {
        if (seatAnims_.TryGetValue(seb, out CharaAnimData? known)) return known;
        CharaAnimData? found = null;
        for (int i = 0; i < (int)ANIM.MAX && found == null; i++)
        {
            CharaAnimData? a = Data.charaAnimData?[i];
            if (a != null && a.sebId_ == seb) found = a;
        }
        seatAnims_[seb] = found;
        return found;
    }

    // The seat boxes by their names, each group in the arena's order; once, as the layout never changes.
    private void _readSeats()
    {
        if (rearSeats_ != null) return;
        rearSeats_ = new[] { new LayoutNode?[MAX_AUDIENCE_NUM], new LayoutNode?[MAX_AUDIENCE_NUM] };
        frontSeats_ = new[] { new LayoutNode?[MAX_AUDIENCE_NUM], new LayoutNode?[MAX_AUDIENCE_NUM] };
        List<int> rear = new List<int>(), front = new List<int>();
        IReadOnlyList<LayoutNode> nodes = Nodes;
        int rearStands = -1, frontRow = -1;
        for (int i = 0; i < nodes.Count; i++)
        {
            if (ReferenceEquals(nodes[i], ui_.rear_stands)) rearStands = i;
            if (ReferenceEquals(nodes[i], ui_.front_row)) frontRow = i;
        }
        for (int i = 0; i < nodes.Count; i++)
        {
            string? name = nodes[i].Element?.Name;
            if (name == null || !name.StartsWith("seat_", StringComparison.Ordinal)) continue;
            int side = name.StartsWith("seat_blue_", StringComparison.Ordinal) ? 0 : 1;
            int seat = int.Parse(name.AsSpan(side == 0 ? 10 : 9), System.Globalization.CultureInfo.InvariantCulture);
            if (seat < 0 || seat >= MAX_AUDIENCE_NUM) continue;
            bool isFront = nodes[i].Parent == frontRow;
            if (!isFront && nodes[i].Parent != rearStands) continue;
            (isFront ? frontSeats_ : rearSeats_)[side][seat] = nodes[i];
            (isFront ? front : rear).Add(side * MAX_AUDIENCE_NUM + seat);
        }
        rearOrder_ = rear.ToArray();
        frontOrder_ = front.ToArray();
    }

    private void _drawChampion(Graphics g, OnDrawData data)
    {
        CharaBoxer? boxer = matchInterface_.CharaBoxerFriend;
        if (OnDrawChampion != null)
        {
            OnDrawChampion(data, boxer, animIdWinBoxer_, championFrame_);
            return;
        }
        if (boxer == null) return;
        Chara.DrawChara(g, (int)boxer.CharaId, (int)animIdWinBoxer_, (int)data.x_, (int)data.y_, championFrame_ / 3, true,
            (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
    }

    /// <summary>
    /// A paper of the storm: it falls the storm's height over its life from a place along the top of the
    /// storm that its own direction chooses, swaying a little to each side.
    /// </summary>
    protected override void DrawEmitter(Graphics g, LayoutNode emitter, int x, int y, Particle particle)
    {
        if (!ReferenceEquals(emitter, ui_.paper_storm))
        {
            base.DrawEmitter(g, emitter, x, y, particle);
            return;
        }
        int age = particle.PassageFrame;
        int across = (int)(particle.Radian / (2 * Math.PI) * emitter.drawWidth);
        int px = emitter.drawX + across + (int)(PAPER_SWAY * Math.Sin(age * Math.PI * 2 / PAPER_SWAY_PERIOD));
        int py = emitter.drawY + age * emitter.drawHeight / 100;
        // Each paper is a sequence of its own, tumbling a frame for every update it has lived.
        LayoutNode? paper = EmitterChild(emitter, particle.ChildId);
        if (paper == null || paper.sebId < 0 || Resource.match is not ResourceManager pack)
        {
            base.DrawEmitter(g, emitter, px, py, particle);
            return;
        }
        int alpha = (int)(particle.GetAlpha(paper.alpha / 255f) * 255);
        g.PushRenderMode(Graphics.OP_ADD, alpha, 255 - alpha);
        SebImage.Draw(pack, g, px - paper.width / 2, py - paper.height / 2, paper.sebId, age, -1, -1, paper.scale * particle.Scale / 100,
            Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP, paper.flipMode);
        g.PopRenderMode();
    }

    // The director's own key handling, for the venues that take the user keys before it.
    internal void TouchDirector(Key.ID keyId) => base.OnTouch(keyId);
}
