using System.Collections.Generic;
using data;
using ext.util;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using Pugilora.Tests.game.screens.boot;
using velmo.quarn.graphics;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using IWeightOverTag = global::game.IWeightOverTag;

namespace Pugilora.Tests.game.chara;

/// <summary>
/// The weight-over tag in the town's icon pass: shown at one tenth over the class's limit and not at it,
/// never for a trainer or a boxer of the open class, and placed centred at the boxer's feet.
/// </summary>
public sealed class WeightOverTagTests
{
    private sealed class Tag : IWeightOverTag
    {
        public readonly List<(int X, int Y)> Draws = new List<(int X, int Y)>();
        private (int X, int Y) at_;

        public void SetPos(int x, int y) => at_ = (x, y);

        public void Draw(Graphics g) => Draws.Add(at_);
    }

    [Theory]
    [InlineData(508, EnumData.MATCH_CLASS.FLY, EnumData.CHARA_ROLE.MEMBER, false)]
    [InlineData(509, EnumData.MATCH_CLASS.FLY, EnumData.CHARA_ROLE.MEMBER, true)]
    [InlineData(900, EnumData.MATCH_CLASS.FLY, EnumData.CHARA_ROLE.TRAINER, false)]
    [InlineData(999, EnumData.MATCH_CLASS.NOT_DIF, EnumData.CHARA_ROLE.MEMBER, false)]
    [InlineData(999, EnumData.MATCH_CLASS.MAX, EnumData.CHARA_ROLE.MEMBER, false)]
    public void TheTagStandsAtTheFeetOfABoxerOverHisClassesLimit(int weight, EnumData.MATCH_CLASS matchClass, EnumData.CHARA_ROLE role, bool shown)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        // The town's view stands in for the game form, which is not here.
        _ = new Pugilora.Tests.game.town.TownHostFake(ownScope: false);
        var tag = new Tag();
        IWeightOverTag.Make = () => tag;
        var boxer = new CharaBoxer();
        boxer.Init(CharaData.ID.ﾎﾞｸｻｰ1);
        boxer.CharaRole = role;
        boxer.MatchClassId = matchClass;
        // Set as it stands, past the clamp of the figure's own weight range.
        boxer.BoxerParams[EnumData.BOXER_PARAM.WEIGHT] = weight;
        boxer.IsVisible = true;
        boxer.PosX = 100.6f;
        boxer.PosY = 300.4f;

        boxer.DrawIcon(new Graphics(), 5, -7);

        Assert.Equal(shown ? new[] { (5 + 100 - 28, -7 + 300) } : new (int, int)[0], tag.Draws);
    }
}
