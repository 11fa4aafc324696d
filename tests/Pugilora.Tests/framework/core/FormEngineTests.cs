/*
 * Checks what the engines behind framework forms do on their own: the game engine turns
 * notification values into gifts and opens a notice, and the title engine decides on its subtitle
 * and draws it. The two pure rules are called directly, while the tests that reach program-wide
 * state open a ProgramScope first and set language, title or device inside it. Results are read
 * from the form manager's top form, or from the draws, positions and colours that a
 * RecordingGraphicsDevice kept after the flush.
 */
using System.Linq;
using Pugilora.Tests.support;
using velmo.framework;
using velmo.framework.billing;
using velmo.framework.service;
using velmo.framework.ui;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.framework.core;

public class FormEngineTests
{
    /// <summary>
    /// The accepted shapes differ: an event value loses its prefix and has its two numbers joined
    /// by a comma behind "@", while a medal value passes unchanged. A part that is no number, an
    /// empty number or another prefix gives null.
    /// </summary>
    [Theory]
    [InlineData("evt_12_5", "@12,5")]
    [InlineData("medal_7", "medal_7")]
    [InlineData("currencysale_1", null)]
    [InlineData("movie_ab", null)]
    [InlineData("evt_a", null)]
    [InlineData("medal_", null)]
    public void ANotificationValueBecomesItsGift(string value, string? gift)
    {
        Assert.Equal(gift, VfGameFormEngine.GiftOf(value));
    }

    [Fact]
    public void AfterAGameUpdatePendingValuesLeaveAndGiftsOpenTheNotice()
    {
        using var scope = new ProgramScope();
        velmo.quarn.system.notification.ui.NotifyManager notify = VfVelmoService.GetInstance().Modules.OfType<VfNotify>().Single();
        // The middle value has no gift, so it shows that such a value leaves the queue too instead
        // of staying pending.
        foreach (string v in new[] { "evt_12_5", "movie_ab", "medal_7" })
        {
            notify.AddValue(v);
        }
        var form = new VfFormBase(FormStyles.Game);
        FormManager fm = FormManager.GetInstance();
        fm.Push(form);
        form.Engine!.PostUpdate();
        Assert.Equal(0, notify.GetValuesNum());
        // Gifts come out last added first: the event was queued before the medal, yet the medal
        // heads the list.
        Assert.Equal(new[] { "medal_7", "@12,5" }, VfVelmoService.GetInstance().gifts.ConvertAll(g => g.Data));
        var notice = Assert.IsType<VfFormBase>(fm.GetTopForm());
        Assert.Equal(VfNoticeFormEngine.GIFT, Assert.IsType<VfNoticeFormEngine>(notice.Engine).noticeMode_);
        Assert.Equal(FormStyles.Dialog, notice.FormStyle);
    }

    [Theory]
    [InlineData(true, "fr", false)]
    [InlineData(false, null, false)]
    [InlineData(false, "en", false)]
    [InlineData(false, "en_GB", false)]
    [InlineData(false, "fr", true)]
    public void OnlyLanguagesOtherThanJapaneseAndEnglishGetTheSubtitle(bool japanese, string? code, bool shown)
    {
        Assert.Equal(shown, VfTitleFormEngine.NeedsSubtitle(japanese, code));
    }

    [Theory]
    [InlineData(1, "fr-FR", true)]
    [InlineData(1, null, false)]
    [InlineData(0, null, false)]
    public void TheTitleAsksTheLanguageLayerWhetherItNeedsASubtitle(int language, string? packCode, bool drawn)
    {
        using var scope = new ProgramScope();
        velmo.quarn.Language.SetPriorityLanguage(language);
        velmo.quarn.Language.SetLanguagePackCode(packCode);
        var device = new Pugilora.Engine.RecordingGraphicsDevice(320, 240);
        velmo.quarn.graphics.RenderHost.Device = device;
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        var title = Assert.IsType<VfTitleFormEngine>(new VfFormBase(FormStyles.Title).Engine);
        // Cleared after the form is built, so that the count below holds only what the subtitle
        // call drew.
        device.ClearRecords();
        title.DrawSubtitlesIfNeeded(g, 120, 200);
        g.FlushGLRender(false);
        Assert.Equal(drawn, device.Draws.Count > 0);
    }

    [Theory]
    [InlineData("A", false)]
    [InlineData("The Long Journey Of The Boxing Champions", true)]
    public void TheSubtitleIsTheTitleInABandAtLeastEightyTwoWide(string title, bool wider)
    {
        using var scope = new ProgramScope();
        velmo.common.cfg.Config.APPLI_TITLE = title;
        velmo.quarn.Language.SetPriorityLanguage(1);
        velmo.quarn.Language.SetLanguagePackCode("fr-FR");
        var device = new Pugilora.Engine.RecordingGraphicsDevice(320, 240);
        velmo.quarn.graphics.RenderHost.Device = device;
        var g = new velmo.quarn.graphics.Graphics();
        g.ResetRender();
        g.PushFont(9);
        int textWidth = g.GetFont(null).StringWidth(title);
        g.PopFont();
        // Guards the test's own data: one title must measure under 80 and the other over it, so
        // that both sides of the Max below are exercised.
        Assert.Equal(wider, textWidth > 80);
        var title_ = Assert.IsType<VfTitleFormEngine>(new VfFormBase(FormStyles.Title).Engine);
        device.ClearRecords();
        title_.DrawSubtitlesIfNeeded(g, 120, 200);
        g.FlushGLRender(false);
        float minX = float.MaxValue, maxX = float.MinValue;
        bool white = false;
        for (int i = 0; i < device.Positions.Count; i++)
        {
            System.Numerics.Vector4 c = device.Colors[i];
            // The band is recognised by its colour, black at an alpha of 96/255 (about 0.376), and
            // its width is the span of those vertices in X.
            if (c.X == 0 && c.Y == 0 && c.Z == 0 && System.Math.Abs(c.W - 96 / 255f) < 0.01f)
            {
                minX = System.Math.Min(minX, device.Positions[i].X);
                maxX = System.Math.Max(maxX, device.Positions[i].X);
            }
            white |= c.X == 1 && c.Y == 1 && c.Z == 1 && c.W == 1;
        }
        // Two more than the wider of 80 and the text, so "A" gives a band of 82.
        Assert.Equal(System.Math.Max(80, textWidth) + 2, maxX - minX, 1);
        Assert.True(white, "the title's text is drawn in opaque white");
        // The drawing must pop each font it pushes, or later text on the same Graphics would use
        // the wrong one.
        Assert.Equal(0, g.FontStackDepth);
    }
}
