using System;
using System.IO;
using System.Linq;
using form;
using MyFormEditor;
using Pugilora.Tests.framework.core;
using Pugilora.Engine;
using Pugilora.Tests.game.uikit.@base;
using Pugilora.Tests.support;
using state;
using velmo.framework;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using ADVICE = ext.util.EnumData.MATCH_ADVICES;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// The second's advice panel on the running framework, held and stepped by a form as the match scene holds
/// it: taps at its named buttons choose and pay, a shaded one says the points are short and keeps the
/// count, and after ten seconds the second goes on by himself unless a tap came in that last update. The
/// picture test keeps match_second_comment.png in $PUGILORA_SHOTS (else pugilora-shots in the temporary folder).
/// </summary>
public class MatchSecondCommentTests
{
    /// <summary>
    /// The panel's owner: sets it at the bottom of the view, steps it once per update, places its touches
    /// at the end of the update and draws it, as the match scene does.
    /// </summary>
    private sealed class Owner : MyFormBase
    {
        public MatchSecondCommentSub? panel_;
        public int updates_;
        // The key bit of a tap on its way: the panel is not stepped until the keypad holds it, so the tap is
        // read in the panel's next update however many frames the touch takes to become a key.
        public int awaited_;

        public Owner()
            : base(FormStyles.Game)
        {
        }

        public override bool Update()
        {
            if (awaited_ != 0 && !Canvas.GetInstance().CheckKeyPulse(awaited_))
            {
                return base.Update();
            }
            awaited_ = 0;
            if (panel_ != null)
            {
                panel_.SetPos(0, VfGameView.GetInstance()!.GetGameHeight() - 100);
                Assert.True(panel_.Update());
                updates_++;
            }
            return base.Update();
        }

        public override void PlaceInput()
        {
            base.PlaceInput();
            panel_?.PlaceInput();
        }

        public override void Draw(Graphics g)
        {
            base.Draw(g);
            panel_?.Draw(g);
        }
    }

    /// <summary>The framework under the headless host with the owner as its form, with the shipped packs when asked.</summary>
    private sealed class Run : IDisposable
    {
        private readonly Owner owner_ = new Owner();
        private readonly GameInstall? install_;
        private readonly FrameworkRun run_;

        public Run(bool packs = false)
        {
            install_ = packs ? new GameInstall() : null;
            run_ = new FrameworkRun(() => owner_, GameSurfacesTests.SURFACES, install_?.Asset(""));
            run_.Host.Run(3);
            // The bout's panels show the play of the scope in force.
            _ = global::Pugilora.Tests.support.ScreenPlay.InForce();
            if (packs)
            {
                R.Match.Load();
                R.Game.Load();
                R.Com.Load();
            }
        }

        public FormBase? Top => FormManager.GetInstance().GetTopForm();

        public bool OwnerOnTop => Top == owner_;

        public FrameworkRun Framework => run_;

        public MatchSecondCommentSub Open(OwnCompany company, int boutSmilePoint)
        {
            var panel = new MatchSecondCommentSub(company, boutSmilePoint);
            owner_.panel_ = panel;
            Updates(1);
            return panel;
        }

        /// <summary>Steps the host until the owner has stepped the panel n more times.</summary>
        public void Updates(int n)
        {
            int until = owner_.updates_ + n;
            for (int i = 0; i < 40 * n + 40 && owner_.updates_ < until; i++)
            {
                run_.Host.Step();
            }
            Assert.Equal(until, owner_.updates_);
        }

        /// <summary>A tap in the middle of a button as the panel drew it last, read in the panel's next update.</summary>
        public void Tap(MatchSecondCommentSub panel, int key)
        {
            LayoutNode b = panel.NodeOf("advice_" + key);
            Assert.True(b.drawn);
            VfGameView view = VfGameView.GetInstance()!;
            float s = view.GetScaleRatio() / 100f;
            owner_.awaited_ = Key.GetCanvasKey((Key.ID)key);
            run_.Host.Input.Click(view.GetX() + (b.drawX + b.drawWidth / 2) * s + s / 2, view.GetY() + (b.drawY + b.drawHeight / 2) * s + s / 2);
            Updates(1);
        }

        public void Dispose()
        {
            run_.Dispose();
            install_?.Dispose();
        }
    }

    private static bool[] _shaded(MatchSecondCommentSub panel) => Enumerable.Range(0, 4).Select(k => panel.NodeOf("shade_" + k).drawn).ToArray();

    [Theory]
    // Covered: paid from the gym's points and chosen.
    [InlineData(100, 0, 2, 80, false, false, false, false)]
    // A cost equal to the points is covered and not shaded.
    [InlineData(10, 0, 0, 0, false, false, true, false)]
    [InlineData(5, 0, 1, 0, true, false, true, false)]
    // The bout's points count toward the total, but only the gym pays: it owes them until the bout ends.
    [InlineData(8, 5, 0, -2, false, false, true, false)]
    // Carrying on costs nothing and is never shaded.
    [InlineData(0, 0, 3, 0, true, true, true, false)]
    public void ATapOnACoveredAdviceChoosesItAndPaysFromTheGym(int gym, int bout, int key, int gymAfter, bool s0, bool s1, bool s2, bool s3)
    {
        using var run = new Run();
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(gym);
        MatchSecondCommentSub panel = run.Open(company, bout);
        bool[] shades = { s0, s1, s2, s3 };
        Assert.Equal(shades, _shaded(panel));
        Assert.Equal(gym + bout, panel.ui_.smilePoint_);
        Assert.Equal(new[] { "攻め立てろ", "守り切れ", "気合を入れろ", "そのままいけ" }, Enumerable.Range(0, 4).Select(k => panel.NodeOf("name_" + k).textLayout!.GetText()));
        Assert.Equal("休憩終了まであと:10秒", panel.NodeOf("countdown").textLayout!.GetText());

        run.Tap(panel, key);
        Assert.Equal((ADVICE)key, panel.GetSelectedAdvice());
        Assert.Equal(gymAfter, company.SmilePoint);
        // The panel keeps what it showed: only the gym's points were paid.
        Assert.Equal(gym + bout, panel.ui_.smilePoint_);
        Assert.Equal(shades, _shaded(panel));
        // It answers once: a second tap neither pays nor changes the choice.
        run.Tap(panel, 3 - key);
        Assert.Equal(((ADVICE)key, gymAfter), (panel.GetSelectedAdvice(), company.SmilePoint));
        Assert.False(panel.IsFinished);
    }

    [Theory]
    [InlineData(8, 0, 5, 13, true, false)]
    // The photos taken in this bout have paid 40 points into the gym's already, but the player hears of
    // them only after the result: the panel offers what the town showed and the bout has gathered since
    // (146 and 8 offered 194 in a real play), and an advice those hidden points alone would cover is shaded.
    [InlineData(48, 40, 5, 13, true, false)]
    [InlineData(186, 40, 8, 154, true, true)]
    public void ThePanelOfTheRunningBoutOffersTheGymsToldPointsWithThoseGatheredInTheBout(int gym, int untoldPhotos, int bout, int offered, bool attack, bool stamina)
    {
        using var run = new Run();
        OwnCompany company = OwnCompany.GetInstance();
        company.SmilePoint = gym;
        company.TakingGekisyaSmilePointNum = untoldPhotos;
        global::game.MatchInterface.GetInstance().SmilePoint = bout;
        var panel = new MatchSecondCommentSub();
        Assert.Equal((offered, attack, stamina), (panel.ui_.smilePoint_, !panel.ui_.isShort0_, !panel.ui_.isShort2_));
        Assert.Equal((ADVICE.MAX_ID, gym), (panel.GetSelectedAdvice(), company.SmilePoint));
    }

    [Fact]
    public void AShadedTapSaysThePointsAreShortPaysNothingAndKeepsTheCount()
    {
        using var run = new Run();
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(7);
        MatchSecondCommentSub panel = run.Open(company, 0);
        run.Updates(30);
        run.Tap(panel, 2);
        int counted = panel.ProgressFrame;
        // The message stands over the bout, which waits under it.
        Assert.True(run.Framework.StepUntil(() => run.Top is SubFormMiniMessageSub, 20));
        var message = (SubFormMiniMessageSub)run.Top!;
        Assert.Equal("スマイルポイントが足りません。", message.ui_.message_);
        Assert.Equal((ADVICE.MAX_ID, 7), (panel.GetSelectedAdvice(), company.SmilePoint));
        Assert.True(run.Framework.StepUntil(() => run.OwnerOnTop, 400));

        // The count goes on from where it was, and a covered advice is still taken.
        run.Updates(2);
        Assert.True(panel.ProgressFrame > counted);
        // A key that is no advice neither pays nor chooses.
        Canvas.GetInstance().KeyClick(Key.GetCanvasKey(Key.ID._4));
        run.Updates(2);
        Assert.Equal((ADVICE.MAX_ID, 7), (panel.GetSelectedAdvice(), company.SmilePoint));
        run.Tap(panel, 1);
        Assert.Equal((ADVICE.AVOID, 2), (panel.GetSelectedAdvice(), company.SmilePoint));
    }

    [Fact]
    public void WithoutATapTheSecondGoesOnByHimselfAfter200UpdatesForNothing()
    {
        using var run = new Run();
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(50);
        MatchSecondCommentSub panel = run.Open(company, 0);
        var seconds = new int[201];
        seconds[1] = panel.ui_.remainingSecond_;
        for (int u = 2; u <= 200; u++)
        {
            Assert.Equal(ADVICE.MAX_ID, panel.GetSelectedAdvice());
            run.Updates(1);
            seconds[u] = panel.ui_.remainingSecond_;
        }
        // 10 for updates 1 to 19, 9 from 20, 1 up to 199, 0 with the second's own advice at 200.
        Assert.Equal((10, 10, 9, 1, 1, 0), (seconds[1], seconds[19], seconds[20], seconds[180], seconds[199], seconds[200]));
        Assert.Equal((ADVICE.AUTO, 50), (panel.GetSelectedAdvice(), company.SmilePoint));
        run.Updates(2);
        Assert.Equal("休憩終了まであと:0秒", panel.NodeOf("countdown").textLayout!.GetText());
        Assert.Equal(ADVICE.AUTO, panel.GetSelectedAdvice());
    }

    [Fact]
    public void ATapReadInThe200thUpdateIsThePlayersAndIsPaid()
    {
        using var run = new Run();
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(50);
        MatchSecondCommentSub panel = run.Open(company, 0);
        run.Updates(198);
        Assert.Equal(199, panel.ProgressFrame);
        run.Tap(panel, 2);
        Assert.Equal(200, panel.ProgressFrame);
        Assert.Equal((ADVICE.STAMINA, 30), (panel.GetSelectedAdvice(), company.SmilePoint));
    }

    [Fact]
    public void ThePanelStandsCentredAtTheBottomWithItsPicturesAndTextsAndRepaintsWithoutGarbage()
    {
        using var run = new Run(packs: true);
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        run.Framework.Host.Screen.SetResolution(device.ScreenWidth, device.ScreenHeight);
        OwnCompany company = OwnCompany.GetInstance();
        state.PlayLedger.GetInstance().SetSmilePoint(12);
        MatchSecondCommentSub panel = run.Open(company, 3);
        run.Updates(25);
        run.Framework.Host.Step();
        PixelBuffer picture = FramePainter.Paint(device);
        string folder = Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "match_second_comment.png"), ImageCodec.EncodePng(picture));

        VfGameView view = VfGameView.GetInstance()!;
        int left = (view.GetGameWidth() - 240) / 2, top = view.GetGameHeight() - 174;
        LayoutNode back = panel.NodeOf("back_panel");
        Assert.Equal((left, top, 240, 74), (back.drawX, back.drawY, back.drawWidth, back.drawHeight));
        Assert.Equal(new[] { (17, 11), (124, 11), (17, 41), (124, 41) },
            Enumerable.Range(0, 4).Select(k => panel.NodeOf("advice_" + k)).Select(b => (b.drawX - left, b.drawY - top)).ToArray());
        Assert.Equal((148, -10), (panel.NodeOf("smile_plate").drawX - left, panel.NodeOf("smile_plate").drawY - top));
        // 15 points cover all but the charge; the plate shows them, the clock the seconds left.
        Assert.Equal(new[] { false, false, true, false }, _shaded(panel));
        Assert.Equal("休憩終了まであと:9秒", panel.NodeOf("countdown").textLayout!.GetText());
        Assert.True(new[] { "back_panel", "time_view", "countdown", "smile_plate", "smile_points", "cost_0", "name_3" }.All(u => panel.NodeOf(u).drawn));
        // The back panel is drawn: the panel's middle is not the background.
        float scale = view.GetScaleRatio() / 100f;
        int sx = (int)(view.GetX() + (left + 120) * scale), sy = (int)(view.GetY() + (top + 5) * scale);
        Assert.NotEqual(0xFF202830u, picture[sx, sy]);

        // A step and a repaint of the waiting panel make no garbage (the countdown's text is made once a second).
        void frame()
        {
            panel.Update();
            device.ClearRecords();
            FormManager.GetInstance().OnDraw();
        }
        Assert.Equal(0, SteadyState.BytesPerWindow(frame, 10));
    }
}
