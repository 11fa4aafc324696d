// Made from the layouts of assets/layouts/ by tools/Templates; do not edit.
namespace MyFormEditor;

public static partial class LayoutScreens
{
    private static readonly Entry[] ALL =
    {
        new Entry("BalloonHisyo", "town/BalloonHisyo.layout", () => new global::form.BalloonHisyo()),
        new Entry("BuildCost", "town/BuildCost.layout", () => new global::form.BuildCost()),
        new Entry("BuildingFloor", "town/BuildingFloor.layout", () => new global::form.BuildingFloor()),
        new Entry("CommandButtonExpansion", "town/CommandButtonExpansion.layout", () => new global::form.CommandButtonExpansion("")),
        new Entry("Fade", "boot/Fade.layout", () => new global::ui.boot.Fade()),
        new Entry("GameMain", "game/GameMain.layout", () => new global::form.GameMain()),
        new Entry("GameMainBoxer", "game/GameMainBoxer.layout", () => new global::form.GameMainBoxer()),
        new Entry("MenuPending", "menu/MenuPending.layout", () => new global::form.MenuPending("")),
        new Entry("Pause", "menu/Pause.layout", () => new global::form.Pause()),
        new Entry("PopUpAnotherName", "popup/AnotherName.layout", () => new global::form.PopUpAnotherName()),
        new Entry("SubFormBoot", "boot/Boot.layout", () => new global::form.SubFormBoot()),
        new Entry("SubFormDialog", "dialogs/Dialog.layout", () => new global::form.SubFormDialog("")),
        new Entry("SubFormGrowth", "month_end/Growth.layout", () => new global::form.SubFormGrowth()),
        new Entry("SubFormMiniMessage", "dialogs/MiniMessage.layout", () => new global::form.SubFormMiniMessage()),
        new Entry("SubFormMonth", "month_end/Month.layout", () => new global::form.SubFormMonth()),
        new Entry("SubFormMsgBox", "dialogs/MsgBox.layout", () => new global::form.SubFormMsgBox("")),
        new Entry("SubFormNewGame", "title/NewGame.layout", () => new global::form.SubFormNewGame()),
        new Entry("SubFormSaveSlot", "title/SaveSlot.layout", () => new global::form.SubFormSaveSlot()),
        new Entry("SubFormScreenShot", "share/ScreenShot.layout", () => new global::form.SubFormScreenShot()),
        new Entry("SubFormSubMenu", "menu/SubMenu.layout", () => new global::form.SubFormSubMenu()),
        new Entry("SubFormTalk", "dialogs/Talk.layout", () => new global::form.SubFormTalk()),
        new Entry("SubFormTest", "debug/Test.layout", () => new global::ui.debug.SubFormTest()),
        new Entry("SubFormTitle", "boot/Title.layout", () => new global::form.SubFormTitle()),
    };
}
