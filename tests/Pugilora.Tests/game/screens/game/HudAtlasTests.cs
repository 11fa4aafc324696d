using System.Linq;
using form;
using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.support;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.screens.game;

/// <summary>
/// The head-up display's top bar pictures and its tutorial pointer are packed into one texture as the
/// game pack loads: the town's window shows the same picture to the pixel as with each drawn from a
/// texture of its own.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class HudAtlasTests
{
    private static readonly Res.RESGAME_IMG[] PACKED =
    {
        Res.RESGAME_IMG.UI_5, Res.RESGAME_IMG.EMO_ICON, Res.RESGAME_IMG.MONEY_ICON, Res.RESGAME_IMG.SEASON_ICON,
        Res.RESGAME_IMG.COM_TIME_BA, Res.RESGAME_IMG.COM_STAR, Res.RESGAME_IMG.HAND_ICON_ROT, Res.RESGAME_IMG.TAP_EFF00,
    };

    private readonly RenderWindowFixture fixture_;

    public HudAtlasTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public enum Moment { QUIET, GYM_BUILT }

    [DisplayTheory]
    [InlineData(Moment.QUIET)]
    [InlineData(Moment.GYM_BUILT)]
    public void TheDisplayFromItsAtlasIsTheDisplayFromItsPicturesOwnTextures(Moment moment)
    {
        int differing = WindowPlay.Run(fixture_, 540, 960, window =>
        {
            ScriptedPlayer player = window.Player;
            if (moment == Moment.QUIET)
            {
                TownBelowStreetTests.ToQuietTown(player);
            }
            else
            {
                // The pointer over the empty floor above the gym, and its ring.
                player.StartNewGame();
                player.BuildGymOnTheLot();
                player.WaitForQuietTown(3);
            }
            (Image[] pictures, _) = TitleFigureAtlasTests.Packed(PACKED.Select(id => Res.GetImage(id)!).ToArray());
            PixelBuffer packed = TownViewMarkTests.Repainted(window);
            Shots.Keep(packed, "hud_atlas_" + moment.ToString().ToLowerInvariant());
            TitleFigureAtlasTests.Unpack(pictures);
            return TitleFigureAtlasTests.Differing(packed, TownViewMarkTests.Repainted(window));
        });
        Assert.Equal(0, differing);
    }
}
