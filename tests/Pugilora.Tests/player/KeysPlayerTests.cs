using System;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.player;

/// <summary>
/// A player of a new game who answers what waits with the keyboard and the soft keys: the opening talk
/// left with Escape, the menu's notice and its end question answered by their labelled soft keys, by one
/// decide and by Escape, the first boxer's join card answered by its 了解 soft key, and the swap's trainer
/// chooser left by its 戻る, and the gym name's box, under which the soft keys read nothing. The pictures of
/// the soft keys go to the pictures' folder as keys_notice.png, keys_question.png, keys_join.png and
/// keys_name_box.png.
/// </summary>
public class KeysPlayerTests
{
    private static SubFormEx _top() => (FormManagerBase.GetInstance()!.GetTopForm() as SubFormEx)!;

    private static (string? Left, string? Right) _soft() => (Canvas.GetInstance().GetSoftLabelL(), Canvas.GetInstance().GetSoftLabelR());

    // The whole window, the soft keys' bar below the game included, as a picture shows it.
    internal static void _wholeWindow(ScriptedPlayer player)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        player.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        player.Step(3);
    }

    private static void _keep(ScriptedPlayer player, string name)
    {
        player.Step();
        Shots.Keep(FramePainter.Paint((RecordingGraphicsDevice)RenderHost.Device!), name);
    }

    [Fact]
    public void EscapeShowsTheOpeningTalksPageWholeAndThenLeavesTheTalk()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        player.StartNewGame();
        player.WaitUntil(() => player.TopName == nameof(SubFormTalkSub) && PlayerView.TopOpened, 2000, "the opening talk");
        var talk = (SubFormTalkSub)_top();
        player.WaitUntil(() => talk.IsWindowSettled, 60, "the talk's window open");
        Assert.False(talk.IsMessageShown);

        player.Press(KeyCode.Escape);
        Assert.True(talk.IsMessageShown);
        Assert.False(talk.IsFinished);
        Assert.Equal(0, talk.messagePage_);

        player.Press(KeyCode.Escape);
        player.WaitUntil(() => talk.IsFinished, 60, "the talk gone after Escape");
        Assert.NotSame(talk, _top());
    }

    // The notice stands over the town as the game's own notices do (the one of a clear record it could not
    // write, the skill's months): one key, whichever the player reaches for, answers it.
    [Theory]
    [InlineData(KeyCode.RightShift)]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Escape)]
    public void ANoticeOverTheTownShowsItsOkOnTheRightSoftKeyAndOneKeyAnswersIt(KeyCode key)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        MainMenuPlayerTests._toTown(player);
        player.WaitForQuietTown();
        var notice = new SubFormDialogOKSub(SubFormEndingSub.SAVE_FAILED_TEXT, "OK", "OK");
        ((GameForm)AppData.GetInstance()!.frmGame_!).PushOnGame(notice);
        player.WaitFor(nameof(SubFormDialogOKSub), 200);
        player.WaitUntil(() => notice.IsWindowSettled, 60, "the notice open");
        player.Step(2);
        Assert.Equal(("", "OK"), _soft());
        if (key == KeyCode.RightShift)
        {
            _keep(player, "keys_notice");
        }

        player.Press(key);
        player.WaitUntil(() => notice.IsFinished, 60, "the notice answered by one key");
        Assert.True(player.InPlay);
    }

    [Theory]
    [InlineData(KeyCode.LeftShift)]
    [InlineData(KeyCode.Escape)]
    public void TheEndQuestionsSoftKeysShowItsAnswersAndItsNoKeepsThePlay(KeyCode key)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        MainMenuPlayerTests._toTown(player);
        MainMenuPlayerTests._openMenu(player);
        player.Tap("system_button", () => player.TopName == nameof(SubFormSubMenuSub));
        player.WaitFor(nameof(SubFormSubMenuSub));
        player.Tap("button_3", () => player.TopName == nameof(SubFormDialogSub));
        player.WaitFor(nameof(SubFormDialogSub));
        var question = (SubFormDialogSub)_top();
        player.WaitUntil(() => question.IsWindowSettled, 60, "the question open");
        player.Step(2);
        Assert.Equal(("いいえ", "はい"), _soft());
        if (key == KeyCode.LeftShift)
        {
            _keep(player, "keys_question");
        }

        player.Press(key);
        player.WaitFor(nameof(SubFormSubMenuSub), 60);
        Assert.Equal(SubFormDialogSub.RESULT_ID.NO, question.ResultId);
        Assert.True(player.InPlay || player.Date != null);
    }

    // The first boxer's card comes right after the gym is built: once he stands, the right soft key reads
    // the card's 了解 and one press of it, or of the decide key, answers the card as its button does.
    [Theory]
    [InlineData(KeyCode.RightShift)]
    [InlineData(KeyCode.Return)]
    public void TheFirstBoxersJoinCardShowsItsOkOnTheRightSoftKeyOnceHeStandsAndOneKeyAnswersIt(KeyCode key)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        player.StartNewGame();
        // Every other screen on the way is answered; the card is left to the keys.
        player.OnScreen = () => player.TopName == nameof(SubFormJoinGymSub);
        try
        {
            player.BuildGymOnTheLot();
        }
        catch (TimeoutException) when (player.TopName == nameof(SubFormJoinGymSub))
        {
            // The card stands before the town is back in play, and waits for its answer here.
        }
        player.WaitUntil(() => player.TopName == nameof(SubFormJoinGymSub), 3000, "the first boxer's join card", answerOthers: true);
        player.OnScreen = null;
        var card = (SubFormJoinGymSub)_top();
        player.WaitUntil(() => card.IsStanding, 200, "the boxer standing on his card");
        player.Step(2);
        Assert.Equal(("", "了解"), _soft());
        if (key == KeyCode.RightShift)
        {
            _keep(player, "keys_join");
        }

        player.Press(key);
        player.WaitUntil(() => card.IsFinished, 60, "the card answered by one key");
        Assert.Equal(global::ext.util.EnumData.CHARA_ROLE.MEMBER, card.JoiningChara.CharaRole);
    }

    [Fact]
    public void TheSwapsTrainerChooserIsLeftByItsBackSoftKeyAndTheFloorKeepsItsTrainer()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);
        player.BuildGymOnTheLot();
        var company = global::state.OwnCompany.GetInstance();
        global::data.CharaData.ID trainer = company.GymTrainerCharaIds[FLOOR.F2];
        Assert.NotEqual(global::data.CharaData.ID.MAX, trainer);

        MainMenuPlayerTests._openMenu(player);
        player.Tap("swap_button", () => player.TopName == nameof(SubFormGymMemberSub));
        player.WaitFor(nameof(SubFormGymMemberSub), 600, answerOthers: true);
        player.Tap("trainer_plate0", () => player.TopName == nameof(SubFormJoinTrainerDetailSub));
        player.WaitFor(nameof(SubFormJoinTrainerDetailSub));
        var card = _top();
        player.Press(Key.ID.SOFT1);
        player.WaitFor(nameof(SubFormListCharaSelectTrainerSub), 200);
        player.Step(4);
        Assert.Equal("戻る", _soft().Right);

        player.Press(Key.ID.SOFT2);
        player.WaitUntil(() => _top() == card, 200, "the trainer's card again");
        player.Step(30);
        Assert.Same(card, _top());
        Assert.Equal(trainer, company.GymTrainerCharaIds[FLOOR.F2]);
    }
    // The name box is modal: the screen under it stands still, so its soft keys would name what nothing
    // does; they read nothing until the box is answered, and then the screen's own come back.
    [Fact]
    public void WhileTheGymsNameIsTypedTheSoftKeysReadNothingAndTheScreensComeBackAfter()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        player.OpenNewGame();
        player.WaitUntil(() => ((SubFormNewGameSub)_top()).IsMessageShown, 200, "the chairman's line shown");
        player.Step(2);
        Assert.Equal(("", "戻る"), _soft());
        IApplication app = IApplication.GetCurrentApp()!;
        player.Tap("gym_name_field", () => app.IsGUIOpen());
        player.Step(4);
        _keep(player, "keys_name_box");
        Assert.Equal(("", ""), _soft());

        player.Press(KeyCode.Escape);
        player.Step(4);
        Assert.False(app.IsGUIOpen());
        Assert.Equal("SubFormNewGameSub", player.TopName);
        Assert.Equal(("", "戻る"), _soft());
    }

    // The slot list a player reaches by Enter shows its focus on the first slot at once; the arrows move
    // it, Enter takes the slot it stands on, and a digit does only what a button it shows says: with no
    // used slot chosen there is no 削除 nor 新規, so 1 and 0 ask nothing.
    [Theory]
    [InlineData(KeyCode.Alpha1)]
    [InlineData(KeyCode.Keypad1)]
    [InlineData(KeyCode.Alpha0)]
    public void TheSlotListShowsItsFocusTheArrowsMoveItEnterTakesItAndAHiddenButtonsDigitAsksNothing(KeyCode digit)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        player.KeysOnly = true;
        player.OpenSlotsByKeys();
        var slots = (SubFormSaveSlotSub)_top();
        Assert.Equal(ext.util.EnumData.SAVE_SLOT_ID.SLOT1, slots.SelectSaveSlot);
        if (digit == KeyCode.Alpha1)
        {
            _keep(player, "keys_slots");
        }

        player.Press(digit);
        player.Step(20);
        Assert.Same(slots, _top());
        Assert.Equal(ext.util.EnumData.SAVE_SLOT_ID.SLOT1, slots.SelectSaveSlot);

        player.Press(KeyCode.DownArrow);
        player.Step(4);
        Assert.Equal(ext.util.EnumData.SAVE_SLOT_ID.SLOT2, slots.SelectSaveSlot);
        Assert.NotNull(PlayerView.Focus);
        player.PressUntil(KeyCode.Return, () => player.TopName == nameof(SubFormNewGameSub), "the new game in the second slot", 2);
        Assert.Equal(ISaveSlotScreen.RESULT_ID.LOAD, slots.ResultId);
        Assert.Equal(ext.util.EnumData.SAVE_SLOT_ID.SLOT2, slots.SelectSaveSlot);
    }

    // The boxer's information shows 戻る on its right soft key: Escape, Backspace and right Shift go back
    // as it does, and right Shift is never the left key's コマンド.
    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Backspace)]
    [InlineData(KeyCode.RightShift)]
    public void TheBoxersInformationGoesBackOnTheBackKeysAndTheRightSoftKey(KeyCode key)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        MainMenuPlayerTests._toTown(player);
        Pugilora.Player.PreparedPlay.Start(player);
        player.OpenBoxerInformation(FLOOR.F2);
        player.Step(4);
        Assert.Equal(("コマンド", "戻る"), _soft());

        player.Press(key);
        player.WaitUntil(() => player.TopName != nameof(SubFormCharaInfoSub), 60, "the information left by " + key);
        Assert.DoesNotContain(nameof(SubFormSubMenuSub), player.ScreenNames);
        player.WaitUntil(() => player.InPlay && player.ScreenNames.Count == 1, 200, "the town again");
    }

    // Opened by keys, the menu's システム shows its focus on its first entry, so the first Enter decides
    // that entry rather than only bringing the cursor up.
    [Fact]
    public void TheSystemPanelOpenedByKeysShowsItsFocusAndItsFirstEnterDecides()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        MainMenuPlayerTests._toTown(player);
        player.WaitForQuietTown();
        player.KeysOnly = true;
        player.PressUntil(KeyCode.M, () => player.TopName == nameof(PauseSub), "the menu");
        player.WaitFor(nameof(PauseSub));
        player.Decide("system_button", () => player.TopName == nameof(SubFormSubMenuSub));
        player.WaitFor(nameof(SubFormSubMenuSub));
        player.WaitUntil(() => PlayerView.Focus != null, 20, "the panel's focus");
        _keep(player, "keys_system");

        player.Press(KeyCode.Return);
        player.WaitUntil(() => player.TopName != nameof(SubFormSubMenuSub), 60, "the first entry decided by one Enter");
    }

    // The outdoor-facility list takes a cell in two touches: the first only chooses it, and the chosen cell
    // then carries the focus's finger and frame, the cue that the next touch (or Enter) takes it.
    [Fact]
    public void TheOutdoorListsFirstTouchShowsTheFocusOnTheCellItChoseAndTheSecondTakesIt()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var player = new ScriptedPlayer(folder.File("data"), install.Asset(""));
        _wholeWindow(player);
        MainMenuPlayerTests._toTown(player);
        Pugilora.Player.PreparedPlay.Start(player);
        player.WaitForQuietTown();
        OwnCompany.GetInstance().SidewalkTools.SetByHand((global::data.SidewalkToolData.ID)0, 1);
        MainMenuPlayerTests._openMenu(player);
        player.Tap("sidewalk_button", () => player.TopName == nameof(SubFormSidewalkToolListSub));
        player.WaitFor(nameof(SubFormSidewalkToolListSub));
        var list = (SubFormSidewalkToolListSub)_top();
        var cells = PlayerView.Element("outdoor_list")!.Value;
        Assert.Null(PlayerView.Focus);

        player.TapAt(cells.X + 50, cells.Y + 32);
        player.Step(4);
        var focus = PlayerView.Focus;
        Assert.True(focus is { } f && f.X <= cells.X + 50 && f.X + f.Width > cells.X + 50 && f.Y <= cells.Y + 32 && f.Y + f.Height > cells.Y + 32, "focus " + focus);
        _keep(player, "keys_outdoor_chosen");
        Assert.Same(list, _top());

        player.TapAt(cells.X + 50, cells.Y + 32);
        player.WaitUntil(() => list.IsFinished, 60, "the cell taken by the second touch");
        Assert.Equal((global::data.SidewalkToolData.ID)0, list.SelectedToolId);
    }
}
