using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CUSTOM_KEY_ID = surface.CUSTOM_KEY_ID;

namespace Pugilora.Tests.game.screens.boxer;

/// <summary>
/// The boxer information's three pages as the player sees them, each drawn without allocating once it
/// stands. Set PUGILORA_SHOTS to a folder to keep the pictures (chara_info_top.png,
/// chara_info_equip.png, chara_info_skill.png).
/// </summary>
public class CharaInfoPictureTests
{
    [Fact]
    public void TheThreePagesDrawWhatTheyShowAndStandWithoutAllocating()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        var boxers = ThreeBoxers();
        boxers[1].MaxEquipEnableSkill = 3;
        boxers[1].SkillStates[(global::data.SpecialAttackData.ID)2] = ext.util.EnumData.SKILL_STATE.GETTING;
        // A champion of two classes at his power's limit, 65.5 kg, with a bout booked.
        boxers[1].MatchStageId[ext.util.EnumData.MATCH_CLASS.FLY] = (ext.util.EnumData.MATCH_STAGE)20;
        boxers[1].MatchStageId[ext.util.EnumData.MATCH_CLASS.LIGHT] = (ext.util.EnumData.MATCH_STAGE)21;
        boxers[1].BoxerParamsLimit[ext.util.EnumData.BOXER_PARAM.POWER] = boxers[1].GetBoxerParam(ext.util.EnumData.BOXER_PARAM.POWER, false);
        boxers[1].BoxerParams[ext.util.EnumData.BOXER_PARAM.WEIGHT] = 655;
        boxers[1].OpponentEnemyCharaId = global::data.EnemyCharaData.ID.ﾌﾗｲ_ｱﾏﾁｭｱ_中;
        var hub = Open(run, new CharaInfoTests.Unlocked(), boxers, 1);

        Pugilora.Engine.PixelBuffer top = TitleScreensPictureTests.Paint(run, "chara_info_top.png");
        // The policy's button is drawn whole at its size, its clipboard at its left end
        // (its lit left edge; a stretched nine-slice once left a bare strip there).
        velmo.framework.ui.VfGameView view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        MyFormEditor.LayoutNode policy = hub.NodeOf("policy_button");
        Assert.Equal(0xFFE8843Au, top[(int)(view.GetX() + (policy.drawX + 7) * s), (int)(view.GetY() + (policy.drawY + 12) * s)] | 0xFF000000u);
        Assert.True(new[] { "hub_window", "record_panel", "big_figure", "command_bar", "match_button", "training_button", "param_panel", "hint_balloon" }
            .All(n => hub.NodeOf(n).drawn));
        Assert.True(new[] { "belt", "limit_power", "param_weight" }.All(n => hub.NodeOf(n).drawn));
        Assert.False(hub.NodeOf("equip_group").drawn || hub.NodeOf("skill_group").drawn || hub.NodeOf("small_figure").drawn || hub.NodeOf("limit_tough").drawn);
        TitleScreensSteadyTests.AssertSteady(run, hub);

        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_EQUIP);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "chara_info_equip.png");
        Assert.True(new[] { "equip_group", "change_glove", "page_title", "rental_cost", "small_figure", "param_panel" }.All(n => hub.NodeOf(n).drawn));
        Assert.False(hub.NodeOf("record_panel").drawn || hub.NodeOf("command_bar").drawn);
        TitleScreensSteadyTests.AssertSteady(run, hub);

        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        hub.OnClick(CUSTOM_KEY_ID.CHARA_INFO_PAGE_SKILL);
        run.Step(4);
        TitleScreensPictureTests.Paint(run, "chara_info_skill.png");
        Assert.True(new[] { "skill_group", "skill_list", "skill_box", "small_figure" }.All(n => hub.NodeOf(n).drawn));
        Assert.False(hub.NodeOf("rental_cost").drawn);
        TitleScreensSteadyTests.AssertSteady(run, hub);
    }
}
