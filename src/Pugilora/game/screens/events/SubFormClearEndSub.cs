using data;
using ext.util;
using game;
using MyFormEditor;
using surface;
using state;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The strongest-gym clear: on a stage the boxer who won (the one of the result still waiting, else the
/// first boxer template), his trainer, the player and the applauding secretary, the belt and the plate
/// "見事に完全制覇!" over "最強ジムの称号を手に入れた!", with the champion's jingle once. A touch anywhere,
/// or the right soft key (戻る), closes it with the cancel sound; no other key does, not even back.
/// </summary>
public class SubFormClearEndSub : SubFormLayout
{
    /// <summary>The boxer's pose is one frame of his call, held.</summary>
    public const int BOXER_FRAME = 10;

    // The white strips at the sides: a picture of the pack that its catalogue names no id for.
    private const int STRIP_IMAGE = 95;

    protected CharaData.ID charaIdBoxer_ = CharaData.ID.ﾎﾞｸｻｰ0;
    protected CharaData.ID charaIdTrainer_ = CharaData.ID.ﾄﾚｰﾅｰ2階;

    private static readonly int EVENT_GAME = LayoutPacks.Find("event_game");

    // The trainer's pictures, kept while the screen is shown so that painting it again loads none.
    private Chara.FigureLook trainerLook_;

    /// <summary>The clear of the boxer whose result waits to be shown, if any.</summary>
    public SubFormClearEndSub()
        : this(SubFormClearEnd.LAYOUT)
    {
    }

    /// <summary>A form of the clear screen drawn from <paramref name="layout"/>, whose hooks are the strongest-gym form's.</summary>
    protected SubFormClearEndSub(string layout)
        : base(layout)
    {
        if ((AppData.GetInstance()?.frmGame_ as GameForm)?.GetMatchResultChara() is not CharaBoxer boxer)
        {
            return;
        }
        charaIdBoxer_ = boxer.CharaId;
        if (boxer.GetTrainer() is CharaBoxer trainer)
        {
            charaIdTrainer_ = trainer.CharaId;
        }
    }

    /// <summary>The boxer on the stage.</summary>
    public CharaData.ID BoxerId => charaIdBoxer_;

    /// <summary>The trainer beside him.</summary>
    public CharaData.ID TrainerId => charaIdTrainer_;

    public override bool Update()
    {
        base.Update();
        return true;
    }

    // The stage is seen once the screen's frame counter has come up to 0.
    public override void Draw(Graphics g)
    {
        if (loopCounterEx_ >= 0)
        {
            base.Draw(g);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        switch ((SubFormClearEnd.Hook)hook)
        {
            case SubFormClearEnd.Hook.Boxer:
                Chara.DrawChara(g, (int)charaIdBoxer_, (int)CharaAnimData.ID.BOX_CALL_PAUSE, x, y, BOXER_FRAME, true,
                    (int)EnumData.CLOTHES_ID.TRAINING, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.BLUE, 180);
                break;
            case SubFormClearEnd.Hook.Trainer:
                Chara.DrawChara(g, (int)charaIdTrainer_, (int)CharaAnimData.ID.TRAINER_GOOD, x, y, loopCounterEx_, true, 180, ref trainerLook_);
                break;
            case SubFormClearEnd.Hook.Player:
                if (ManagerChara.Instance?.GetPlayer() is Chara player)
                {
                    Chara.DrawChara(g, (int)player.CharaId, (int)CharaAnimData.ID.HAPPY, x, y, loopCounterEx_, true,
                        (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 160);
                }
                break;
            case SubFormClearEnd.Hook.Enemy:
                OnDrawEnemy(g, x, y);
                break;
            case SubFormClearEnd.Hook.LeftStrip:
            case SubFormClearEnd.Hook.RightStrip:
                _drawStrip(g, data, (SubFormClearEnd.Hook)hook == SubFormClearEnd.Hook.RightStrip);
                break;
        }
    }

    /// <summary>The beaten rival, in the forms that show him.</summary>
    protected virtual void OnDrawEnemy(Graphics g, int x, int y)
    {
    }

    private static void _drawStrip(Graphics g, OnDrawData data, bool mirrored)
    {
        velmo.quarn.ui.Image? strip = LayoutPacks.GetImage(EVENT_GAME, STRIP_IMAGE);
        if (strip == null)
        {
            return;
        }
        g.SetFlipMode(mirrored ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE);
        g.DrawScaledImage(strip, data.X, data.Y, data.Width, data.Height, 0, 0, strip.GetWidth(), strip.GetHeight());
        g.SetFlipMode(Graphics.FLIP_NONE);
    }
}
