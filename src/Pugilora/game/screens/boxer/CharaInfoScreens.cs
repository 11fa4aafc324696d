using System.Collections.Generic;
using game;
using KIND = ext.util.EnumData.EQUIPMENT_KIND;
using SKILL = data.SpecialAttackData.ID;

namespace form;

/// <summary>
/// The screens the boxer information opens, made in one place, so that tests can see which one a button
/// leads to without driving the hub.
/// </summary>
public static class CharaInfoScreens
{
    public static SubFormEx MatchMake(CharaBoxer boxer) => new SubFormMatchMakeSub(boxer);

    public static SubFormEx ChangeClassPresentation(CharaBoxer boxer, int charmGained) => MenuScreens.ChangeClassPresentation(boxer, charmGained);

    public static SubFormEx ClearEndWonLastEnemy() => new SubFormClearEndWonLastEnemySub();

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

}
