using System.Collections.Generic;
using data;
using ext.util;
using form;
using Pugilora.Tests.game.screens.boot;
using state;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.boxer;

/// <summary>Three members of a gym of four floors, and the boxer information opened on them.</summary>
internal static class CharaInfoPlay
{
    /// <summary>The gym's three boxers, on its second to fourth floors, in that order.</summary>
    public static List<CharaBoxer> ThreeBoxers()
    {
        Town(FLOOR.F5);
        Pugilora.Tests.support.ScreenPlay.InForce();
        return new List<CharaBoxer>
        {
            Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2),
            Boxer(CharaData.ID.ﾎﾞｸｻｰ2, FLOOR.F3),
            Boxer(CharaData.ID.ﾎﾞｸｻｰ3, FLOOR.F4),
        };
    }

    /// <summary>The hub on <paramref name="boxers"/> at <paramref name="start"/>, pushed and open.</summary>
    public static T Open<T>(TitleRun run, T hub, List<CharaBoxer> boxers, int start) where T : SubFormCharaInfoSub
    {
        hub.Init(boxers, start, SubFormCharaInfo.TimeLineEventId.TOP);
        run.Open(hub);
        run.Step(4);
        return hub;
    }
}
