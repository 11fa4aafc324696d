using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using velmo.quarn;

namespace Pugilora.Tests.support;

/// <summary>
/// A fresh library context for one test's flow of execution: what a program keeps in its context (its
/// services, settings, storage roots, clock) starts afresh for the test and the threads it starts, and
/// no other test sees any of it, so the test runs beside the others. The kit's runs and sandboxes open
/// one, unless the test holds a <see cref="GlobalScope"/>, whose context they then share.
/// </summary>
/// <remarks>
/// Only state kept in the context is the test's own. With <c>PUGILORA_SCOPE_CHECK=1</c> (and the tests
/// run one at a time: <c>dotnet test -- xUnit.ParallelizeTestCollections=false</c>), each scope notes
/// every mutable static field of the program's layers when it opens and fails at its end naming those
/// the test changed, which would leak into the tests beside it.
/// </remarks>
public sealed class ProgramScope : IDisposable
{
    private static readonly bool CHECK = Environment.GetEnvironmentVariable("PUGILORA_SCOPE_CHECK") == "1";

    // Process-wide on purpose: tables made once per process in a fixed order (touch kinds and values),
    // the registry of the program's own code libraries, and caches that only grow and answer alike for
    // every program.
    private static readonly HashSet<string> SHARED = new HashSet<string>(StringComparer.Ordinal)
    {
        // Set once any flow enters a context of its own, for the rest of the process.
        "velmo.quarn.LibraryContext.flowsUsed_",
        // Tables computed once, and caches that answer alike for every program.
        "velmo.quarn.util.CRC64.crcTable_",
        "velmo.quarn.io.AssetReader.crcTable_",
        "java.native.JavaPlugin.utcOffsets_",
        "velmo.framework.data.DataPointer.readMethodTable_",
        "velmo.quarn.util.SerializableTypes.librariesVersion_",
        // The pictures' time spent adopting textures made off the main thread, which paces those workers.
        "velmo.quarn.ui.Image.asyncImageTime_",
        // A count of disposed pictures that only grows: material caches only ask whether it moved.
        "velmo.quarn.ui.Image.disposals_",
        // Working state that its users keep under a lock of their own: scaling and compressing.
        "velmo.quarn.ui.Image.w",
        "velmo.quarn.ui.Image.w2",
        "velmo.quarn.ui.Image.ratioX",
        "velmo.quarn.ui.Image.ratioY",
        "velmo.quarn.ui.Image.finishCount",
        "velmo.quarn.ui.Image.mutex",
        "velmo.quarn.util.Compressor.bitBuffer_",
        "velmo.quarn.util.Compressor.bitPoint_",
        "velmo.quarn.util.Compressor.bitLimit_",
        // Soft-key labels, registered once for all programs, and the game's buttons made from them.
        "velmo.framework.ui.VfSoftLabel.labels_",
        "velmo.framework.ui.VfSoftLabel.lastId_",
        "MyFormEditor.SoftLabel.buttons_",
        "ui.Soft.buttons_",
        "MyFormEditor.SoftLabel.buttons_",
        "ui.Soft.buttons_",
        // Slots of the game records, declared by the records' types as they start.
        "velmo.framework.savedata.VfSaveData.defaults_",
        "velmo.framework.savedata.VfSystemData.defaults_",
    };

    private static readonly System.Threading.AsyncLocal<ProgramScope?> open_ = new System.Threading.AsyncLocal<ProgramScope?>();

    private readonly IDisposable entered_;
    private readonly ProgramScope? outer_;
    private readonly (FieldInfo field, object? value)[]? noted_;
    private int disposed_;

    public ProgramScope()
    {
        if (CHECK)
        {
            noted_ = GlobalScope.MutableStatics.Select(f => (f, f.GetValue(null))).ToArray();
        }
        Context = new LibraryContext();
        entered_ = LibraryContext.Enter(Context);
        outer_ = open_.Value;
        open_.Value = this;
    }

    /// <summary>The program scope open on this test's flow; none outside one.</summary>
    public static ProgramScope? Current => open_.Value is { } scope && System.Threading.Volatile.Read(ref scope.disposed_) == 0 ? scope : null;

    /// <summary>The test's own context, in force on its flow until disposal.</summary>
    public LibraryContext Context { get; }

    /// <summary>
    /// A scope for a helper of the kit: the test's global or program scope when it holds one (disposing
    /// the answer then closes nothing), else a program scope of the helper's own.
    /// </summary>
    public static IDisposable OpenOrShare()
    {
        return GlobalScope.Current != null ? GlobalScope.OpenOrShare() : Current != null ? new Shared() : new ProgramScope();
    }

    private sealed class Shared : IDisposable
    {
        public void Dispose()
        {
        }
    }

    public void Dispose()
    {
        if (System.Threading.Interlocked.Exchange(ref disposed_, 1) != 0)
        {
            return;
        }
        // A scope not open here any more was lost between the test's parts (made in one flow, disposed
        // in another): the test then ran on the program's own context, beside the others. (The context
        // itself may have been replaced: a program that quits leaves an empty one behind.)
        bool lost = !ReferenceEquals(open_.Value, this);
        entered_.Dispose();
        open_.Value = outer_;
        if (lost)
        {
            throw new InvalidOperationException("a program scope was not in force where it was disposed: make and dispose it in the test's own flow");
        }
        if (noted_ == null)
        {
            return;
        }
        List<string> changed = noted_
            .Where(n => !Equals(n.field.GetValue(null), n.value))
            .Select(n => n.field.DeclaringType!.FullName + "." + n.field.Name)
            .Where(name => !SHARED.Contains(name))
            .ToList();
        foreach ((FieldInfo field, object? value) in noted_)
        {
            field.SetValue(null, value);
        }
        if (changed.Count > 0)
        {
            throw new InvalidOperationException("a test in a program scope changed process-wide state, which the tests beside it would see; "
                + "keep it in the program's context (ContextLocal, ContextValue) or run the test in the shared-state collection:\n  "
                + string.Join("\n  ", changed));
        }
    }
}
