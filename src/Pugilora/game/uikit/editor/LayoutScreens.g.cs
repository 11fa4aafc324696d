// Made from the layouts of assets/layouts/ by tools/Templates; do not edit.
namespace MyFormEditor;

public static partial class LayoutScreens
{
    private static readonly Entry[] ALL =
    {
        new Entry("BalloonHisyo", "town/BalloonHisyo.layout", () => new global::form.SubFormLayout("town/BalloonHisyo.layout")),
        new Entry("BuildCost", "town/BuildCost.layout", () => new global::form.SubFormLayout("town/BuildCost.layout")),
        new Entry("BuildingFloor", "town/BuildingFloor.layout", () => new global::form.SubFormLayout("town/BuildingFloor.layout")),
        new Entry("CharaPlate", "boxer/CharaPlate.layout", () => new global::form.SubFormLayout("boxer/CharaPlate.layout")),
        new Entry("CommandButtonExpansion", "town/CommandButtonExpansion.layout", () => global::form.CommandButtonExpansion.Bare()),
        new Entry("Fade", "boot/Fade.layout", () => new global::form.SubFormLayout("boot/Fade.layout")),
        new Entry("GameMain", "game/GameMain.layout", () => new global::form.SubFormLayout("game/GameMain.layout")),
        new Entry("GameMainBoxer", "game/GameMainBoxer.layout", () => new global::form.SubFormLayout("game/GameMainBoxer.layout")),
        new Entry("GetParamExp", "training/GetParamExp.layout", () => new global::form.SubFormLayout("training/GetParamExp.layout")),
        new Entry("MenuPending", "menu/MenuPending.layout", () => global::form.MenuPending.Bare()),
        new Entry("Pause", "menu/Pause.layout", () => new global::form.SubFormLayout("menu/Pause.layout")),
        new Entry("PopUpAnotherName", "popup/AnotherName.layout", () => new global::form.SubFormLayout("popup/AnotherName.layout")),
        new Entry("SubFormBirth", "member/Birth.layout", () => new global::form.SubFormLayout("member/Birth.layout")),
        new Entry("SubFormBoot", "boot/Boot.layout", () => new global::form.SubFormLayout("boot/Boot.layout")),
        new Entry("SubFormBuilding", "build/Building.layout", () => new global::form.SubFormLayout("build/Building.layout")),
        new Entry("SubFormCharaInfo", "boxer/CharaInfo.layout", () => new global::form.SubFormLayout("boxer/CharaInfo.layout")),
        new Entry("SubFormDialog", "dialogs/Dialog.layout", () => global::form.SubFormDialog.Bare()),
        new Entry("SubFormExtension", "build/Extension.layout", () => new global::form.SubFormLayout("build/Extension.layout")),
        new Entry("SubFormGeted", "notice/Geted.layout", () => global::form.SubFormGeted.Bare()),
        new Entry("SubFormGrowth", "month_end/Growth.layout", () => new global::form.SubFormLayout("month_end/Growth.layout")),
        new Entry("SubFormMiniMessage", "dialogs/MiniMessage.layout", () => new global::form.SubFormLayout("dialogs/MiniMessage.layout")),
        new Entry("SubFormMonth", "month_end/Month.layout", () => new global::form.SubFormLayout("month_end/Month.layout")),
        new Entry("SubFormMsgBox", "dialogs/MsgBox.layout", () => global::form.SubFormMsgBox.Bare()),
        new Entry("SubFormNewGame", "title/NewGame.layout", () => new global::form.SubFormLayout("title/NewGame.layout")),
        new Entry("SubFormResultBuilding", "build/ResultBuilding.layout", () => new global::form.SubFormLayout("build/ResultBuilding.layout")),
        new Entry("SubFormSaveSlot", "title/SaveSlot.layout", () => new global::form.SubFormLayout("title/SaveSlot.layout")),
        new Entry("SubFormScreenShot", "share/ScreenShot.layout", () => new global::form.SubFormLayout("share/ScreenShot.layout")),
        new Entry("SubFormSelectClass", "member/SelectClass.layout", () => new global::form.SubFormLayout("member/SelectClass.layout")),
        new Entry("SubFormSetting", "build/Setting.layout", () => new global::form.SubFormLayout("build/Setting.layout")),
        new Entry("SubFormSubMenu", "menu/SubMenu.layout", () => new global::form.SubFormLayout("menu/SubMenu.layout")),
        new Entry("SubFormTalk", "dialogs/Talk.layout", () => new global::form.SubFormLayout("dialogs/Talk.layout")),
        new Entry("SubFormTest", "debug/Test.layout", () => new global::form.SubFormLayout("debug/Test.layout")),
        new Entry("SubFormTitle", "boot/Title.layout", () => new global::form.SubFormLayout("boot/Title.layout")),
        new Entry("SubFormToolList", "build/ToolList.layout", () => new global::form.SubFormLayout("build/ToolList.layout")),
        new Entry("SubFormTraningSetting", "training/TraningSetting.layout", () => new global::form.SubFormLayout("training/TraningSetting.layout")),
    };
}
