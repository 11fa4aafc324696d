using System.Collections.Generic;
using System.Linq;
using ext.util;
using Pugilora.Tests.game.screens.weekend;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.game.resource;

/// <summary>
/// The parameters' marks in the shipped game pack, big and small: every parameter's frame is one its
/// sequence has, and no two parameters show the same picture (motivation's frame once lay past the strip's
/// ten and came out as weight's blue box).
/// </summary>
public class ParamMarksTests
{
    [Theory]
    [InlineData(Res.RESGAME_SEB.STATUS_ICON)]
    [InlineData(Res.RESGAME_SEB.STATUS_ICON_MINI)]
    public void EveryParameterHasAMarkOfItsOwn(Res.RESGAME_SEB marks)
    {
        using var play = new WeekEndPlay();
        Seb seb = Resource.game!.seb[(int)marks]!;
        var cells = new Dictionary<(int, int, int), EnumData.BOXER_PARAM>();
        foreach ((EnumData.BOXER_PARAM param, int frame) in EnumData.BOXER_PARAM_ICON_ID.Select(p => (p.Key, p.Value)))
        {
            Assert.True(frame < seb.GetMaxFrame(), param + "'s frame " + frame + " is past the " + seb.GetMaxFrame() + " the marks have");
            int[] cell = seb.GetSpriteLocal(frame, 0)!;
            var place = (cell[Seb.SP_TEX_ID], cell[Seb.SP_U], cell[Seb.SP_V]);
            Assert.False(cells.TryGetValue(place, out EnumData.BOXER_PARAM other), param + " shows " + other + "'s mark");
            cells[place] = param;
        }
    }
}
