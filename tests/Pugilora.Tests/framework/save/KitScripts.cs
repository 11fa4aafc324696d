using System.Reflection;
using java.io;
using velmo.framework.script;

namespace Pugilora.Tests.framework.save;

/// <summary>The script engine as a test of saves needs it: a fresh one, and its waiting list in saved form.</summary>
internal static class KitScripts
{
    /// <summary>Puts a new engine in force; the test's scope puts the program's own back when it closes.</summary>
    public static ScriptEngine Fresh()
    {
        typeof(ScriptEngine).GetProperty("instance_", BindingFlags.NonPublic | BindingFlags.Static)!.SetValue(null, null);
        return ScriptEngine.instance;
    }

    /// <summary>The engine's waiting list as a game record carries it.</summary>
    public static byte[] Waiting()
    {
        ByteArrayOutputStream os = new ByteArrayOutputStream();
        ScriptEngine.instance.Serialize(os);
        return os.ToByteArray();
    }
}
