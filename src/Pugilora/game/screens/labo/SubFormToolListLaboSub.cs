using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using MyFormEditor;
using state;
using velmo.quarn.graphics;
using TimeLineEventId = form.SubFormToolListLabo.TimeLineEventId;

namespace form;

/// <summary>
/// The laboratory's research list (アップグレード): for one kind of building at a time (the tabs ジム,
/// 銭湯, 食堂) the facilities that can rise a level, with the change and the development cost, those in
/// stock first. A row opens the development screen, whose pages are the choosable rows; when a research
/// was started there, the list closes at once with <see cref="IsSelected"/>. A facility some room works on
/// reads 研究中 and cannot be chosen.
/// </summary>
public class SubFormToolListLaboSub : SubFormToolRowsSub, ITownScreen
{
    /// <summary>The highest level a research starts from: one more is the last level.</summary>
    public const int MAX_RESEARCH_FROM_LEVEL = ToolBase.MAX_LEVEL - 1;

    /// <summary>What an empty tab says, by kind: nothing of it stands in a room, so there is nothing to raise.</summary>
    public const string EMPTY_GYM = "設備がありません。\nジムの部屋に置いた用具を\n研究できます。";
    public const string EMPTY_BATH = "設備がありません。\n銭湯の部屋に置いた設備を\n研究できます。";
    public const string EMPTY_DINING = "設備がありません。\n食堂に出している料理を\n研究できます。";

    /// <summary>What an empty tab says when all of its kind in the rooms stand at the last level.</summary>
    public const string EMPTY_ALL_RAISED = "設備がありません。\n置いてあるものは、どれも\nこれ以上は研究できません。";

    public readonly SubFormToolListLabo ui_;

    public readonly List<int> listToolIds_ = new List<int>();
    private Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>>? roomData_;
    private BuildingData.ID dispBuildingId_ = BuildingData.ID.GYM;
    private SubFormSettingLaboSub? settingLabo_;

    public string[] toolNames_ = Array.Empty<string>();
    public int[] levels_ = Array.Empty<int>();
    public int[] newLevels_ = Array.Empty<int>();
    public string[] messages_ = Array.Empty<string>();
    public bool[] isHideTools_ = Array.Empty<bool>();
    public bool[] isSelectEnables_ = Array.Empty<bool>();
    public bool[] isMessageRed_ = Array.Empty<bool>();
    public int buildingIconU_, buildingIconV_;

    // The level change each row spells, made with the rows so that drawing makes no text.
    private string[] levelTexts_ = Array.Empty<string>();

    public SubFormToolListLaboSub()
        : base(SubFormToolListLabo.LAYOUT)
    {
        ui_ = new SubFormToolListLabo(this);
        UpdatePage();
    }

    /// <summary>The list for the idle research room <paramref name="room"/> of <paramref name="floor"/>, as the town opens it.</summary>
    public static SubFormToolListLaboSub Open(Building laboratory, EnumData.FLOOR_ID floor, EnumData.ROOM room)
    {
        var screen = new SubFormToolListLaboSub();
        screen.Init(laboratory.RoomData, floor, room);
        return screen;
    }

    public EnumData.FLOOR_ID FloorNum { get; set; }

    public EnumData.ROOM RoomId { get; set; }

    /// <summary>A research was started on the development screen opened from this list.</summary>
    public bool IsSelected { get; set; }

    public BuildingData.ID DispBuildingId => dispBuildingId_;

    /// <summary>The development screen opened from this list, until the list has read how it closed.</summary>
    public SubFormSettingLaboSub? SettingLabo => settingLabo_;

    public int RowNum => listToolIds_.Count;

    public void Init(Dictionary<EnumData.FLOOR_ID, Dictionary<EnumData.ROOM, Room>> roomData, EnumData.FLOOR_ID floorNum, EnumData.ROOM roomId)
    {
        FloorNum = floorNum;
        RoomId = roomId;
        roomData_ = roomData;
        Init();
    }

    /// <summary>The facilities of <paramref name="kind"/> the laboratory can raise: found, set in a room of their kind, below the last level.</summary>
    public static void GetResearchableIds(BuildingData.ID kind, List<int> ids)
    {
        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        AppData.GetToolIdList(kind, ids, true, buildings.IsSettingTool);
        // The lab's gym rule already asks the gym series; baths and dishes are asked here.
        ids.RemoveAll(id => kind switch
        {
            BuildingData.ID.BATH => !buildings.IsSettingTool((BathData.ID)id) || ToolRecords.Of((BathData.ID)id).Level > MAX_RESEARCH_FROM_LEVEL,
            BuildingData.ID.DINING => !buildings.IsSettingTool((FoodData.ID)id) || ToolRecords.Of((FoodData.ID)id).Level > MAX_RESEARCH_FROM_LEVEL,
            _ => false,
        });
    }

    public override void UpdatePage()
    {
        GotoTimeLineFrame(dispBuildingId_ switch
        {
            BuildingData.ID.BATH => TimeLineEventId.BATH,
            BuildingData.ID.DINING => TimeLineEventId.DINING,
            _ => TimeLineEventId.GYM,
        }, false);
        AppData.GetCommandIconUV(dispBuildingId_, ref buildingIconU_, ref buildingIconV_);
        listToolIds_.Clear();
        GetResearchableIds(dispBuildingId_, listToolIds_);
        int n = listToolIds_.Count;
        toolNames_ = new string[n];
        levels_ = new int[n];
        newLevels_ = new int[n];
        messages_ = new string[n];
        isHideTools_ = new bool[n];
        isSelectEnables_ = new bool[n];
        isMessageRed_ = new bool[n];
        levelTexts_ = new string[n];
        // Rows with some in stock first: the choice list's order rule, with nothing in use.
        var unused = new bool[n];
        SubFormToolListSub.UpdateTools(dispBuildingId_, -1, listToolIds_, toolNames_, levels_, unused, isHideTools_);
        Play play = PlayShown;
        var laboratory = ManagerBuilding.GetInstance().GetBuilding(BuildingData.ID.LABORATORY) as BuildingLabo;
        for (int i = 0; i < n; i++)
        {
            newLevels_[i] = levels_[i] + 1;
            levelTexts_[i] = levels_[i].ToString(System.Globalization.CultureInfo.InvariantCulture) + "\t"
                + newLevels_[i].ToString(System.Globalization.CultureInfo.InvariantCulture);
            messages_[i] = "";
            if (isHideTools_[i])
            {
                continue;
            }
            int id = listToolIds_[i];
            if (laboratory != null && laboratory.IsExistRoom(dispBuildingId_, id))
            {
                messages_[i] = LT("研究中") ?? "";
                continue;
            }
            isSelectEnables_[i] = true;
            int cost = ToolRecords.Of(dispBuildingId_, id)!.GetDevCost();
            messages_[i] = LT("<0>円", AppData.CommaSeparate(cost)) ?? "";
            isMessageRed_[i] = !play.CanPay(System.Math.Max(0, cost)).IsDone;
        }
        ui_.rowCount_ = n;
        ui_.isEmpty_ = n == 0;
        ui_.emptyNote_ = n > 0 ? "" : LT(EmptyNote(dispBuildingId_)) ?? "";
        base.UpdatePage();
    }

    /// <summary>Why the tab of <paramref name="kind"/> lists nothing, in the player's words.</summary>
    public static string EmptyNote(BuildingData.ID kind)
    {
        if (_anyInARoom(kind))
        {
            return EMPTY_ALL_RAISED;
        }
        return kind switch
        {
            BuildingData.ID.BATH => EMPTY_BATH,
            BuildingData.ID.DINING => EMPTY_DINING,
            _ => EMPTY_GYM,
        };
    }

    // Whether something of the kind stands in a room of its building, whatever its level.
    private static bool _anyInARoom(BuildingData.ID kind)
    {
        ManagerBuilding buildings = ManagerBuilding.GetInstance();
        switch (kind)
        {
            case BuildingData.ID.BATH:
                for (var id = (BathData.ID)0; id < BathData.ID.MAX; id++)
                {
                    if (buildings.IsSettingTool(id)) return true;
                }
                return false;
            case BuildingData.ID.DINING:
                for (var id = (FoodData.ID)0; id < FoodData.ID.MAX; id++)
                {
                    if (buildings.IsSettingTool(id)) return true;
                }
                return false;
            default:
                // The first row is the empty room's.
                for (var id = (BoxingToolData.ID)1; id < BoxingToolData.ID.MAX; id++)
                {
                    if (buildings.IsSettingTool(id)) return true;
                }
                return false;
        }
    }

    /// <summary>The tabs: _0 the gym tools, _1 the baths, _2 the dishes.</summary>
    public override bool OnTouch(Key.ID keyId)
    {
        BuildingData.ID? tab = keyId switch
        {
            Key.ID._0 => BuildingData.ID.GYM,
            Key.ID._1 => BuildingData.ID.BATH,
            Key.ID._2 => BuildingData.ID.DINING,
            _ => null,
        };
        if (tab is BuildingData.ID kind)
        {
            dispBuildingId_ = kind;
            UpdatePage();
        }
        base.OnTouch(keyId);
        return false;
    }

    // The shown tab draws as pressed and takes no press, but a player on the keys who chose it keeps the
    // focus there: the next arrow goes on from it rather than from the top of the screen.
    protected override bool IsFocusOffered(KeyFocusRect rect) =>
        base.IsFocusOffered(rect) || rect.KeyId == dispBuildingId_ switch
        {
            BuildingData.ID.BATH => Key.ID._1,
            BuildingData.ID.DINING => Key.ID._2,
            _ => Key.ID._0,
        };

    /// <summary>The tabs answer at once, without the press effect's wait.</summary>
    public override bool OnClick(Key.ID keyId) => keyId is not (Key.ID._0 or Key.ID._1 or Key.ID._2) && base.OnClick(keyId);

    /// <summary>A choosable row opens the development screen on it; its pages are the choosable rows in list order.</summary>
    public override bool OnSelectedScrollList(int id)
    {
        if ((uint)id < (uint)listToolIds_.Count && isSelectEnables_[id])
        {
            var pages = new List<int>();
            int start = 0;
            for (int i = 0; i < listToolIds_.Count; i++)
            {
                if (!isSelectEnables_[i])
                {
                    continue;
                }
                if (i == id)
                {
                    start = pages.Count;
                }
                pages.Add(listToolIds_[i]);
            }
            var labo = new SubFormSettingLaboSub();
            labo.Init(roomData_!, dispBuildingId_, FloorNum, RoomId, pages, start);
            settingLabo_ = labo;
            Push(labo, false);
        }
        base.OnSelectedScrollList(id);
        return false;
    }

    public override bool Update()
    {
        // The development screen lay over this list, which was not updated meanwhile.
        if (settingLabo_ != null)
        {
            if (!settingLabo_.IsSelectBack)
            {
                IsSelected = true;
                Pop(true);
            }
            settingLabo_ = null;
        }
        base.Update();
        return true;
    }

    protected override int _rowCount => listToolIds_.Count;

    protected override void _fillRow(int index)
    {
        bool shown = !isHideTools_[index];
        ui_.rowName_ = toolNames_[index];
        ui_.rowLevels_ = levelTexts_[index];
        ui_.rowMessage_ = messages_[index];
        ui_.rowIsShown_ = shown;
        ui_.rowIsRed_ = shown && isMessageRed_[index];
        ui_.rowIsBlack_ = shown && !isMessageRed_[index];
        ui_.rowIsVeiled_ = !isSelectEnables_[index];
        ui_.rowIsChosen_ = ui_.labo_list.scrollList?.GetSelectId(false) == index;
    }

    protected override void OnDrawHook(int hook, OnDrawData data)
    {
        if (hook == (int)SubFormToolListLabo.Hook.Icon)
        {
            _drawIcon(data.G, (int)data.X, (int)data.Y);
        }
        else
        {
            base.OnDrawHook(hook, data);
        }
    }

    protected override void _drawRow(Graphics g, int x, int y, int index)
    {
        // A gym tool stands on the plinth of the lab's test stand, as in the research room, lifted so that
        // the frame's foot shows the plinth; a bath or a dish brings its own room behind it.
        int lift = 0;
        if (BuildingData.Get(dispBuildingId_).isGym)
        {
            g.DrawImage(Res.GetImage(Res.RESBUILROOM_IMG.LABO_BOXING_TOOL), x - 3, y - 18);
            lift = 6;
        }
        SubFormToolListSub.DrawTool(g, x, y - lift, dispBuildingId_, listToolIds_[index]);
    }

    // The shown building's command icon, cut from the icon sheet.
    private void _drawIcon(Graphics g, int x, int y) =>
        g.DrawImage(Res.GetImage(Res.RESGAME_IMG.COMMAND_ICON), x, y, buildingIconU_, buildingIconV_, 34, 22);
}
