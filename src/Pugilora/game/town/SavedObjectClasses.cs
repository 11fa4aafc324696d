using state;

namespace game;

/// <summary>
/// The game's own classes that go into lists saved with their class names (the town's object managers,
/// the roster and the obtained-item icons): every class put in such a list is entered here.
/// </summary>
public static class SavedObjectClasses
{
    public static readonly SavedClasses GAME = new SavedClasses()
        .Add(() => new form.GettingIconMoneySub())
        .Add(() => new form.GettingIconSmileSub())
        .Add(() => new form.GettingIconPopularSub())
        .Add(() => new game.Chara())
        .Add(() => new game.CharaPlayer())
        .Add(() => new game.CharaBoxer())
        .Add(() => new game.CharaFitness())
        .Add(() => new game.Car())
        .Add(() => new game.CarBus())
        .Add(() => new game.CharaResident())
        .Add(() => new game.SidewalkTool());
}
