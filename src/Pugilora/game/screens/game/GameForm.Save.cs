using System;
using System.IO;
using data;
using ext.util;
using game;
using state;
using SL = state.SaveOrLoad;

namespace form;

// The save body of a play: one symmetric routine writes every block to an output stream and reads it back
// in the same order from an input stream. Its tail is tolerant, so that bodies of older versions load.
public partial class GameForm
{
    /// <summary>
    /// Stands before the count of the town's pop-ups. Older bodies wrote the pop-ups' records with no
    /// count, which a reader could not tell from what follows; they wrote none at all when no pop-up
    /// showed, so there the exhibition level (0 to 99, never this value) comes first, and it is read as such.
    /// </summary>
    public const int POPUP_COUNT_MARK = -0x50_4F50;

    public void SaveOrLoad(object stream)
    {
        bool loading = SL.IsLoading(stream);
        if (loading || !isGameInit_)
        {
            // A load starts from fresh managers; a save before any play writes the body of an empty town.
            InitGame();
        }
        if (!loading)
        {
            ExhibitionLevelBackUp = ExhibitionLevel;
        }
        ScriptEvent.SaveOrLoad(stream);
        SL.Set(stream, ref isEnableControll_);
        SL.Set(stream, ref gymCourse_);
        SL.Set(stream, ref isHappenedEnding_);
        _camera.SaveOrLoad(stream);
        OwnCompany.GetInstance().SaveOrLoad(stream);
        ManagerTime.GetInstance().SaveOrLoad(stream);
        ManagerBoundary.GetInstance().SaveOrLoad(stream);
        CarManager.SaveOrLoad(stream);
        BuildingManager.SaveOrLoad(stream);
        ManagerGekisya.GetInstance().SaveOrLoad(stream);
        CharaManager.SaveOrLoad(stream);
        if (loading)
        {
            charaPlayer_ = CharaManager.GetPlayer() as CharaPlayer;
        }
        parts_.SaveOrLoadPracticeSchedule(stream);
        parts_.SaveOrLoadSidewalkTools(stream);
        parts_.SaveOrLoadHud(stream);
        ManagerGettingIcons.GetInstance().SaveOrLoad(stream);
        Data.instance.SaveOrLoadTables(stream);
        SL.Set(stream, ref isSavedDebugData_);
        if (isSavedDebugData_)
        {
            // This program writes no debug block; a body that says it holds one cannot be read on.
            throw new InvalidDataException("the saved play carries a debug block, which this game does not read");
        }
        _saveOrLoadTail(stream, loading);
        if (loading)
        {
            _afterLoad();
        }
    }

    // Item 20 (counted, after its mark), then the two guarded groups.
    private void _saveOrLoadTail(object stream, bool loading)
    {
        int? exhibitionRead = null;
        if (loading)
        {
            ManagerPopup.GetInstance().SaveOrLoad(stream);
            int first;
            try
            {
                first = SL.Set(stream, 0);
            }
            catch (Exception e) when (e is EndOfStreamException or IOException)
            {
                velmo.quarn.util.Log.Println("game form: the saved play ends before its exhibition records: " + e.Message);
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
            velmo.quarn.util.Log.Println("game form: the saved play ends inside its exhibition records: " + e.Message);
        }
        try
        {
            ExhibitionLevelBackUp = SL.Set(stream, ExhibitionLevelBackUp);
        }
        catch (Exception e) when (loading && e is EndOfStreamException or IOException)
        {
            ExhibitionLevelBackUp = -1;
            velmo.quarn.util.Log.Println("game form: the saved play has no copy of its exhibition level: " + e.Message);
        }
    }

    private static void _savePopups(object stream)
    {
        var popups = ManagerPopup.GetInstance().Popups;
        SL.Set(stream, POPUP_COUNT_MARK);
        SL.Set(stream, popups.Count);
        for (int i = 0; i < popups.Count; i++)
        {
            SL.Set(stream, popups[i].Message);
            popups[i].SaveOrLoad(stream);
        }
    }

    private static void _loadPopups(object stream)
    {
        ManagerPopup manager = ManagerPopup.GetInstance();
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

    private const int MAX_POPUPS = 64;

    private void _afterLoad()
    {
        OwnCompany.GetInstance().ClearNum = SystemData.Slot(AppData.currentSaveSlot_).GetClearNum();
        UpdateBgm();
        UpdateTownSize();
        UpdateHisyoBalloon();
        gameState_.Set(STATE.FADE_IN);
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
                        BoxingToolData.Get(gym.BoxingToolId).ToolBase.Num += 1;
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
