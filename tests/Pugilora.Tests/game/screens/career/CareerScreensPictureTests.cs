using System.Collections.Generic;
using data;
using ext.util;
using form;
using MyFormEditor;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.screens.career;

/// <summary>
/// The career screens in the running program; set PUGILORA_SHOTS to a folder to keep their pictures
/// (chara_detail.png, …).
/// </summary>
public sealed class CareerScreensPictureTests
{
    [Fact]
    public void TheDetailSheetDrawsItsRowsOverTheGymWithTheBalloon()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        training.SkillListScreenTests.Screen(run);
        List<CharaBoxer> boxers = ThreeBoxers();
        CharaBoxer boxer = boxers[0];
        boxer.BoxerParams[PARAM.TOUGH] = 999;
        boxer.BoxerParamsLimit[PARAM.TOUGH] = -1;
        SubFormCharaDetailSub sheet = run.Open(new SubFormCharaDetailSub(boxer));
        TitleScreensPictureTests.Paint(run, "chara_detail.png");
        Assert.True(sheet.NodeOf("detail_window").drawn && sheet.ui_.gym_picture.drawn && sheet.ui_.career_balloon.drawn);
        Assert.True(sheet.ui_.value_tough.drawn && sheet.ui_.limit_tough.drawn);
        // The value's right edge stands at 79 from its icon, the limit's at 100.
        Assert.Equal(21, sheet.ui_.limit_tough.drawX - sheet.ui_.value_tough.drawX);
        run.Close(sheet, Key.ID.SOFT2);
        Assert.True(sheet.IsFinished);
    }
}
