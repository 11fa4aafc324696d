using System.Globalization;
using data;
using ext.util;
using game;
using MyFormEditor;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A boxer's birthday, shown at the end of the month he was born in: on the birthday picture he smiles
/// while the player and his trainer applaud, the caption names him and his new age, and the strip says
/// how many years he has left in the ring, or that retirement is near. Any key or a touch on the notice
/// closes it; it changes nothing of the play.
/// </summary>
public class SubFormBirthSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormBirth ui_;

    private readonly CharaBoxer charaBoxer_;

    // The figures' pictures, kept while the notice is shown so that painting it again loads none.
    private Chara.FigureLook boxerLook_;
    private Chara.FigureLook trainerLook_;

    public SubFormBirthSub(CharaBoxer charaBoxer)
        : base(SubFormBirth.LAYOUT)
    {
        ui_ = new SubFormBirth(this);
        charaBoxer_ = charaBoxer;
        ui_.age_ = charaBoxer.Age;
        ui_.remainingYears_ = RemainingYearsText(charaBoxer.BoxerEndAge - charaBoxer.Age);
        ui_.boxerName_ = charaBoxer.Name;
        ui_.caption_ = charaBoxer.Name + "\t" + ui_.age_.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The boxer whose birthday it is.</summary>
    public CharaBoxer CharaBoxer => charaBoxer_;

    /// <summary>The strip's text for the years a boxer has left before his end age.</summary>
    public static string? RemainingYearsText(int years) =>
        years < 1 ? LT("そろそろ引退です") : LT("まだまだ<0>年は活躍できそうです", years);

    public override bool OnTouch(Key.ID keyId)
    {
        base.OnTouch(keyId);
        return true;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is not Graphics g)
        {
            return;
        }
        int x = (int)data.X;
        int y = (int)data.Y;
        switch ((SubFormBirth.Hook)hook)
        {
            case SubFormBirth.Hook.Boxer:
                Chara.DrawChara(g, (int)charaBoxer_.CharaId, (int)CharaAnimData.ID.HAPPY, x, y, loopCounterEx_, true, 100, ref boxerLook_);
                break;
            case SubFormBirth.Hook.Trainer:
                if (charaBoxer_.GetTrainer() is CharaBoxer trainer)
                {
                    Chara.DrawChara(g, (int)trainer.CharaId, (int)CharaAnimData.ID.APPLAUSE, x, y, loopCounterEx_, false,
                        100, ref trainerLook_);
                }
                break;
            case SubFormBirth.Hook.Player:
                if (ManagerChara.Instance?.GetPlayer() is Chara player)
                {
                    Chara.DrawChara(g, (int)player.CharaId, (int)CharaAnimData.ID.APPLAUSE, x, y, loopCounterEx_, true,
                        (int)EnumData.CLOTHES_ID.PLAIN, (int)EnumData.HEAD_GEAR_ID.MAX_ID, (int)EnumData.GLOBE_ID.MAX_ID, 100);
                }
                break;
        }
    }
}
