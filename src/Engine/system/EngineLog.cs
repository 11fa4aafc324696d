using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace Pugilora.Engine;

/// <summary>
/// The engine's debug log: every line goes to standard error and to a log file (normally
/// "pugilora.log" in the data folder; the previous run's file is kept as "pugilora.previous.log").
/// Safe to call from any thread. Writing a line allocates; nothing here runs per frame unless something is logged.
/// </summary>
public sealed class EngineLog : IDisposable
{
    private readonly object lock_ = new();
    private readonly HashSet<string> once_ = new(StringComparer.Ordinal);
    private readonly bool echo_;
    private StreamWriter? file_;

    /// <summary>Raised after each line, with its level and its text (without time stamp). Handlers run on the logging thread.</summary>
    public event Action<LogLevel, string>? MessageLogged;

    /// <summary>Opens the log. <paramref name="filePath"/> null logs to standard error only.</summary>
    public EngineLog(string? filePath, bool echoToStandardError = true)
    {
        echo_ = echoToStandardError;
        FilePath = filePath;
        if (filePath is null) return;
        try
        {
            string full = Path.GetFullPath(filePath);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (File.Exists(full))
                File.Move(full, Path.Combine(Path.GetDirectoryName(full)!, Path.GetFileNameWithoutExtension(full) + ".previous" + Path.GetExtension(full)), overwrite: true);
            file_ = new StreamWriter(new FileStream(full, FileMode.Create, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file_ = null;
            Console.Error.WriteLine("log: cannot open " + filePath + ": " + e.Message);
        }
    }

    /// <summary>The log file, or null when logging to standard error only.</summary>
    public string? FilePath { get; }

    /// <summary>Logs an informational line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message, null);

    /// <summary>Logs a warning.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>Logs an error, with the exception's full text when given.</summary>
    public void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Logs the line only the first time this exact text is logged through this method in the run.</summary>
    public void Once(LogLevel level, string message)
    {
        lock (lock_)
        {
            if (!once_.Add(message)) return;
        }
        Write(level, message, null);
    }

    /// <summary>Writes one line (and the exception's text on the lines after it).</summary>
    public void Write(LogLevel level, string message, Exception? exception)
    {
        string text = exception is null ? message : message + Environment.NewLine + exception;
        string line = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)
            + (level switch { LogLevel.Info => " [info] ", LogLevel.Warning => " [warning] ", _ => " [error] " }) + text;
        lock (lock_)
        {
            if (echo_) Console.Error.WriteLine(line);
            try { file_?.WriteLine(line); }
            catch (IOException) { file_ = null; }
        }
        MessageLogged?.Invoke(level, text);
    }

    /// <summary>Closes the log file; later lines go to standard error only.</summary>
    public void Dispose()
    {
        lock (lock_)
        {
            file_?.Dispose();
            file_ = null;
        }
    }
}
