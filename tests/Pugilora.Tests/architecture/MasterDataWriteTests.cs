using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;
using Xunit;
using state;

namespace Pugilora.Tests.architecture;

/// <summary>
/// The master records are read once per program and shared by every play in it, so they hold only what
/// the tables say: the game's compiled code writes a record's fields only while the record is loaded.
/// What a play learns (a rival beaten, an activity levelled) lives in the play's state. The records that
/// still keep such state are listed by name, and leave the list as their state moves to the play.
/// </summary>
public class MasterDataWriteTests
{
    private static readonly Assembly GAME = typeof(cfg.MyConfig).Assembly;

    private static readonly ReferenceScan.SourceTypes RECORDS = new(GAME,
        "src/Pugilora/game/data/records", "src/Pugilora/game/data/ToolBase.cs",
        "src/Pugilora/game/data/BaseData.cs", "src/Pugilora/game/data/BaseData{T}.cs");

    // Where a record is filled from its table line: its cells, its id, its own derived values.
    private static readonly HashSet<string> LOADING = new() { ".ctor", "LoadCells", "Load", "ReadCells", "LoadWithIdCell", "OnCreate" };

    // The tables' root reads the lines and numbers the records.
    private static readonly Type LOADER = typeof(global::data.Data);

    /// <summary>Records that still keep what a play does with them, each until its state moves to the play.</summary>
    private static readonly string[] STILL_KEEP_PLAY_STATE =
    {
    };

    // Values a record works out from its own cells on first use and keeps: the tables' word, not a play's.
    private static readonly HashSet<string> DERIVED = new() { "data.SidewalkToolData.talks_", "data.SidewalkToolData.talksSource_" };

    [Fact]
    public void NoRecordIsWrittenOutsideItsLoadingButThoseStillListed()
    {
        RECORDS.AssertAllCompiled();
        Dictionary<string, SortedSet<string>> writes = _writesOutsideLoading();

        List<string> unlisted = writes.Where(w => !STILL_KEEP_PLAY_STATE.Contains(w.Key))
            .SelectMany(w => w.Value.Select(place => w.Key + ": " + place)).ToList();
        Assert.True(unlisted.Count == 0, "master records written after their loading (keep that state in the play):\n  " + string.Join("\n  ", unlisted));

        List<string> moved = STILL_KEEP_PLAY_STATE.Where(name => !writes.ContainsKey(name)).ToList();
        Assert.True(moved.Count == 0, "these records keep no play state any more; take them off the list:\n  " + string.Join("\n  ", moved));
    }

    [Theory]
    [InlineData("data.EnemyCharaData")]
    [InlineData("data.PRData")]
    [InlineData("data.SpecialAttackData")]
    [InlineData("data.EquipmentData")]
    [InlineData("data.AnotherNameData")]
    [InlineData("data.FitnessCharaData")]
    [InlineData("data.SubFormData")]
    [InlineData("data.TryOutData")]
    [InlineData("data.RewordData")]
    [InlineData("data.GekisyaData")]
    [InlineData("data.EventData")]
    [InlineData("data.ExecScriptData")]
    [InlineData("data.RequestData")]
    [InlineData("data.ItemData")]
    [InlineData("data.ToolBase")]
    [InlineData("data.ToolData`1")]
    public void TheRecordsWhoseStateMovedToThePlayKeepOnlyWhatTheirTableSays(string record)
    {
        Assert.DoesNotContain(record, STILL_KEEP_PLAY_STATE);
        Assert.NotNull(GAME.GetType(record));
        Assert.False(_writesOutsideLoading().ContainsKey(record));
    }

    // Per record, the places of the game that store into one of its instance fields or take a field's
    // address (a ref handed to the save) or call one of its setters, other than its loading.
    private static Dictionary<string, SortedSet<string>> _writesOutsideLoading()
    {
        var writes = new Dictionary<string, SortedSet<string>>();
        const BindingFlags ALL = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (Type type in GAME.GetTypes())
        {
            IEnumerable<MethodBase> methods = type.GetMethods(ALL).Cast<MethodBase>().Concat(type.GetConstructors(ALL));
            foreach (MethodBase method in methods)
            {
                byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
                if (il == null) continue;
                Type[]? typeArguments = type.IsGenericType ? type.GetGenericArguments() : null;
                Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
                List<(OpCode Op, MemberInfo? Member)> operands = ReferenceScan.MemberOperands(il)
                    .Select(o => (o.Op, method.Module.ResolveMember(o.Token, typeArguments, methodArguments))).ToList();
                bool writesThroughRefs = _writesThroughRefs(operands);
                foreach ((OpCode op, MemberInfo? member) in operands)
                {
                    MemberInfo? target = _written(op, member, writesThroughRefs);
                    if (target?.DeclaringType is not Type owner || !RECORDS.Declares(owner) || _isLoading(method)) continue;
                    if (DERIVED.Contains(_outermost(owner).FullName + "." + target.Name)) continue;
                    // A setter's own store is counted at the setter's callers.
                    if (method is MethodInfo { IsSpecialName: true } accessor && accessor.Name.StartsWith("set_", StringComparison.Ordinal)
                        && RECORDS.Declares(accessor.DeclaringType!)) continue;
                    string record = _outermost(owner).FullName!;
                    if (!writes.TryGetValue(record, out SortedSet<string>? places)) writes[record] = places = new SortedSet<string>();
                    places.Add(target.Name + " in " + _outermost(type).Name + "." + method.Name);
                }
            }
        }
        return writes;
    }

    // A field's address is also taken to call a method of its value (an int's ToString): it counts as a
    // write where the method hands addresses on to be written (a ref parameter, as the save's Set has).
    private static MemberInfo? _written(OpCode op, MemberInfo? member, bool writesThroughRefs) => member switch
    {
        FieldInfo { IsStatic: false, IsInitOnly: false } field when op == OpCodes.Stfld || (op == OpCodes.Ldflda && writesThroughRefs) => field,
        MethodInfo { IsStatic: false, IsSpecialName: true } setter when setter.Name.StartsWith("set_", StringComparison.Ordinal) => setter,
        _ => null,
    };

    private static bool _writesThroughRefs(List<(OpCode Op, MemberInfo? Member)> operands) =>
        operands.Any(o => o.Op == OpCodes.Stobj || (o.Member is MethodBase called && called.GetParameters().Any(p => p.ParameterType.IsByRef && !p.IsIn)));

    private static bool _isLoading(MethodBase method)
    {
        for (Type? t = method.DeclaringType; t != null; t = t.DeclaringType)
        {
            if (t == LOADER) return true;
        }
        return LOADING.Contains(method.Name) && RECORDS.Declares(method.DeclaringType!);
    }

    private static Type _outermost(Type type)
    {
        Type t = type.IsConstructedGenericType ? type.GetGenericTypeDefinition() : type;
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }
}
