using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using Xunit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The play's items and tools change only through the play's operations, each of which writes what it
/// changed in the ledger: an item's stock, a tool's level, stock and discovery. The scan reads the IL of
/// the records to find which of their methods change that state (storing into its fields, taking their
/// address for the save, or calling one that does) and which of those write the ledger, then reads every
/// other method of the game, closures and state machines included, for the calls it makes to them.
/// </summary>
public class PlayStockWriteTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private const BindingFlags DECLARED = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    // The records of the play's items and tools.
    private static readonly ReferenceScan.SourceTypes RECORDS = new(GAME, "src/Pugilora/game/state/ItemRecords.cs", "src/Pugilora/game/state/ToolRecords.cs");

    // The state the ledger accounts for. The restock wait and the purchases count are not a stock.
    private static readonly FieldInfo[] STOCK =
    {
        typeof(state.ItemRecord).GetField("having_", DECLARED)!,
        typeof(state.ToolRecord).GetField("level_", DECLARED)!,
        typeof(state.ToolRecord).GetField("num_", DECLARED)!,
        typeof(state.ToolRecord).GetField("found_", DECLARED)!,
    };

    private static readonly MethodBase NOTE = typeof(state.PlayLedger).GetMethod(nameof(state.PlayLedger.Note))!;

    // The save reads the records in through the table block; nothing else may take that road.
    private static readonly MethodBase TABLE_STATE_SAVE = typeof(global::data.IPlayTableState).GetMethod(nameof(global::data.IPlayTableState.SaveOrLoad))!;

    private static readonly Type SAVE_BLOCK = typeof(global::data.Data);

    private static IEnumerable<MethodBase> _methods(Type type) => type.GetMethods(DECLARED).Concat<MethodBase>(type.GetConstructors(DECLARED));

    private static IEnumerable<(OpCode Op, MemberInfo? Member)> _operands(MethodBase method)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
        foreach ((OpCode op, int token) in ReferenceScan.MemberOperands(il))
        {
            yield return (op, method.Module.ResolveMember(token, typeArguments, methodArguments));
        }
    }

    private static string _name(MethodBase method) => method.DeclaringType!.Name + "." + method.Name;

    // The records' methods that change the stock and those that write the ledger, each counted through the
    // records' own methods it calls; a constructor makes a fresh record and counts as neither.
    private static (HashSet<MethodBase> Changes, HashSet<MethodBase> Notes) _recordsScan()
    {
        var changes = new HashSet<MethodBase>();
        var notes = new HashSet<MethodBase>();
        var calls = new Dictionary<MethodBase, List<MethodBase>>();
        var stock = STOCK.ToHashSet();
        foreach (Type type in GAME.GetTypes().Where(RECORDS.Declares))
        {
            foreach (MethodBase method in _methods(type).Where(m => m is not ConstructorInfo))
            {
                var callees = new List<MethodBase>();
                foreach ((OpCode op, MemberInfo? member) in _operands(method))
                {
                    if (member is FieldInfo field && stock.Contains(field) && (op == OpCodes.Stfld || op == OpCodes.Ldflda)) changes.Add(method);
                    if (member is MethodBase called && called == NOTE) notes.Add(method);
                    if (member is MethodBase { IsConstructor: false } callee && RECORDS.Declares(callee.DeclaringType!)) callees.Add(callee);
                }
                calls[method] = callees;
            }
        }
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach ((MethodBase method, List<MethodBase> callees) in calls)
            {
                if (!changes.Contains(method) && callees.Any(changes.Contains)) grew |= changes.Add(method);
                if (!notes.Contains(method) && callees.Any(notes.Contains)) grew |= notes.Add(method);
            }
        }
        return (changes, notes);
    }

    private static bool _isSave(MethodBase method) => method.Name == "SaveOrLoad";

    [Fact]
    public void EveryOperationOfTheRecordsThatChangesTheStockWritesTheLedger()
    {
        RECORDS.AssertAllCompiled();
        Assert.All(STOCK, Assert.NotNull);
        (HashSet<MethodBase> changes, HashSet<MethodBase> notes) = _recordsScan();

        List<string> silent = changes.Where(m => !_isSave(m) && !notes.Contains(m)).Select(_name).Order(StringComparer.Ordinal).ToList();
        Assert.True(silent.Count == 0, "these change the play's items or tools without writing the ledger (PlayLedger.Note):\n  " + string.Join("\n  ", silent));

        // The scan does see the operations, the purchase and the exchange among them, and the save's road.
        string[] seen = changes.Select(_name).ToArray();
        Assert.Contains("ItemRecord.Buy", seen);
        Assert.Contains("ItemRecord.Use", seen);
        Assert.Contains("ToolRecord.RaiseLevel", seen);
        Assert.Contains("ToolRecords.Exchange", seen);
        Assert.Contains("ItemRecords.SaveOrLoad", seen);
        Assert.DoesNotContain("ItemRecord.ProgressWeek", seen);
    }

    [Fact]
    public void NoScreenTownOrCharacterChangesTheItemsOrToolsButThroughTheOperations()
    {
        (HashSet<MethodBase> changes, _) = _recordsScan();
        var stock = STOCK.ToHashSet();
        var forbidden = new SortedSet<string>(StringComparer.Ordinal);
        var operationsCalled = new HashSet<string>();
        foreach (Type type in GAME.GetTypes().Where(t => !RECORDS.Declares(t)))
        {
            foreach (MethodBase method in _methods(type))
            {
                foreach ((OpCode op, MemberInfo? member) in _operands(method))
                {
                    if (member is FieldInfo field && stock.Contains(field) && (op == OpCodes.Stfld || op == OpCodes.Ldflda))
                    {
                        forbidden.Add($"{type.FullName}.{method.Name} writes {field.DeclaringType!.Name}.{field.Name}");
                    }
                    if (member is not MethodBase called) continue;
                    bool save = called == TABLE_STATE_SAVE || (changes.Contains(called) && _isSave(called));
                    if (save && !_isSaveBlock(type))
                    {
                        forbidden.Add($"{type.FullName}.{method.Name} calls {_name(called)}, the save's road");
                    }
                    else if (changes.Contains(called) && !save)
                    {
                        operationsCalled.Add(_name(called));
                    }
                }
            }
        }
        Assert.True(forbidden.Count == 0, "the play's items and tools change through its operations (ItemRecord.Buy, Use, Receive ..., "
            + "ToolRecord.Place, RaiseLevel, Find ..., ToolRecords.Exchange), which write the ledger; these go around them:\n  "
            + string.Join("\n  ", forbidden));

        // The scan does see the game's calls: the shop buys, the lists use, the present box gives, the laboratory develops.
        Assert.Contains("ItemRecord.Buy", operationsCalled);
        Assert.Contains("ItemRecord.Use", operationsCalled);
        Assert.Contains("ItemRecord.Receive", operationsCalled);
        Assert.Contains("ToolRecord.RaiseLevel", operationsCalled);
        Assert.Contains("ToolRecords.Exchange", operationsCalled);
    }

    private static bool _isSaveBlock(Type type)
    {
        for (Type? t = type; t != null; t = t.DeclaringType)
        {
            if (t == SAVE_BLOCK) return true;
        }
        return false;
    }
}
