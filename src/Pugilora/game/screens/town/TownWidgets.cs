using System.Runtime.CompilerServices;
using data;
using game;
using velmo.quarn;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The game's own widgets for the town's buildings and edges: floors from the floor classes' table, the
/// bobbing command buttons and the price label of the layout runtime, and the construction sites.
/// </summary>
public sealed class TownWidgets : ITownWidgets
{
    public IBuildingFloor CreateFloor(string className) => BuildingFloors.Make(className);

    public ITownButton CreateButton(string label) => new Button(new CommandButtonExpansionSub(Language.LT(label)));

    public ITownLabel CreateCostLabel(int cost) => new CostLabel(new BuildCostSub(cost));

    public IBuildSite CreateBuildSite(BuildingData.ID buildingId) => new Build(buildingId);

    // The town's rules make their widgets through the seam, which never names the widget types.
    [ModuleInitializer]
    internal static void Install() => ITownWidgets.Installed = new TownWidgets();

    /// <summary>A command button as the town holds it.</summary>
    public sealed class Button : ITownButton
    {
        public Button(CommandButtonExpansionSub sub) => Sub = sub;

        public CommandButtonExpansionSub Sub { get; }

        public bool IsVisible
        {
            get => Sub.IsVisible;
            set => Sub.IsVisible = value;
        }

        public void Update() => Sub.Update();

        public bool OnTouch(float x, float y) => Sub.OnTouch(x, y);

        public void SetPos(int x, int y) => Sub.SetPos(x, y);

        public void Draw(Graphics g) => Sub.Draw(g);
    }

    /// <summary>The price label as the town holds it.</summary>
    public sealed class CostLabel : ITownLabel
    {
        public CostLabel(BuildCostSub sub) => Sub = sub;

        public BuildCostSub Sub { get; }

        public int Cost => Sub.Cost;

        public void SetPos(int x, int y) => Sub.SetPos(x, y);

        public void Draw(Graphics g) => Sub.Draw(g);
    }
}
