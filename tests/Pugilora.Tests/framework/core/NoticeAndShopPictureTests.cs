/*
 * Draws forms of the framework into a real window and reads the pixels back, so that a test can
 * judge the picture itself. Each test brings a form to a fixed state without stepping frames and
 * passes its draw call to _paint, which returns the screen. Shots.Keep stores the picture before
 * the colour assertions run, so one that fails them is still there to look at. The window comes
 * from the collection's fixture, while xUnit builds the class anew for each test and so gives it a
 * new ProgramScope.
 */
using System;
using System.IO;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.framework.billing;
using Pugilora.Tests.support;
using velmo.framework.billing;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.framework.core;

/// <summary>
/// The notice of a gift and the shop's help pages on a real screen. The pictures are kept in
/// $PUGILORA_SHOTS (else pugilora-shots in the temporary folder) as notice_gift.png, notice_coins.png, shop_help_packs.png
/// and shop_help_history.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class NoticeAndShopPictureTests : IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly RenderWindowFixture fixture_;

    public NoticeAndShopPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    public void Dispose() => scope_.Dispose();

    /// <summary>
    /// The device has to be set before Graphics is made and used, and the pixels are read inside
    /// the same frame callback. The opaque fill gives every picture one known background colour.
    /// </summary>
    private PixelBuffer _paint(Action<Graphics> draw) => fixture_.Window.RunFrame(d =>
    {
        RenderHost.Device = d;
        var g = new Graphics();
        g.ResetRender();
        g.SetColor(214, 204, 180, 255);
        g.FillRect(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
        Pugilora.Tests.framework.widgets.ComponentPackKit.Load();
        draw(g);
        return d.ReadPixels(0, 0, RenderWindowFixture.WIDTH, RenderWindowFixture.HEIGHT);
    });

    /// <summary>
    /// Counts the distinct pixel values in a rectangle whose right and bottom edges are excluded.
    /// An area left at the background gives 1, so asking for more than 4 proves that something was
    /// drawn there.
    /// </summary>
    private static int _colours(PixelBuffer view, int x0, int y0, int x1, int y1)
    {
        var seen = new System.Collections.Generic.HashSet<uint>();
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                seen.Add(view[x, y]);
            }
        }
        return seen.Count;
    }

    [DisplayFact]
    public void AGiftNoticeShowsItsWindowWithNameAndMessage()
    {
        var notice = new VfNoticeFormEngine { Mode = VfNoticeFormEngine.Modes.Compensation };
        notice.PostInit();
        notice.SetItem("medal_3", 3);
        // Jumping past the end of the opening animation paints the settled window without running
        // its frames.
        notice.Frame = VfNoticeFormEngine.MAKET_ITEM_GET_END_FRAME2 + 10;
        PixelBuffer view = _paint(g => notice.PreDraw(g));
        Shots.Keep(view, "notice_gift");
        Assert.True(_colours(view, 10, 64, 230, 176) > 4);
    }

    [DisplayFact]
    public void APurchaseNoticeOfPaidAndFreeCoinsShowsTheirSumAndTheirParts()
    {
        var billing = new TestBilling();
        billing.Init(new[] { TestBilling.Row(0, "1", "medal_100x50") });
        var task = new velmo.framework.system.billing.ui.ApplyTask(billing.GetItem(0)!, 0, true);
        var notice = new VfNoticeFormEngine { Mode = VfNoticeFormEngine.Modes.Billing, applyTask_ = task };
        notice.PostInit();
        // The two provision values are the parts of the product, here 100 + 50, hence the 150 in
        // the expected name.
        notice.SetItem(task.GetProductId(), task.GetProvisionValue(0) + task.GetProvisionValue(1));
        notice.Frame = VfNoticeFormEngine.MAKET_ITEM_GET_END_FRAME2;
        Assert.Equal("medal_100x50 x 150", notice.GetItemName(notice.Item!, notice.Num));
        PixelBuffer view = _paint(g => notice.PreDraw(g));
        Shots.Keep(view, "notice_coins");
        Assert.True(_colours(view, 10, 40, 230, 176) > 4);
    }

    [DisplayFact]
    public void TheShopsHelpPagesShowPacksAndHistory()
    {
        var billing = new TestBilling();
        billing.Init(new[] { TestBilling.Row(0, "1", "medal_100x20"), TestBilling.Row(1, "1", "medal_50") });
        var coin = new VfCoin();
        coin.Init();
        coin.NewGame(0);
        // Two gains of different kinds and one use give the history page entries to show.
        coin.AddCoin(120, billing.GetItem(0));
        coin.AddCoin(7, velmo.framework.system.coin.ui.CoinManager.LogType.Login);
        coin.UseCoin(30, "ｼｮｯﾌﾟ");
        var shop = new VfBillingFormEngine { Mode = VfBillingFormEngine.Modes.Help };
        shop.PostInit();
        PixelBuffer packs = _paint(g => shop.PostDraw(g));
        Shots.Keep(packs, "shop_help_packs");
        // The page number is combined with VALUE_PAGE: 1 selects the history, and the form painted
        // before this call shows the packs.
        shop.SetTouchValue(0, velmo.framework.ui.VfGameView.VALUE_PAGE | 1);
        PixelBuffer history = _paint(g => shop.PostDraw(g));
        Shots.Keep(history, "shop_help_history");
        Assert.True(_colours(packs, 0, 0, 240, 240) > 4);
        Assert.False(packs.Equals(history));
    }
}
