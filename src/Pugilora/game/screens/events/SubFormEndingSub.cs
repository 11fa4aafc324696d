using System;
using data;
using ext.util;
using game;
using MyFormEditor;
using surface;
using state;
using velmo.quarn.graphics;
using velmo.quarn.util;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace form;

/// <summary>
/// The end of the ten years: thanks for the years, the final score (the company's high score) on its bar,
/// and the gym's picture where the player skips rope between the boxers of the second and third floors.
/// Made by the month end, it stores the play's clear data in the system record, marks the record
/// cleared and writes it before anyone sees the screen. The picture or the right soft key (次へ) closes
/// it once the picture's press has played; a touch beside the picture and the back key do nothing.
/// </summary>
public class SubFormEndingSub : SubFormLayout
{
    /// <summary>The years the thanks count.</summary>
    public const int YEARS = Define.ENDING_YEAR_NUM;

    /// <summary>What the player reads when the cleared record could not be written.</summary>
    public const string SAVE_FAILED_TEXT = "クリアの記録を保存できませんでした。\n次に保存するときに、もう一度書き込みます。";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormEnding ui_;

    // The figures' pictures, kept while the screen is shown so that painting it again loads none.
    private Chara.FigureLook leftLook_;
    private Chara.FigureLook playerLook_;
    private Chara.FigureLook rightLook_;

    /// <summary>Stores the clear data of the play in force and shows its final score.</summary>
    public SubFormEndingSub()
        : base(SubFormEnding.LAYOUT)
    {
        ui_ = new SubFormEnding(this);
        ui_.year_ = YEARS;
        ScorePoint = OwnCompany.GetInstance().GetHighScore();
        ui_.scorePoint_ = MyFormBase.Comma(ScorePoint);
        StoreClearData();
        SaveFailure = _saveSystem();
    }

    /// <summary>The final score shown.</summary>
    public long ScorePoint { get; }

    /// <summary>
    /// Why the system record could not be written, when it could not; the cleared flag and the clear
    /// block stay in the record in memory, so its next save writes them.
    /// </summary>
    public Exception? SaveFailure { get; }

    /// <summary>The clear data of the running play into the system record, with its cleared flag.</summary>
    public static void StoreClearData()
    {
        byte[] bytes = ClearRecordOfPlay.INSTANCE.Pack();
        SystemData.Set(SystemData.FLAG.CLEARED, true);
        SystemData.Set(SystemData.SYSSAVEB.CLEAR, bytes);
    }

    // A full disk or a folder that cannot be written costs this write, not the ending: the failure is
    // logged here and told by the month end, and the record keeps what it was given.
    private static Exception? _saveSystem()
    {
        try
        {
            AppData? app = AppData.GetInstance();
            if (app == null)
            {
                Log.Println("ending: there is no application data to write the cleared system record with; it is kept for the next save");
                return new InvalidOperationException("there is no application data to write the system record with");
            }
            app.SaveSystem();
            return null;
        }
        catch (Exception e) when (e is System.IO.IOException or UnauthorizedAccessException)
        {
            Log.Println("ending: the cleared system record could not be written (" + e.Message + "); it is kept for the next save");
            return e;
        }
    }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID.SOFT2;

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
        switch ((SubFormEnding.Hook)hook)
        {
            case SubFormEnding.Hook.Player:
                if (ManagerChara.Instance?.GetPlayer() is Chara player)
                {
                    _skip(g, player.CharaId, data, ref playerLook_);
                }
                break;
            case SubFormEnding.Hook.Boxer2F:
                _skip(g, _floorMember(FLOOR.F2), data, ref leftLook_);
                break;
            default:
                _skip(g, _floorMember(FLOOR.F3), data, ref rightLook_);
                break;
        }
    }

    private static CharaData.ID _floorMember(FLOOR floor) =>
        OwnCompany.GetInstance().GymMemberCharaIds.TryGetValue(floor, out CharaData.ID id) ? id : CharaData.ID.MAX;

    private void _skip(Graphics g, CharaData.ID id, OnDrawData data, ref Chara.FigureLook look)
    {
        if (id == CharaData.ID.MAX)
        {
            return;
        }
        Chara.DrawChara(g, (int)id, (int)CharaAnimData.ID.BOX_SKIPROPE, (int)data.X, (int)data.Y, loopCounterEx_, true, 100, ref look);
    }
}
