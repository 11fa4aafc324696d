using System.Collections.Generic;
using System.Linq;
using data;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using state;
using Xunit;
using Camera = global::game.Camera;
using KIND = state.PlayEvent.KIND;

namespace Pugilora.Tests.game.play;

/// <summary>
/// What a screen shows once is noted by the play it tells (a photo's new mark), once and in that play
/// alone; and the town's camera, which steers the chairman, follows the
/// figure it is locked on as a play with no window steps.
/// </summary>
public sealed class PlayShownOnceTests
{
    private sealed class Heard : IPlayEvents
    {
        public readonly List<PlayEvent> Events = new List<PlayEvent>();

        public void On(Play play, PlayEvent e) => Events.Add(e);
    }

    [Fact]
    public void EachMarkIsNotedOnceByThePlayToldAndLeavesAnotherPlayInForceAsItWas()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var heard = new Heard();
        Play told = WindowlessPlay.NewGame(1, heard);
        Play other = WindowlessPlay.NewGame(2);
        const GekisyaData.ID PHOTO = (GekisyaData.ID)5;
        Assert.True(told.ScoopPhotos.IsNew(PHOTO));

        Assert.Equal((true, false), (told.ShowPhotoMark(PHOTO), told.ShowPhotoMark(PHOTO)));

        Assert.False(told.ScoopPhotos.IsNew(PHOTO));
        Assert.True(other.ScoopPhotos.IsNew(PHOTO));
        Assert.Equal(new[] { KIND.PHOTO_MARK_SHOWN }, heard.Events.Select(e => e.Kind));
        Assert.Equal(PHOTO, heard.Events[0].Photo);
    }

    [Fact]
    public void AWindowlessPlayLockedOnABoxerBringsHimIntoItsCameraAndReleasedLeavesTheCameraStill()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false) { Width = 120, Height = 320 };
        Play play = WindowlessPlay.NewGame(20_270_101);
        WindowlessPlay.OpenAndStartTheGym(play);
        Camera camera = Camera.GetInstance(Camera.FORM_ID.GAME);
        // A candidate taken on the first boxer floor, who comes to the gym.
        global::game.CharaBoxer boxer = play.CharaManager.Charas.OfType<global::game.CharaBoxer>().First(b => !play.Company.GymMemberCharaIds.ContainsValue(b.CharaId));
        play.ChooseClass(boxer, ext.util.EnumData.MATCH_CLASS.FLY);
        play.Recruit(boxer, ext.util.EnumData.FLOOR_ID.F2);
        for (int i = 0; i < 20_000 && !boxer.IsVisible; i++)
        {
            play.Step();
        }
        Assert.True(boxer.IsVisible, "the recruit did not come to the gym");
        bool InView() => -camera.CamX <= boxer.PosX && boxer.PosX <= -camera.CamX + camera.GetGameWidth();
        // The view at the town's far end, away from him.
        camera.SetX(-1_000_000);
        play.Step();
        Assert.False(InView(), "the boxer at " + boxer.PosX + " stood in the view from " + -camera.CamX);

        play.CharaManager.SetLockOnChara(boxer.CharaId);
        for (int i = 0; i < 600; i++)
        {
            play.Step();
            Assert.True(play.Phase != Play.PHASE.TOWN || InView(), "step " + i + ": the boxer at " + boxer.PosX + " is out of the view from " + -camera.CamX);
        }

        play.CharaManager.SetLockOnChara(CharaData.ID.MAX);
        camera.SetX(-1_000_000);
        int still = camera.CamX;
        for (int i = 0; i < 300; i++)
        {
            play.Step();
        }
        Assert.Equal(still, camera.CamX);
    }
}
