using System;
using ext.util;
using MyFormEditor;
using state;
using velmo.common.cfg;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using surface;
using TimeLineEventId = form.SubFormTitle.TimeLineEventId;

namespace form;

/// <summary>
/// The title's rules: the start button opens the save-slot screen, whose choice continues a play,
/// deletes one or starts a new one (asking first whether to carry over a cleared play), the left soft
/// key opens the site and the right one asks whether to end the game. Every screen it opens is pushed
/// above the title form and read back at the title's first update after it has closed.
/// </summary>
public class SubFormTitleSub : SubFormLayout
{
    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormTitle ui_;

    public SubFormDialogSub? subFormDialogGameEnd_;
    public INewGameScreen? subFormNewGame_;
    public ISaveSlotScreen? subFormSaveSlot_;
    public SubFormDialogSub? subFormDialogClearData_;

    /// <summary>The clear data the new play carries over; none for a fresh play.</summary>
    public object? clearData_;

    /// <summary>The last timeline event seen; <c>MAX_ID</c> until the intro has reached its end.</summary>
    public TimeLineEventId timeLineId_ = TimeLineEventId.MAX_ID;

    public SubFormTitleSub()
        : base(SubFormTitle.LAYOUT)
    {
        ui_ = new SubFormTitle(this);
        // The second figure is a sequence the catalogue keeps beyond the named ids, which a layout cannot name.
        ui_.boxers.sebId = R.Boot.TITLE_BODY2;
    }

    /// <summary>The form the title's screens are pushed above; the application's title form unless set.</summary>
    public FormBase? Holder { get; set; }

    /// <summary>How many times the intro has raised its stay event.</summary>
    public int StayCount { get; private set; }

    private FormBase? _holder() => Holder ?? _app()?.frmTitle_;

    // The game's application data; none under a framework run of another.
    private static AppData? _app() => VfAppData.GetInstance() as AppData;

    private void _push(FormBase screen) => _holder()?.Push(screen);

    public override bool Init()
    {
        if (keyFocus_ != null)
        {
            keyFocus_.IsShowRect = false;
            keyFocus_.IsVisible = false;
        }
        return base.Init();
    }

    public override bool Update()
    {
        IsStartTaken = false;
        if (_handleClosedScreen())
        {
            return true;
        }
        return base.Update();
    }

    // Reads back one screen that has closed since the last update; true when the program is ending.
    private bool _handleClosedScreen()
    {
        if (subFormDialogGameEnd_ != null)
        {
            SubFormDialogSub dialog = subFormDialogGameEnd_;
            subFormDialogGameEnd_ = null;
            if (dialog.ResultId == SubFormDialogSub.RESULT_ID.YES)
            {
                IApplication.GetCurrentApp()?.Terminate();
                return true;
            }
            return false;
        }
        if (subFormNewGame_ != null)
        {
            INewGameScreen newGame = subFormNewGame_;
            subFormNewGame_ = null;
            if (!newGame.IsSelectBack)
            {
                _startNewPlay(newGame);
            }
            return false;
        }
        if (subFormSaveSlot_ != null)
        {
            ISaveSlotScreen slots = subFormSaveSlot_;
            subFormSaveSlot_ = null;
            AppData.currentSaveSlot_ = slots.SelectSaveSlot;
            if (!slots.IsSelectBack)
            {
                _onSlotChoice(slots.ResultId, slots.SelectSaveSlot);
            }
            return false;
        }
        if (subFormDialogClearData_ != null)
        {
            SubFormDialogSub dialog = subFormDialogClearData_;
            subFormDialogClearData_ = null;
            NewGame(dialog.ResultId == SubFormDialogSub.RESULT_ID.YES ? ReadClearData() : null);
        }
        return false;
    }

    private void _onSlotChoice(ISaveSlotScreen.RESULT_ID result, EnumData.SAVE_SLOT_ID slot)
    {
        switch (result)
        {
            case ISaveSlotScreen.RESULT_ID.NEW_GAME:
                NewGameWithClearData();
                break;
            case ISaveSlotScreen.RESULT_ID.LOAD:
                if (AppData.IsExistSaveData(slot))
                {
                    _continuePlay(slot);
                }
                else
                {
                    NewGameWithClearData();
                }
                break;
            case ISaveSlotScreen.RESULT_ID.DELETE:
                SystemData.Slot(slot).Delete();
                VfAppData.GetInstance()?.SaveSystem();
                _push(new SubFormDialogOKSub("削除しました", "OK", "OK"));
                break;
        }
    }

    /// <summary>The clear data of the system record as the new play takes it; none when the record holds no clear block.</summary>
    protected virtual object? ReadClearData()
    {
        byte[]? block = S.System.bins is byte[]?[] bins && SystemData.SYSSAVEB_CLEAR < bins.Length ? bins[SystemData.SYSSAVEB_CLEAR] : null;
        if (block == null)
        {
            // Asked to carry over with nothing stored (a record from before the block, or one whose block was
            // lost): the player still gets the new play asked for, only without anything carried over.
            Log.Println("title: no clear data in the system record; the new play starts without it");
            return null;
        }
        return block;
    }

    /// <summary>Asks whether to carry over the last cleared play when there is one, else opens the new-game screen.</summary>
    public void NewGameWithClearData()
    {
        if (!SystemData.Get(SystemData.FLAG.CLEARED))
        {
            NewGame(null);
            return;
        }
        subFormDialogClearData_ = new SubFormDialogSub("前回のクリアデータを\n引き継ぎますか？", "いいえ", "はい");
        _push(subFormDialogClearData_);
    }

    /// <summary>Opens the new-game screen for a play that carries <paramref name="clearData"/> (or nothing).</summary>
    public void NewGame(object? clearData)
    {
        SubFormEx screen = CreateNewGameScreen();
        subFormNewGame_ = (INewGameScreen)screen;
        screen.Init();
        _push(screen);
        clearData_ = clearData;
    }

    /// <summary>The new-game screen, for the slot chosen last.</summary>
    protected virtual SubFormEx CreateNewGameScreen() => new SubFormNewGameSub();

    /// <summary>The save-slot screen.</summary>
    protected virtual SubFormEx CreateSaveSlotScreen() => new SubFormSaveSlotSub();

    private void _startNewPlay(INewGameScreen newGame)
    {
        VfAppData? data = VfAppData.GetInstance();
        if (data == null)
        {
            return;
        }
        EnumData.SAVE_SLOT_ID slot = AppData.currentSaveSlot_;
        if (clearData_ != null)
        {
            SystemData.Slot(slot).AddClearNum();
        }
        if (_app()?.frmGame_ is not IGameFormStart game || _app()!.frmGame_ is not FormBase form)
        {
            throw new System.InvalidOperationException("there is no game form to start the play on");
        }
        FormManagerBase.GetInstance()!.ChangeCurrentForm(form, false);
        game.InitGame();
        game.NewGame(newGame, clearData_);
        data.NewGame((int)slot, null);
    }

    private static void _continuePlay(EnumData.SAVE_SLOT_ID slot)
    {
        // Without the game's own form there is nothing that could read the play back.
        if (_app()?.frmGame_ is not FormBase form)
        {
            throw new System.InvalidOperationException("there is no game form to read the play back on");
        }
        FormManagerBase.GetInstance()!.ChangeCurrentForm(form, false);
        VfAppData.GetInstance()!.LoadGame((int)slot);
    }

    /// <summary>
    /// The rows the title is laid out in at the least: the boxers' feet stand 190 rows below the middle,
    /// so a shorter picture (a window 720 rows high with the pad beside it) shows the foot of 384 rows,
    /// boxers whole on the floor and the logo under its strips, and the top strip loses the rows lacking.
    /// </summary>
    public const int TITLE_ROWS = 384;

    protected override int LeastAreaRows => TITLE_ROWS;

    // Once the intro has stopped at its stay, only the logo and the boxers move: the rest is painted once
    // and kept until the window, the view or one of its elements changes.
    protected override bool KeepsStillLayer => timeLineId_ == TimeLineEventId.STAY && !isPlayTimeLine_;

    // The intro plays before the title settles: the picture is made while it plays (not once the title
    // has finished, when the picture is let go).
    protected override bool KeepsStillLayerLater => !finished_;
    private bool finished_;

    public override bool Finish()
    {
        finished_ = true;
        DropStillLayer();
        return base.Finish();
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (timeLineId_ == TimeLineEventId.STAY && (_holder() as VfFormBase)?.Engine is VfTitleFormEngine engine)
        {
            engine.DrawSubtitlesIfNeeded(g, GetGameWidth() / 2, GetGameHeight() / 2);
        }
    }

    /// <summary>
    /// The first frame of the intro at which the start button answers: its first key frame, where it
    /// appears; before it neither its touch nor its key starts anything.
    /// </summary>
    public int StartButtonFrame => ui_.start_button.listKeyFrames?[0].startFrameId ?? 0;

    /// <summary>Whether the start button was taken in this frame's update.</summary>
    public bool IsStartTaken { get; private set; }

    private bool _isStartAsleep(Key.ID keyId) => keyId == Key.ID._0 && fCurrentTimeLineFrameId_ < StartButtonFrame;

    // Enter on the title is the start button's, asleep or awake: before the button appears there is
    // nothing yet to focus, and Enter would otherwise stand for the right soft key, 終了.
    protected override bool HasFocusRects => true;

    // The press of the start button is known on the frame of the press; its effect plays before it acts.
    public override bool OnClick(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && !_isStartAsleep(keyId))
        {
            IsStartTaken = true;
        }
        return base.OnClick(keyId);
    }

    public override void PlaySe(Key.ID id)
    {
        if (!_isStartAsleep(id))
        {
            base.PlaySe(id);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        switch (keyId)
        {
            case Key.ID._0 when _isStartAsleep(keyId):
                break;
            case Key.ID._0:
                SubFormEx slots = CreateSaveSlotScreen();
                subFormSaveSlot_ = (ISaveSlotScreen)slots;
                _push(slots);
                break;
            case Key.ID.SOFT1:
                OpenSite();
                break;
            case Key.ID.SOFT2:
                subFormDialogGameEnd_ = QuitQuestion.Make();
                _push(subFormDialogGameEnd_);
                break;
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID customKeyId)
    {
        Log.Println("keyId=" + (int)customKeyId);
        base.OnTouch(customKeyId);
        return false;
    }

    /// <summary>What the player is told when the site key could not open the site.</summary>
    public const string SITE_NOT_OPENED = "サイトを開けませんでした。\nブラウザが見つからないか、\nアドレスが正しくありません。";

    /// <summary>
    /// Opens the site of the settings in the browser; without an address or a browser it says so on the
    /// screen, in a notice over the current form, and in the log.
    /// </summary>
    public static bool OpenSite()
    {
        string? site = Config.URL_SITE;
        if (string.IsNullOrEmpty(site) || !Canvas.OpenBrowser(site))
        {
            Log.Println("title: the site could not be opened: " + (site ?? "no address"));
            AppData.Push(new SubFormDialogOKSub(SITE_NOT_OPENED, "OK", "OK"));
            return false;
        }
        return true;
    }

    public override void OnTimeLineEvent(int id)
    {
        var eventId = (TimeLineEventId)id;
        base.OnTimeLineEvent(id);
        timeLineId_ = eventId;
        if (eventId == TimeLineEventId.STAY)
        {
            StayCount++;
        }
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }
}
