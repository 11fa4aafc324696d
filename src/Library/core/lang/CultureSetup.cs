using System.Globalization;
using System.Runtime.CompilerServices;

namespace java.lang;

/// <summary>
/// Linux hands the process a culture from LANG. Numbers, case rules and comparisons of this program
/// must not depend on it, so the formatting culture is the invariant one from the first moment the
/// program's code is loaded. The user-interface culture stays: it is how the desktop names the
/// player's language.
/// </summary>
internal static class CultureSetup
{
#pragma warning disable CA2255 // The program is the application itself, not a library loaded by others.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Init()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }
}
