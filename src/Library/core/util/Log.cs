using System;
using System.Collections.Generic;
using velmo.common.cfg;
using velmo.quarn;

namespace velmo.quarn.util;

/// <summary>
/// The logging facade: debug lines reach the debug log only while <see cref="Config.PRINT"/> is on, errors
/// also reach the registered listener, and a paint can collect its draw calls and mesh draws.
/// </summary>
public static class Log
{
    /// <summary>One mesh draw of a collection.</summary>
    public sealed class MeshLog
    {
        public string Image = "";
        public float X;
        public float Y;
        public float Z;
    }

    private static LogListener? listener
    {
        get => listenerSlot_.Value;
        set => listenerSlot_.Value = value;
    }
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<LogListener> listenerSlot_ = new ContextLocal<LogListener>();

    private static Dictionary<string, int> drawCallLog => drawCallLogSlot_.Value!;
    // Per running program: the value lives in the program's context.
    private static readonly ContextLocal<Dictionary<string, int>> drawCallLogSlot_ = new ContextLocal<Dictionary<string, int>>(() => new Dictionary<string, int>());

    private static List<MeshLog> meshLog => meshLogSlot_.Value!;
    private static readonly ContextLocal<List<MeshLog>> meshLogSlot_ = new ContextLocal<List<MeshLog>>(() => new List<MeshLog>());

    public static bool IsLoggingDrawCall;
    public static bool IsLoggingMesh;


    public static void Print(string? text)
    {
        if (Config.PRINT)
        {
            DebugLog(text);
        }
    }

    public static void Println(string? text)
    {
        Print(text);
    }

    private static void DebugLog(string? text)
    {
        // The library context's sink: the engine's log at its debug level once the root attaches it,
        // nothing before.
        velmo.quarn.LibraryContext.Current.LogSink(text ?? "");
    }

    public static string Info(string? text, Exception? exception)
    {
        string? line = GetThrowableLog(text, exception);
        if (Config.PRINT)
        {
            if (line != null)
            {
                DebugLog(line);
            }
            if (exception != null)
            {
                DebugLog(exception.ToString());
            }
        }
        return line ?? "";
    }

    public static string Info(Exception? exception)
    {
        if (exception != null && Config.PRINT)
        {
            DebugLog(exception.ToString());
        }
        return "";
    }

    /// <summary>As <see cref="Info(string, Exception)"/>, and the line goes to the listener whatever the print setting.</summary>
    public static string Error(string? text, Exception? exception)
    {
        string? line = GetThrowableLog(text, exception);
        if (Config.PRINT)
        {
            if (line != null)
            {
                DebugLog(line);
            }
            if (exception != null)
            {
                DebugLog(exception.ToString());
            }
        }
        listener?.OnRecvLog(line);
        return line ?? "";
    }

    public static string Error(Exception? exception)
    {
        if (exception != null && Config.PRINT)
        {
            DebugLog(exception.ToString());
        }
        listener?.OnRecvLog(exception?.ToString());
        return "";
    }

    public static void SetListener(LogListener? newListener)
    {
        listener = newListener;
    }

    /// <summary>The exception type's short name: "Exception" and then "Error" cut off its end.</summary>
    public static string GetThrowableName(Exception? exception)
    {
        if (exception == null)
        {
            return "";
        }
        string simple = exception.GetType().Name;
        try
        {
            string name = simple;
            int dot = name.LastIndexOf('.');
            if (dot >= 0)
            {
                name = name.Substring(dot + 1);
            }
            if (name.EndsWith("Exception", StringComparison.Ordinal))
            {
                name = name.Substring(0, name.Length - 9);
            }
            if (name.EndsWith("Error", StringComparison.Ordinal))
            {
                name = name.Substring(0, name.Length - 5);
            }
            return name;
        }
        catch (Exception)
        {
            return simple;
        }
    }

    public static string? GetThrowableLog(string? text, Exception? exception)
    {
        if (exception == null)
        {
            return text;
        }
        string name = GetThrowableName(exception);
        return text != null ? name + ":" + text : name;
    }

    public static void StartLogDrawCall()
    {
        drawCallLog.Clear();
        IsLoggingDrawCall = true;
    }

    /// <summary>Ends the collection and gives the map itself, which the next collection clears.</summary>
    public static Dictionary<string, int> EndLogDrawCall()
    {
        IsLoggingDrawCall = false;
        return drawCallLog;
    }

    public static void AddLogDrawCall(string? name, int count)
    {
        if (name == null)
        {
            return;
        }
        drawCallLog.TryGetValue(name, out int value);
        drawCallLog[name] = value + count;
    }

    /// <summary>Counts a drawn image or material under its own log name ("null" for none).</summary>
    public static void AddLogDrawCall(ILogName? drawn, int count)
    {
        AddLogDrawCall(_logName(drawn), count);
    }

    public static void StartLogMesh()
    {
        meshLog.Clear();
        IsLoggingMesh = true;
    }

    public static void AddLogMesh(ILogName? image, float x, float y, float z)
    {
        meshLog.Add(new MeshLog { Image = _logName(image), X = x, Y = y, Z = z });
    }

    public static List<MeshLog> EndLogMesh()
    {
        IsLoggingMesh = false;
        return meshLog;
    }

    private static string _logName(ILogName? drawn) => drawn == null ? "null" : drawn.GetLogName();
}
