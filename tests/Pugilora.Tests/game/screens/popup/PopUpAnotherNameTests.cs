using System;
using data;
using form;
using Pugilora.Tests.game.screens.weekend;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;
using NAME = data.AnotherNameData.ID;

namespace Pugilora.Tests.game.screens.popup;

/// <summary>The nickname plate filled from a boxer and a nickname of the table, on the real program.</summary>
public class PopUpAnotherNameTests
{
    [Theory]
    // The boxer's current nickname is the last he earned: 剛腕 (rank F, +5) after 粘り腰.
    [InlineData(NAME.MAX, "剛腕", 0, 5)]
    // A nickname given by id shows even when it is not the current one: 無限の (rank S, +35).
    [InlineData((NAME)36, "無限の", 6, 35)]
    [InlineData((NAME)20, "稲妻", 3, 20)]
    public void ThePlateShowsTheNicknameItsRankLetterAndTheCharmBonus(NAME id, string name, int rankFrame, int bonus)
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        b.ManagerAnotherName.Add((NAME)0);
        b.ManagerAnotherName.Add((NAME)1);
        var plate = new PopUpAnotherNameSub();

        plate.Init(b, id);

        Assert.Equal((name, rankFrame, bonus), (plate.OtherName, plate.FrameIdRank, plate.PlusPoint));
        // The charm's icon of the status icons.
        Assert.Equal(7, plate.FrameIdBonusParam);
        Assert.Same(b, plate.CharaBoxer);
        // A refill shows the new boxer's nickname in place of the old.
        plate.Init(b, (NAME)12);
        Assert.Equal("不屈", plate.OtherName);
    }

    [Fact]
    public void ABoxerWithoutANicknameHasNothingToAnnounce()
    {
        using var play = new WeekEndPlay();
        CharaBoxer b = play.Member((CharaData.ID)5, FLOOR.F2);
        var plate = new PopUpAnotherNameSub();
        Assert.Throws<ArgumentException>(() => plate.Init(b, NAME.MAX));
        Assert.Null(plate.CharaBoxer);
    }
}
