using data;
using ext.util;
using form;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using velmo.quarn.graphics;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.support;
using Xunit;
using static Pugilora.Tests.game.screens.month_end.MonthEndPlay;
using BUTTON = form.SubFormCharaInfoSub.BUTTON_ID;
using CharaBoxer = global::game.CharaBoxer;
using FLOOR = ext.util.EnumData.FLOOR_ID;

namespace Pugilora.Tests.game.screens.boxer;

/// <summary>
/// A refused action in the running program: the secretary's talk opens over the boxer information screen
/// and says what keeps the boxer from it. Set PUGILORA_SHOTS to a folder to keep hub_refusal_trainer.png,
/// hub_refusal_shop.png, hub_refusal_locked.png and hub_refusal_tired.png.
/// </summary>
public class HubRefusalPictureTests
{
    [Fact]
    public void TheSecretarysTalkOverTheScreenSaysWhatIsMissing()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        run.Step(3);
        Town(FLOOR.F4);
        ScreenPlay.InForce();
        CharaBoxer boxer = Boxer(CharaData.ID.ﾎﾞｸｻｰ1, FLOOR.F2);
        var hub = (SubFormEx)MenuScreens.CharaInfo([boxer], 0);
        run.Title.Push(hub);
        Assert.True(run.StepUntil(() => run.Top == hub && hub.loopCounterEx_ >= 10));

        foreach ((BUTTON button, string picture, string says) in new[]
        {
            (BUTTON.TRAINING, "hub_refusal_trainer.png", "トレーナーがいないので、この選手は特訓できません。"),
            (BUTTON.EQUIP, "hub_refusal_shop.png", "スポーツショップがないので、装備を変更できません。"),
            // A new gym makes no matches yet: the longest of the reasons.
            (BUTTON.MATCH, "hub_refusal_locked.png", "まだ試合は組めません。選手を迎えて、ひと月ほど待ちましょう。"),
            // With his trainer, yet short of his full health: no script says why, the secretary does.
            (BUTTON.TRAINING, "hub_refusal_tired.png", SubFormCharaInfoSub.TIRED_TRAINEE_LINE),
        })
        {
            if (picture == "hub_refusal_tired.png")
            {
                CharaBoxer trainer = Boxer(CharaData.ID.ﾄﾚｰﾅｰ2階, FLOOR.F3);
                trainer.CharaRole = EnumData.CHARA_ROLE.TRAINER;
                state.OwnCompany company = state.OwnCompany.GetInstance();
                company.GymMemberCharaIds[FLOOR.F3] = CharaData.ID.MAX;
                company.GymTrainerCharaIds[FLOOR.F2] = trainer.CharaId;
                boxer.AddNowHp(50 - boxer.NowHp);
            }
            Assert.False(SubFormCharaInfoSub.CheckEnable(button, boxer, hub));
            var talk = Assert.IsType<SubFormTalkSub>(run.Top);
            Assert.True(run.StepUntil(() => talk.IsMessageShown, 400));
            run.Step(2);
            TitleScreensPictureTests.Paint(run, picture);
            Assert.Equal(says, talk.ui_.message_);
            talk.Pop();
            Assert.True(run.StepUntil(() => run.Top == hub, 100));
        }
    }
}
