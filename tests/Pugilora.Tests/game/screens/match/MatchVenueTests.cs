using System;
using data;
using form;
using MyFormEditor;
using Pugilora.Tests.game.match;
using Xunit;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The three arenas a bout is shown in: which director each venue gets and what each changes of the
/// arena before its set-up, and the user keys that never reach the ring.
/// </summary>
public sealed class MatchVenueTests : IDisposable
{
    private readonly BoutFixture bout_ = new BoutFixture(seed: 3, withDirector: false);

    public void Dispose() => bout_.Dispose();

    private MatchSub _director(MatchPlaceData.ID venue)
    {
        // A place past the venue table is shown as the last venue, whose director it gets.
        bout_.Record.PlaceId = venue;
        return MatchForm.MakeVenueDirector((int)venue);
    }

    [Theory]
    [InlineData(MatchPlaceData.ID.TAIIKUKAN, typeof(MatchTaikuSub))]
    [InlineData(MatchPlaceData.ID.HOLE, typeof(MatchKorakuSub))]
    [InlineData(MatchPlaceData.ID.SUPER, typeof(MatchKorakuSub))]
    [InlineData(MatchPlaceData.ID.WORLD_HOLE, typeof(MatchBegasuSub))]
    [InlineData(MatchPlaceData.ID.WORLD, typeof(MatchBegasuSub))]
    [InlineData((MatchPlaceData.ID)7, typeof(MatchBegasuSub))]
    public void EachVenueGetsItsOwnDirector(MatchPlaceData.ID venue, Type director) =>
        Assert.IsType(director, _director(venue));

    [Fact]
    public void TheGymnasiumShowsNoAdvertBoardsAndItsOwnTableAndGong()
    {
        MatchSub gym = _director(MatchPlaceData.ID.TAIIKUKAN);
        // A second set-up, as the match form runs one, keeps them so.
        gym.Init();
        Match ui = gym.ui_;
        Assert.All(new[] { ui.ad_board_0, ui.ad_board_1, ui.ad_board_2, ui.ad_board_3 }, b => Assert.False(b.isVisible));
        Assert.Equal(R.Match.Image.MATCH_TABLE_P0, ui.ringside_table.imageId);
        Assert.Equal(R.Match.Image.MATCH_KONG_P0, ui.gong.imageId);
        Assert.False(ui.light_ray.isVisible);
    }

    [Fact]
    public void TheHallIsTheArenaAsLaidOutAndTheWorldStageMovesItsBoardsUnderALightRay()
    {
        Match hall = _director(MatchPlaceData.ID.HOLE).ui_;
        Assert.All(new[] { hall.ad_board_0, hall.ad_board_1, hall.ad_board_2, hall.ad_board_3 }, b => Assert.True(b.isVisible));
        Assert.Equal((22, 0), (hall.ad_board_1.dx, hall.ad_board_1.dy));
        Assert.Equal(R.Match.Image.MATCH_TABLE_B, hall.judges_table.imageId);
        Assert.False(hall.light_ray.isVisible);

        Match world = _director(MatchPlaceData.ID.WORLD).ui_;
        Assert.True(world.light_ray.isVisible);
        Assert.Equal(new[] { (23, 5), (33, -19), (154, -20) },
            new[] { (world.ad_board_1.dx, world.ad_board_1.dy), (world.ad_board_3.dx, world.ad_board_3.dy), (world.ad_board_2.dx, world.ad_board_2.dy) });
        Assert.Equal(R.Match.Image.MATCH_TABLE_B_P2, world.judges_table.imageId);
        Assert.Equal(R.Match.Image.MATCH_TABLE_P2, world.ringside_table.imageId);
        Assert.Equal(R.Match.Image.MATCH_KONG_P2, world.gong.imageId);
    }

    [Theory]
    [InlineData(Key.ID.USER1)]
    [InlineData(Key.ID.USER2)]
    [InlineData(Key.ID._5)]
    public void NoKeyIsTakenAsHandledInTheRing(Key.ID key)
    {
        foreach (MatchPlaceData.ID venue in new[] { MatchPlaceData.ID.TAIIKUKAN, MatchPlaceData.ID.HOLE, MatchPlaceData.ID.WORLD })
        {
            Assert.False(_director(venue).OnTouch(key));
        }
    }
}
