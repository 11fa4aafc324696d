using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// Money and smile points change only through the play's ledger, which writes a line for each change:
/// no compiled code of the game but the company and the ledger calls the wallet's setters or the
/// company's booking methods. The scan reads the IL of every method of every type, closures and state
/// machines included.
/// </summary>
public class WalletWriteTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static readonly MethodBase[] WALLET_WRITES =
    {
        typeof(state.OwnCompany).GetProperty(nameof(state.OwnCompany.Money))!.SetMethod!,
        typeof(state.OwnCompany).GetProperty(nameof(state.OwnCompany.SmilePoint))!.SetMethod!,
        typeof(state.OwnCompany).GetMethod("BookMoney", DECLARED)!,
        typeof(state.OwnCompany).GetMethod("BookSmilePoint", DECLARED)!,
    };

    // The wallet's owner and its book.
    private static readonly ReferenceScan.SourceTypes ALLOWED = new(GAME,
        "src/Pugilora/game/state/OwnCompany.cs", "src/Pugilora/game/state/PlayLedger.cs");

    private static List<(Type Owner, string Method, string Write)> _walletWrites()
    {
        var writes = new List<(Type, string, string)>();
        var targets = WALLET_WRITES.ToHashSet();
        foreach (Type type in GAME.GetTypes())
        {
            foreach (MethodBase method in type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED)))
            {
                ReferenceScan.ScanMethod(method, (_, _) => { }, member =>
                {
                    if (member is MethodBase called && targets.Contains(called))
                    {
                        writes.Add((type, method.Name, called.Name));
                    }
                });
            }
        }
        return writes;
    }

    [Fact]
    public void OnlyTheCompanyAndTheLedgerWriteTheWallet()
    {
        ALLOWED.AssertAllCompiled();
        List<(Type Owner, string Method, string Write)> writes = _walletWrites();

        List<string> forbidden = writes
            .Where(w => !ALLOWED.Declares(w.Owner))
            .Select(w => $"{w.Owner.FullName}.{w.Method} calls OwnCompany.{w.Write}")
            .Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(forbidden.Count == 0,
            "money and smile points change through the play's ledger (state.PlayLedger: Earn, Spend, EarnSmile, SpendSmile, "
            + "Change, SetMoney ...), which writes the month report's line; these write the company directly:\n  "
            + string.Join("\n  ", forbidden));

        // The scan does see the calls: the ledger's own.
        Assert.Contains(writes, w => w.Owner == typeof(state.PlayLedger) && w.Write == "BookMoney");
        Assert.Contains(writes, w => w.Owner == typeof(state.PlayLedger) && w.Write == "BookSmilePoint");
    }
}
