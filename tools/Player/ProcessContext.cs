using System;
using velmo.quarn;

namespace Pugilora.Player;

/// <summary>
/// A fresh library context put in force for the whole process, as the program's own start does, until
/// disposal puts back the one it replaced. For a player that is the only program in its process (the
/// benchmarks): with no flow ever entering a context of its own, every service look-up reads the
/// process's context straight, as in the game, instead of the thread's copy of the flow's value.
/// Players side by side in one process (the tests) each enter a context of their own instead.
/// </summary>
public sealed class ProcessContext : IDisposable
{
    private readonly LibraryContext replaced_;
    private bool disposed_;

    public ProcessContext()
    {
        replaced_ = LibraryContext.Install(new LibraryContext());
    }

    public void Dispose()
    {
        if (disposed_) return;
        disposed_ = true;
        LibraryContext.Install(replaced_);
    }
}
