using System;
using form;
using java.util;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using state;
using Xunit;
using GameButtonControl = global::game.GameButtonControl;
using Texture = Pugilora.Engine.Texture;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The town painted over its kept back layer against the same town painted whole in its one target, in a
/// real window: the same picture to the pixel, with the layer reused while nothing behind the street
/// moved (the sun climbing by day among it, the figures busy in the gym over the floors it holds), and
/// painted again once the view moved or a building rose.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class TownBackLayerPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public TownBackLayerPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public enum Moment { QUIET, UP_ON_THE_LOT, NIGHT, BUSY }

    [DisplayTheory]
    [InlineData(Moment.QUIET)]
    [InlineData(Moment.UP_ON_THE_LOT)]
    [InlineData(Moment.NIGHT)]
    [InlineData(Moment.BUSY)]
    public void TheTownOverItsKeptBackIsTheTownPaintedWhole(Moment moment)
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            if (moment == Moment.NIGHT)
            {
                player.StartNewGame();
            }
            else if (moment == Moment.BUSY)
            {
                // A gym of five floors with its members training, its clerk at the counter, birds about.
                player.StartNewGame();
                player.WaitForDate(" 1年 4月1週", 6000);
                PreparedPlay.Start(player);
                player.WaitForQuietTown(3);
            }
            else
            {
                TownBelowStreetTests.ToQuietTown(player);
            }
            if (moment == Moment.UP_ON_THE_LOT)
            {
                // The view glides to the gym's lot: the back is made again for the view it comes to.
                player.Press(Key.ID.UP);
                player.Step(3 * GameButtonControl.MOVE_FRAMES);
            }
            if (moment == Moment.NIGHT)
            {
                // The night's darker ground and the stars: with the gym built the calendar runs, and the
                // day's course on to the night's.
                player.BuildGymOnTheLot();
                player.Unpainted(() => player.WaitUntil(() => ManagerTime.GetInstance().IsNight(), 6000, "the night", answerOthers: true));
                player.WaitForQuietTown(3);
                Assert.True(ManagerTime.GetInstance().IsNight(), "the night was over before the town was quiet");
            }
            var game = (GameForm)AppData.GetInstance()!.frmGame_!;
            Offscreen layer = GameForm.TownBackLayer!;
            long kept = layer.KeptPasses;
            PixelBuffer layered = _settled(window);
            Assert.True(layer.KeptPasses > kept, "the town's back was painted again though nothing behind the street moved");
            if (moment == Moment.BUSY)
            {
                // Only a floor that something drawn before it reaches into is drawn again over the layer.
                (int held, int drawn) = _floorQuads(window);
                Assert.True(held >= 4 && drawn <= held / 2, $"the layer holds {held} of the gym's floor pictures and the town's own paint draws {drawn}");
            }
            _assertPaintedWholeAlike(window, game, layered);
            return 0;
        });
    }

    [DisplayFact]
    public void AGymRisingOnTheLotPaintsTheKeptStreetAgain()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartNewGame();
            player.WaitForQuietTown(3);
            var game = (GameForm)AppData.GetInstance()!.frmGame_!;
            PixelBuffer lot = _settled(window);
            // The lot's sign gives way to the gym's stack: the kept street is painted again with its floors.
            player.BuildGymOnTheLot();
            player.WaitForQuietTown(3);
            PixelBuffer built = _settled(window);
            Assert.NotEqual(0, _differing(lot, built));
            (int kept, _) = _floorQuads(window);
            Assert.True(kept >= 3, $"the layer holds {kept} of the gym's floor pictures");
            _assertPaintedWholeAlike(window, game, built);
            return 0;
        });
    }

    public enum Change { CAMERA, ZOOM, BUILT, FLOOR_PICTURE, NIGHT, SCREEN_SIZE }

    // The back's paint is spared while its key holds. Here every back whose key held is painted all the same
    // and checked against the layer's picture: a change behind the street that its key missed would have
    // left the old picture on the screen, and counts as a miss. A change made between two frames (not one
    // of the play's own, which come in the middle of a run of frames) paints the back the very next frame.
    [DisplayTheory]
    [InlineData(Change.CAMERA)]
    [InlineData(Change.ZOOM)]
    [InlineData(Change.BUILT)]
    [InlineData(Change.FLOOR_PICTURE)]
    [InlineData(Change.NIGHT)]
    [InlineData(Change.SCREEN_SIZE)]
    public void AChangeBehindTheStreetPaintsTheBackTheFrameItHappens(Change change)
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            PlayScope.Current.Reseed(SUN_SEED);
            CosmeticRandom.random_ = new JRandom(SUN_SEED);
            player.StartNewGame();
            var game = (GameForm)AppData.GetInstance()!.frmGame_!;
            game.ChecksHeldBack = true;
            try
            {
                if (change is Change.FLOOR_PICTURE or Change.NIGHT or Change.BUILT)
                {
                    player.BuildGymOnTheLot();
                }
                player.WaitForQuietTown(3);
                long held = game.HeldBacks;
                player.Step(10);
                Assert.True(game.HeldBacks > held, "the back was painted again at every quiet frame");
                global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
                Action? between = change switch
                {
                    Change.CAMERA => () => camera.SetX(camera.CamX - 40),
                    Change.ZOOM => () => camera.SetScale(80),
                    // The floor shows another row of its sheet.
                    Change.FLOOR_PICTURE => () => ((BuildingFloorSub)global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.GYM)!.GetBuildingFloor(1)!).ui_.floor_picture.v += 40,
                    Change.SCREEN_SIZE => game.OnChangedScreenSize,
                    _ => null,
                };
                if (between != null)
                {
                    // Between two frames nothing else moves: the back is held as it stands, and the change
                    // alone makes the next frame paint it.
                    player.Host.Repaint();
                    Assert.True(game.BackHeldNow(), "the back of a frame just painted was not held");
                    between();
                    Assert.False(game.BackHeldNow(), "the back was held over the change");
                    Offscreen layer = GameForm.TownBackLayer!;
                    held = game.HeldBacks;
                    long kept = layer.KeptPasses;
                    player.Step();
                    Assert.True(game.HeldBacks == held && layer.KeptPasses == kept, $"the back was kept over the frame of the change: {game.HeldBacks - held} held, {layer.KeptPasses - kept} kept");
                }
                if (change == Change.NIGHT)
                {
                    // The evening comes on painted frames, the last of the day's course first run unpainted.
                    ManagerTime time = ManagerTime.GetInstance();
                    player.Unpainted(() => player.WaitUntil(() => !time.IsNight() && time.TimeZoneRate > 0.95f, 6000, "the day's end", answerOthers: true));
                    player.WaitUntil(() => time.IsNight(), 600, "the night", answerOthers: true);
                }
                player.Step(10);
                Assert.True(game.HeldBackMisses == 0, $"{game.HeldBackMisses} frames held a back that painted otherwise");
            }
            finally
            {
                game.ChecksHeldBack = false;
            }
            // Zoomed out, and in the first frames of the night, the town painted whole differs from the town
            // over its back by some pixels whether or not the back is held: only the other moments compare.
            if (change is not (Change.ZOOM or Change.NIGHT))
            {
                _assertPaintedWholeAlike(window, game, _settled(window));
            }
            return 0;
        });
    }

    // The quads of the gym's floor sheet the kept layer's last pass and the town's own last pass drew.
    private static (int kept, int town) _floorQuads(WindowPlay window)
    {
        // A back whose paint was spared left no batches: it is painted once more, and checked, to count them.
        var game = (GameForm)AppData.GetInstance()!.frmGame_!;
        game.ChecksHeldBack = true;
        try
        {
            window.Player.Host.Repaint();
        }
        finally
        {
            game.ChecksHeldBack = false;
        }
        Assert.Equal(0, game.HeldBackMisses);
        global::game.Building gym = global::game.ManagerBuilding.GetInstance().GetBuilding(global::data.BuildingData.ID.GYM)!;
        int sheet = gym.GetBuildingFloor(1)!.ImageIdBuilding;
        Texture? texture = global::Resource.building?.GetImage(sheet)?.GetImage();
        Assert.NotNull(texture);
        return (_quads(GameForm.TownBackLayer!, texture!), _quads(GameForm.TownOffscreen!, texture!));
    }

    private static int _quads(Offscreen target, Texture texture)
    {
        MeshManager meshes = target.DynamicMeshes!;
        int vertices = 0;
        for (int n = 0; n < meshes.LayerMeshCount; n++)
        {
            MeshManager.LayerMesh lm = meshes.GetLayerMesh(n);
            if (!ReferenceEquals(lm.Material.GetMaterial().MainTexture, texture))
            {
                continue;
            }
            foreach (var group in lm.Layer.groups)
            {
                vertices += group.indexCount < 1 ? 0 : group.vertexCount;
            }
        }
        return vertices / 4;
    }

    private const int CHECKED_MOVES = 4;

    // The play's rolls and the town's looks (its birds above all) started from here.
    private const long SUN_SEED = 1;

    [DisplayFact]
    public void TheSunClimbsOverTheKeptBackWithoutPaintingItAgain()
    {
        WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            // Which of the sun's moves tell anything depends on the play and on where the birds fly, both
            // drawn from generators seeded from the time of day: in some plays (two seeds in sixteen) not
            // one of the sun's hundred moves in 900 frames stood over a back clear of birds, and the test
            // failed whatever the machine did. Seeded, it sees the same play every run.
            PlayScope.Current.Reseed(SUN_SEED);
            CosmeticRandom.random_ = new JRandom(SUN_SEED);
            player.StartNewGame();
            // With the gym built the calendar runs and the sun climbs a pixel every few frames.
            player.BuildGymOnTheLot();
            player.WaitForQuietTown(3);
            var game = (GameForm)AppData.GetInstance()!.frmGame_!;
            Offscreen layer = GameForm.TownBackLayer!;
            (int x, int y) from = (game.TownSun.SunX, game.TownSun.SunY);
            global::game.Camera camera = global::game.Camera.GetInstance(global::game.Camera.FORM_ID.GAME);
            int frames = 0, moves = 0, checkedMoves = 0, recomposed = 0;
            (int x, int y) last = from;
            global::game.Ground ground = global::game.Ground.GetInstance();
            while (checkedMoves < CHECKED_MOVES && frames < 900)
            {
                long kept = layer.KeptPasses;
                // A bird flying low is painted in the back and recomposes it whatever the sun does, and a sun
                // low enough to overlap the skyline or the clouds stays in the back: only the moves of a sun
                // standing over the back both before and after, with every bird above the ground on both
                // frames, tell whether the sun alone keeps the back.
                bool clearBefore = game.SunOverBack && ground.FirstBirdOverGround(camera.CamY) == 0;
                player.Step();
                frames++;
                (int x, int y) now = (game.TownSun.SunX, game.TownSun.SunY);
                if (now == last)
                {
                    continue;
                }
                moves++;
                last = now;
                if (clearBefore && game.SunOverBack && ground.FirstBirdOverGround(camera.CamY) == 0)
                {
                    checkedMoves++;
                    if (layer.KeptPasses - kept != 1)
                    {
                        recomposed++;
                    }
                }
            }
            Assert.True(checkedMoves == CHECKED_MOVES, $"the sun moved {moves} times in {frames} frames from {from}, {checkedMoves} of them over a back with no bird in it");
            // A sun painted into the back would recompose it at every one of its moves; something else
            // changing behind the street (a picture whose loading ends on a busy machine) may happen to
            // recompose it at one of them.
            Assert.True(recomposed <= 1, $"the back was composed again at {recomposed} of the sun's {CHECKED_MOVES} moves over it");

            _assertPaintedWholeAlike(window, game, _settled(window));
            return 0;
        });
    }

    [DisplayFact]
    public void TheTownsTargetsLeaveTheDeviceWithTheirProgram()
    {
        fixture_.CloseWindow();
        using var install = new GameInstall();
        using var folder = new TempFolder();
        var scope = new ProgramScope();
        using var window = GlTestWindow.Open(540, 960);
        (int playing, int after) = window.Run(device =>
        {
            int playing;
            using (var player = new ScriptedPlayer(folder.File("data"), install.Asset(""), scope, (app, options) =>
            {
                options.Width = 540;
                options.Height = 960;
                return new HeadlessHost(app, options, device);
            }))
            {
                player.StartNewGame();
                playing = device.Cameras.Count;
            }
            // A program run next on this device would otherwise pass the ended one's targets every frame.
            return (playing, device.Cameras.Count);
        });
        Assert.True(playing >= 2, $"the town drew through {playing} targets");
        Assert.Equal(0, after);
    }

    // The same town painted whole in its one target, without the kept back, is the picture to the pixel.
    private static void _assertPaintedWholeAlike(WindowPlay window, GameForm game, PixelBuffer layered)
    {
        _remake(game, keepsBack: false);
        try
        {
            Assert.Null(GameForm.TownBackLayer);
            Assert.Equal(0, _differing(layered, _settled(window)));
        }
        finally
        {
            _remake(game, keepsBack: true);
        }
    }

    // The town's pictures made again, with or without the kept back.
    private static void _remake(GameForm game, bool keepsBack)
    {
        GameForm.TownOffscreen?.Dispose();
        GameForm.TownBackLayer?.Dispose();
        game.KeepsTownBack = keepsBack;
        game.InitOffScreen();
    }

    // The window after the present state is painted a few times over without a step: the pictures made
    // and the sky's static layer rendered, nothing of the play moves on between them.
    private static PixelBuffer _settled(WindowPlay window)
    {
        for (int i = 0; i < 3; i++)
        {
            window.Player.Host.Repaint();
        }
        return window.Window();
    }

    internal static int _differing(PixelBuffer a, PixelBuffer b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        int n = 0;
        for (int y = 0; y < a.Height; y++)
        {
            for (int x = 0; x < a.Width; x++)
            {
                if (a[x, y] != b[x, y]) n++;
            }
        }
        return n;
    }
}
