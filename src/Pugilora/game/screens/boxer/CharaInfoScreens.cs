using System.Collections.Generic;
using game;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using SKILL = data.SpecialAttackData.ID;

namespace form;

/// <summary>
/// The screens the boxer information opens, made in one place. Those not built yet come as labelled
/// stand-ins naming what they will offer (<see cref="MenuPendingSub"/>); each maker is where its real
/// screen's constructor goes.
/// </summary>
public static class CharaInfoScreens
{
    public static SubFormEx MatchMake(CharaBoxer boxer) => new SubFormMatchMakeSub(boxer);

    public static SubFormEx ChangeClassPresentation(CharaBoxer boxer) => MenuScreens.ChangeClassPresentation(boxer);

    public static SubFormEx ClearEndWonLastEnemy() => _pending("SubFormClearEndWonLastEnemySub", "最後の相手に勝ったお祝いが見られるようになります。");

    public static SubFormEx EquipListEquip(CharaBoxer boxer, KIND kind)
    {
        var list = new SubFormEquipListEquipSub();
        list.Init(boxer, kind);
        return list;
    }

    public static SubFormEx SkillList(CharaBoxer boxer, SKILL slot) => new SubFormSkillListSub(boxer, slot);

    public static SubFormEx ItemsList(CharaBoxer boxer) => new SubFormItemsListSub(boxer);

    public static SubFormEx CommandTraining(List<CharaBoxer> boxers, int position) => MenuScreens.CommandTraining(boxers, position);

    public static SubFormEx TrainingSetting(CharaBoxer boxer) => new SubFormTraningSettingSub(boxer);


    private static SubFormEx _pending(string screen, string what) => new MenuPendingSub(screen, what);
}
