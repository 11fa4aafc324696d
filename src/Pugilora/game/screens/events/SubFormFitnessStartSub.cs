using data;
using game;
using MyFormEditor;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// A new member of the fitness course: the member dances in front of the gym while the secretary claps,
/// with the member's introduction in a balloon and the name below. The script that opens it has let the
/// member come to the town; the screen itself changes nothing. A tap on the window or 次へ closes it.
/// </summary>
public class SubFormFitnessStartSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormFitnessStart ui_;

    private readonly int fitnessCharaId_;

    public SubFormFitnessStartSub(int fitnessCharaId)
        : base(SubFormFitnessStart.LAYOUT)
    {
        ui_ = new SubFormFitnessStart(this);
        fitnessCharaId_ = fitnessCharaId;
        FitnessCharaData record = FitnessCharaData.Get((FitnessCharaData.ID)fitnessCharaId);
        ui_.charaName_ = record.name_;
        ui_.charaMessage_ = record.explain;
    }

    public int FitnessCharaId => fitnessCharaId_;

    public override bool OnTouch(Key.ID keyId)
    {
        // Decide comes as the right soft key, the screen having no focus rectangle; before it has looked,
        // as itself.
        if (keyId == Key.ID.SOFT2 || keyId == Key.ID.SELECT)
        {
            return true;
        }
        base.OnTouch(keyId);
        return false;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (data.G is Graphics g && (SubFormFitnessStart.Hook)hook == SubFormFitnessStart.Hook.Member)
        {
            Chara.DrawFitnessChara(g, fitnessCharaId_, (int)CharaAnimData.ID.DANCE1, (int)data.X, (int)data.Y, loopCounterEx_, true,
                (int)ext.util.EnumData.CLOTHES_ID.TRAINING);
        }
    }
}
