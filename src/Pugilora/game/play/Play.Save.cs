using System;
using System.IO;
using data;
using ext.util;
using game;
using SL = state.SaveOrLoad;

namespace state;

// The save body of a play: one symmetric routine writes every block to an output stream and reads it back
// in the same order from an input stream. Its tail is tolerant, so that bodies of older versions load.
public sealed partial class Play
{
    /// <summary>
    /// Stands before the count of the town's pop-ups. Older bodies wrote the pop-ups' records with no
    /// count, which a reader could not tell from what follows; they wrote none at all when no pop-up
    /// showed, so there the exhibition level (0 to 99, never this value) comes first, and it is read as such.
    /// </summary>
    public const int POPUP_COUNT_MARK = -0x50_4F50;

    /// <summary>Stands before the spots' block of the save body; older bodies have the head-up display's first counter there, never this.</summary>
    public const int SIDEWALK_TOOLS_MARK = -0x5357_544C;

    /// <summary>Stands before the state of the rules' generator at the end of the save body.</summary>
    public const int ROLLS_MARK = -0x524F_4C4C;

    /// <summary>Stands before the month's ledger after the rolls at the end of the save body.</summary>
    public const int LEDGER_MARK = -0x4C45_4447;

    private const int MAX_POPUPS = 64;

    // Whether the body just read held the month's ledger; one that did not starts the book at the load.
    private bool isLedgerRead_;

    private IPlayView view_ = IPlayView.Windowless();

    /// <summary>The window's part of the save body; a play with no window keeps what it read.</summary>
    public IPlayView View
    {
        get => view_;
        set => view_ = value ?? throw new ArgumentNullException(nameof(value));
    }

    /// <summary>The slot the play is saved in and loaded from, whose summary counts the play's clears.</summary>
    public EnumData.SAVE_SLOT_ID SaveSlot { get; set; } = EnumData.SAVE_SLOT_ID.SLOT1;

    /// <summary>Fresh managers for a play, with the view fitted to them.</summary>
    public void InitWithView()
    {
        Init();
        view_.OnInit(this);
    }

    /// <summary>
    /// Reads a saved play into a fresh play of its own scope and hands that back; this play stays as it
    /// was unless the whole body was read. <paramref name="adopt"/> is told the fresh play before its
    /// body is read (its owner shows it from then on) and this one again should the read fail, which
    /// also puts back in force this play, the tables' and events' state and the view's blocks.
    /// </summary>
    public Play Load(object stream, Action<Play>? adopt = null)
    {
        if (!SL.IsLoading(stream))
        {
            throw new ArgumentException("a play is loaded from an input stream", nameof(stream));
        }
        byte[] tables = Data.instance.CapturePlayState();
        byte[]? view = isInit_ ? _viewBlocks() : null;
        // A body written before the rolls were kept rolls on from the generator of the play it replaces.
        int[] rolls = new int[java.util.JRandom.STATE_LENGTH];
        Scope.Rolls.CopyState(rolls);
        var scope = new PlayScope(0);
        scope.Rolls.SetState(rolls);
        var fresh = new Play(scope, scripts_) { Events = events_, View = view_, SaveSlot = SaveSlot };
        try
        {
            adopt?.Invoke(fresh);
            fresh.SaveOrLoad(stream);
            return fresh;
        }
        catch
        {
            // Back in force first: what the tables' block names as the play's own goes back into this play.
            Enter();
            Data.instance.RestorePlayState(tables);
            adopt?.Invoke(this);
            if (view != null)
            {
                view_.OnInit(this);
                var input = new java.io.ByteArrayInputStream(view);
                view_.SaveOrLoadCamera(input);
                view_.SaveOrLoadHud(input);
            }
            throw;
        }
    }

    // The camera and the head-up display belong to the window, which a fresh play shares with this one.
    private byte[] _viewBlocks()
    {
        var output = new java.io.ByteArrayOutputStream();
        view_.SaveOrLoadCamera(output);
        view_.SaveOrLoadHud(output);
        return output.ToByteArray();
    }

    /// <summary>
    /// Writes the play's body; or reads one into this play while it is still fresh (a play in progress
    /// is replaced through <see cref="Load"/>, never read over, so a refused body leaves nothing in it).
    /// </summary>
    public void SaveOrLoad(object stream)
    {
        bool loading = SL.IsLoading(stream);
        if (loading && isInit_)
        {
            throw new InvalidOperationException("a play in progress is not read over: a saved play is loaded into a fresh one");
        }
        if (loading)
        {
            // Everything read goes into this play's scope, never the one in force before it.
            Enter();
            OwnCompany.Renew(Scope);
        }
        if (loading || !isInit_)
        {
            // A load starts from fresh managers and a fresh company; a save before any play writes the
            // body of an empty town.
            InitWithView();
        }
        if (!loading)
        {
            ExhibitionLevelBackUp = ExhibitionLevel;
        }
        scripts_.SaveOrLoad(stream);
        SL.Set(stream, ref isEnableControll_);
        SL.Set(stream, ref gymCourse_);
        SL.Set(stream, ref isHappenedEnding_);
        view_.SaveOrLoadCamera(stream);
        Company.SaveOrLoad(stream);
        Calendar.SaveOrLoad(stream);
        ManagerBoundary.SaveOrLoad(stream);
        CarManager.SaveOrLoad(stream);
        BuildingManager.SaveOrLoad(stream);
        ManagerGekisya.GetInstance().SaveOrLoad(stream);
        CharaManager.SaveOrLoad(stream);
        if (loading)
        {
            charaPlayer_ = CharaManager.GetPlayer() as CharaPlayer;
        }
        PracticeSchedule.SaveOrLoad(stream);
        SaveOrLoadSidewalkTools(stream);
        view_.SaveOrLoadHud(stream);
        GettingIconsManager.SaveOrLoad(stream);
        Data.instance.SaveOrLoadTables(stream);
        SL.Set(stream, ref isSavedDebugData_);
        DebugBlock? debugRead = null;
        if (isSavedDebugData_)
        {
            if (loading)
            {
                // Read into a block of its own: the one in force stays until the whole body was read.
                debugRead = new DebugBlock();
                _readDebugBlock(debugRead, stream);
            }
            else
            {
                DebugBlock.GetInstance().SaveOrLoad(stream);
            }
        }
        _saveOrLoadTail(stream, loading);
        if (loading)
        {
            if (debugRead != null)
            {
                DebugBlock.Adopt(debugRead);
            }
            _afterLoad();
            view_.OnLoaded(this);
        }
    }

    private static void _readDebugBlock(DebugBlock block, object stream)
    {
        try
        {
            block.SaveOrLoad(stream);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            throw new InvalidDataException("the saved play ends inside its debug block: " + e.Message, e);
        }
    }

    /// <summary>
    /// The spots' block: its mark, then the spots with their class names. A body without the mark was
    /// written before the spots were saved; its spots stay as a new play has them.
    /// </summary>
    public static void SaveOrLoadSidewalkTools(object stream)
    {
        ManagerSidewalkTool tools = ManagerSidewalkTool.GetInstance();
        if (!SL.IsLoading(stream))
        {
            SL.Set(stream, SIDEWALK_TOOLS_MARK);
            tools.SaveOrLoad(stream);
            return;
        }
        var input = (java.io.InputStream)stream;
        if (!input.MarkSupported())
        {
            throw new InvalidDataException("the saved play is read from a stream that cannot look ahead at its sidewalk block");
        }
        input.Mark(4);
        if (SL.Set(stream, 0) != SIDEWALK_TOOLS_MARK)
        {
            input.Reset();
            return;
        }
        tools.SaveOrLoad(stream);
    }

    // Item 20 (counted, after its mark), then the two guarded groups.
    private void _saveOrLoadTail(object stream, bool loading)
    {
        int? exhibitionRead = null;
        if (loading)
        {
            ManagerPopup.SaveOrLoad(stream);
            int first;
            try
            {
                first = SL.Set(stream, 0);
            }
            catch (Exception e) when (e is EndOfStreamException or IOException)
            {
                velmo.quarn.util.Log.Println("play: the saved play ends before its exhibition records: " + e.Message);
                ExhibitionLevelBackUp = -1;
                return;
            }
            if (first == POPUP_COUNT_MARK)
            {
                _loadPopups(stream);
            }
            else
            {
                exhibitionRead = first;
            }
        }
        else
        {
            _savePopups(stream);
        }
        try
        {
            ExhibitionLevel = exhibitionRead ?? SL.Set(stream, ExhibitionLevel);
            SL.Set(stream, ref isAllWonExhibition_);
            CharaManager.SaveOrLoadVer107(stream);
            SL.Set(stream, ref saveDataVersion_);
            SL.Set(stream, ref isRequestShowWonExhibition_);
        }
        catch (Exception e) when (loading && e is EndOfStreamException or IOException)
        {
            velmo.quarn.util.Log.Println("play: the saved play ends inside its exhibition records: " + e.Message);
        }
        try
        {
            ExhibitionLevelBackUp = SL.Set(stream, ExhibitionLevelBackUp);
        }
        catch (Exception e) when (loading && e is EndOfStreamException or IOException)
        {
            ExhibitionLevelBackUp = -1;
            velmo.quarn.util.Log.Println("play: the saved play has no copy of its exhibition level: " + e.Message);
            return;
        }
        if (_saveOrLoadRolls(stream, loading))
        {
            _saveOrLoadLedger(stream, loading);
        }
    }

    // The month's ledger so far, after its mark, so that the month a continue plays on reports what the
    // wallet did since the month began. A body written before the ledger was kept ends before the mark.
    private void _saveOrLoadLedger(object stream, bool loading)
    {
        PlayLedger ledger = Ledger;
        if (!loading)
        {
            SL.Set(stream, LEDGER_MARK);
            ledger.SaveOrLoad(stream);
            return;
        }
        int mark;
        try
        {
            mark = SL.Set(stream, 0);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            return;
        }
        if (mark != LEDGER_MARK)
        {
            throw new InvalidDataException("the saved play holds " + mark + " where the mark of its month's ledger should stand");
        }
        try
        {
            ledger.SaveOrLoad(stream);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            throw new InvalidDataException("the saved play ends inside its month's ledger: " + e.Message, e);
        }
        isLedgerRead_ = true;
    }

    // The rules' generator, after its mark, so that a loaded play rolls on as the saved one would have.
    // A body written before the generator was kept ends before the mark; that play keeps the rolls it was
    // made with. Past the mark the state must be whole: a body cut inside it is refused. True when the
    // body held them, and so may go on after them.
    private bool _saveOrLoadRolls(object stream, bool loading)
    {
        int[] state = new int[java.util.JRandom.STATE_LENGTH];
        if (!loading)
        {
            SL.Set(stream, ROLLS_MARK);
            Scope.Rolls.CopyState(state);
            for (int i = 0; i < state.Length; i++)
            {
                SL.Set(stream, state[i]);
            }
            return true;
        }
        int mark;
        try
        {
            mark = SL.Set(stream, 0);
        }
        catch (Exception e) when (e is EndOfStreamException or IOException)
        {
            velmo.quarn.util.Log.Println("play: the saved play was written before its rolls were kept: " + e.Message);
            return false;
        }
        if (mark != ROLLS_MARK)
        {
            throw new InvalidDataException("the saved play holds " + mark + " where the mark of its rolls should stand");
        }
        for (int i = 0; i < state.Length; i++)
        {
            state[i] = SL.Set(stream, 0);
        }
        Scope.Rolls.SetState(state);
        return true;
    }

    private void _savePopups(object stream)
    {
        var popups = ManagerPopup.Popups;
        SL.Set(stream, POPUP_COUNT_MARK);
        SL.Set(stream, popups.Count);
        for (int i = 0; i < popups.Count; i++)
        {
            SL.Set(stream, popups[i].Message);
            popups[i].SaveOrLoad(stream);
        }
    }

    private void _loadPopups(object stream)
    {
        ManagerPopup manager = ManagerPopup;
        int count = SL.Set(stream, 0);
        if (count < 0 || count > MAX_POPUPS)
        {
            throw new InvalidDataException("the saved play holds " + count + " town pop-ups, more than a town shows");
        }
        for (int i = 0; i < count; i++)
        {
            manager.AddPopup(SL.Set(stream, (string?)null) ?? "");
            manager.Popups[i].SaveOrLoad(stream);
        }
    }

    private void _afterLoad()
    {
        Company.ClearNum = SystemData.Slot(SaveSlot).GetClearNum();
        UpdateTownSize();
        // What a settled event gives is a line of the month read with the body; a body that held no
        // ledger starts it after them, so that they are in the wallet it starts from.
        scripts_.AfterLoad();
        if (!isLedgerRead_)
        {
            // A player who wonders at the month's figures finds why in the log, with or without its debug lines.
            const string line = "play: the saved play was written before its month's ledger was kept: this month's report counts from the load on";
            if (velmo.quarn.LibraryContext.Current.Engine is { } engine)
            {
                engine.Log.Info(line);
            }
            else
            {
                velmo.quarn.util.Log.Println(line);
            }
            Ledger.Restart();
        }
        UpdateHisyoBalloon();
        phase_ = PHASE.TOWN;
        isPhaseInit_ = true;
        // The pool holds no boxing tools: one left in its rooms goes back to stock.
        if (BuildingManager.GetBuilding(BuildingData.ID.POOL) is Building pool)
        {
            for (var f = (EnumData.FLOOR_ID)0; f < EnumData.FLOOR_ID.MAX_ID; f++)
            {
                if (!pool.RoomData.TryGetValue(f, out var rooms))
                {
                    continue;
                }
                for (var r = (EnumData.ROOM)1; r <= (EnumData.ROOM)2; r++)
                {
                    if (rooms.TryGetValue(r, out Room? room) && room is RoomGym gym && gym.BoxingToolId != 0)
                    {
                        ToolRecords.Of(gym.BoxingToolId).TakeBack();
                        gym.BoxingToolId = 0;
                    }
                }
            }
        }
        int level = ExhibitionLevelBackUp != -1 && ExhibitionLevelBackUp > ExhibitionLevel ? ExhibitionLevelBackUp : ExhibitionLevel;
        ExhibitionLevel = level >= 0 && level <= 99 ? level : 0;
        if (saveDataVersion_ != SAVE_DATA_VERSION)
        {
            isAllWonExhibition_ = false;
            isRequestShowWonExhibition_ = false;
            saveDataVersion_ = SAVE_DATA_VERSION;
        }
    }
}
