using System;
using System.IO;
using System.Linq;
using form;
using MyFormEditor;
using surface;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.game;
using Pugilora.Tests.support;
using velmo.quarn.native;
using Xunit;

namespace Pugilora.Tests.game.screens.share;

/// <summary>
/// The photo share in a real window: the town's picture is kept as a PNG in the data folder's captures under
/// its date name, a toast names it and the text waits on the clipboard. The picture is also kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as share_photo.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class SharePictureTests
{
    private readonly RenderWindowFixture fixture_;

    public SharePictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void ThePhotoOfTheTownIsKeptUnderItsDateNameAndNamedInAToast()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            TownBelowStreetTests.ToQuietTown(player);
            var game = Assert.IsType<GameForm>(velmo.quarn.ui.FormManagerBase.GetInstance()!.GetTopForm());
            game.StartShare();
            player.WaitUntil(() => game.ScreenShot != null, 100, "the photo screen");
            SubFormScreenShotSub shot = game.ScreenShot!;
            shot.OnClick(CUSTOM_KEY_ID.SHARE);
            player.WaitUntil(() => game.ScreenShot == null, 200, "the photo taken");
            player.Step(2);

            string photo = shot.SharedPhotoPath!;
            Assert.Matches(@"^\d{8}-\d{6}_share_screenshot\.png$", Path.GetFileName(photo));
            Assert.Equal(VelmoPlugin.CAPTURE_FOLDER, Path.GetFileName(Path.GetDirectoryName(photo)));
            Assert.True(File.Exists(photo), "no picture at " + photo);
            PixelBuffer picture = ImageCodec.Decode(File.ReadAllBytes(photo));
            Assert.Equal((480, 920), (picture.Width, picture.Height));
            // A picture of the town, not of a blank window.
            Assert.True(picture.Pixels.Distinct().Count() > 50, "the picture is nearly one colour");
            string keep = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
            Directory.CreateDirectory(keep);
            File.Copy(photo, Path.Combine(keep, "share_photo.png"), true);

            Assert.Equal(VelmoPlugin.SHARED_PICTURE_TOAST + Path.GetFileName(photo), VelmoPlugin.GetLastToast());
            Assert.Equal(shot.SharedText, player.Host.Input.ClipboardText);
            return 0;
        });
    }
}
