using System;
using System.Globalization;
using data;
using ext.util;
using game;
using state;
using MyFormEditor;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace form;

/// <summary>
/// The weigh-in two weeks before a bout, as the play weighed him while it showed the scale
/// (<see cref="Play.WeighIn"/>): a boxer at or under his class's limit passed and gained charm by the stage
/// of his bout (less for each tenth of a kilogram under it); one over it lost motivation and his in-bout
/// stamina and toughness by the excess (0.5 kg costs 50 of each) and was brought down to the limit in whole
/// kilograms. The first touch shows which, the next ones the result and close the screen; a failure ends
/// with the boxer skipping rope in the gym under a burst of noise. The screen changes nothing of the play,
/// and back never closes it.
/// </summary>
public class SubFormEventWeightSub : SubFormLayout
{
    public enum STATE_ID
    {
        START,
        CLEAR,
        CLEAR_RESULT,
        FAILED,
        FAILED_RESULT,
        FAILED_END,
    }

    // The noise shows from the touch through the seventh update at the end.
    private const int NOISE_LAST_FRAME = 7;
    private const int WHITE = unchecked((int)0xFFFFFFFF);
    private const int GREY = unchecked((int)0xFF7F7F7F);

    public readonly SubFormEventWeight ui_;

    private readonly CharaBoxer chara_;
    private STATE_ID myState_ = STATE_ID.START;
    private bool isStateInit_;
    private int stateFrame_;
    private CharaAnimData.ID charaAnimId_ = CharaAnimData.ID.WEIGHT_NORMAL;
    private Image? noise_;
    private int[]? noisePixels_;

    public SubFormEventWeightSub(CharaBoxer chara)
        : base(SubFormEventWeight.LAYOUT)
    {
        ui_ = new SubFormEventWeight(this);
        chara_ = chara ?? throw new ArgumentNullException(nameof(chara));
        WeightPlus = chara.GetPlusWeight();
        UpParamValue = Reward(WeightPlus, EnumData.MATCH_STAGE_ADD_PARAM_VALUE_IN_WEIGHT_CHECK[_stage(chara)]);
        WeightLimit = EnumData.MATCH_CLASS_WEIGHT[chara.MatchClassId];
        WeightNow = chara.BoxerParams[PARAM.WEIGHT] / 10f;
        var inv = CultureInfo.InvariantCulture;
        ui_.weightLimit_ = WeightLimit.ToString("G7", inv);
        ui_.strWeightNow_ = LT("現在 <0>kg(<1>)", WeightNow.ToString("G7", inv) + "\t" + (chara.MatchClassId == CLASS.HEAVY ? "--" : WeightPlus.ToString("G7", inv)));
        ui_.messageArgs_ = chara.Name + "\t" + UpParamValue.ToString(inv);
    }

    /// <summary>The boxer weighed.</summary>
    public CharaBoxer CharaBoxer => chara_;

    public STATE_ID StateId => myState_;

    /// <summary>The charm a pass brings.</summary>
    public int UpParamValue { get; }

    /// <summary>The class's limit in kilograms.</summary>
    public float WeightLimit { get; }

    /// <summary>The boxer's own weight in kilograms as he stepped on, gear left out.</summary>
    public float WeightNow { get; }

    /// <summary>Kilograms over the limit as he stepped on, negative under it.</summary>
    public float WeightPlus { get; }

    /// <summary>Whether the noise is over the picture.</summary>
    public bool IsDispScreenNoise { get; private set; }

    public CharaAnimData.ID CharaAnimId => charaAnimId_;

    // The booked opponent's stage; a boxer two weeks before his bout always has one.
    private static STAGE _stage(CharaBoxer chara)
    {
        if (chara.OpponentEnemyCharaId == EnemyCharaData.ID.MAX_ID)
        {
            return STAGE.MAX;
        }
        return EnemyCharaData.Get(chara.OpponentEnemyCharaId).MATCH_STAGE;
    }

    /// <summary>
    /// The charm of a pass on a stage's <paramref name="baseValue"/>: the whole of it at or over the limit, one
    /// less for each tenth of a kilogram under it, and 1 for more than a kilogram under (or a sum below 0).
    /// </summary>
    public static int Reward(float weightPlus, int baseValue) => Play.WeighInCharm(weightPlus, baseValue);

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 || keyId == Key.ID.SOFT2)
        {
            switch (myState_)
            {
                case STATE_ID.START:
                    // The play weighed him as it showed the scale (Play.WeighIn): the panel shows how it went.
                    if (WeightNow <= WeightLimit)
                    {
                        _goto(SubFormEventWeight.TimeLineEventId.CLEAR, true, STATE_ID.CLEAR);
                    }
                    else
                    {
                        _goto(SubFormEventWeight.TimeLineEventId.FAILED, true, STATE_ID.FAILED);
                    }
                    break;
                case STATE_ID.CLEAR:
                    _goto(SubFormEventWeight.TimeLineEventId.CLEAR_RESULT, false, STATE_ID.CLEAR_RESULT);
                    break;
                case STATE_ID.FAILED:
                    _goto(SubFormEventWeight.TimeLineEventId.FAILED_RESULT, false, STATE_ID.FAILED_RESULT);
                    break;
                case STATE_ID.FAILED_RESULT:
                    IsDispScreenNoise = true;
                    _goto(SubFormEventWeight.TimeLineEventId.FAILED_END, false, STATE_ID.FAILED_END);
                    break;
                case STATE_ID.CLEAR_RESULT:
                case STATE_ID.FAILED_END:
                    return true;
            }
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(surface.CUSTOM_KEY_ID customKeyId)
    {
        base.OnTouch(customKeyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    private void _goto(SubFormEventWeight.TimeLineEventId id, bool isPlay, STATE_ID next)
    {
        GotoTimeLineFrame((int)id, isPlay);
        myState_ = next;
        isStateInit_ = true;
        stateFrame_ = 0;
    }

    public override bool Update()
    {
        if (myState_ == STATE_ID.FAILED_END)
        {
            if (isStateInit_)
            {
                isStateInit_ = false;
                charaAnimId_ = CharaAnimData.ID.BOX_SKIPROPE;
                IsDispScreenNoise = true;
                ui_.isVisibleFukidashi_ = true;
            }
            if (stateFrame_++ == NOISE_LAST_FRAME)
            {
                IsDispScreenNoise = false;
            }
        }
        base.Update();
        return true;
    }

    public override void OnFinish()
    {
        base.OnFinish();
        noise_?.Dispose();
        noise_ = null;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        switch ((SubFormEventWeight.Hook)hook)
        {
            case SubFormEventWeight.Hook.Boxer:
                // A boxer steps on the scale in his ring kit, bare-handed: the suit is for the press afterwards.
                Chara.DrawChara(g, (int)chara_.CharaId, (int)charaAnimId_, (int)data.X, (int)data.Y, loopCounterEx_, false,
                    (int)EnumData.CLOTHES_ID.MATCH, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
                break;
            case SubFormEventWeight.Hook.Noise:
                if (IsDispScreenNoise)
                {
                    _drawNoise(g, (int)data.X, (int)data.Y);
                }
                break;
        }
    }

    // White and grey pixels drawn anew on every frame it shows. The pack's picture gives the noise's size;
    // the pixels go to a picture of the screen's own, as the pack's may share its texture with others.
    private void _drawNoise(Graphics g, int x, int y)
    {
        if (Resource.event_game?.GetImage((int)Res.RESEVENTGAME_IMG.SCREEN_NOISE) is not Image source)
        {
            return;
        }
        int w = source.GetWidth(), h = source.GetHeight();
        if (w <= 0 || h <= 0)
        {
            return;
        }
        if (noise_ == null)
        {
            noise_ = Image.CreateImage(w, h, Image.Format.ARGB32, Image.Filter.Default);
            noisePixels_ = new int[w * h];
        }
        int[] pixels = noisePixels_!;
        for (int px = 0; px < w; px++)
        {
            for (int py = 0; py < h; py++)
            {
                pixels[py * w + px] = CosmeticRandom.Get(0, 1) == 1 ? WHITE : GREY;
            }
        }
        if (noise_.GetTexture2D() == null)
        {
            return;
        }
        noise_.SetARGBPixels(0, 0, w, h, pixels, 0);
        g.DrawScaledImage(noise_, x, y, w, h, 0, 0, w, h);
    }
}
