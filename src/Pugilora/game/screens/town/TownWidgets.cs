using System.Runtime.CompilerServices;
using data;
using game;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The screen side's maker of what the buildings hold: floor widgets from the game's table of floor
/// classes, the bobbing command buttons, the price labels and the construction sites. It is installed
/// as the program loads (<see cref="ITownWidgets.Installed"/>); tests of the rules put stand-ins in
/// <see cref="ITownWidgets.Current"/>.
/// </summary>
public sealed class TownWidgets : ITownWidgets
{
    public static readonly TownWidgets INSTANCE = new TownWidgets();

    public IBuildingFloor CreateFloor(string className) => BuildingFloors.Make(className);

    public ITownButton CreateButton(string label) => new Button(Language.LT(label));

    public ITownLabel CreateCostLabel(int cost) => new CostLabel(cost);

    public IBuildSite CreateBuildSite(BuildingData.ID buildingId) => new Build(buildingId);

    // The town's rules make their widgets through the seam, which never names the widget types.
    [ModuleInitializer]
    internal static void Install() => ITownWidgets.Installed = INSTANCE;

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

        public void SetPos(int x, int y) => button_.Place(x, y);

        public void SetWaiting(int needLevel) => button_.SetWaiting(needLevel);

        public bool IsWaiting => button_.IsWaiting;

        public string? Label => button_.ui_.myText_;

        public void Draw(Graphics g, int x, int y) => button_.DrawAt(g, x, y);

        public void PrepareLabel(Graphics g) => button_.PrepareTexts(g);

        public int RestLeft => button_.RestLeft;

        public int RestTop => button_.RestTop;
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

        // Nothing but its draw reads the label's place.
        public void Draw(Graphics g, int x, int y)
        {
            label_.SetPos(x, y);
            label_.Draw(g);
        }
    }
}
