using data;
using game;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The screen side's maker of what the buildings hold: floor widgets from the game's table of floor
/// classes, the bobbing command buttons, the price labels and the construction sites. The form that
/// shows the town puts it in <see cref="ITownWidgets.Current"/>; tests of the rules put in stand-ins.
/// </summary>
public sealed class TownWidgets : ITownWidgets
{
    public static readonly TownWidgets INSTANCE = new TownWidgets();

    public IBuildingFloor CreateFloor(string className) => BuildingFloors.Make(className);

    public ITownButton CreateButton(string label) => new Button(label);

    public ITownLabel CreateCostLabel(int cost) => new CostLabel(cost);

    public IBuildSite CreateBuildSite(BuildingData.ID buildingId) => new Build(buildingId);

    /// <summary>A command button as the buildings see it.</summary>
    private sealed class Button : ITownButton
    {
        private readonly CommandButtonExpansionSub button_;

        public Button(string label) => button_ = new CommandButtonExpansionSub(label);

        public bool IsVisible
        {
            get => button_.IsVisible;
            set => button_.IsVisible = value;
        }

        public void Update() => button_.Update();

        public bool OnTouch(float x, float y) => button_.OnTouch(x, y);

        public void SetPos(int x, int y) => button_.SetPos(x, y);

        public void Draw(Graphics g) => button_.Draw(g);
    }

    /// <summary>A price label; a new price makes its digits anew.</summary>
    private sealed class CostLabel : ITownLabel
    {
        private BuildCostSub label_;

        public CostLabel(int cost) => label_ = new BuildCostSub(cost);

        public int Cost
        {
            get => label_.Cost;
            set
            {
                if (value != label_.Cost)
                {
                    label_ = new BuildCostSub(value);
                }
            }
        }

        public void SetPos(int x, int y) => label_.SetPos(x, y);

        public void Draw(Graphics g) => label_.Draw(g);
    }
}
