using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;

namespace Pugilora.Tests.game.play;

/// <summary>A new play started after another in the same run begins from the tables as shipped.</summary>
public sealed class NewPlayTests
{
    [Fact]
    public void ASecondNewGameInheritsNeitherTheItemsHeldNorTheEventsRunNorTheDiscoveries()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        ItemData item = ItemData.Get((ItemData.ID)0);
        EventData first = Data.eventData![0]!;
        SpecialAttackData upper = SpecialAttackData.Get(SpecialAttackData.ID.UPPER);
        (int held, bool run0, int line, bool discovered) shipped = (item.HavingNum, first.IsExecuted, first.line_, upper.IsDiscovery);

        var play = new Play(new PlayScope(7), ScriptsOfPlay.INSTANCE);
        play.Enter();
        play.NewGame("テストジム\b", "会長", (CharaData.ID)20, null);
        // What a few days of the first play did to the tables.
        item.HavingNum = 42;
        first.IsExecuted = true;
        first.line_ = 3;
        upper.IsDiscovery = !shipped.discovered;

        var second = new Play(new PlayScope(8), ScriptsOfPlay.INSTANCE);
        second.Enter();
        second.NewGame("つぎのジム\b", "会長", (CharaData.ID)20, null);

        Assert.Equal(shipped, (item.HavingNum, first.IsExecuted, first.line_, upper.IsDiscovery));
    }
}
