using System.Collections.Generic;
using System.Linq;
using data;
using form;
using MyFormEditor;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.game.screens.boot;
using Pugilora.Tests.game.screens.postmatch;
using Pugilora.Tests.game.screens.title;
using Pugilora.Tests.game.screens.training;
using Pugilora.Tests.support;
using state;
using velmo.quarn.graphics;
using Xunit;
using static Pugilora.Tests.game.screens.boxer.CharaInfoPlay;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.weekend;

/// <summary>
/// The special training two weeks before a bout: a roll's weight change against the class's limit, the
/// other parameters with their own bounds, and in the running program the menu that sells a training the
/// gym can pay for (its price may take all of the money), refuses one it cannot and leaves only through a
/// purchase, then the result panel, which every key meaning done closes. Set PUGILORA_SHOTS to a folder to keep their pictures
/// (training_menu.png, training_result.png).
/// </summary>
public sealed class PreMatchTrainingTests
{
    // A feather boxer (his character weighs 54 to 60 kg) at the given weight in tenths of a kilogram.
    private static CharaBoxer _feather(int weight)
    {
        CharaBoxer boxer = ThreeBoxers()[0];
        boxer.MatchClassId = CLASS.FEATER;
        boxer.BoxerParams[PARAM.WEIGHT] = weight;
        return boxer;
    }

    // The play's change of a roll, and the line the result panel shows for it.
    private static string _applied(CharaBoxer boxer, PARAM param, int roll) => SubFormBeforeMatchResultSub.Line(Play.ApplyPreMatchRoll(boxer, param, roll));

    [Theory]
    [InlineData(575, -30, 545, "体重が3kg減った\n")]
    [InlineData(568, 10, 572, "体重が0.4kg増えた\n")]
    [InlineData(573, 10, 573, "")]
    [InlineData(570, -10, 570, "")]
    [InlineData(572, -15, 557, "体重が1.5kg減った\n")]
    public void AWeightLossNeedsTheLimitReachedAndAGainStopsAtIt(int weight, int roll, int after, string line)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _feather(weight);
        Assert.Equal(line, _applied(boxer, PARAM.WEIGHT, roll));
        Assert.Equal(after, boxer.BoxerParams[PARAM.WEIGHT]);
    }

    [Fact]
    public void TheLinesShowTheRollsWhileTheParametersKeepTheirBounds()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        CharaBoxer boxer = _feather(570);
        boxer.NowHp = 98;
        Assert.Equal("体力が5増えた\n", _applied(boxer, PARAM.TOUGH, 5));
        Assert.Equal(100f, boxer.NowHp);
        boxer.NowHp = 3;
        Assert.Equal("体力が10減った\n", _applied(boxer, PARAM.TOUGH, -10));
        Assert.Equal(0f, boxer.NowHp);
        boxer.BoxerParams[PARAM.SKILL] = 2;
        Assert.Equal("技術力が5減った\n", _applied(boxer, PARAM.SKILL, -5));
        Assert.Equal(1, boxer.BoxerParams[PARAM.SKILL]);
        boxer.BoxerParams[PARAM.YARUKI] = 97;
        Assert.Equal("やる気が10増えた\n", _applied(boxer, PARAM.YARUKI, 10));
        Assert.Equal(100, boxer.BoxerParams[PARAM.YARUKI]);
        // A roll of nothing still has its line.
        Assert.Equal("スタミナが0増えた\n", _applied(boxer, PARAM.STAMINA, 0));
        // Without a class's limit nothing is gained and all of a loss is taken.
        boxer.MatchClassId = CLASS.NOT_DIF;
        Assert.Equal("", _applied(boxer, PARAM.WEIGHT, 20));
        Assert.Equal("体重が1kg減った\n", _applied(boxer, PARAM.WEIGHT, -10));
        Assert.Equal(560, boxer.BoxerParams[PARAM.WEIGHT]);
    }

    // The middle of row r of the training list, where it was drawn last.
    private static void _touchRow(TitleRun run, SubFormBeforeMatchSub menu, int r)
    {
        LayoutNode list = menu.ui_.training_list;
        run.Tap(list.drawX + 107, list.drawY + r * 31 + 15);
        run.Step(TitleRun.AFTER_INPUT);
    }

    [Fact]
    public void TheMenuSellsWhatTheMoneyCoversRefusesTheRestAndLeavesOnlyThroughATraining()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        CharaBoxer boxer = _feather(583);
        boxer.OpponentEnemyCharaId = MatchResultScreenTests.Rival(CLASS.FEATER, STAGE.C_CLASS_M);
        boxer.MatchWeekNum = 2;
        boxer.NowHp = 72.9f;
        PreMatchTrainingData camp = PreMatchTrainingData.Get(PreMatchTrainingData.ID._1);
        OwnCompany.GetInstance().Money = camp.money;

        var menu = run.Open(new SubFormBeforeMatchSub(boxer));
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "training_menu.png");
        Assert.Equal(boxer.Name, menu.ui_.charaName_);
        Assert.Equal("72", menu.ui_.hp_);
        Assert.Equal("58.3\t+1.1", menu.ui_.weight_);
        Assert.Equal((255, 0, 0), (menu.ui_.weight_line.red, menu.ui_.weight_line.green, menu.ui_.weight_line.blue));
        // The free one and the one the money just covers are black, the dearer ones red.
        Assert.Equal(new[] { unchecked((int)0xFF000000), unchecked((int)0xFF000000), unchecked((int)0xFFFF0000), unchecked((int)0xFFFF0000) },
            new[] { menu.RowColour(0), menu.RowColour(1), menu.RowColour(2), menu.RowColour(3) });
        Assert.Contains("特別なトレーニング", PlayerView.Texts);

        // Back and the soft keys leave it open.
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Same(menu, run.Top);

        // Too dear: lit, then chosen, it says so and keeps the menu and the money.
        _touchRow(run, menu, 2);
        _touchRow(run, menu, 2);
        Assert.True(run.StepUntil(() => run.Top is SubFormMiniMessageSub, 40));
        Assert.Contains(SubFormBeforeMatchSub.NOT_ENOUGH_MONEY, PlayerView.Texts);
        Assert.Equal(camp.money, OwnCompany.GetInstance().Money);
        Assert.True(run.StepUntil(() => run.Top == menu, 200));
        Assert.False(menu.IsFinished);

        // The camp costs all of the money and opens its result over the menu, which ends behind it.
        _touchRow(run, menu, 1);
        _touchRow(run, menu, 1);
        Assert.True(run.StepUntil(() => run.Top is SubFormBeforeMatchResultSub r && r.loopCounterEx_ >= 10, 100), "on top: " + run.Top);
        Assert.Equal(0, OwnCompany.GetInstance().Money);
        Assert.Equal(PreMatchTrainingData.ID._1, menu.PreMatchTriningId);
        var result = (SubFormBeforeMatchResultSub)run.Top!;
        Assert.Same(result, menu.Result);
        run.Step(10);
        TitleScreensPictureTests.Paint(run, "training_result.png");
        // A camp takes three to five kilograms off a boxer over the limit, and gives one to five of HP.
        Assert.InRange(boxer.BoxerParams[PARAM.WEIGHT], 583 - 50, 583 - 30);
        Assert.StartsWith("体重が", result.Message);
        Assert.Contains("体力が", result.Message);
        Assert.Equal(camp.imgId_, result.ui_.training_picture.imageId);

        run.Touch(result.ui_.result_window);
        run.StepPast(result);
        Assert.True(result.IsFinished);
        Assert.True(run.StepUntil(() => menu.IsFinished && run.Forms.GetFormIndex(menu) < 0, 100), "the menu stays behind its result");
    }

    // The result only tells what the training did: each key a player may reach for to be done with it closes it.
    [Theory]
    [InlineData(Key.ID.BACK)]
    [InlineData(Key.ID.SOFT2)]
    [InlineData(Key.ID.SELECT)]
    public void TheResultIsClosedByBackAsByItsNextSoftKey(Key.ID key)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        var result = run.Open(new SubFormBeforeMatchResultSub(PreMatchTrainingData.ID._0, _feather(583), new PreMatchChange(PARAM.WEIGHT, -10), new PreMatchChange(PARAM.STAMINA, 3)));
        run.Step(10);
        Assert.Equal("次へ", PlayerView.RightSoftKey);
        if (key == Key.ID.BACK)
        {
            TitleScreensPictureTests.Paint(run, "training_self_result.png");
        }

        run.Press(key, TitleRun.AFTER_INPUT);
        run.StepPast(result);
        Assert.True(result.IsFinished);
    }

    // The result's picture is the training's place with the boxer at it: his figure, standing in the
    // picture's frame, is what a player looks at to see who trained.
    [Theory]
    [InlineData(PreMatchTrainingData.ID._0)]
    [InlineData(PreMatchTrainingData.ID._1)]
    [InlineData(PreMatchTrainingData.ID._2)]
    [InlineData(PreMatchTrainingData.ID._3)]
    public void TheResultsPictureShowsTheBoxerAtHisTraining(PreMatchTrainingData.ID id)
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        var result = run.Open(new SubFormBeforeMatchResultSub(id, _feather(583), new PreMatchChange(PARAM.YARUKI, 4), new PreMatchChange(PARAM.STAMINA, 3)));
        run.Step(10);
        LayoutNode figure = result.ui_.boxer_figure, picture = result.ui_.training_picture;
        int frame = result.loopCounterEx_;
        PixelBuffer shown = TitleScreensPictureTests.Paint(run, "training_result_" + (int)id + ".png");
        figure.isVisible = false;
        result.loopCounterEx_ = frame;
        PixelBuffer bare = TitleScreensPictureTests.Paint(run, "training_result_" + (int)id + "_bare.png");
        figure.isVisible = true;

        // The figure's pixels are those his hiding changes; all of them lie in the picture's frame, and
        // he stands there whole, at double size (his 40-pixel cell holds a figure some 30 high).
        var view = velmo.framework.ui.VfGameView.GetInstance()!;
        float s = view.GetScaleRatio() / 100f;
        int top = int.MaxValue, bottom = -1;
        for (int y = 0; y < shown.Height; y++)
        {
            for (int x = 0; x < shown.Width; x++)
            {
                if (shown[x, y] != bare[x, y])
                {
                    top = System.Math.Min(top, y);
                    bottom = System.Math.Max(bottom, y);
                }
            }
        }
        Assert.True(bottom >= 0, "the boxer is nowhere in the picture");
        float tall = (bottom - top + 1) / s;
        Assert.True(tall >= 40, "the boxer shows " + tall + " pixels high");
        Assert.InRange(top, view.GetY() + picture.drawY * s, view.GetY() + (picture.drawY + picture.drawHeight) * s);
    }

    [Fact]
    public void ALitRowIsBoughtByTheDecideSoftKeyAndBackOnlyPutsItsLightOut()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        SkillListScreenTests.Screen(run);
        CharaBoxer boxer = _feather(583);
        boxer.OpponentEnemyCharaId = MatchResultScreenTests.Rival(CLASS.FEATER, STAGE.C_CLASS_M);
        boxer.MatchWeekNum = 2;
        PreMatchTrainingData camp = PreMatchTrainingData.Get(PreMatchTrainingData.ID._1);
        OwnCompany.GetInstance().Money = camp.money;
        var menu = run.Open(new SubFormBeforeMatchSub(boxer));
        run.Step(10);
        Assert.Equal("", PlayerView.RightSoftKey ?? "");

        _touchRow(run, menu, 1);
        Assert.Equal("決定", PlayerView.RightSoftKey);
        run.Press(Key.ID.BACK, TitleRun.AFTER_INPUT + SubFormEx.WAIT_SELECT_FRAME);
        Assert.Equal("", PlayerView.RightSoftKey ?? "");
        // Unlit, the soft key buys nothing and the money stays.
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.Same(menu, run.Top);
        Assert.Equal(camp.money, OwnCompany.GetInstance().Money);

        _touchRow(run, menu, 1);
        run.Press(Key.ID.SOFT2, TitleRun.AFTER_INPUT);
        Assert.True(run.StepUntil(() => run.Top is SubFormBeforeMatchResultSub, 100), "on top: " + run.Top);
        Assert.Equal((0, PreMatchTrainingData.ID._1), (OwnCompany.GetInstance().Money, menu.PreMatchTriningId));
    }
    // The menu keeps none of the rule: bought through it or from the play with the same rolls, the boxer,
    // the money and the ledger come out the same.
    [Fact]
    public void TheMenuBuysWhatThePlayBuysWithTheSameRolls()
    {
        using var install = new GameInstall();
        using var run = new TitleRun(scripted: false, assetsFolder: install.Asset(""));
        SkillListScreenTests.Screen(run);
        List<CharaBoxer> boxers = ThreeBoxers();
        PreMatchTrainingData camp = PreMatchTrainingData.Get(PreMatchTrainingData.ID._1);
        Play play = Play.Current!;
        var results = new List<(int Weight, float Hp, long Money, long Spent)>();
        for (int i = 0; i < 2; i++)
        {
            CharaBoxer boxer = boxers[i];
            boxer.MatchClassId = CLASS.FEATER;
            boxer.BoxerParams[PARAM.WEIGHT] = 583;
            boxer.NowHp = 50;
            play.Ledger.SetMoney(camp.money + 7);
            play.Ledger.Restart();
            play.Scope.Reseed(11);
            if (i == 0)
            {
                var menu = new SubFormBeforeMatchSub(boxer);
                menu.OnSelectedScrollList(1);
                Assert.True(menu.OnSelectedScrollList(1));
            }
            else
            {
                Assert.True(play.BuyPreMatchTraining(boxer, PreMatchTrainingData.ID._1, out _, out _).IsDone);
            }
            long spent = -play.Ledger.Lines.ToArray().Where(l => l.Kind == PlayLedger.KIND.PRE_MATCH).Sum(l => l.Amount);
            results.Add((boxer.BoxerParams[PARAM.WEIGHT], boxer.NowHp, play.Company.Money, spent));
        }
        Assert.Equal(results[0], results[1]);
        Assert.Equal((7L, (long)camp.money), (results[0].Money, results[0].Spent));
        Assert.InRange(results[0].Weight, 583 - 50, 583 - 30);
    }

    [Fact]
    public void TheSelfTrainingsPictureHoldsNobodyButTheBoxerTheScreenStandsInFrontOfIt()
    {
        // The training is his own: the corner of the gym is empty of anyone the picture could be taken
        // for (the figures of the pack are the only skin in its pictures).
        string file = System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "assets", "packs", "event_game", "img", "training_self.pix");
        var palette = Pugilora.Content.Palette.Read(System.IO.Path.Combine(Pugilora.Tests.architecture.ReferenceScan.RepositoryRoot, "assets", "palette.txt"));
        (_, _, uint[] pixels) = Pugilora.Content.PixelArt.Read(file, palette);
        Assert.True(palette.TryGet('c', out uint skin));
        Assert.DoesNotContain(skin, pixels);
    }
}
