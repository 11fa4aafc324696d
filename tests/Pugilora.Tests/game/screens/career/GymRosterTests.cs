/*
 * Each test builds a GameInstall and a TitleRun, lets _gym fill the floors, opens a roster form
 * and then taps its nodes. Results are read from two places: the form's own fields and elements,
 * and the member and trainer tables of the OwnCompany singleton, which the swaps change. _members
 * and _trainers copy those tables so that a test can compare before and after. _gym has to run
 * before the form is opened, since the roster shows the floors, boxers and trainer it sets. After
 * an input a test steps the run, usually with StepUntil and a step limit, until the expected form
 * is on top.
 */
using System.Collections.Generic;
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using state;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.career;

/// <summary>
/// The gym roster in the running program, swapped and opened by taps as the player does; set
/// PUGILORA_SHOTS to a folder to keep its pictures (roster.png, roster_item.png).
/// </summary>
public sealed class GymRosterTests
{
    // Three boxers on F2 to F4 of a gym of five floors (F5 empty), a trainer on F2.
    private static (List<CharaBoxer> Boxers, CharaBoxer Trainer) _gym(TitleRun run)
    {
        // The boxers come from ThreeBoxers, but the trainer is made by hand: he is registered with
        // ManagerChara and his id is also written to the trainer table under F2, because the table
        // holds ids and not characters. The floor count is set last, and a test may overwrite it
        // before it opens the roster.
        training.SkillListScreenTests.Screen(run);
        List<CharaBoxer> boxers = ThreeBoxers();
        var trainer = new CharaBoxer();
        trainer.Init(CharaData.ID.ﾄﾚｰﾅｰ2階);
        trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
        global::game.ManagerChara.GetInstance(false).AddChara(trainer);
        OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
        global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.GYM)!.FloorNum = (FLOOR)5;
        return (boxers, trainer);
    }

    /// <summary>
    /// A copy, not the live table: a later swap changes OwnCompany's dictionary and leaves this one
    /// as it was, which is what makes the comparisons mean anything.
    /// </summary>
    private static Dictionary<FLOOR, CharaData.ID> _members() => new(OwnCompany.GetInstance().GymMemberCharaIds);

    private static Dictionary<FLOOR, CharaData.ID> _trainers() => new(OwnCompany.GetInstance().GymTrainerCharaIds);

    /// <summary>
    /// The window is 92 high at two floors and gains 44 for each further one, so five floors give
    /// 92 + 3 * 44 = 224. The frame stays 36 lower than the window: 56, 100 and 188.
    /// </summary>
    [Theory]
    [InlineData(2, 92, 56)]
    [InlineData(3, 136, 100)]
    [InlineData(5, 224, 188)]
    public void TheWindowGrowsBy44AFloorAndShowsTheRowsOfTheFloorsBuilt(int floors, int window, int frames)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _gym(run);
        // Replaces the five floors set by _gym, and must come before the form is opened for the
        // roster to be laid out for this count.
        global::game.ManagerBuilding.Existing!.GetBuilding(BuildingData.ID.GYM)!.FloorNum = (FLOOR)floors;
        SubFormGymMemberSub roster = run.Open(new SubFormGymMemberSub());
        run.Step(4);
        if (floors == 5)
        {
            TitleScreensPictureTests.Paint(run, "roster.png");
        }
        Assert.Equal((window, frames), (roster.WindowHeight, roster.FrameBoxHeight));
        Assert.Equal((window, frames), (roster.ui_.member_window.drawHeight, roster.ui_.boxer_frame.drawHeight));
        // An element that is missing counts as not shown here, so a row that was never made and a
        // hidden one give the same false.
        bool[] rows = Enumerable.Range(0, 4).Select(k => PlayerView.Element("floor" + k)?.Shown == true).ToArray();
        // Row k stands for floor k + 2, as the rows begin at F2. With three floors, rows 0 and 1
        // are expected and rows 2 and 3 are not.
        Assert.Equal(Enumerable.Range(0, 4).Select(k => k + 2 < floors + 1 && k + 1 < floors).ToArray(), rows);
        // The fourth and fifth floors have no boxer: the fifth's place reads "空き" and has no plate.
        if (floors == 5)
        {
            Assert.Equal("空き", roster.ui_.boxerName3_);
            // A missing element would give null, which Assert.False rejects, so the plate has to
            // exist and be hidden.
            Assert.False(PlayerView.Element("boxer_plate3")?.Shown);
        }
    }

    [Fact]
    public void SwapsMoveABoxerIntoAnEmptyPlaceAndTwoSwapsOfAPairRestoreBothTables()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (List<CharaBoxer> boxers, CharaBoxer trainer) = _gym(run);
        Dictionary<FLOOR, CharaData.ID> members = _members(), trainers = _trainers();
        SubFormGymMemberSub roster = run.Open(new SubFormGymMemberSub());
        run.Step(4);

        // The F4 boxer goes up into the empty F5, which leaves F4 empty.
        run.Touch(roster.ui_.boxer_swap3);
        // Swap button k exchanges row k with row k - 1, so boxer_swap3 works on F5 and F4.
        // CharaData.ID.MAX in the table marks a floor without a boxer.
        Assert.Equal((CharaData.ID.MAX, boxers[2].CharaId), (OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F4], OwnCompany.GetInstance().GymMemberCharaIds[FLOOR.F5]));
        Assert.Equal("空き", roster.ui_.boxerName2_);
        // The same button again brings him back down, and the whole table is compared, so a change
        // to another floor would fail too.
        run.Touch(roster.ui_.boxer_swap3);
        Assert.Equal(members, _members());

        run.Touch(roster.ui_.trainer_swap1);
        Assert.Equal(trainer.CharaId, OwnCompany.GetInstance().GymTrainerCharaIds[FLOOR.F3]);
        run.Touch(roster.ui_.trainer_swap1);
        Assert.Equal(trainers, _trainers());
        // The boxers' table is checked once more because the trainer swaps must not touch it.
        Assert.Equal(members, _members());
    }

    [Fact]
    public void WhileASkillIsTaughtTheButtonsFadeAndTheSwapOnlyRefusesButThePlatesStillOpen()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (List<CharaBoxer> boxers, CharaBoxer trainer) = _gym(run);
        // Set before the roster opens. A skill at 40 on the F3 boxer is enough to turn
        // IsChangeEnable off and bring the buttons to alpha 128.
        boxers[1].GettingSkillRate = 40;
        Dictionary<FLOOR, CharaData.ID> members = _members();
        SubFormGymMemberSub roster = run.Open(new SubFormGymMemberSub());
        run.Step(4);
        Assert.Equal((false, 128, 128), (roster.IsChangeEnable, roster.AlphaButtons, roster.ui_.boxer_swap1.alpha));
        run.Touch(roster.ui_.boxer_swap1);
        // The tap still reaches the faded button, since a refusal follows, but the table must stay
        // as it was.
        Assert.Equal(members, _members());
        Assert.True(run.StepUntil(() => run.Top != roster, 60), "the refusal shows");
        Assert.IsNotType<SubFormGymMemberSub>(run.Top);
    }

    [Fact]
    public void APlateOpensItsMembersScreenAndTheItemVariantChoosesWithoutSwapping()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        (List<CharaBoxer> boxers, CharaBoxer trainer) = _gym(run);
        SubFormGymMemberSub roster = run.Open(new SubFormGymMemberSub());
        run.Step(4);
        // Plates count from F2 like the rows, so boxer_plate1 is the F3 boxer, boxers[1], and
        // trainer_plate0 further down is the trainer on F2.
        run.Touch(roster.ui_.boxer_plate1);
        Assert.True(run.StepUntil(() => run.Top is SubFormCharaInfoSub, 60));
        Assert.Equal(boxers[1], ((SubFormCharaInfoSub)run.Top!).Boxer);
        run.Close(run.Top!, Key.ID.SOFT2);
        // The roster has to be on top again before the next tap, or the tap would meet the closing
        // screen.
        Assert.True(run.StepUntil(() => run.Top == roster, 60));
        run.Touch(roster.ui_.trainer_plate0);
        Assert.True(run.StepUntil(() => run.Top is SubFormJoinTrainerDetailSub, 60));
        Assert.Equal(trainer, ((SubFormJoinTrainerDetailSub)run.Top!).Trainer);
        run.Close(run.Top!, Key.ID.SOFT2);
        run.Close(roster, Key.ID.SOFT2);

        Dictionary<FLOOR, CharaData.ID> members = _members();
        var items = run.Open(new SubFormGymMemberUseItemSub());
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "roster_item.png");
        Assert.Equal("誰にアイテムを使いますか", items.ui_.title_);
        Assert.False(PlayerView.Element("swap_buttons")?.Shown);
        Assert.False(PlayerView.Element("boxer_swap1")?.Shown);
        // The swap buttons are hidden in this variant, and a number key must not swap in their
        // place. The table is compared only after AFTER_INPUT steps, so that a late change would
        // be seen.
        run.Press(Key.ID._1);
        run.Step(TitleRun.AFTER_INPUT);
        Assert.Equal(members, _members());
        run.Touch(items.ui_.boxer_plate0);
        // ItemList is null until a plate has been chosen, so the wait asks for both the field and
        // the form on top.
        Assert.True(run.StepUntil(() => items.ItemList != null && run.Top == items.ItemList, 60));
        Assert.IsType<SubFormItemsListSub>(items.ItemList);
        run.Close(items.ItemList!, Key.ID.SOFT2);
        // Closing the item list is the last input: the chooser then has to finish by itself.
        Assert.True(run.StepUntil(() => items.IsFinished, 100));
    }
}
