/*
 * Turns play data and a few preview choices into editable rows for five debug pages. Each row
 * pairs a value text, made by the page on every frame, with a getter and setter through which the
 * debug engine reads and changes the number behind it. The constructor calls _initTown once to
 * build most of these delegates, and it reads the master tables, so they must be loaded first.
 * After that _initOpening runs at each opening, _updateTools at each update, and the form's Draw
 * calls the current page's method. Edits go to the play's records, the company's stock or the
 * saved DebugBlock, while the figure's offsets stay in this form's dictionaries.
 */
using System;
using System.Collections.Generic;
using data;
using ext.util;
using game;
using state;
using velmo.quarn.graphics;

namespace ui.debug;

// The town and item pages: the boxing tools with a figure on them, the cars with their lights, the
// buildings' and their facilities' levels, the items held and the sidewalk tools in stock.
public partial class DebugForm
{
    /// <summary>
    /// The preview's fixed place, given to the tool at each opening; the page then draws it with no
    /// further offset.
    /// </summary>
    private const int TOOL_X = 100;
    private const int TOOL_Y = 100;
    private const int CAR_X_UPPER = 40;
    private const int CAR_X = 90;
    private const int CAR_Y = 200;

    /// <summary>
    /// Chosen on the tool page and used as the key of both offset dictionaries, so it must be an id
    /// that _initTown entered there.
    /// </summary>
    public BoxingToolData.ID boxingToolId_;
    public int boxingToolCharaAnimId_;
    public BuildingData.ID buildingId_;

    /// <summary>The figure's offsets on each tool, copied from the master data and edited here.</summary>
    public readonly Dictionary<BoxingToolData.ID, int> plusXCharaInBoxingTool_ = new Dictionary<BoxingToolData.ID, int>();

    /// <summary>
    /// Filled once per form, not per opening, so edited offsets survive closing and reopening the
    /// menu.
    /// </summary>
    public readonly Dictionary<BoxingToolData.ID, int> plusYCharaInBoxingTool_ = new Dictionary<BoxingToolData.ID, int>();

    /// <summary>
    /// A preview that belongs to the form: the page copies the chosen id and animation pattern into
    /// it on every frame, and it holds no count or level of the play.
    /// </summary>
    private readonly BoxingTool boxingTool_ = new BoxingTool();

    /// <summary>
    /// The delegates are kept in fields because rows are declared anew every frame and would
    /// otherwise allocate new ones each time. They are null until _initTown runs in the
    /// constructor, before any page can draw.
    /// </summary>
    private Func<long> getToolId_ = null!;
    private Action<long> setToolId_ = null!;
    private Func<long> getToolNum_ = null!;
    private Action<long> setToolNum_ = null!;
    private Func<long> getToolLevel_ = null!;
    private Action<long> setToolLevel_ = null!;
    private Func<long> getToolAnim_ = null!;
    private Action<long> setToolAnim_ = null!;
    private Func<long> getToolX_ = null!;
    private Action<long> setToolX_ = null!;
    private Func<long> getToolY_ = null!;
    private Action<long> setToolY_ = null!;
    private Func<long> getCarId_ = null!;
    private Action<long> setCarId_ = null!;
    private Func<long> getCarUpper_ = null!;
    private Action<long> setCarUpper_ = null!;
    private Func<long> getCarLight_ = null!;
    private Action<long> setCarLight_ = null!;
    private Func<long> getCarX_ = null!;
    private Action<long> setCarX_ = null!;
    private Func<long> getCarY_ = null!;
    private Action<long> setCarY_ = null!;
    private Func<long> getBuildingId_ = null!;
    private Action<long> setBuildingId_ = null!;
    private Func<long> getBuildingLevel_ = null!;
    private Action<long> setBuildingLevel_ = null!;
    /// <summary>
    /// The building found by the last DrawBuilding. The level row's getter and setter work on it,
    /// and it is null when the manager has none for the chosen id.
    /// </summary>
    private Building? building_;
    private LevelRows gymTools_ = null!;
    private LevelRows baths_ = null!;
    private LevelRows foods_ = null!;
    private Func<long>[] getItem_ = null!;
    private Action<long>[] setItem_ = null!;
    /// <summary>
    /// Unlike the other rows, these are made when the sidewalk page first draws each id, then
    /// reused.
    /// </summary>
    private readonly Dictionary<SidewalkToolData.ID, (Func<long> get, Action<long> set)> sidewalkRows_ =
        new Dictionary<SidewalkToolData.ID, (Func<long>, Action<long>)>();

    /// <summary>
    /// The rows of one kind of facility: each one's name, and its level read and set through the record of
    /// the play in force (asked at every read, since a new play brings new records).
    /// </summary>
    private sealed class LevelRows
    {
        /// <summary>
        /// The three arrays run parallel: index i is row i of the master table and also of the
        /// play's record table.
        /// </summary>
        public readonly string[] names_;
        public readonly Func<long>[] get_;
        public readonly Action<long>[] set_;

        public LevelRows(string[] names, int tableType)
        {
            names_ = names;
            get_ = new Func<long>[names.Length];
            set_ = new Action<long>[names.Length];
            for (int i = 0; i < names.Length; i++)
            {
                // A for loop has one i shared by all its closures. Without this copy each delegate
                // would ask for row names.Length, the value i ends on.
                int row = i;
                get_[i] = () => _tool(tableType, row).Level;
                // Clamping before the cast keeps a large value from wrapping: 3,000,000,000
                // becomes 2,147,483,647 instead of -1,294,967,296.
                set_[i] = v => _tool(tableType, row).SetLevelByHand((int)Math.Clamp(v, int.MinValue, int.MaxValue));
            }
        }

        public int Level(int row) => (int)get_[row]();
    }

    /// <summary>
    /// Looks the record up afresh on every call and keeps no reference. The table type must have
    /// records and the row must lie within them.
    /// </summary>
    private static ToolRecord _tool(int tableType, int row) => ToolRecords.OfTable(tableType)![row];

    /// <summary>
    /// Takes the names in table order, so a row's index also finds its record. Every entry of the
    /// table must be filled. The names are read once and not refreshed.
    /// </summary>
    private static LevelRows _levelRows<T>(T?[] table, int tableType) where T : ToolData<T>, new()
    {
        var names = new string[table.Length];
        for (int i = 0; i < table.Length; i++)
        {
            names[i] = table[i]!.name_;
        }
        return new LevelRows(names, tableType);
    }

    private void _initTown()
    {
        // Covers ids 0 to Length - 1, so each tool in the master table gets an entry in both
        // dictionaries.
        for (BoxingToolData.ID id = 0; (int)id < Data.boxingToolData!.Length; id++)
        {
            BoxingToolData tool = BoxingToolData.Get(id);
            plusXCharaInBoxingTool_[id] = tool.plusXChara_;
            plusYCharaInBoxingTool_[id] = tool.plusYChara_;
        }
        // These delegates capture the form, not an id. One pair therefore serves every tool: when
        // the id row changes, the count, level and offset rows follow it at their next call.
        getToolId_ = () => (long)boxingToolId_;
        setToolId_ = v => boxingToolId_ = (BoxingToolData.ID)v;
        getToolNum_ = () => ToolRecords.Of(boxingToolId_).Num;
        setToolNum_ = v => ToolRecords.Of(boxingToolId_).SetNumByHand((int)v);
        getToolLevel_ = () => ToolRecords.Of(boxingToolId_).Level;
        setToolLevel_ = v => ToolRecords.Of(boxingToolId_).SetLevelByHand((int)v);
        getToolAnim_ = () => boxingToolCharaAnimId_;
        setToolAnim_ = v => boxingToolCharaAnimId_ = (int)v;
        getToolX_ = () => plusXCharaInBoxingTool_[boxingToolId_];
        setToolX_ = v => plusXCharaInBoxingTool_[boxingToolId_] = (int)v;
        getToolY_ = () => plusYCharaInBoxingTool_[boxingToolId_];
        setToolY_ = v => plusYCharaInBoxingTool_[boxingToolId_] = (int)v;

        getCarId_ = () => (long)B.carId_;
        setCarId_ = v => B.carId_ = (CarData.ID)v;
        // The engine handles numbers only, so a flag travels as 0 or 1, and any value but 0
        // switches it on.
        getCarUpper_ = () => B.isCarUpper_ ? 1 : 0;
        setCarUpper_ = v => B.isCarUpper_ = v != 0;
        getCarLight_ = () => B.isCarLight_ ? 1 : 0;
        setCarLight_ = v => B.isCarLight_ = v != 0;
        // Offsets are kept per car id, so switching cars shows that car's own light position and
        // leaves the others as they were.
        getCarX_ = () => B.plusXCarLight_[B.carId_];
        setCarX_ = v => B.plusXCarLight_[B.carId_] = (int)v;
        getCarY_ = () => B.plusYCarLight_[B.carId_];
        setCarY_ = v => B.plusYCarLight_[B.carId_] = (int)v;

        getBuildingId_ = () => (long)buildingId_;
        setBuildingId_ = v => buildingId_ = (BuildingData.ID)v;
        getBuildingLevel_ = () => (long)(building_?.Level ?? 0);
        setBuildingLevel_ = v =>
        {
            // A gym takes its level through its own method, so it must be tested before the
            // general case, which assigns Level directly. With no building the setter does
            // nothing, matching the getter's 0.
            if (building_ is BuildingGym gym)
            {
                gym.SetLevelOutright((EnumData.BUILDING_LEVEL)v);
            }
            else if (building_ != null)
            {
                building_.Level = (EnumData.BUILDING_LEVEL)v;
            }
        };
        gymTools_ = _levelRows(Data.boxingToolData!, DataTypes.BoxingTool);
        baths_ = _levelRows(Data.bathData!, DataTypes.Bath);
        foods_ = _levelRows(Data.foodData!, DataTypes.Food);

        int items = Data.itemData!.Length;
        getItem_ = new Func<long>[items];
        setItem_ = new Action<long>[items];
        for (int i = 0; i < items; i++)
        {
            // Declared inside the loop, so each pair of delegates keeps its own id.
            var id = (ItemData.ID)i;
            getItem_[i] = () => ItemRecords.Of(id).Having;
            // The count is 32-bit: a step past its largest value stays there.
            setItem_[i] = v => ItemRecords.Of(id).SetByHand((int)Math.Min(v, int.MaxValue));
        }
    }

    // Each opening puts the preview's tool back at its place, with the first character on it.
    private void _initOpening()
    {
        boxingTool_.Init(TOOL_X, TOOL_Y);
        boxingTool_.CharaId = 0;
        // The form is reused, so the list is emptied first; otherwise each opening would add the
        // same boxers again. Without a character manager it stays empty.
        listMembers_.Clear();
        if (ManagerChara.Instance is ManagerChara charas)
        {
            listMembers_.AddRange(charas.GetListCharaBoxer());
        }
    }

    /// <summary>
    /// Called from Update whatever page is shown, so the preview and hit effects keep advancing
    /// while another page is drawn.
    /// </summary>
    private void _updateTools()
    {
        boxingTool_.Update();
        hitEffectManager_.Update();
    }

    // The value, and "(*)" after it while it differs from the master data's.
    private string _marked(int value, int master) => value == master ? _num(value) : _join(_num(value), CHANGED);

    /// <summary>The boxing-tool page: a tool's count and level and the figure's place on it, over the tool in action.</summary>
    public void DrawBoxingTool(Graphics g)
    {
        BoxingToolData tool = BoxingToolData.Get(boxingToolId_);
        engine_.AddValue("ボクシング用具", tool.name_, 0, 12, 1, getToolId_, setToolId_);
        // The form's field leads and the preview follows; this must precede the Draw below for the
        // picture to match the chosen tool.
        boxingTool_.BoxingToolId = boxingToolId_;
        engine_.AddValue("個数", _num(ToolRecords.Of(boxingToolId_).Num), 0, 12, 1, getToolNum_, setToolNum_);
        engine_.AddValue("レベル", _num(ToolRecords.Of(boxingToolId_).Level), 0, 12, 1, getToolLevel_, setToolLevel_);
        engine_.AddValue("ｷｬﾗのｱﾆﾒﾊﾟﾀｰﾝ", _num(boxingToolCharaAnimId_), 0, 2, 1, getToolAnim_, setToolAnim_);
        boxingTool_.AnimPatternId = boxingToolCharaAnimId_;
        engine_.AddLabel("キャラの相対位置");
        engine_.AddValue("　X", _marked(plusXCharaInBoxingTool_[boxingToolId_], tool.plusXChara_), -999, 999, 1, getToolX_, setToolX_);
        engine_.AddValue("　Y", _marked(plusYCharaInBoxingTool_[boxingToolId_], tool.plusYChara_), -999, 999, 1, getToolY_, setToolY_);
        boxingTool_.Draw(g, 0, 0);
    }

    /// <summary>The car page: a car, its lane and its light with the light's place, drawn below the rows.</summary>
    public void DrawCar(Graphics g)
    {
        DebugBlock b = B;
        engine_.AddValue("車のID", EnumNames<CarData.ID>.Of(b.carId_), 0, 5, 1, getCarId_, setCarId_);
        _onOff("上車線用", b.isCarUpper_, getCarUpper_, setCarUpper_);
        _onOff("ﾗｲﾄの有無", b.isCarLight_, getCarLight_, setCarLight_);
        CarData car = CarData.Get(b.carId_);
        // The position rows appear only while the light is on, but the stored offsets stay and are
        // passed to the drawing either way.
        if (b.isCarLight_)
        {
            engine_.AddLabel("ﾗｲﾄの相対位置");
            engine_.AddValue("　X", _marked(b.plusXCarLight_[b.carId_], car.lightOffsetX), -999, 999, 1, getCarX_, setCarX_);
            engine_.AddValue("　Y", _marked(b.plusYCarLight_[b.carId_], car.lightOffsetY), -999, 999, 1, getCarY_, setCarY_);
        }
        // The lane flag also picks the x position, 40 for the upper lane and 90 otherwise. The
        // form's frame counter drives the drawing.
        Car.DrawCar(g, b.carId_, b.isCarUpper_ ? CAR_X_UPPER : CAR_X, CAR_Y, animCounter_, b.isCarUpper_, b.isCarLight_,
            b.plusXCarLight_[b.carId_], b.plusYCarLight_[b.carId_]);
        g.SetRenderMode();
    }

    /// <summary>The building page: a building's level and the levels of the facilities it holds.</summary>
    public void DrawBuilding(Graphics g)
    {
        // ExchangeName counts up before it numbers, so starting from 0 gives "1:" and "2:" on
        // every frame. Without the reset the numbers would climb by two a frame, and the cache of
        // numbered names would grow with them.
        nameId_ = 0;
        engine_.AddValue(ExchangeName("建物"), BuildingData.Get(buildingId_).name_, 0, 7, 1, getBuildingId_, setBuildingId_);
        // Fetched before the level row is declared, so that row shows and edits the building just
        // chosen.
        building_ = ManagerBuilding.GetInstance().GetBuilding(buildingId_);
        int level = (int)(building_?.Level ?? 0);
        // The row allows levels up to 99, beyond the named ones, so anything above MAX_ID is shown
        // as a plain number.
        string levelText = level <= (int)EnumData.BUILDING_LEVEL.MAX_ID ? EnumNames<EnumData.BUILDING_LEVEL>.Of((EnumData.BUILDING_LEVEL)level) : _num(level);
        engine_.AddValue(ExchangeName("レベル"), levelText, 0, 99, 1, getBuildingLevel_, setBuildingLevel_);
        // Both gyms list the same tool rows, so a level changed under one shows under the other.
        // Buildings without facilities end the page after the level row.
        LevelRows? rows = buildingId_ switch
        {
            BuildingData.ID.GYM or BuildingData.ID.GYM2 => gymTools_,
            BuildingData.ID.BATH => baths_,
            BuildingData.ID.DINING => foods_,
            _ => null,
        };
        if (rows == null)
        {
            return;
        }
        for (int i = 0; i < rows.names_.Length; i++)
        {
            // Stored levels start at -1 but are shown one higher: -1 reads "Lv0", 0 reads "Lv1"
            // and 5 reads "Lv6". The bounds and delegates use the stored value.
            engine_.AddValue(rows.names_[i], _join("Lv", _num(rows.Level(i) + 1)), -1, 5, 1, rows.get_[i], rows.set_[i]);
        }
    }

    /// <summary>The item page: how many of each item the company holds.</summary>
    public void DrawItem(Graphics g)
    {
        for (int i = 0; i < getItem_.Length; i++)
        {
            ItemData item = ItemData.Get((ItemData.ID)i);
            // The row's upper bound is the 64-bit maximum, so it is the setter that holds the
            // count to 32 bits.
            engine_.AddValue(item.name, _num(ItemRecords.Of((ItemData.ID)i).Having), 0, long.MaxValue, 1, getItem_[i], setItem_[i]);
        }
    }

    /// <summary>The sidewalk-tool page: every kind of the company's stock, in id order.</summary>
    public void DrawSidewalkTool(Graphics g)
    {
        SidewalkToolStock stock = PlayShown.Company.SidewalkTools;
        for (var key = (SidewalkToolData.ID)0; key < SidewalkToolData.ID.MAX; key++)
        {
            if (!sidewalkRows_.TryGetValue(key, out (Func<long> get, Action<long> set) row))
            {
                // The delegates outlive the loop, and key is shared by all its passes; capturing
                // it directly would leave them all asking for MAX.
                SidewalkToolData.ID id = key;
                // Both delegates ask for the current company at each call, so the kept rows still
                // act on the right stock after a new play starts.
                row = (() => PlayShown.Company.SidewalkTools[id], v => PlayShown.Company.SidewalkTools.SetByHand(id, (int)v));
                sidewalkRows_[key] = row;
            }
            engine_.AddValue(SidewalkToolData.Get(key).name, _num(stock[key]), 0, 99, 1, row.get, row.set);
        }
    }
}
