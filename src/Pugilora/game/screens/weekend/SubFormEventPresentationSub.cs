using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn.graphics;
using PAGE = form.SubFormEventPresentation.TimeLineEventId;

namespace form;

/// <summary>
/// The press conference three weeks before a title bout: the boxer and his opponent in suits, the boxer's
/// trainer (or the chairman) and the opponent gym's man beside them, twelve reporters and cameras whose
/// flashes go off at random, the title board and the reporter's typed line. It only informs; 次へ, back or
/// a touch on the window closes it once the line has shown.
/// </summary>
public class SubFormEventPresentationSub : SubFormLayout
{
    public const int MAX_REPORTER = 12;

    // A flash starts at this strength and fades by FLASH_FADE a frame.
    private const int FLASH_ALPHA = 128;
    private const int FLASH_FADE = 20;

    public readonly SubFormEventPresentation ui_;

    protected readonly CharaBoxer chara_;
    protected readonly string[] titleName_ = { "", "" };
    protected readonly string[] fighterNames_ = { "", "" };
    protected readonly bool[] isVisibleCameras_ = new bool[MAX_REPORTER];
    private readonly LayoutNode[] cameras_;
    private int flashRightAlpha_;

    public SubFormEventPresentationSub(CharaBoxer chara)
        : base(SubFormEventPresentation.LAYOUT)
    {
        ui_ = new SubFormEventPresentation(this);
        chara_ = chara ?? throw new ArgumentNullException(nameof(chara));
        cameras_ = new[]
        {
            ui_.camera_00, ui_.camera_01, ui_.camera_02, ui_.camera_03, ui_.camera_04, ui_.camera_05,
            ui_.camera_06, ui_.camera_07, ui_.camera_08, ui_.camera_09, ui_.camera_10, ui_.camera_11,
        };
        if (chara.OpponentEnemyCharaId != EnemyCharaData.ID.MAX_ID)
        {
            titleName_[0] = EnumData.MATCH_CLASS_NAME[chara.MatchClassId];
            titleName_[1] = EnumData.MATCH_STAGE_NAME[EnemyCharaData.Get(chara.OpponentEnemyCharaId).MATCH_STAGE];
            fighterNames_[0] = chara.Name ?? "";
        }
        ReporterRate = 100;
        Status = LT("かなりの数の報道陣が詰めかけています！") ?? "";
        _placeCameras();
        ui_.message_ = LT("現在、<0>選手の\n記者会見が行われております。\n<1>", fighterNames_[0] + "\t" + Status);
        ui_.titleBoard_ = LT("<0>級\n<1>", titleName_[0] + "\t" + titleName_[1]);
    }

    /// <summary>The boxer who holds the conference.</summary>
    public CharaBoxer CharaBoxer => chara_;

    /// <summary>The press's turnout in percent; all twelve come at 100.</summary>
    public int ReporterRate { get; }

    /// <summary>The turnout's line.</summary>
    public string Status { get; }

    /// <summary>The camera flash's strength, 0 to 128.</summary>
    public int FlashAlpha => flashRightAlpha_;

    /// <summary>Whether the reporter or camera of index <paramref name="i"/> is there.</summary>
    public bool IsCameraVisible(int i) => isVisibleCameras_[i];

    // As many of the twelve as the turnout brings, picked at random.
    private void _placeCameras()
    {
        Span<int> left = stackalloc int[MAX_REPORTER];
        for (int i = 0; i < MAX_REPORTER; i++)
        {
            isVisibleCameras_[i] = false;
            left[i] = i;
        }
        int count = MAX_REPORTER;
        int n = ReporterRate * MAX_REPORTER / 100;
        for (int k = 0; k < n && count > 0; k++)
        {
            int at = CosmeticRandom.Get(0, count - 1);
            isVisibleCameras_[left[at]] = true;
            left[at] = left[count - 1];
            count--;
        }
        for (int i = 0; i < MAX_REPORTER; i++)
        {
            cameras_[i].isVisible = isVisibleCameras_[i];
        }
    }

    public override bool Update()
    {
        if (flashRightAlpha_ > 0)
        {
            flashRightAlpha_ = Math.Max(0, flashRightAlpha_ - FLASH_FADE);
        }
        if (ReporterRate > 0 && CosmeticRandom.Get(0, 50 - 30 * ReporterRate / 100) == 0)
        {
            flashRightAlpha_ = FLASH_ALPHA;
        }
        ui_.flash.alpha = flashRightAlpha_;
        base.Update();
        return true;
    }

    /// <summary>次へ and a touch on the window close it; every other key stays.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId is Key.ID.SOFT2 or Key.ID.BACK)
        {
            return true;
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

    protected void GotoPage(PAGE page) => GotoTimeLineFrame((int)page, false);

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X, y = (int)data.Y;
        const int SUITS = (int)EnumData.CLOTHES_ID.SUITS;
        const int NO_HEAD = (int)EnumData.HEAD_GEAR_ID.MAX_ID;
        const int NO_GLOVES = (int)EnumData.GLOBE_ID.MAX_ID;
        switch ((SubFormEventPresentation.Hook)hook)
        {
            case SubFormEventPresentation.Hook.FighterLeft:
                Chara.DrawChara(g, (int)chara_.CharaId, (int)CharaAnimData.ID.SUIT_PRESS, x, y, loopCounterEx_, true, SUITS, NO_HEAD, NO_GLOVES, 100);
                break;
            case SubFormEventPresentation.Hook.FighterRight:
                if (chara_.OpponentEnemyCharaId != EnemyCharaData.ID.MAX_ID)
                {
                    Chara.DrawEnemyChara(g, (int)chara_.OpponentEnemyCharaId, (int)CharaAnimData.ID.SUIT_PRESS, x, y, loopCounterEx_, false,
                        SUITS, NO_GLOVES, 0, NO_HEAD, 100);
                }
                break;
            case SubFormEventPresentation.Hook.SecondLeft:
                if (chara_.GetTrainer() is CharaBoxer trainer)
                {
                    Chara.DrawChara(g, (int)trainer.CharaId, (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, true,
                        (int)EnumData.CLOTHES_ID.TRAINER, NO_HEAD, NO_GLOVES, 100);
                }
                else if (state.Play.Current?.Player is CharaPlayer player)
                {
                    Chara.DrawChara(g, (int)player.CharaId, (int)CharaAnimData.ID.SUIT_PRESS, x, y, loopCounterEx_, true, SUITS, NO_HEAD, NO_GLOVES, 100);
                }
                break;
            case SubFormEventPresentation.Hook.SecondRight:
                if (chara_.OpponentEnemyCharaId != EnemyCharaData.ID.MAX_ID)
                {
                    Chara.DrawChara(g, (int)CharaData.ID.MAX, (int)CharaAnimData.ID.STAND, x, y, loopCounterEx_, false, false, -1, SUITS, NO_HEAD, NO_GLOVES, 100,
                        (int)OtherCharaData.ID.MAX, (int)EnemyCharaData.ID.MAX_ID, 0, (int)ResidentData.ID.MAX, (int)FitnessCharaData.ID.MAX,
                        EnemyCharaData.Get(chara_.OpponentEnemyCharaId).otherGymId);
                }
                break;
        }
    }
}
