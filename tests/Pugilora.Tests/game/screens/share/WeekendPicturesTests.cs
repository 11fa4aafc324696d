using System;
using System.IO;
using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.data;
using Pugilora.Tests.game.town;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;

namespace Pugilora.Tests.game.screens.share;

/// <summary>
/// The photo screen and the nickname plate over the town of a new play, painted in real frames with the
/// game's packs: the button and its hint, the shutter half closed, and the plate where the town's announcer
/// puts it. The pictures are kept for a look in $PUGILORA_SHOTS (else a folder of the temporary folder):
/// share_button.png, share_shutter.png, nickname_popup.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class WeekendPicturesTests : IDisposable
{
    private const int W = 240, H = 240;

    private readonly RenderWindowFixture fixture_;
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly MasterArchive tables_ = new MasterArchive();

    public WeekendPicturesTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose()
    {
        tables_.Dispose();
        scope_.Dispose();
    }

    private static readonly string[] MORE_PACKS = { "com", "moji" };

    private GameForm? game_;

    private void _setUp()
    {
        TownScene.LoadPacks(MORE_PACKS);
        if (game_ == null)
        {
            game_ = TownScene.NewPlay();
            ManagerTime.GetInstance().GymCourse = EnumData.GYM_COURSE.FITNESS;
            game_.BuildingManager.UpdateImageId();
        }
    }

    private static void _keep(PixelBuffer view, string name)
    {
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(view));
    }

    private static int _differing(PixelBuffer a, PixelBuffer b, int x0, int y0, int x1, int y1)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                if ((a[x, y] & 0xFFFFFF) != (b[x, y] & 0xFFFFFF)) n++;
            }
        }
        return n;
    }

    [DisplayFact]
    public void ThePhotoScreenShowsItsButtonAndHintThenTheShutterOverTheTown()
    {
        TownScene.BuildPacks(MORE_PACKS);
        SubFormScreenShotSub? shot = null;
        PixelBuffer town = ScenePictures.Render(fixture_, W, H, f => { if (f) _setUp(); }, g => game_!.DrawTown(g));
        PixelBuffer button = ScenePictures.Render(fixture_, W, H, f =>
        {
            if (f)
            {
                _setUp();
                if (shot == null)
                {
                    shot = new SubFormScreenShotSub();
                    // Its owner updates it every frame; the first updates open it.
                    for (int i = 0; i < 12; i++) shot.Update();
                }
            }
        }, g =>
        {
            game_!.DrawTown(g);
            shot!.Draw(g);
        });
        _keep(button, "share_button");
        // The button stands 33 pixels above the bottom, in the middle; the hint above it.
        Assert.True(_differing(town, button, 84, 178, 156, 207) > 500, "no button");
        Assert.True(_differing(town, button, 10, 141, 230, 178) > 150, "no hint");
        Assert.Equal(0, _differing(town, button, 0, 0, W, 120));

        PixelBuffer shutter = ScenePictures.Render(fixture_, W, H, f => { if (f) _setUp(); }, g =>
        {
            game_!.DrawTown(g);
            SubFormScreenShotSub.DrawShutter(g, W, H, 60);
        });
        _keep(shutter, "share_shutter");
        // Half closed: the blades cover the corners, the middle still shows the town.
        Assert.Equal(0xC3D0E3u, shutter[2, 2] & 0xFFFFFF);
        Assert.Equal(0xC3D0E3u, shutter[W - 3, H - 3] & 0xFFFFFF);
        Assert.Equal(town[W / 2, H / 2] & 0xFFFFFF, shutter[W / 2, H / 2] & 0xFFFFFF);
    }

    [DisplayFact]
    public void TheNicknamePlateStandsAtTheBottomWithTheBoxerCutToHisBox()
    {
        TownScene.BuildPacks(MORE_PACKS);
        PopUpAnotherNameSub? plate = null;
        PixelBuffer town = ScenePictures.Render(fixture_, W, H, f => { if (f) _setUp(); }, g => game_!.DrawTown(g));
        PixelBuffer shown = ScenePictures.Render(fixture_, W, H, f =>
        {
            if (!f) return;
            _setUp();
            if (plate == null)
            {
                var boxer = new CharaBoxer();
                boxer.Init((CharaData.ID)5);
                boxer.ManagerAnotherName.Add((AnotherNameData.ID)36);
                plate = new PopUpAnotherNameSub();
                plate.Init(boxer, AnotherNameData.ID.MAX);
                // Where the town's announcer leaves it once slid in.
                plate.SetPos(4, H - 59);
                plate.SetFormAlpha(255);
            }
        }, g =>
        {
            game_!.DrawTown(g);
            plate!.Draw(g);
        });
        _keep(shown, "nickname_popup");
        // The plate covers 215 x 25 from (4, 181); the boxer stands in his box at its left end.
        Assert.True(_differing(town, shown, 4, 181, 219, 206) > 3000, "no plate");
        Assert.True(_differing(town, shown, 0, 172, 30, 181) > 10, "no boxer above the plate's edge");
        Assert.Equal(0, _differing(town, shown, 0, 0, W, 165));
    }
}
