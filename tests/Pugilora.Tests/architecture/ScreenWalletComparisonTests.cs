using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using state;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// Whether there is enough money or smile points for a price is the play's to say (<c>Play.CanPay</c>, and
/// each purchase of the play): no screen compares the wallet's values with anything. The scan reads the IL
/// of every method of every type the screens' folder declares, closures and state machines included.
/// </summary>
public class ScreenWalletComparisonTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static readonly ReferenceScan.SourceTypes SCREENS = new(GAME, "src/Pugilora/game/screens");

    private static IEnumerable<MethodBase> _methods(Type type) => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED));

    [Fact]
    public void NoScreenComparesMoneyOrSmilePoints()
    {
        SCREENS.AssertAllCompiled();
        List<string> found = GAME.GetTypes()
            .Where(SCREENS.Declares)
            .SelectMany(_methods)
            .SelectMany(WalletComparisonScan.Find)
            .Select(f => f.ToString())
            .Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(found.Count == 0,
            "a screen asks the play whether a price can be paid (Play.CanPay) and buys through the play's operation, "
            + "which answers done or why not; these compare the wallet themselves:\n  " + string.Join("\n  ", found));
    }

    // What a screen might write, compiled as the tests are; each method's name says what it should be found comparing.
    private static class Checks
    {
        public static bool Money_Direct(OwnCompany c, int price) => c.Money < price;

        public static bool Money_BySubtraction(OwnCompany c, int price) => c.Money - price < 0;

        public static bool SmilePoint_Reversed(OwnCompany c, int cost) => cost <= c.SmilePoint;

        public static long Money_Capped(OwnCompany c, long price) => Math.Min(c.Money, price);

        public static int SmilePoint_InATernary(OwnCompany c, int cost) => c.SmilePoint >= cost ? 1 : 2;

        public static int Money_ThroughALocalInALoop(OwnCompany c, int[] prices)
        {
            int payable = 0;
            long money = c.Money;
            foreach (int price in prices)
            {
                if (price != 0 && money >= price)
                {
                    payable++;
                }
            }
            return payable;
        }

        public static bool SmilePoint_AfterAConversion(OwnCompany c, long cost) => (long)c.SmilePoint < cost;

        public static string None_Shown(OwnCompany c) => c.Money.ToString(System.Globalization.CultureInfo.InvariantCulture);

        public static bool None_Followed(OwnCompany c, long shown) => shown != c.Money;

        public static bool None_Asked(Play play, int price) => play.CanPay(price).IsDone;

        public static bool None_OtherNumbers(OwnCompany c, int a, int b) => c.Money != 0 && a < b;
    }

    public static TheoryData<string> CHECKS => new(typeof(Checks).GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly).Select(m => m.Name));

    [Theory]
    [MemberData(nameof(CHECKS))]
    public void TheScanFollowsTheWalletsValueToItsComparison(string check)
    {
        MethodInfo method = typeof(Checks).GetMethod(check)!;
        string expected = check[..check.IndexOf('_')];
        List<string> reads = WalletComparisonScan.Find(method).Select(f => f.Read).Distinct().ToList();
        Assert.Equal(expected == "None" ? [] : new[] { expected }, reads);
    }
}
