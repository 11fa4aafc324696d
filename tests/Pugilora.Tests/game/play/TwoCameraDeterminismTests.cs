using System;
using data;
using ext.util;
using game;
using form;
using java.util;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using Xunit;
using Camera = global::game.Camera;

namespace Pugilora.Tests.game.play;

/// <summary>
/// The same play watched from two far-apart places: one seed for the rules, different ones for the looks,
/// the camera held at the street's left end zoomed in in one run and at its right end zoomed out in the
/// other. What the window showed must leave no trace in what the play keeps.
/// </summary>
public class TwoCameraDeterminismTests
{
    private const long PLAY_SEED = 20_240_611;

    // Far enough that the held camera clamps to the town's ends whatever the town's width.
    private const float FAR = 1_000_000f;

    private static byte[] _playAndSave(GameInstall install, long cosmeticSeed, float camX, float scale)
    {
        using var folder = new TempFolder();
        using var run = new TitleRun(dataFolder: folder.File("data"), assetsFolder: install.Asset(""));
        // Seeded before the new play is chosen: the rolls of making the play are the rules' too.
        PlayScope.Current.Reseed(PLAY_SEED);
        MyFormEditor.CosmeticRandom.random_ = new JRandom(cosmeticSeed);
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        GameForm game = GameFormTests.NewPlay(run);
        ManagerTime time = ManagerTime.GetInstance();
        bool Held(Func<bool> done)
        {
            camera.SetScale(scale);
            camera.SetX(camX);
            return done();
        }
        Assert.True(GameFormTests.PlayUntil(run, game, () => Held(() => game.GetGameState() == GameForm.STATE.GAME && run.Top == game && ScriptEvent.CheckAlreadyEvent(0)), 6000));
        GameFormTests.BuildGym(run, game);
        // Two more lots open on the right, and a laboratory rises on the second: while the site works its
        // floors shake by a pixel, in one run in view, in the other far out of it.
        ManagerBuilding town = ManagerBuilding.GetInstance();
        town.AddBuildingNum(EnumData.TOWN_SIDE.RIGHT);
        town.AddBuildingNum(EnumData.TOWN_SIDE.RIGHT);
        town.GetBuilding(BuildingData.ID.LABORATORY)!.StartBuild();
        // Through the month's end of the opening month and on into the next one's first week.
        Assert.True(GameFormTests.PlayUntil(run, game,
            () => Held(() => time.FrameCount > 3 * 675 && game.GetGameState() == GameForm.STATE.GAME && run.Top == game), 60_000),
            "the play stopped at " + time.Month + " week " + time.Week + " in " + game.GetGameState() + " under " + run.Top);
        // The camera's block is part of the body: both runs leave it at one place.
        camera.SetScale(100);
        camera.SetY(0);
        camera.SetX(0);
        return SaveBytes.Save(game.SaveOrLoad);
    }

    [Fact]
    public void APlaySeenFromEitherEndOfTheStreetSavesTheSameBody()
    {
        using var install = new GameInstall();
        byte[] left = _playAndSave(install, cosmeticSeed: 1, camX: FAR, scale: GameForm.MAX_SCALE);
        byte[] right = _playAndSave(install, cosmeticSeed: 987_654_321, camX: -FAR, scale: GameForm.MIN_SCALE);
        Assert.Equal(left.Length, right.Length);
        int first = left.AsSpan().CommonPrefixLength(right);
        Assert.True(first == left.Length, "the bodies differ from byte " + first + " of " + left.Length);
    }
}
