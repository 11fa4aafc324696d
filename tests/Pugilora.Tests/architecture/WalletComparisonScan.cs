using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Emit;

namespace Pugilora.Tests.architecture;

/// <summary>
/// Finds where a method's IL compares a value read from the company's money or smile points: the getter's
/// result followed on the evaluation stack and through the locals it is stored in, through arithmetic and
/// conversions, to an ordered comparison (<c>clt</c>, <c>cgt</c>, <c>blt</c>, <c>bge</c> …) or a call to a
/// comparing method (<c>Math.Min</c>, <c>CompareTo</c>, an ordering operator …). Equality is left alone: a
/// display that follows the wallet asks whether it changed, which is no price. The value is not followed
/// into fields or into the methods it is handed to.
/// </summary>
internal static class WalletComparisonScan
{
    /// <summary>A comparison in <see cref="Owner"/>'s <see cref="Method"/> of a value read from <see cref="Read"/>.</summary>
    public sealed record Finding(Type Owner, string Method, string Read, string Comparison)
    {
        public override string ToString() => $"{Owner.FullName}.{Method} compares OwnCompany.{Read} ({Comparison})";
    }

    private static readonly Dictionary<MethodBase, string> READS = new()
    {
        [typeof(state.OwnCompany).GetProperty(nameof(state.OwnCompany.Money))!.GetMethod!] = nameof(state.OwnCompany.Money),
        [typeof(state.OwnCompany).GetProperty(nameof(state.OwnCompany.SmilePoint))!.GetMethod!] = nameof(state.OwnCompany.SmilePoint),
    };

    private static readonly HashSet<string> COMPARING_METHODS = new(StringComparer.Ordinal)
    {
        "Min", "Max", "Clamp", "Compare", "CompareTo",
        "op_LessThan", "op_GreaterThan", "op_LessThanOrEqual", "op_GreaterThanOrEqual",
    };

    private static readonly HashSet<OpCode> UNCONDITIONAL = new()
    {
        OpCodes.Br, OpCodes.Br_S, OpCodes.Leave, OpCodes.Leave_S, OpCodes.Ret, OpCodes.Throw, OpCodes.Rethrow,
        OpCodes.Endfinally, OpCodes.Endfilter, OpCodes.Jmp,
    };

    /// <summary>Whether an instruction is an ordered comparison or a branch on one.</summary>
    public static bool IsOrderedComparison(OpCode op) =>
        op.Name is string name && (name.StartsWith("clt", StringComparison.Ordinal) || name.StartsWith("cgt", StringComparison.Ordinal)
            || name.StartsWith("blt", StringComparison.Ordinal) || name.StartsWith("bgt", StringComparison.Ordinal)
            || name.StartsWith("ble", StringComparison.Ordinal) || name.StartsWith("bge", StringComparison.Ordinal));

    /// <summary>Every comparison of the wallet's values in <paramref name="method"/>, once per read and comparison.</summary>
    public static List<Finding> Find(MethodBase method)
    {
        var findings = new List<Finding>();
        Follow(method, READS, (i, called, popped) =>
        {
            if (popped.FirstOrDefault(p => p != null) is not string value) return;
            if (called != null ? COMPARING_METHODS.Contains(called.Name) : IsOrderedComparison(i.Op))
            {
                findings.Add(new Finding(method.DeclaringType!, method.Name, value, called != null ? called.DeclaringType?.Name + "." + called.Name : i.Op.Name!));
            }
        });
        return findings.Distinct().ToList();
    }

    /// <summary>
    /// Follows the results of the <paramref name="reads"/> (getters, each with its name) on the evaluation
    /// stack and through the locals they are stored in, and hands each instruction to <paramref name="use"/>
    /// with what it takes off the stack (a call's arguments, the receiver first), the name of a read
    /// where the value came from one, else null. An instruction may be handed on more than once.
    /// </summary>
    public static void Follow(MethodBase method, IReadOnlyDictionary<MethodBase, string> reads, Action<ReferenceScan.Instruction, MethodBase?, List<string?>> use)
        => Follow(method, (_, called) => called != null && reads.TryGetValue(called, out string? read) ? read : null, use);

    /// <summary>
    /// As the other <see cref="Follow(MethodBase, IReadOnlyDictionary{MethodBase, string}, Action{ReferenceScan.Instruction, MethodBase?, List{string?}})"/>,
    /// with <paramref name="read"/> naming what an instruction (with the method it calls, if it calls one)
    /// pushes, null where the value only carries on what it was made from.
    /// </summary>
    public static void Follow(MethodBase method, Func<ReferenceScan.Instruction, MethodBase?, string?> read, Action<ReferenceScan.Instruction, MethodBase?, List<string?>> use)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) return;
        List<ReferenceScan.Instruction> code = ReferenceScan.Decode(il).ToList();
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        Type[]? methodArguments = method is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null;
        var locals = new Dictionary<long, string>();
        // A local stored from a read after it was read (a loop) is known only on the next pass.
        for (int pass = 0, known = -1; pass < 8 && known != locals.Count; pass++)
        {
            known = locals.Count;
            _pass(method, code, typeArguments, methodArguments, read, locals, use);
        }
    }

    private static void _pass(MethodBase method, List<ReferenceScan.Instruction> code, Type[]? typeArguments, Type[]? methodArguments,
        Func<ReferenceScan.Instruction, MethodBase?, string?> read, Dictionary<long, string> locals, Action<ReferenceScan.Instruction, MethodBase?, List<string?>> use)
    {
        // What the stack holds at each branch target, as the branches to it left it; null where a value is no read's.
        var atTargets = new Dictionary<int, List<string?>>();
        var stack = new List<string?>();
        bool fallsThrough = true;
        foreach (ReferenceScan.Instruction i in code)
        {
            if (atTargets.TryGetValue(i.Offset, out List<string?>? there))
            {
                stack = fallsThrough ? _merge(stack, there) : new List<string?>(there);
            }
            else if (!fallsThrough)
            {
                stack = new List<string?>();
            }
            fallsThrough = !UNCONDITIONAL.Contains(i.Op);

            if (i.Op == OpCodes.Call || i.Op == OpCodes.Callvirt || i.Op == OpCodes.Newobj)
            {
                MethodBase called = (MethodBase)method.Module.ResolveMember(i.Token!.Value, typeArguments, methodArguments)!;
                int pops = called.GetParameters().Length + (i.Op != OpCodes.Newobj && !called.IsStatic ? 1 : 0);
                List<string?> arguments = _pop(stack, pops);
                use(i, called, arguments);
                if (i.Op == OpCodes.Newobj || (called is MethodInfo info && info.ReturnType != typeof(void)))
                {
                    stack.Add(read(i, called));
                }
            }
            else if (i.Op == OpCodes.Calli || i.Op == OpCodes.Ret)
            {
                stack.Clear();
            }
            else
            {
                List<string?> popped = _pop(stack, _pops(i.Op.StackBehaviourPop));
                use(i, null, popped);
                string? value = popped.FirstOrDefault(p => p != null);
                if (Local(i, "stloc") is long stored && value != null)
                {
                    locals.TryAdd(stored, value);
                }
                if (Local(i, "ldloc") is long loaded)
                {
                    value = locals.GetValueOrDefault(loaded);
                }
                value = read(i, null) ?? value;
                for (int n = _pushes(i.Op.StackBehaviourPush); n > 0; n--)
                {
                    stack.Add(value);
                }
            }

            foreach (int target in i.Targets)
            {
                atTargets[target] = atTargets.TryGetValue(target, out List<string?>? known) ? _merge(known, stack) : new List<string?>(stack);
            }
        }
    }

    // A local's index for stloc/ldloc and their short forms; none for other instructions.
    internal static long? Local(ReferenceScan.Instruction i, string family)
    {
        string name = i.Op.Name!;
        if (!name.StartsWith(family, StringComparison.Ordinal) || name.StartsWith(family + "a", StringComparison.Ordinal)) return null;
        return name.Length == family.Length + 2 && name[family.Length] == '.' && char.IsDigit(name[^1]) ? name[^1] - '0' : i.Operand;
    }

    private static List<string?> _merge(List<string?> a, List<string?> b)
    {
        if (a.Count != b.Count) return new List<string?>(a.Count >= b.Count ? a : b);
        return a.Zip(b, (x, y) => x ?? y).ToList();
    }

    // Pops from the top; a handler's start, which the stack simulation does not enter with its exception, pops nothing it lacks.
    private static List<string?> _pop(List<string?> stack, int count)
    {
        int take = Math.Min(count, stack.Count);
        List<string?> popped = stack.GetRange(stack.Count - take, take);
        stack.RemoveRange(stack.Count - take, take);
        return popped;
    }

    private static int _pops(StackBehaviour pop) => pop switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_pop1 or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
            or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref => 3,
        _ => 0,
    };

    private static int _pushes(StackBehaviour push) => push switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        StackBehaviour.Varpush => 0,
        _ => 1,
    };
}
