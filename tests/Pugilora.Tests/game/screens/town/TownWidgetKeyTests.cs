/*
 * Clicks one key while a form holds a floor and a button, and checks that neither widget's key
 * hooks ran. Both widgets add to their count in OnClick and in PlaySe before passing the key to
 * the base, so a key reaching either hook shows in the total. The form creates them in Init and
 * itself steps, places and draws them. The test runs frames before the click so that the widgets
 * exist and have been drawn, and more after it so that the key can be handled.
 */
using form;
using MyFormEditor;
using Pugilora.Tests.framework.core;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.game.town;
using velmo.framework;
using velmo.quarn;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.game.screens.town;

/// <summary>
/// The town's widgets live on the town's form, which drives them itself: the keys the player presses
/// in the town are the town's, and no widget answers them.
/// </summary>
public class TownWidgetKeyTests
{
    // A floor and a button that count what the runtime would do with a key they took.
    private sealed class ListeningFloor : BuildingFloorRoomGymSub
    {
        public int Taken;

        public override bool OnClick(Key.ID keyId)
        {
            Taken++;
            return base.OnClick(keyId);
        }

        public override void PlaySe(Key.ID keyId)
        {
            Taken++;
            base.PlaySe(keyId);
        }
    }

    private sealed class ListeningButton : CommandButtonExpansionSub
    {
        public int Taken;

        public ListeningButton()
            : base("建築")
        {
        }

        public override bool OnClick(Key.ID keyId)
        {
            Taken++;
            return base.OnClick(keyId);
        }

        public override void PlaySe(Key.ID keyId)
        {
            Taken++;
            base.PlaySe(keyId);
        }
    }

    private sealed class TownLike : MyFormBase
    {
        /// <summary>
        /// Null until Init has run, which is why Update and Draw reach both widgets through
        /// null-conditional calls.
        /// </summary>
        public ListeningFloor? floor_;
        public ListeningButton? button_;

        public TownLike()
            : base(FormStyles.Title)
        {
        }

        public override bool Init()
        {
            base.Init();
            floor_ = new ListeningFloor();
            button_ = new ListeningButton { IsVisible = true };
            return true;
        }

        public override bool Update()
        {
            floor_?.Update();
            button_?.Update();
            return true;
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            floor_?.SetPos(0, 100);
            floor_?.Draw(g);
            button_?.SetPos(120, 100);
            button_?.Draw(g);
        }
    }

    [Theory]
    [InlineData(Key.ID.SOFT1)]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.SELECT)]
    [InlineData(Key.ID.BACK)]
    [InlineData(Key.ID.LEFT)]
    public void NoWidgetTakesAKeyThePlayerPressesInTheTown(Key.ID key)
    {
        var town = new TownLike();
        using var run = new FrameworkRun(() => town, GameSurfacesTests.SURFACES);
        run.Host.Run(3);

        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(key));
        run.Host.Run(4);

        Assert.Equal((0, 0), (town.floor_!.Taken, town.button_!.Taken));
        // A widget could also end without either hook being counted, so the finished flags are
        // checked as well as the totals.
        Assert.False(town.floor_.IsFinished || town.button_.IsFinished);
    }
}
