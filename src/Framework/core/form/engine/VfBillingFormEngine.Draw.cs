/*
 * Lays out and paints the billing screen, which is either the list of items on offer or a two-page
 * help window with the bought packs, the coin log and two buttons. A place pass registers the
 * touch areas and a paint pass draws; both must walk the same rows with the same geometry, or taps
 * miss what is shown. The Pre methods hold back either pass while the list job is under way, and
 * the Post methods then choose the window by OwnerDraw and Mode. The shared page_ picks the help's
 * rows and footer, and select_ the pack in bought_ that the footer describes.
 */
using System.Collections.Generic;
using System.Globalization;
using velmo.framework.system.billing.ui;
using velmo.framework.system.coin.ui;
using velmo.framework.ui;
using velmo.quarn;
using velmo.quarn.graphics;
using velmo.quarn.type;
using velmo.quarn.util;

namespace velmo.framework.billing;

public partial class VfBillingFormEngine
{
    public override bool PreDraw(Graphics g)
    {
        // Needs Thread to be set already. Any state but None answers false, while the spinner
        // shows only in Running, so a list job that has stopped running but is not yet cleared
        // gives a frame without either. PrePlace repeats this test and has to change with it.
        if (Thread!.Mode == THMODE_LIST && Thread.State != ThreadController.States.None)
        {
            if (Thread.State == ThreadController.States.Running)
            {
                ConnectingAnim.Draw(g, VfGameView.GAME_WIDTH / 2, _gameHeight() / 2);
            }
            return false;
        }
        return true;
    }

    // The place pass mirrors the paint: nothing of its own while the list is fetched, then the list's or
    // the help's window, rows and buttons where the paint draws them.
    public override bool PrePlace() => !(Thread!.Mode == THMODE_LIST && Thread.State != ThreadController.States.None);

    public override void PostPlace()
    {
        // With OwnerDraw neither the windows nor their touch areas come from here; PostDraw makes
        // the same check.
        if (OwnerDraw)
        {
            return;
        }
        if (Mode == Modes.List)
        {
            // Takes the same position, title and size arguments as Draw2 in _drawList, so the area
            // returned here matches the painted one.
            WindowInfo info = Window.Place2(0, 0, Language.LT("課金アイテム"), 0, -1, -1);
            Rect area = info.Area;
            int y = area.Y;
            foreach (BillingItem? item in BillingManager.GetInstance()?.GetItems() ?? System.Array.Empty<BillingItem?>())
            {
                if (_listed(item))
                {
                    // The value carries the item's id, not its row number. VfFormBase reads a
                    // value's kind from the upper 16 bits, so the id has to fit in the lower 16.
                    // The area is 12 high in a step of 16, which leaves 4 untouchable between
                    // rows.
                    VfGameView.AddTouch(null, VfGameView.ID_LIST, area.X - 1, y - 1, area.Width + 2, 12, VfGameView.VALUE_SELECT | item!.GetId(), null);
                    y += LIST_STEP;
                }
            }
            return;
        }
        WindowInfo help = Window.Place2(HELP_OFFSET, 0, -12, _helpTitle(), 0, 0, 0, Window.Flags.Default, page_, 2);
        for (int k = 0; k < _helpRows(); k++)
        {
            // Here the low bits hold the visible row k, counted from 0 at the top, unlike the item
            // id used in the list.
            VfGameView.AddTouch(null, VfGameView.ID_SLIST, help.Area.X - 1, _helpRowY(help, k), help.Area.Right - help.Area.X + 2, 14, VfGameView.VALUE_SELECT | k, null);
        }
        for (int i = 0; i < 2; i++)
        {
            _buttonAt(help, i, out int x, out int w);
            VfGameView.AddTouch(null, VfGameView.ID_DLGCMD, x + 3, help.Bottom + 5, w - 6, 18, VfGameView.VALUE_DUMMY | i, null);
        }
    }

    /// <summary>
    /// Row pitch of the item list, used by both the place and the paint pass.
    /// </summary>
    private const int LIST_STEP = 16;

    private static readonly Point HELP_OFFSET = new Point(0, -13, 0);

    /// <summary>
    /// Covers null as well, which is what lets both loops use item! after it. Skipped items do not
    /// advance y, so the rows close up.
    /// </summary>
    private static bool _listed(BillingItem? item) => item != null && !item.Check(BillingItem.FLAG_NOTSALE);

    private string _helpTitle() => Language.LT(page_ == 0 ? "購入履歴" : "増減状況");

    // The help's rows: the packs bought on the first page, the coin log on the second, as many as show.
    private int _helpRows()
    {
        // The ?? 0 belongs to the log branch alone: without a coin manager the second page has no
        // rows.
        int rows = page_ == 0 ? bought_.Count : CoinManager.GetInstance()?.GetLog().Count ?? 0;
        return System.Math.Min(rows, SHOW_RIREKI_H);
    }

    /// <summary>
    /// Row pitch is 18 from 7 below the box top: rows 0, 1 and 2 start at 7, 25 and 43. Touch areas
    /// are 14 high, and texts sit 2 lower than the row start.
    /// </summary>
    private static int _helpRowY(WindowInfo info, int k) => info.Box.Top + 7 + 18 * k;

    // The two buttons under the help's window, side by side.
    private static void _buttonAt(WindowInfo info, int i, out int x, out int w)
    {
        int left = info.Left + 2, right = info.Right - 2, gap = 4;
        // With Left 10 and Right 230, left is 12 and right 228, so w is (216 - 4) / 2 = 106 and
        // the buttons start at 12 and 122. An odd remainder loses one pixel at the right edge.
        w = (right - left - gap) / 2;
        x = left + i * (w + gap);
    }

    private static int _gameHeight() => VfGameView.GetInstance()?.GetGameHeight() ?? VfGameView.GAME_WIDTH;

    public override void PostDraw(Graphics g)
    {
        if (!OwnerDraw)
        {
            if (Mode == Modes.List)
            {
                _drawList(g);
            }
            else
            {
                _drawHelp(g);
            }
        }
        // Stands outside the OwnerDraw check and comes last, so a running purchase shows its
        // spinner over the window, even when the owner draws the rest.
        if (Thread!.Mode == THMODE_PURCHASE && Thread.State == ThreadController.States.Running)
        {
            ConnectingAnim.Draw(g, VfGameView.GAME_WIDTH / 2, _gameHeight() / 2);
        }
    }

    private void _drawList(Graphics g)
    {
        WindowInfo info = Window.Draw2(g, 0, 0, Language.LT("課金アイテム"), 0, -1, -1);
        Rect area = info.Area;
        int y = area.Y;
        foreach (BillingItem? item in BillingManager.GetInstance()?.GetItems() ?? System.Array.Empty<BillingItem?>())
        {
            if (!_listed(item))
            {
                continue;
            }
            g.SetColor(30, 30, 30, 255);
            g.DrawString(item!.GetProductId(), area.X, y + 1);
            // PriceOf looks at the state first: anything other than STATE_SALE reads as sold out,
            // even if a price text exists.
            g.DrawString(PriceOf(item), area.Right, y + 1, Graphics.ANCHOR_RIGHT);
            y += LIST_STEP;
        }
    }

    /// <summary>The price shown for an item: sold out once bought, "…" without a price text.</summary>
    public static string PriceOf(BillingItem item) =>
        item.GetState() != BillingItem.STATE_SALE ? "売り切れ" : item.GetPrice().Length > 0 ? item.GetPrice() : "…";

    private void _drawHelp(Graphics g)
    {
        WindowInfo info = Window.Draw2(g, HELP_OFFSET, 0, -12, _helpTitle(), 0, 0, 0, page_, 2);
        Rect area = info.Area;
        CoinManager? coin = CoinManager.GetInstance();
        g.SetColor(60, 100, 200, 255);
        if (page_ == 0)
        {
            g.DrawString(Language.LT("合計"), area.X, info.Header.Y);
            g.SetColor(30, 30, 30, 255);
            g.DrawString(BuyedCoins.ToString(CultureInfo.InvariantCulture), area.X + 30, info.Header.Y);
            g.SetColor(60, 100, 200, 255);
            g.DrawString(Language.LT("購入日"), area.Right, info.Header.Y, Graphics.ANCHOR_RIGHT);
        }
        else
        {
            g.DrawString(Language.LT("直近の取得・使用履歴"), 120, info.Header.Y, Graphics.ANCHOR_CENTER);
        }
        List<CoinLogRecord> log = coin?.GetLog() ?? new List<CoinLogRecord>();
        for (int k = 0; k < _helpRows(); k++)
        {
            int y = _helpRowY(info, k);
            if (page_ == 1)
            {
                // Walks the log from its end: with 30 records, row 0 shows index 29 and row 1
                // index 28. _helpRows never exceeds the log's count, so the index stays at 0 or
                // above.
                CoinLogRecord r = log[log.Count - 1 - k];
                // Only a drop in coins is red; an unchanged balance takes the dark colour like a
                // gain.
                if (r.After < r.Before)
                {
                    g.SetColor(255, 0, 0, 255);
                }
                else
                {
                    g.SetColor(30, 30, 30, 255);
                }
                g.DrawString(TimeText(r.Time, ClockTime.GetTime()), area.X, y + 2);
                g.DrawString(r.Name, area.X + 40, y + 2);
                // Both numbers travel in one string split by a tab, filling <0> and <1>: 100 and
                // 70 show as 100⇒70.
                g.DrawString(Language.LT("<0>⇒<1>", r.Before.ToString(CultureInfo.InvariantCulture) + "\t" + r.After.ToString(CultureInfo.InvariantCulture)), info.Box.Right - 66, y + 2);
            }
            else
            {
                CoinSet c = bought_[k];
                // Expired or used-up packs stay in the history but are greyed, 128 instead of 30
                // in each channel.
                bool dead = c.Expiration || c.Num < 1;
                g.SetColor(dead ? 128 : 30, dead ? 128 : 30, dead ? 128 : 30, 255);
                BillingItem? item = BillingManager.GetInstance()?.GetItem(c.ItemId);
                // A pack whose item the manager does not return keeps its row and date but shows
                // no name.
                if (item != null)
                {
                    g.DrawString(VfBilling.GetInstance()?.GetItemName(item) ?? item.GetProductId(), area.X + 20, y + 2);
                }
                g.DrawString(DateText(c.PurchaseTime), info.Box.Right - 10, y + 2, Graphics.ANCHOR_RIGHT);
            }
        }
        if (page_ == 1)
        {
            g.SetColor(60, 100, 200, 255);
            g.DrawString(Language.LT("有償"), area.X + 5, info.Footer.Y);
            g.DrawString(Language.LT("無償"), 135, info.Footer.Y);
            g.SetColor(30, 30, 30, 255);
            g.DrawString((coin?.GetPayCoin() ?? 0).ToString(CultureInfo.InvariantCulture), 105, info.Footer.Y, Graphics.ANCHOR_RIGHT);
            // The free balance is asked for only when the coin list has entries; otherwise 0 is
            // shown.
            int free = coin != null && coin.GetCoinList().Count > 0 ? coin.GetFreeCoin() : 0;
            g.DrawString(free.ToString(CultureInfo.InvariantCulture), area.Right - 5, info.Footer.Y, Graphics.ANCHOR_RIGHT);
        }
        else if (bought_.Count == 0)
        {
            g.SetColor(60, 100, 200, 255);
            g.DrawString(GetFooterText(), 120, info.Footer.Y, Graphics.ANCHOR_CENTER);
        }
        else if (select_ < bought_.Count)
        {
            g.SetColor(30, 30, 30, 255);
            g.DrawString(GetFooterText(), area.X, info.Footer.Y);
            CoinSet c = bought_[select_];
            // The days left appear only for a pack that still has both days and coins.
            if (c.RemainDays > 0 && c.Num > 0)
            {
                g.DrawString(Language.LT("有効期間 <0>日", c.RemainDays.ToString(CultureInfo.InvariantCulture)), area.Right, info.Footer.Y, Graphics.ANCHOR_RIGHT);
            }
        }
        _drawButtons(g, info);
    }

    /// <summary>A history entry's time: hour and minute when it is of today, else month and day.</summary>
    public static string TimeText(long millis, long now)
    {
        // Both times get the same zone offset, so the test is on the local calendar day, not on 24
        // hours: an entry from 23:50 seen at 00:10 already shows month and day. Numbers are padded
        // with spaces to two places.
        System.DateTime t = _local(millis), today = _local(now);
        return t.Date == today.Date
            ? string.Format(CultureInfo.InvariantCulture, "{0,2}:{1,2}", t.Hour, t.Minute)
            : string.Format(CultureInfo.InvariantCulture, "{0,2}/{1,2}", t.Month, t.Day);
    }

    /// <summary>A pack's purchase date, year/month/day with two-digit month and day.</summary>
    public static string DateText(long millis)
    {
        System.DateTime t = _local(millis);
        return t.Year.ToString(CultureInfo.InvariantCulture) + "/" + t.Month.ToString("00", CultureInfo.InvariantCulture) + "/" + t.Day.ToString("00", CultureInfo.InvariantCulture);
    }

    // The default time zone's fixed offset, as the wallet's days are counted.
    private static System.DateTime _local(long millis) =>
        System.DateTimeOffset.FromUnixTimeMilliseconds(millis + java.util.JTimeZone.GetDefault().UtcOffset).UtcDateTime;

    /// <summary>The first page's footer: the state of the chosen pack, or that there are none.</summary>
    public string GetFooterText()
    {
        if (bought_.Count == 0)
        {
            return Language.LT("購入履歴はありません");
        }
        // Clamps the selection to the last pack, so 5 with three packs reads index 2; the empty
        // case has returned above, which keeps the upper bound at 0 or more.
        CoinSet c = bought_[System.Math.Min(select_, bought_.Count - 1)];
        // Expiry is tested before the count, so an expired pack with coins left reads as expired.
        return c.Expiration ? Language.LT("期限切れ") : c.Num < 1 ? Language.LT("使用済み") : Language.LT("残り <0>", c.Num.ToString(CultureInfo.InvariantCulture));
    }

    private void _drawButtons(Graphics g, WindowInfo info)
    {
        for (int i = 0; i < 2; i++)
        {
            _buttonAt(info, i, out int x, out int w);
            g.SetColor(60, 60, 0, 255);
            g.DrawText(Language.LT(i == 0 ? "利用規約を読む" : "届かない場合はコチラ"), x + 5, info.Bottom + 9, w - 10, Graphics.ANCHOR_CENTER);
            // Kind, rectangle and value repeat those PostPlace registers for the button, so the
            // highlight falls on the area that was touched.
            VfGameView.DrawTouchHighlights(g, VfGameView.ID_DLGCMD, x + 3, info.Bottom + 5, w - 6, 18, VfGameView.VALUE_DUMMY | i, null);
        }
    }
}
