/*
 * Tests the sub-menu form at three depths. The first tests build SubFormSubMenuSub directly from a
 * group, an optional boxer list and an optional dictionary of enable flags, then read its fields
 * or call OnTouch without drawing a frame. The explanation and end-question tests open it on a
 * TitleRun, so that the forms it pushes can be counted or answered. The last test reaches it by
 * touch from the main menu of a play in town and checks the drawn nodes. A group's entries fill
 * the slots in order, so a position in an entry array is also the index into the button fields.
 */
using System.Collections.Generic;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using MAIN_MENU = ext.util.EnumData.MAIN_MENU;

namespace Pugilora.Tests.game.screens.menu;

/// <summary>
/// The sub-menu: a group's entries as buttons in a window of their height, the flags that grey them, the
/// keys of the slots, the end question, and its picture over the main menu (PUGILORA_SHOTS: sub_menu.png).
/// </summary>
public class SubMenuTests
{
    /// <summary>
    /// Each row holds a group head, its entries in slot order and the window height. The height is
    /// 35 plus 30 for each entry: three entries give 125, four 155, five 185 and six 215. A changed
    /// entry count therefore needs a new height as well.
    /// </summary>
    public static TheoryData<MAIN_MENU, MAIN_MENU[], int> Groups => new()
    {
        { MAIN_MENU.INFO, new[] { MAIN_MENU.MEMBER_LIST, MAIN_MENU.TRAINER_LIST, MAIN_MENU.FITNESS_LIST, MAIN_MENU.MATCH_LIST, MAIN_MENU.GEKISYA, MAIN_MENU.HIDGH_SCORE }, 215 },
        { MAIN_MENU.SYSTEM, new[] { MAIN_MENU.OPTION, MAIN_MENU.HOW_TO_PLAY, MAIN_MENU.END_GAME }, 125 },
        { MAIN_MENU.MATCH, new[] { MAIN_MENU.MATCH_GIVE_UP, MAIN_MENU.MATCH_GEKISYA, MAIN_MENU.MATCH_OPTION }, 125 },
        { MAIN_MENU.CHARA, new[] { MAIN_MENU.CHARA_DETAIL, MAIN_MENU.CHARA_NAME, MAIN_MENU.CHARA_RECORD, MAIN_MENU.CLASS_CHANGE, MAIN_MENU.CHARA_RETIRE }, 185 },
        // A group ends where the next head begins, and the last one at the end of the tree.
        { MAIN_MENU.ITEM, new[] { MAIN_MENU.EQUIP, MAIN_MENU.USE, MAIN_MENU.BUY, MAIN_MENU.SELL }, 155 },
        { MAIN_MENU.COMMAND, new[] { MAIN_MENU.SPECIAL_TRAINING, MAIN_MENU.PRACTICE, MAIN_MENU.TRY_OUT }, 125 },
        { MAIN_MENU.TITLE, new[] { MAIN_MENU.TITLE_CONTINUE, MAIN_MENU.TITLE_NEW, MAIN_MENU.TITLE_DELETE }, 125 },
    };

    /// <summary>
    /// Flags are passed as null here, so any greyed button owes its state to the entry itself and
    /// not to the caller.
    /// </summary>
    [Theory]
    [MemberData(nameof(Groups))]
    public void AGroupShowsItsEntriesInAWindowOfTheirHeightWithEveryButtonUsableWithoutFlagsButThoseWithNothingBehindThem(MAIN_MENU group, MAIN_MENU[] entries, int height)
    {
        using var scope = new ProgramScope();
        _ = global::Pugilora.Tests.support.ScreenPlay.InForce();
        var menu = new SubFormSubMenuSub(group, null, 0, null);
        Assert.Equal(entries, menu.Menus);
        Assert.Equal(height, menu.windowHeight_);
        Assert.Equal(ext.util.EnumData.MAIN_MENU_DISP_NAME[group], menu.ui_.titleName_);
        Assert.Equal(entries.Select(e => ext.util.EnumData.MAIN_MENU_DISP_NAME[e]), menu.menuNames_);
        // Practice, equip and use open nothing yet: they show greyed, as an entry its flags disable does.
        var nothingYet = new[] { MAIN_MENU.PRACTICE, MAIN_MENU.EQUIP, MAIN_MENU.USE };
        // In the COMMAND group this expects enabled, disabled, enabled, since PRACTICE is its
        // second entry; in ITEM the first two are disabled.
        Assert.Equal(entries.Select(e => nothingYet.Contains(e) ? SubFormSubMenuSub.IMAGE_DISABLE : SubFormSubMenuSub.IMAGE_ENABLE), menu.imageIdButtons_);
        // There are six button slots whatever the group. A group of three gives three true values
        // followed by three false.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => i < entries.Length), menu.isVisibleButtons_);
        // MAX_ID is the result while nothing has been chosen.
        Assert.Equal(MAIN_MENU.MAX_ID, menu.ResultId);
    }

    /// <summary>
    /// The slots answer keys 0, 1, 2, 3, 5 and 6 in that order, so from the fifth slot on the key
    /// number is one more than the index. OnTouch returns false whether or not a screen opened;
    /// LastOpened is what tells the two apart.
    /// </summary>
    [Fact]
    public void TheSlotKeysSkipFourAndAGreyedHighScoreOrAnEmptySlotOpensNothing()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // The upper bound is END_GAME + 1 because Range takes a count; without the 1, END_GAME
        // itself would have no flag.
        var enables = Enumerable.Range(0, (int)MAIN_MENU.END_GAME + 1).ToDictionary(i => (MAIN_MENU)i, _ => true);
        enables[MAIN_MENU.HIDGH_SCORE] = false;
        var info = new SubFormSubMenuSub(MAIN_MENU.INFO, null, 0, enables);
        Assert.Equal(SubFormSubMenuSub.IMAGE_DISABLE, info.imageIdButtons_[5]);
        Assert.Equal(SubFormSubMenuSub.IMAGE_ENABLE, info.imageIdButtons_[4]);

        // Key 6 is index 5, the high score greyed above.
        Assert.False(info.OnTouch(Key.ID._6));
        Assert.Null(info.LastOpened);
        // Key 4 belongs to no slot, so it must not fall through to the fourth or fifth entry.
        Assert.False(info.OnTouch(Key.ID._4));
        Assert.Null(info.LastOpened);
        // The fifth slot answers key 5.
        Assert.False(info.OnTouch(Key.ID._5));
        // The photo collection opens on the feather page.
        Assert.Equal(ext.util.EnumData.MATCH_CLASS.FEATER, Assert.IsType<SubFormGekisyaSub>(info.LastOpened).ClassId);

        var system = new SubFormSubMenuSub(MAIN_MENU.SYSTEM, null, 0, enables);
        // SYSTEM has three entries, so key 3 points at index 3, a slot with no entry.
        system.OnTouch(Key.ID._3);
        Assert.Null(system.LastOpened);
        system.OnTouch(Key.ID._1);
        Assert.IsType<SubFormManualSub>(system.LastOpened);

        // Entries that stand for nothing yet in any opener.
        var commands = new SubFormSubMenuSub(MAIN_MENU.COMMAND, null, 0, null);
        // Key 1 is PRACTICE, the second entry of COMMAND; below, keys 0 and 1 are EQUIP and USE.
        commands.OnTouch(Key.ID._1);
        Assert.Null(commands.LastOpened);
        var items = new SubFormSubMenuSub(MAIN_MENU.ITEM, null, 0, null);
        items.OnTouch(Key.ID._0);
        items.OnTouch(Key.ID._1);
        Assert.Null(items.LastOpened);
    }

    [Fact]
    public void AGreyedClassChangeOrRetirementExplainsItselfThroughItsScriptAndTheNameEntryClosesTheSubMenuAtOnce()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // Town has to come first: it calls ManagerChara.GetInstance(true), and Boxer then adds its
        // boxer to that manager and to the gym's floor.
        month_end.MonthEndPlay.Town();
        var boxer = month_end.MonthEndPlay.Boxer(global::data.CharaData.ID.ﾎﾞｸｻｰ1, ext.util.EnumData.FLOOR_ID.F2);
        var enables = Enumerable.Range(0, (int)MAIN_MENU.MAX_ID).ToDictionary(i => (MAIN_MENU)i, _ => true);
        enables[MAIN_MENU.CLASS_CHANGE] = false;
        enables[MAIN_MENU.CHARA_RETIRE] = false;
        var menu = run.Open(new SubFormSubMenuSub(MAIN_MENU.CHARA, [boxer], 0, enables));
        // True means greyed. Class change and retirement are the fourth and fifth entries of
        // CHARA, hence keys 3 and 5 in the loop.
        Assert.Equal(new[] { false, false, false, true, true }, menu.imageIdButtons_.Select(id => id == SubFormSubMenuSub.IMAGE_DISABLE));

        foreach (Key.ID key in new[] { Key.ID._3, Key.ID._5 })
        {
            // Counted anew for each key, because the explanation pushed for the first key may
            // still be among the forms when the second is tried.
            int forms = run.Forms.GetFormsNum();
            Assert.False(menu.OnTouch(key));
            Assert.True(run.Forms.GetFormsNum() > forms, key + " pushed no explanation");
            Assert.Null(menu.LastOpened);
        }
        // Explaining a greyed entry does not count as choosing it.
        Assert.Equal(MAIN_MENU.MAX_ID, menu.ResultId);

        // The name entry: the sub-menu asks to close at once, without its closing effect.
        var naming = new SubFormSubMenuSub(MAIN_MENU.CHARA, [boxer], 0, null);
        // Key 1 is the second entry, CHARA_NAME. The request to close shows in bEnd, not in the
        // return value, which stays false.
        Assert.False(naming.OnTouch(Key.ID._1));
        Assert.Equal((MAIN_MENU.CHARA_NAME, true, false), (naming.ResultId, naming.bEnd, naming.isUseFinishProduction_));
    }

    // A sub-menu whose ending of the program is counted instead of done.
    private sealed class Counted : SubFormSubMenuSub
    {
        /// <summary>
        /// A count instead of a flag, so that ending twice is noticed.
        /// </summary>
        public int ends_;

        public Counted(MAIN_MENU group)
            : base(group, null, 0, null)
        {
        }

        /// <summary>
        /// Does not call the base method, so choosing yes leaves the test process running.
        /// </summary>
        protected override void EndApplication() => ends_++;
    }

    [Fact]
    public void TheEndQuestionEndsTheProgramOnlyOnYesAndNoReturnsToTheSubMenu()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var menu = run.Open(new Counted(MAIN_MENU.SYSTEM));
        run.Step(4);

        // Touches the third button, END_GAME, and checks the question that comes up. It returns
        // only when the dialog's counter has reached 10, so each caller can close it straight
        // away.
        SubFormDialogSub ask()
        {
            run.Touch(menu.NodeOf(SubFormSubMenuSub.ButtonName(2)));
            run.Step(SubFormEx.WAIT_SELECT_FRAME);
            var dialog = Assert.IsType<SubFormDialogSub>(run.Top);
            Assert.Equal("ゲームを終了します", dialog.ui_.msg_);
            Assert.Equal(("いいえ", "はい"), (dialog.ui_.leftButtonName_, dialog.ui_.rightButtonName_));
            Assert.True(run.StepUntil(() => dialog.loopCounterEx_ >= 10));
            return dialog;
        }

        SubFormDialogSub no = ask();
        // Key 0 answers with the left button, いいえ; key 1 further down with the right one, はい.
        run.Close(no, Key.ID._0);
        Assert.True(run.StepUntil(() => run.Top == menu, 100));
        run.Step(4);
        // The sub-menu must still be open here, since the question is asked from it a second time.
        Assert.Equal((0, false), (menu.ends_, menu.IsFinished));

        SubFormDialogSub yes = ask();
        run.Close(yes, Key.ID._1);
        Assert.True(run.StepUntil(() => menu.ends_ > 0, 100));
        // Extra frames after the first call, to show that the ending is not repeated while the
        // program keeps stepping.
        run.Step(4);
        Assert.Equal(1, menu.ends_);
    }

    [Fact]
    public void TheInformationSubMenuOpensOverTheMainMenuInPlayAndDrawsWithoutAllocating()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        GameForm game = GameFormTests.InTown(run);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        var main = Assert.IsType<PauseSub>(run.Top);
        Assert.True(run.StepUntil(() => main.loopCounterEx_ >= 10));
        run.Step(4);
        run.Touch(main.NodeOf("info_button"));
        run.Step(SubFormEx.WAIT_SELECT_FRAME);
        var info = Assert.IsType<SubFormSubMenuSub>(run.Top);
        Assert.True(run.StepUntil(() => info.loopCounterEx_ >= 10));
        run.Step(6);
        TitleScreensPictureTests.Paint(run, "sub_menu.png");
        // Node names count from 1, so button_1 and button_6 are the first and last of the six INFO
        // entries.
        Assert.True(new[] { "shade", "menu_window", "button_1", "label_1", "button_6", "label_6" }.All(u => info.NodeOf(u).drawn));
        Assert.Equal(215, info.NodeOf("menu_window").drawHeight);
        Assert.Equal("ハイスコア", info.NodeOf("label_6").textLayout!.GetText());
        // The main menu under an open window is not drawn.
        Assert.True(MenuStacking.IsHiddenBelow(main));
        TitleScreensSteadyTests.AssertSteady(run, info);

        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top == main, 100));
        run.Step(4);
        Assert.Null(main.OpenChild);
        // Once the sub-menu is gone the main menu has to be drawn again, with no child left
        // behind.
        Assert.False(MenuStacking.IsHiddenBelow(main));
    }
}
