using velmo.quarn.system.notification.ui;
using System;
using System.Text.RegularExpressions;
using velmo.framework.billing;
using velmo.framework.system.billing.ui;
using velmo.framework.service;

namespace velmo.framework.ui;

/// <summary>
/// The engine of game-style forms: after each update, values that came with notifications become
/// gifts, and the gift notice opens as soon as the service client holds a gift and none is open.
/// </summary>
public class VfGameFormEngine : FormEngine
{
    // Values come from outside the program: the patterns run without backtracking.
    // Built for their first use: a non-backtracking pattern costs milliseconds to build, and the engine's
    // type is touched while the program starts.
    private static Regex? medalPattern_, moviePattern_, eventPattern_;
    private static Regex medal_ => medalPattern_ ??= new Regex("^medal_[0-9]+$", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    private static Regex movie_ => moviePattern_ ??= new Regex("^movie_[a-zA-Z]+$", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    private static Regex event_ => eventPattern_ ??= new Regex("^evt_([0-9_]+)$", RegexOptions.CultureInvariant | RegexOptions.NonBacktracking);
    // Scratch of the thread that draws: programs side by side draw on threads of their own.
    [ThreadStatic]
    private static int[]? oneOfThread_;
    private static int[] one_ => oneOfThread_ ??= new int[1];

    /// <summary>False holds the gift handling back.</summary>
    public virtual bool IsEventExecutable()
    {
        return true;
    }

    public override void PostUpdate()
    {
        base.PostUpdate();
        if (!IsEventExecutable())
        {
            return;
        }
        NotifyManager? notify = NotifyManager.GetInstance();
        for (int i = (notify?.GetValuesNum() ?? 0) - 1; i >= 0; i--)
        {
            string? value = notify!.GetValue(i);
            if (value != null)
            {
                string? gift = GiftOf(value);
                if (gift != null && new ApplyTask(gift).Enable())
                {
                    VfNotify.AddPushGift(gift);
                }
            }
            one_[0] = i;
            notify.RemoveValues(one_);
        }
        VfNoticeFormEngine.ShowGifts();
    }

    /// <summary>The gift text a notification value stands for; none for values that only leave.</summary>
    public static string? GiftOf(string value)
    {
        if (medal_.IsMatch(value))
        {
            return value;
        }
        if (value.StartsWith("currencysale", System.StringComparison.Ordinal) || movie_.IsMatch(value))
        {
            return null;
        }
        Match m = event_.Match(value);
        return m.Success ? "@" + m.Groups[1].Value.Replace('_', ',') : null;
    }
}
