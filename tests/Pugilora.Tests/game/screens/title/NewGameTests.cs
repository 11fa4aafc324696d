/*
 * Drives the new-game screen inside a booted program and checks the names it offers, how its face
 * choice moves, how its two name fields edit and how it closes. The tests declare the install, the
 * temporary folder and the run in that order, so the run is disposed before the folders it works
 * on. In the tests that open the screen, _open pushes it and waits until the chairman's line has
 * shown; from then on touches and keys go in through the run and StepUntil polls for their effect.
 * The chosen slot is kept in the static AppData.currentSaveSlot_ and not in the screen, so it must
 * be set before a screen is asked for its gym's name.
 */
using System.Linq;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using velmo.quarn;
using Xunit;
using EVENT = form.SubFormNewGame.TimeLineEventId;
using SLOT = ext.util.EnumData.SAVE_SLOT_ID;

namespace Pugilora.Tests.game.screens.title;

/// <summary>The new-game screen in the real program: the slot's gym name, the face choice and its walk, the names and the two ways out.</summary>
public class NewGameTests
{
    /// <summary>
    /// Init comes before the push. Open returns once the window is open, but the chairman's line is
    /// still typing then and the screen takes no input until it has shown, hence the second wait.
    /// </summary>
    private static SubFormNewGameSub _open(TitleRun run)
    {
        var screen = new SubFormNewGameSub();
        screen.Init();
        run.Open(screen);
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
        run.Step(2);
        return screen;
    }

    /// <summary>
    /// Builds the text in the form the face_count element shows. charaId_ counts from 1, so the
    /// first face of five would give "1 / 5" while its index in listCharaIds_ is 0.
    /// </summary>
    private static string _counter(SubFormNewGameSub screen) => screen.charaId_ + " / " + screen.totalCharaNum_;

    // Steps until the walk a face change started has ended with the figure standing again.
    private static void _walk(TitleRun run, SubFormNewGameSub screen)
    {
        // The start of the walk must be seen first: the figure also stands in STAY before it sets
        // off, so waiting for STAY alone would end at once.
        Assert.True(run.StepUntil(() => screen.eventId_ != EVENT.STAY, 4));
        Assert.True(run.StepUntil(() => screen.eventId_ == EVENT.STAY, 60));
        run.Step(2);
    }

    [Fact]
    public void EachSlotOffersItsOwnGymNameAndTheFacesAreTheSelectableCharacters()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        // Select is lazy: the lambda runs when Assert.Equal enumerates names, setting the slot and
        // then building a fresh screen for each element. The screens are neither initialised nor
        // opened, and the slot is left at SLOT3 afterwards.
        var names = new[] { SLOT.SLOT1, SLOT.SLOT2, SLOT.SLOT3 }.Select(s =>
        {
            AppData.currentSaveSlot_ = s;
            return new SubFormNewGameSub().GetGymName();
        });
        Assert.Equal(new[] { "すこやかジム", "ほがらかジム", "なごやかジム" }, names);
        var screen = new SubFormNewGameSub();
        // The expected list walks the ids from 0 up to but not including MAX, so the screen must
        // keep its faces in id order.
        CharaData.ID[] selectable = Enumerable.Range(0, (int)CharaData.ID.MAX).Select(i => (CharaData.ID)i)
            .Where(id => CharaData.Get(id).isSelectenablePlayer).ToArray();
        Assert.Equal(selectable, screen.listCharaIds_);
        // Without being opened, a new screen already stands on the first face and takes its name
        // from it.
        Assert.Equal((selectable[0], CharaData.Get(selectable[0]).name_), (screen.GetSelectedCharaId(), screen.GetPlayerName()));
    }

    [Fact]
    public void TheArrowsWrapRoundTheFacesAndEachChangeWalksTheNextChairmanInToSayItsLine()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var screen = _open(run);
        int n = screen.listCharaIds_.Count;
        CharaData.ID first = screen.listCharaIds_[0], last = screen.listCharaIds_[n - 1];
        Assert.Equal(("1 / " + n, EVENT.STAY, CharaData.Get(first).talkInSelectPlayer), (_counter(screen), screen.eventId_, screen.ui_.talkText_));

        // Left on the first face gives the last; the figure in the picture changes on the walk's frame 14.
        LayoutNode arrow = screen.NodeOf("previous_face");
        run.Touch(arrow);
        // The choice moves at once, but upCharaId_ still holds the first face: the touch's few
        // steps end before the walk reaches the frame that swaps the figure.
        Assert.Equal((n + " / " + n, last, first), (_counter(screen), screen.GetSelectedCharaId(), screen.upCharaId_));
        Assert.Equal(CharaData.Get(last).name_, screen.GetPlayerName());
        _walk(run, screen);
        Assert.Equal((last, CharaData.Get(last).talkInSelectPlayer), (screen.upCharaId_, screen.ui_.talkText_));
        Assert.Equal(n + " / " + n, screen.NodeOf("face_count").fill.text);

        // Right on the last gives the first again, by the key as by the arrow.
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
        run.Step(2);
        // Press clicks the game's key on the canvas, where the arrow above was reached by a touch;
        // both must wrap the same way.
        run.Press(Key.ID.RIGHT, TitleRun.AFTER_INPUT);
        Assert.Equal(("1 / " + n, first), (_counter(screen), screen.GetSelectedCharaId()));
        _walk(run, screen);
        Assert.Equal(first, screen.upCharaId_);
    }

    [Fact]
    public void ATypedChairmansNameStopsFollowingTheFaceAndBackingOutOfThePanelKeepsTheName()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var screen = _open(run);
        IApplication app = IApplication.GetCurrentApp()!;

        run.Touch(screen.NodeOf("chairman_name_field"));
        Assert.True(run.StepUntil(() => app.IsGUIOpen(), 20));
        // The panel opens with the current name filled in, here the one that came from the face.
        Assert.Equal(CharaData.Get(screen.GetSelectedCharaId()).name_, app.GetGUI_InputText());
        run.Host.Input.KeyTap(KeyCode.Escape);
        Assert.True(run.StepUntil(() => !app.IsGUIOpen() && screen.Panel == null, 20));
        // Escape closes the panel without taking its text, so the name still counts as the default
        // and would follow another face.
        Assert.True(screen.isDefaultPlayerName_);

        run.Step(8);
        run.Touch(screen.NodeOf("chairman_name_field"));
        Assert.True(run.StepUntil(() => app.IsGUIOpen(), 20));
        run.Step(2);
        // The panel opens filled, so the old name is erased first. Two steps after each tap let
        // the key take effect before the length is read again.
        while (app.GetGUI_InputText().Length > 0)
        {
            run.Host.Input.KeyTap(KeyCode.Backspace);
            run.Step(2);
        }
        // A whole line arrives at once, as a paste types it.
        run.Host.Input.Type("ロッキー");
        run.Step(2);
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => !app.IsGUIOpen() && screen.Panel == null, 20));
        run.Step(4);
        // An accepted name gets a trailing \b and is no longer the default. The mark is kept in
        // the value only: the drawn text below leaves it out and adds the title.
        Assert.Equal(("ロッキー\b", false), (screen.GetPlayerName(), screen.isDefaultPlayerName_));
        Assert.Equal("ロッキー 会長", screen.NodeOf("chairman_name").textLayout!.GetText());

        // From the keyboard the box's field had: the screen takes its keys again once the box is gone.
        Assert.True(run.StepUntil(() => screen.IsMessageShown, 400));
        run.Step(2);
        // The key goes through the host's keyboard, because run.Press clicks the canvas directly
        // and would pass even if the closed box still held the focus.
        run.Host.Input.KeyTap(KeyCode.RightArrow);
        run.Step(TitleRun.AFTER_INPUT);
        Assert.Equal(screen.listCharaIds_[1], screen.GetSelectedCharaId());
        Assert.Equal("ロッキー\b", screen.GetPlayerName());
    }

    /// <summary>
    /// The limit is 14 half-width cells. The half-width row uses 10 for the gym's word with its
    /// sound marks, 1 for the space and 3 for ABC, so D is dropped. In the last row five full-width
    /// characters and an "a" take 11, and the emoji does not fit in the 3 left.
    /// </summary>
    [Theory]
    // Seven full-width characters fill the gym's name; half-width ones take one cell each.
    [InlineData("あいうえおかきくけこ", "あいうえおかき")]
    [InlineData("ﾎﾞｸｼﾝｸﾞｼﾞﾑ ABCD", "ﾎﾞｸｼﾝｸﾞｼﾞﾑ ABC")]
    [InlineData("ジムa😀b", "ジムa😀b")]
    [InlineData("ジムジムジa😀", "ジムジムジa")]
    public void TheGymsNameFieldStopsAtItsLimitSoTheNameIsTakenWithoutAWarning(string typed, string kept)
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var screen = _open(run);
        IApplication app = IApplication.GetCurrentApp()!;

        run.Touch(screen.NodeOf("gym_name_field"));
        Assert.True(run.StepUntil(() => app.IsGUIOpen(), 20));
        run.Step(2);
        while (app.GetGUI_InputText().Length > 0)
        {
            run.Host.Input.KeyTap(KeyCode.Backspace);
            run.Step(2);
        }
        // A char is one UTF-16 unit, so the emoji arrives as two halves in separate steps. The
        // field must join them when they fit and keep neither when they don't.
        foreach (char c in typed)
        {
            run.Host.Input.Type(c.ToString());
            run.Step(1);
        }
        run.Step(2);
        Assert.Equal(kept, app.GetGUI_InputText());
        run.Host.Input.KeyTap(KeyCode.Return);
        Assert.True(run.StepUntil(() => !app.IsGUIOpen() && screen.Panel == null, 20));
        run.Step(4);
        // A warning would stand above the screen, so the screen still being on top shows that the
        // name was accepted without one.
        Assert.Same(screen, run.Top);
        Assert.Equal(kept + "\b", screen.GetGymName());
    }

    [Fact]
    public void BackClosesTheScreenAsABackAndTheDecideButtonAsAChoice()
    {
        using var install = new GameInstall();
        using var folder = new TempFolder();
        using var run = new TitleRun(scripted: false, dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        var back = _open(run);
        Assert.Equal("戻る", Canvas.GetInstance().GetSoftLabelR());
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => back.IsFinished, 60));
        Assert.True(back.IsSelectBack);

        // A second screen in the same run, opened only after the first has finished, so the two
        // ways out are compared from the same start.
        var decided = _open(run);
        run.Touch(decided.NodeOf("decide_button"));
        Assert.True(run.StepUntil(() => decided.IsFinished, 60));
        // IsSelectBack alone tells the two endings apart for the caller; a decided screen also
        // closes with the fade.
        Assert.Equal((false, SubFormEx.ScreenEffectType.FADE), (decided.IsSelectBack, decided.screenEffectTypeClose_));
    }
}
