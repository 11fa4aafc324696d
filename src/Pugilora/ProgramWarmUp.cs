using System;
using System.Threading.Tasks;

namespace Pugilora;

/// <summary>
/// What the start-up can prepare on a worker while the window opens (a long wait on the main thread in
/// the window library): only work whose result the process keeps for whoever asks first and which needs
/// neither the window nor the running program. A failure here is not reported: the main thread meets it
/// again where it asks for the same thing, and says it there as before.
/// </summary>
internal static class ProgramWarmUp
{
    /// <summary>Starts the preparation; the caller does not wait for it.</summary>
    public static Task Start() => Task.Run(Run);

    /// <summary>The preparation itself, on the calling thread.</summary>
    internal static void Run()
    {
        try
        {
            // The boot screen's layout, read and checked once for the process.
            MyFormEditor.LayoutLibrary.Get(form.SubFormBoot.LAYOUT);
        }
        catch (Exception)
        {
            // Said where the boot screen reads it.
        }
    }
}
