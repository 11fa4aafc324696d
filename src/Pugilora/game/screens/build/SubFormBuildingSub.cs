using data;
using ext.util;
using game;
using MyFormEditor;
using state;

namespace form;

/// <summary>
/// The construction screen of one building: its picture, name, explanation, cost, floor count, owner,
/// level and popularity, and the build button. The button asks the play to build (<see cref="Play.Build"/>:
/// it pays and the work starts) and closes the screen; refused it says the money is short and takes
/// nothing. The screens of a standing building derive from it and change
/// what it shows.
/// </summary>
public class SubFormBuildingSub : SubFormLayout, ITownScreen
{

    /// <summary>The balloon of a building that does not stand yet.</summary>
    public const string NOT_BUILT = "建つといいな";

    /// <summary>The balloon of a standing building; the gap is an ideographic space.</summary>
    public const string FLOOR_COUNT = "フロア数\u3000<0>階";

    /// <summary>The last level's text.</summary>
    public const string LEVEL_MAX = "Max";

    /// <summary>The elements of its layout that these rules reach.</summary>
    public readonly SubFormBuilding ui_;

    private string needBuildingName_ = LT("0");
    private int needLevel_;

    public SubFormBuildingSub(Building building)
        : base(SubFormBuilding.LAYOUT)
    {
        ui_ = new SubFormBuilding(this);
        Building = building;
        BuildingData data = building.GetBuildingData();
        ui_.isVisibleLevel_ = building.BuildingId != BuildingData.ID.LABORATORY;
        ui_.owner.imageId = data.picIdOwner;
        IsStartBuild = false;
        int picture = BuildingData.Get(building.BuildingId).picIdBuilding;
        foreach (LayoutNode part in new[] { ui_.building_roof, ui_.building_floor, ui_.building_entrance, ui_.building_floor_side, ui_.building_entrance_side })
        {
            part.imageId = picture;
        }
        ui_.buildingName_ = building.Name;
        if (building.Level > EnumData.BUILDING_LEVEL.Lv9)
        {
            ui_.level_ = LEVEL_MAX;
            ui_.expRate_ = 1f;
        }
        else
        {
            ui_.level_ = ((int)building.Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
            ui_.expRate_ = building.GetPopularExpRate();
        }
        ui_.floorInfo_ = building.FloorNum == EnumData.FLOOR_ID.MAX_ID ? LT(NOT_BUILT) : LT(FLOOR_COUNT, (int)building.FloorNum);
        ui_.explain_ = data.explain;
        Cost = building.Cost;
        ui_.cost_ = Comma(Cost);
        // Decided once: the town stands still while the screen is open.
        ui_.cost.imageId = PlayShown.CanPay(Cost).IsDone ? (int)Res.RESNUM_IMG.NUM_10X10_W : (int)Res.RESNUM_IMG.NUM_10X10_R;
        _fillNeed();
    }

    /// <summary>The building the screen shows.</summary>
    public Building Building { get; }

    /// <summary>The price of the build, taken by the build button.</summary>
    public long Cost { get; }

    /// <summary>The build was bought here: paid for and started.</summary>
    public bool IsStartBuild { get; private set; }

    /// <summary>Whether the cost is drawn in the red digits of a cost the money does not reach.</summary>
    public bool IsCostShort => ui_.cost.imageId == (int)Res.RESNUM_IMG.NUM_10X10_R;

    public bool IsSelected => false;

    public EnumData.FLOOR_ID FloorNum => EnumData.FLOOR_ID.MAX_ID;

    public EnumData.ROOM RoomId => EnumData.ROOM.MAX_ID;

    /// <summary>The building whose state allows the next floor, named in the notice of a building that may not grow yet.</summary>
    public string NeedBuildingName
    {
        get => needBuildingName_;
        protected set
        {
            needBuildingName_ = value;
            _fillNeed();
        }
    }

    /// <summary>The level or floor count that allows the next floor.</summary>
    public int NeedLevel
    {
        get => needLevel_;
        protected set
        {
            needLevel_ = value;
            _fillNeed();
        }
    }

    private void _fillNeed() => ui_.need_ = needBuildingName_ + "\t" + needLevel_.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0)
        {
            Purchase built = PlayShown.Build(Building);
            if (built.IsDone)
            {
                IsStartBuild = true;
                GameButtonControl.GetInstance().LeaveBuilding();
                return true;
            }
            // The town opens this screen only where the building may grow: what is left to say is the money.
            if (built.Refusal == PurchaseRefusal.MONEY)
            {
                Push(new SubFormMiniMessageSub(LT(ext.util.Define.NOT_MONEY_TEXT)), false);
            }
        }
        base.OnTouch(keyId);
        return false;
    }

    public override bool OnSelectedScrollList(int id)
    {
        base.OnSelectedScrollList(id);
        return false;
    }

    /// <summary>
    /// Turns the screen into a notice of why the building may not grow yet: the button gives way to the
    /// panel that names what must come first.
    /// </summary>
    protected void ShowNeedInsteadOfButton()
    {
        ui_.build_group.isVisible = false;
        ui_.need_panel.isVisible = true;
        ui_.need_text.isVisible = true;
    }

    /// <summary>
    /// The keys of a notice without a button: nothing is bought there, so the build key is ignored as
    /// the extra keys are, and the notice closes only by going back.
    /// </summary>
    protected bool OnTouchWithoutButton(Key.ID keyId)
    {
        if (keyId != Key.ID._0 && keyId != Key.ID.USER1 && keyId != Key.ID.USER2)
        {
            base.OnTouch(keyId);
        }
        return false;
    }

    public override string ToString() => GetType().Name + "(" + Building.BuildingId + ")";
}
