using System.Runtime.CompilerServices;
using velmo.quarn.util;

namespace Pugilora.Tests.support;

/// <summary>
/// The tests run as the program does: every layer of the game is one of its own code libraries from the
/// start, as the application root makes them when the real program starts.
/// </summary>
internal static class TestLibraries
{
    [ModuleInitializer]
    internal static void AddTheGamesLayers()
    {
        OwnLibraries.Add(typeof(velmo.framework.data.BaseData).Assembly);
        OwnLibraries.Add(typeof(cfg.MyConfig).Assembly);
        // A slot record's values are numbered in the order record types declare them, once per process:
        // the game's record declares its own first, as in the program, so that a record the program wrote
        // reads here whichever test's record type is met first.
        RuntimeHelpers.RunClassConstructor(typeof(state.SaveData).TypeHandle);
    }
}
