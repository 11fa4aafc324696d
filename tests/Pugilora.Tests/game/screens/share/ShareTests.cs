using System.IO;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.weekend;
using surface;
using velmo.quarn;
using Xunit;
using STATE = form.SubFormScreenShotSub.STATE;

namespace Pugilora.Tests.game.screens.share;

/// <summary>
/// The photo screen on the real program: the shutter's timing after the button, the share it starts (the
/// photo under the data folder, the text with the site and the title on the clipboard), and the game form's
/// share mode that holds it and drops it on the back key.
/// </summary>
public class ShareTests
{
    private const string TEXT = "「ピュジローラ」\nhttps://apps.velmo.example/?gid=900&r=share\nピュジローラ";

    [Fact]
    public void TheShutterClosesIn10UpdatesOpensIn8AndTheDelayedTouchStartsItAgain()
    {
        using var play = new WeekEndPlay();
        var shot = new SubFormScreenShotSub();
        int r = 2 * System.Math.Max(shot.GetGameWidth(), shot.GetGameHeight());
        Assert.True(shot.IsVisibleButton);

        // The click hides the button at once and closes the shutter from twice the view's larger side.
        Assert.True(shot.OnClick(CUSTOM_KEY_ID.SHARE));
        Assert.Equal((false, STATE.CLOSE_SHUTTER), (shot.IsVisibleButton, shot.GetState()));
        Assert.False(shot.Update());
        Assert.Equal((r, true), (shot.ShutterRadius, shot.IsShowShutter));
        for (int i = 1; i < 6; i++)
        {
            Assert.False(shot.Update());
        }
        Assert.InRange(shot.ShutterRadius, 1, r - 1);
        // The press effect's touch six updates after the click: the closing starts again from the outside.
        Assert.False(shot.OnTouch(CUSTOM_KEY_ID.SHARE));
        int updates = 6;
        Assert.False(shot.Update());
        updates++;
        Assert.Equal(r, shot.ShutterRadius);
        while (shot.GetState() == STATE.CLOSE_SHUTTER)
        {
            shot.Update();
            updates++;
        }
        Assert.Equal((6 + 10, 0), (updates, shot.ShutterRadius));
        while (shot.SharedText == null)
        {
            shot.Update();
            updates++;
        }
        // Open again, exactly at the end value, and shared 24 updates after the click.
        Assert.Equal((24, r, STATE.WAIT_CAPTURE), (updates, shot.ShutterRadius, shot.GetState()));
        Assert.True(shot.Update());
    }

    [Fact]
    public void TheShareKeepsThePhotoInTheDataFolderPutsTheTextOnTheClipboardAndSaysSo()
    {
        using var play = new WeekEndPlay();
        play.Game.StartShare();
        Assert.True(play.Run.StepUntil(() => play.Game.ScreenShot != null));
        SubFormScreenShotSub shot = play.Game.ScreenShot!;
        Assert.Equal((true, GameForm.SOFT_STATE.MENU), (play.Game.IsShareMode, play.Game.SoftState));

        shot.OnClick(CUSTOM_KEY_ID.SHARE);
        Assert.True(play.Run.StepUntil(() => play.Game.ScreenShot == null, 100));

        Assert.Equal(TEXT, shot.SharedText);
        // The chooser takes the text once the frame that keeps the picture has been painted.
        Assert.True(play.Run.StepUntil(() => play.Run.Host.Input.ClipboardText != null, 40));
        Assert.Equal(TEXT, play.Run.Host.Input.ClipboardText);
        string photo = shot.SharedPhotoPath!;
        Assert.Equal(Path.Combine(velmo.quarn.io.StorageRoots.DataFolder!, DesktopShare.FOLDER), Path.GetDirectoryName(photo));
        Assert.Matches(@"^\d{8}-\d{6}_share_screenshot\.png$", Path.GetFileName(photo));
        Assert.Contains(photo, play.Run.Host.Screen.RequestedScreenshots);
        // A host without a graphics device writes no picture, and the toast says so.
        Assert.Equal(velmo.quarn.native.VelmoPlugin.SHARED_PICTURE_FAILED_TOAST, velmo.quarn.native.VelmoPlugin.GetLastToast());
        Assert.Equal(GameForm.SHARED_MESSAGE, global::game.ManagerPopup.GetInstance().Popups.Last().Message);
        Assert.Equal((false, GameForm.STATE.GAME), (play.Game.IsShareMode, play.Game.GetGameState()));
    }

    [Fact]
    public void GoingBackBeforeThePhotoClosesTheScreenWithoutSharing()
    {
        using var play = new WeekEndPlay();
        play.Game.StartShare();
        Assert.True(play.Run.StepUntil(() => play.Game.ScreenShot != null));
        SubFormScreenShotSub shot = play.Game.ScreenShot!;
        // Waiting for the button, a frame of the share mode (its update and the whole repaint) makes no garbage.
        var device = Assert.IsType<Pugilora.Engine.RecordingGraphicsDevice>(velmo.quarn.graphics.RenderHost.Device);
        void frame()
        {
            play.Game.Update();
            device.ClearRecords();
            play.Run.Forms.OnDraw();
        }
        for (int i = 0; i < 30; i++)
        {
            frame();
        }
        Assert.Equal(0, SteadyState.BytesPerWindow(frame, 10));
        Assert.Same(shot, play.Game.ScreenShot);
        play.Run.Press(Key.ID.SOFT2, 4);
        Assert.Null(play.Game.ScreenShot);
        Assert.Null(shot.SharedText);
        Assert.Null(play.Run.Host.Input.ClipboardText);
        Assert.Empty(play.Run.Host.Screen.RequestedScreenshots);
    }
}
