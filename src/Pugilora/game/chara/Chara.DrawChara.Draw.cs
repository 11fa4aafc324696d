using data;
using ext.util;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using CLOTHES = ext.util.EnumData.CLOTHES_ID;

namespace game;

/// <summary>
/// The one figure drawer: every person of the game, in the town, the ring and on the screens, is a frame
/// of a character-pack sequence whose layers take the person's own head, clothes and gloves, with a shadow
/// under the feet, head gear over the head and, for some match motions, an effect.
/// </summary>
/// <remarks>
/// A figure's frame changes nearly every update, so the sequence's sprites are looked up on each call, the
/// frame's layers at once from the few frames the sequence keeps decoded; the pictures its layers take
/// change only with the person and the kit, and a figure of the town keeps them in its
/// <see cref="FigureLook"/> (any other call reads the master rows afresh). A town paint draws every visible
/// figure through it, so it allocates nothing.
/// </remarks>
public partial class Chara
{
    /// <summary>The figure cell every character sequence is drawn in.</summary>
    public const int CELL = 40;

    private const int NO_CHARA = (int)CharaData.ID.MAX;
    private const int NO_OTHER = (int)OtherCharaData.ID.MAX;
    private const int NO_ENEMY = (int)EnemyCharaData.ID.MAX_ID;
    private const int NO_RESIDENT = (int)ResidentData.ID.MAX;
    private const int NO_FITNESS = (int)FitnessCharaData.ID.MAX;
    private const int NO_OTHER_GYM = (int)OtherGymData.ID.MAX;

    // A layer's picture mark for a layer the figure leaves out (gloves not worn, a towel put away, no image).
    private const int SKIP = int.MinValue;

    // The gym's own second wears the towel whenever it has not been told to put it away.
    private const int OWN_SECOND = 2;

    // The figure's top-left placement, as the town's sequence draws expect it.
    private const int ANCHOR_TOP_LEFT = Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP;

    /// <summary>A gym figure in its training clothes, without gear.</summary>
    public static void DrawChara(Graphics g, int charaId, int animId, int posX, int posY, int animFrame, bool isRight, int scale)
    {
        FigureLook fresh = default;
        DrawChara(g, charaId, animId, posX, posY, animFrame, isRight, scale, ref fresh);
    }

    /// <summary>
    /// A gym figure in its training clothes, without gear, with the pictures its layers take kept in
    /// <paramref name="look"/> while they hold: a screen that shows one figure paint after paint keeps them.
    /// </summary>
    internal static void DrawChara(Graphics g, int charaId, int animId, int posX, int posY, int animFrame, bool isRight, int scale, ref FigureLook look) =>
        DrawChara(g, charaId, animId, posX, posY, animFrame, isRight, false, -1, (int)CLOTHES.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
            (int)EnumData.GLOBE_ID.MAX_ID, scale, NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM, ref look);

    /// <summary>A fitness-course member.</summary>
    public static void DrawFitnessChara(Graphics g, int fitCharaId, int animId, int posX, int posY, int animFrame, bool isRight, int clothesId)
    {
        FigureLook fresh = default;
        DrawFitnessChara(g, fitCharaId, animId, posX, posY, animFrame, isRight, clothesId, ref fresh);
    }

    private protected static void DrawFitnessChara(Graphics g, int fitCharaId, int animId, int posX, int posY, int animFrame, bool isRight,
        int clothesId, ref FigureLook look) =>
        DrawChara(g, NO_CHARA, animId, posX, posY, animFrame, isRight, false, -1, clothesId, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
            (int)EnumData.GLOBE_ID.MAX_ID, 100, NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, fitCharaId, NO_OTHER_GYM, ref look);

    /// <summary>A person of the ring or a shop.</summary>
    public static void DrawCharaOther(Graphics g, int otherCharaId, int animId, int posX, int posY, int animFrame, bool isRight) =>
        DrawChara(g, NO_CHARA, animId, posX, posY, animFrame, isRight, false, -1, (int)CLOTHES.MAX_ID, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
            (int)EnumData.GLOBE_ID.MAX_ID, 100, otherCharaId, NO_ENEMY, 0, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);

    /// <summary>A rival boxer, with the gloves, head gear, lift and scale of the caller.</summary>
    public static void DrawEnemyChara(Graphics g, int enemyCharaId, int animId, int posX, int posY, int animFrame, bool isRight, int clothesId,
        int globeId, int addY, int headGearId, int scale) =>
        DrawChara(g, NO_CHARA, animId, posX, posY, animFrame, isRight, false, -1, clothesId, headGearId, globeId, scale, NO_OTHER,
            enemyCharaId, addY, NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);

    /// <summary>A resident of the town.</summary>
    public static void DrawResident(Graphics g, int residentCharaId, int animId, int posX, int posY, int animFrame, bool isRight, int clothesId)
    {
        FigureLook fresh = default;
        DrawResident(g, residentCharaId, animId, posX, posY, animFrame, isRight, clothesId, ref fresh);
    }

    private protected static void DrawResident(Graphics g, int residentCharaId, int animId, int posX, int posY, int animFrame, bool isRight,
        int clothesId, ref FigureLook look) =>
        DrawChara(g, NO_CHARA, animId, posX, posY, animFrame, isRight, false, -1, clothesId, (int)EnumData.HEAD_GEAR_ID.MAX_ID,
            (int)EnumData.GLOBE_ID.MAX_ID, 100, NO_OTHER, NO_ENEMY, 0, residentCharaId, NO_FITNESS, NO_OTHER_GYM, ref look);

    /// <summary>A gym's own figure in the clothes, head gear and gloves given, with no other kind of person.</summary>
    public static void DrawChara(Graphics g, int charaId, int animId, int posX, int posY, int animFrame, bool isRight, int clothesId,
        int headGearId, int equipGlobeId, int scale) =>
        DrawChara(g, charaId, animId, posX, posY, animFrame, isRight, false, -1, clothesId, headGearId, equipGlobeId, scale, NO_OTHER, NO_ENEMY, 0,
            NO_RESIDENT, NO_FITNESS, NO_OTHER_GYM);

    /// <summary>
    /// The full drawer. (posX, posY) is the top-left corner of the figure's 40 by 40 cell, <paramref name="animFrame"/>
    /// any frame count and <paramref name="scale"/> in percent; the "none" value of each person id leaves that kind out.
    /// </summary>
    public static void DrawChara(Graphics g, int charaId, int animId, int posX, int posY, int animFrame, bool isRight, bool isHitMotion,
        int hitFrame, int clothesId, int headGearId, int equipGlobeId, int scale, int otherCharaId, int enemyCharaId, int addY,
        int residentCharaId, int fitnessCharaId, int otherGymCharaId)
    {
        FigureLook fresh = default;
        DrawChara(g, charaId, animId, posX, posY, animFrame, isRight, isHitMotion, hitFrame, clothesId, headGearId, equipGlobeId, scale,
            otherCharaId, enemyCharaId, addY, residentCharaId, fitnessCharaId, otherGymCharaId, ref fresh);
    }

    /// <summary>As the full drawer, with the pictures the person's layers take kept in <paramref name="look"/> while they hold.</summary>
    private protected static void DrawChara(Graphics g, int charaId, int animId, int posX, int posY, int animFrame, bool isRight, bool isHitMotion,
        int hitFrame, int clothesId, int headGearId, int equipGlobeId, int scale, int otherCharaId, int enemyCharaId, int addY,
        int residentCharaId, int fitnessCharaId, int otherGymCharaId, ref FigureLook look)
    {
        ResourceManager? pack = Resource.chara;
        CharaAnimData? anim = _anim(animId);
        if (pack == null || anim == null) return;
        Seb? seb = _seb(pack, anim.sebId_);
        if (seb == null) return;
        int frames = seb.GetMaxFrame();
        if (frames <= 0) return;

        if (anim.CLOTHES_ID != CLOTHES.MAX_ID) clothesId = (int)anim.CLOTHES_ID;
        if (hitFrame == -1) hitFrame = anim.hitFrame_;
        int f = (animFrame < 1 ? 0 : animFrame) % frames;
        if (isHitMotion && hitFrame != -1 && f > hitFrame) f = hitFrame;

        int generation = Data.instance.Generation;
        if (!look.Holds(generation, anim.isTrainer, charaId, clothesId, equipGlobeId, otherCharaId, enemyCharaId, residentCharaId, fitnessCharaId,
                otherGymCharaId))
        {
            look.Take(generation, anim.isTrainer, charaId, clothesId, equipGlobeId, otherCharaId, enemyCharaId, residentCharaId, fitnessCharaId,
                otherGymCharaId);
        }

        // The frame's sprites, every layer decoded as a look-up of each would decode it: the sequence keeps a
        // few whole frames decoded, and the figures sharing a motion (the walkers, the members on one tool)
        // stand at those frames paint after paint. Nothing here looks the sequence up again before the last
        // layer is drawn, so the frame stays as it was decoded. The shadow follows the body layer.
        int layers = seb.GetLayersNum();
        int[]?[] sprites = seb.GetSprites(f);
        int bodyLayer = anim.bodyLayerId_;
        int[]? body = anim.CHARA_SHADOW != EnumData.CHARA_SHADOW.NONE_ID && bodyLayer >= 0 && bodyLayer < layers ? sprites[bodyLayer] : null;
        _drawShadow(g, pack, body?[Seb.SP_TRANS_X] ?? 0, anim, posX, posY, isRight, scale);

        int flip = isRight ? Graphics.FLIP_NONE : Graphics.FLIP_HORIZONTAL;
        int y = posY + addY;
        for (int layer = 0; layer < layers; layer++)
        {
            int[]? sprite = sprites[layer];
            if (sprite == null || sprite[Seb.SP_TEX_ID] == Seb.TEXID_NONE) continue;
            int picture;
            if (layer == anim.headLayerId_) picture = look.Head();
            else if (layer == anim.GlobeLayerIdRight || layer == anim.GlobeLayerIdLeft) picture = look.Gloves;
            else if (layer == bodyLayer || layer == anim.lowerBodyLayerId_) picture = look.Clothes();
            else if (layer == anim.towelLayerId) picture = look.Towel ? -1 : SKIP;
            else picture = -1;
            if (picture == SKIP) continue;
            int w = sprite[Seb.SP_W], tx = sprite[Seb.SP_TRANS_X], ty = sprite[Seb.SP_TRANS_Y];
            int u = sprite[Seb.SP_U], v = sprite[Seb.SP_V], h = sprite[Seb.SP_H];
            int x = posX + (isRight ? 0 : CELL - w) + (sprite[Seb.SP_REVERS_U] == 1 ? 2 * tx : 0);
            if (scale != 100)
            {
                x = _scaledBase(x, posX, tx, w, scale, !isRight ^ (sprite[Seb.SP_REVERS_U] != 0));
            }

            // The layer's sprite is at hand: it is drawn by the town's rules without being looked up again.
            SebDrawing.DrawLayer(pack.img, g, sprite, x, y, picture, scale, ANCHOR_TOP_LEFT, flip, false, 0);
            g.SetFlipMode(Graphics.FLIP_NONE);
            if (layer == anim.headLayerId_ && DrawnMarks.Recording)
            {
                _noteFace(g, sprite, x, y, scale, flip);
            }

            if (layer == anim.headLayerId_ && headGearId != (int)EnumData.HEAD_GEAR_ID.MAX_ID)
            {
                Image? gear = Res.GetImage(headGearId == (int)EnumData.HEAD_GEAR_ID.RED
                    ? Res.RESCHARAOPTION_IMG.OPTION_HEADGEAR_00
                    : Res.RESCHARAOPTION_IMG.OPTION_HEADGEAR_01);
                if (gear != null)
                {
                    g.SetFlipMode(flip);
                    g.DrawImage(gear, x + tx * (isRight ? 1 : -1), y + ty, u, v, w, h);
                    g.SetFlipMode(Graphics.FLIP_NONE);
                }
            }
        }

        _drawEffect(g, anim, f, posX, y, isRight);
    }

    /// <summary>
    /// How far below its cell's top a figure's head begins in the first frame of the animation, at full
    /// scale: what is put over the figure is put above that. −1 without the animation's head.
    /// </summary>
    public static int HeadTop(int animId)
    {
        ResourceManager? pack = Resource.chara;
        CharaAnimData? anim = _anim(animId);
        Seb? seb = pack == null || anim == null ? null : _seb(pack, anim.sebId_);
        if (seb == null || seb.GetMaxFrame() <= 0 || anim!.headLayerId_ < 0 || anim.headLayerId_ >= seb.GetLayersNum())
        {
            return -1;
        }
        int[]? head = seb.GetSprites(0)[anim.headLayerId_];
        return head == null ? -1 : head[Seb.SP_TRANS_Y];
    }

    // Where the head layer just went, placed as the layer's drawing places it (top-left anchored).
    private static void _noteFace(Graphics g, int[] sprite, int x, int y, int scale, int flip)
    {
        int w = sprite[Seb.SP_W], h = sprite[Seb.SP_H], tx = sprite[Seb.SP_TRANS_X], ty = sprite[Seb.SP_TRANS_Y];
        bool mirrored = (flip == Graphics.FLIP_HORIZONTAL) ^ (sprite[Seb.SP_REVERS_U] != 0);
        int left = mirrored ? x - tx * scale * 2 / 100 : x;
        if (scale == 100)
        {
            DrawnMarks.Note(g, DrawnMarks.KIND.Face, left + tx, y + ty, w, h);
            return;
        }
        float s = scale / 100f;
        int sw = (int)(s * w), sh = (int)(s * h);
        DrawnMarks.Note(g, DrawnMarks.KIND.Face, left + (int)(s * tx) + (mirrored ? sw - w : 0), y + (int)(s * ty), sw, sh);
    }

    /// <summary>The special-skill effect of an animation on the match and skill screens; none when the animation has none.</summary>
    public static void DrawSpecialSkill(Graphics g, int x, int y, int animCounter, int animId, bool isRight)
    {
        CharaAnimData? anim = _anim(animId);
        ResourceManager? effects = Resource.chara_effect;
        if (anim == null || effects == null || anim.sebIdSpecialEffect_ == -1) return;
        Seb? seb = _seb(effects, anim.sebIdSpecialEffect_);
        if (seb == null || seb.GetMaxFrame() <= 0) return;
        if (!isRight)
        {
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
            int[]? first = seb.GetSprite(animCounter % seb.GetMaxFrame(), 0);
            x -= first?[Seb.SP_TRANS_X] ?? 0;
        }
        effects.DrawSeb(g, x, y, anim.sebIdSpecialEffect_, animCounter);
        g.SetFlipMode(Graphics.FLIP_NONE);
    }

    /// <summary>
    /// The base point that makes the layer drawer put a layer of a figure at <paramref name="scale"/> where
    /// the figure at 100 has it, enlarged about the cell's top-left corner. The drawer mirrors a scaled layer
    /// about other points than an unscaled one, so the layers of a figure facing left, each of its own width,
    /// would come apart; the base is worked back from the left edge the layer has at 100.
    /// </summary>
    private static int _scaledBase(int baseX, int posX, int tx, int w, int scale, bool mirrored)
    {
        int left = mirrored ? baseX - tx : baseX + tx;
        int want = posX + (left - posX) * scale / 100;
        float s = scale / 100f;
        int stx = (int)(s * tx), sw = (int)(s * w);
        return want - (mirrored ? stx + sw - w - tx * scale * 2 / 100 : stx);
    }

    /// <summary>The frame count of an animation's sequence in the character pack; 0 when it has none.</summary>
    public static int GetMaxFrame(int animId)
    {
        CharaAnimData? anim = _anim(animId);
        ResourceManager? pack = Resource.chara;
        return anim == null || pack == null ? 0 : _seb(pack, anim.sebId_)?.GetMaxFrame() ?? 0;
    }

    /// <summary>
    /// Makes ahead what the first draws of every motion make of its sequence (its kept decoded frames): the
    /// town's figures take up motions all week, a tool's next one or a resident's first sit on a bench, and
    /// one first met in the middle of play would make them in a steady frame.
    /// </summary>
    public static void PrepareMotions()
    {
        CharaAnimData?[]? rows = Data.charaAnimData;
        ResourceManager? pack = Resource.chara;
        if (rows == null || pack == null) return;
        foreach (CharaAnimData? anim in rows)
        {
            if (anim != null)
            {
                _seb(pack, anim.sebId_)?.PrepareFrames();
            }
        }
    }

    private static CharaAnimData? _anim(int animId)
    {
        CharaAnimData?[]? rows = Data.charaAnimData;
        return rows == null || animId < 0 || animId >= rows.Length ? null : rows[animId];
    }

    private static Seb? _seb(ResourceManager pack, int sebId)
    {
        Seb?[] sequences = pack.seb;
        return sebId < 0 || sebId >= sequences.Length ? null : sequences[sebId];
    }

    // The shadow lies at the body's offset; facing left it takes the offset's complement, one pixel further
    // left than the mirror image. A smaller scale shows only the picture's top-left part, at its own size.
    private static void _drawShadow(Graphics g, ResourceManager pack, int d, CharaAnimData anim, int posX, int posY, bool isRight, int scale)
    {
        if (anim.CHARA_SHADOW == EnumData.CHARA_SHADOW.NONE_ID) return;
        Res.RESCHARA_IMG id = anim.CHARA_SHADOW == EnumData.CHARA_SHADOW.NORMAL ? Res.RESCHARA_IMG.SHADOW : Res.RESCHARA_IMG.SHADOW_LARGE;
        Image? shadow = (int)id < pack.img.Length ? pack.img[(int)id] : null;
        if (shadow == null) return;
        int x = isRight ? posX + d : posX + ~d;
        int w = shadow.Width * scale / 100, h = shadow.Height * scale / 100;
        g.DrawImage(shadow, x, posY, 0, 0, w, h);
    }

    private static void _drawEffect(Graphics g, CharaAnimData anim, int f, int posX, int y, bool isRight)
    {
        ResourceManager? effects = Resource.chara_effect;
        if (effects == null || anim.sebIdEffect_ == -1 || anim.MATCH_MOTION == EnumData.MATCH_MOTION.ATTACK) return;
        Seb? seb = _seb(effects, anim.sebIdEffect_);
        if (seb == null || f >= seb.GetMaxFrame()) return;
        int x = posX;
        if (!isRight)
        {
            x = posX - (seb.GetSprite(f, 0)?[Seb.SP_TRANS_X] ?? 0);
            g.SetFlipMode(Graphics.FLIP_HORIZONTAL);
        }
        effects.DrawSeb(g, x, y, anim.sebIdEffect_, f);
        g.SetFlipMode(Graphics.FLIP_NONE);
    }

    // A gym figure shows its own row's head; anyone else the first kind of person it is named as.
    private static int _headPicture(bool gymFigure, int charaId, int otherCharaId, int enemyCharaId, int residentCharaId, int fitnessCharaId,
        int otherGymCharaId)
    {
        if (gymFigure) return CharaData.Get((CharaData.ID)charaId).picIdHead_;
        if (fitnessCharaId != NO_FITNESS) return FitnessCharaData.Get((FitnessCharaData.ID)fitnessCharaId).picIdHead_;
        if (enemyCharaId != NO_ENEMY) return EnemyCharaData.Get((EnemyCharaData.ID)enemyCharaId).picIdHead_;
        if (residentCharaId != NO_RESIDENT) return ResidentData.Get((ResidentData.ID)residentCharaId).picIdHead_;
        if (otherCharaId != NO_OTHER) return OtherCharaData.Get((OtherCharaData.ID)otherCharaId).picIdHead_;
        // Nobody named at all has no row to read: the layer keeps its own picture.
        return otherGymCharaId == NO_OTHER_GYM ? -1 : OtherGymData.Get((OtherGymData.ID)otherGymCharaId).imgIdHead_;
    }

    private static int _clothesPicture(bool gymFigure, bool isTrainerAnim, int clothesId, int charaId, int otherCharaId, int enemyCharaId,
        int residentCharaId, int fitnessCharaId, int otherGymCharaId)
    {
        var clothes = (CLOTHES)clothesId;
        if (fitnessCharaId != NO_FITNESS)
        {
            FitnessCharaData fit = FitnessCharaData.Get((FitnessCharaData.ID)fitnessCharaId);
            return clothes switch
            {
                CLOTHES.BATH => fit.picIdBath,
                CLOTHES.MATCH => fit.picIdMatch,
                CLOTHES.TRAINING => fit.picIdTraineeClothes_,
                _ => fit.picIdPlainClothes_,
            };
        }
        if (!gymFigure)
        {
            if (enemyCharaId != NO_ENEMY)
            {
                EnemyCharaData enemy = EnemyCharaData.Get((EnemyCharaData.ID)enemyCharaId);
                return clothes switch
                {
                    CLOTHES.TRAINING => ResidentData.Get(ResidentData.ID.男).picIdTrainingClothes,
                    CLOTHES.MATCH => enemy.picIdMatch_,
                    _ => enemy.picIdSuit,
                };
            }
            if (residentCharaId != NO_RESIDENT)
            {
                ResidentData resident = ResidentData.Get((ResidentData.ID)residentCharaId);
                return clothes switch
                {
                    CLOTHES.TRAINING => resident.picIdTrainingClothes,
                    CLOTHES.BATH => resident.picIdBath_,
                    _ => resident.picIdPlainClothes_,
                };
            }
            if (otherCharaId != NO_OTHER) return OtherCharaData.Get((OtherCharaData.ID)otherCharaId).picIdBody_;
            return otherGymCharaId == NO_OTHER_GYM ? -1 : OtherGymData.Get((OtherGymData.ID)otherGymCharaId).imgIdBody_;
        }
        CharaData row = CharaData.Get((CharaData.ID)charaId);
        if (isTrainerAnim) return row.picIdTrainerClothes_;
        return clothes switch
        {
            CLOTHES.PLAIN => row.picIdPlainClothes_,
            CLOTHES.TRAINING => row.picIdTraineeClothes_,
            CLOTHES.TRAINER => row.picIdTrainerClothes_,
            CLOTHES.MATCH => row.picIdMatch_,
            CLOTHES.SECOND or CLOTHES.SECOND_NOT_TOWEL => row.picIdSecond,
            CLOTHES.BATH => row.picIdBath,
            CLOTHES.SUITS => row.picIdSuit,
            CLOTHES.EVENT => row.picIdEvent,
            _ => -1,
        };
    }

    /// <summary>
    /// The pictures a person's layers take (head, clothes, gloves, the towel shown or not), kept while the
    /// person, the clothes, the gloves, whether the animation dresses a trainer and the master tables are the
    /// ones they were resolved for. A fresh look holds nothing and resolves at its first use.
    /// </summary>
    internal struct FigureLook
    {
        private bool held_;
        private bool isTrainer_;
        private int generation_, charaId_, clothesId_, globeId_, otherCharaId_, enemyCharaId_, residentCharaId_, fitnessCharaId_, otherGymCharaId_;

        // Each picture is read from its row when a layer first needs it: a sequence without a head or a body
        // never reads that row, as the drawer never did.
        private bool headKnown_, clothesKnown_;
        private int head_, clothes_;

        /// <summary>The head layer's picture.</summary>
        public int Head()
        {
            if (!headKnown_)
            {
                head_ = _headPicture(charaId_ != NO_CHARA && otherCharaId_ == NO_OTHER, charaId_, otherCharaId_, enemyCharaId_, residentCharaId_,
                    fitnessCharaId_, otherGymCharaId_);
                headKnown_ = true;
            }
            return head_;
        }

        /// <summary>The body and lower body layers' picture.</summary>
        public int Clothes()
        {
            if (!clothesKnown_)
            {
                clothes_ = _clothesPicture(charaId_ != NO_CHARA && otherCharaId_ == NO_OTHER, isTrainer_, clothesId_, charaId_, otherCharaId_,
                    enemyCharaId_, residentCharaId_, fitnessCharaId_, otherGymCharaId_);
                clothesKnown_ = true;
            }
            return clothes_;
        }

        /// <summary>The glove layers' picture, or SKIP without gloves.</summary>
        public int Gloves { get; private set; }

        /// <summary>Whether the towel layer shows.</summary>
        public bool Towel { get; private set; }

        public readonly bool Holds(int generation, bool isTrainer, int charaId, int clothesId, int globeId, int otherCharaId, int enemyCharaId,
            int residentCharaId, int fitnessCharaId, int otherGymCharaId) =>
            held_ && generation_ == generation && isTrainer_ == isTrainer && charaId_ == charaId && clothesId_ == clothesId && globeId_ == globeId
            && otherCharaId_ == otherCharaId && enemyCharaId_ == enemyCharaId && residentCharaId_ == residentCharaId
            && fitnessCharaId_ == fitnessCharaId && otherGymCharaId_ == otherGymCharaId;

        public void Take(int generation, bool isTrainer, int charaId, int clothesId, int globeId, int otherCharaId, int enemyCharaId,
            int residentCharaId, int fitnessCharaId, int otherGymCharaId)
        {
            held_ = true;
            generation_ = generation;
            isTrainer_ = isTrainer;
            charaId_ = charaId;
            clothesId_ = clothesId;
            globeId_ = globeId;
            otherCharaId_ = otherCharaId;
            enemyCharaId_ = enemyCharaId;
            residentCharaId_ = residentCharaId;
            fitnessCharaId_ = fitnessCharaId;
            otherGymCharaId_ = otherGymCharaId;
            headKnown_ = false;
            clothesKnown_ = false;
            Gloves = globeId == (int)EnumData.GLOBE_ID.RED ? (int)Res.RESCHARA_IMG.GLOBE_RED
                : globeId == (int)EnumData.GLOBE_ID.BLUE ? (int)Res.RESCHARA_IMG.GLOBE_BLUE
                : SKIP;
            Towel = clothesId == (int)CLOTHES.SECOND || (otherCharaId == OWN_SECOND && clothesId != (int)CLOTHES.SECOND_NOT_TOWEL);
        }
    }

    private FigureLook look_;

    /// <summary>
    /// This figure as a tool of a room shows it, in the clothes and gloves the tool puts on it, with the
    /// pictures its own look keeps: a figure on a tool shows only its balloon itself, so nothing else uses
    /// the look meanwhile, and a change of clothes or gloves makes the look resolve again.
    /// </summary>
    internal void DrawOnTool(Graphics g, int animId, int posX, int posY, int animFrame, bool isRight, int clothesId, int equipGlobeId, int fitnessCharaId) =>
        DrawChara(g, (int)charaId_, animId, posX, posY, animFrame, isRight, false, -1, clothesId, (int)EnumData.HEAD_GEAR_ID.MAX_ID, equipGlobeId, 100,
            NO_OTHER, NO_ENEMY, 0, NO_RESIDENT, fitnessCharaId, NO_OTHER_GYM, ref look_);

    /// <summary>The figure's own kept look, for its drawer.</summary>
    private protected ref FigureLook Look => ref look_;
}
