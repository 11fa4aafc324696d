using form;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchInterface = global::game.MatchInterface;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.match;

/// <summary>A booked bout's director in which neither boxer can hurt the other: every round goes its whole length, and the cards decide.</summary>
internal static class DrawnBout
{
    /// <summary>The venue's own director over the drawn bout, of <paramref name="rounds"/> rounds where given (else as booked).</summary>
    public static MatchSub Director(int rounds = 0)
    {
        MatchInterface record = MatchInterface.GetInstance();
        if (rounds > 0)
        {
            record.MaxRoundNum = rounds;
        }
        for (int c = 0; c < 2; c++)
        {
            global::game.MatchFighter f = record.GetFighter((CORNER)c);
            f.Params[(int)PARAM.POWER] = 1;
            f.Params[(int)PARAM.TOUGH] = 999;
            f.SetTough(999, false);
        }
        return MatchForm.MakeVenueDirector((int)record.PlaceId);
    }
}
