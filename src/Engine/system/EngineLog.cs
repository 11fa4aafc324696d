using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace Pugilora.Engine;

/// <summary>
/// The engine's log: every line goes to standard error and to a log file (normally "pugilora.log" in
/// the data folder; the previous run's file is kept as "pugilora.previous.log"). Lines below
/// <see cref="MinimumLevel"/> (debug lines, by default) are dropped.
/// A log opened before its run has really started keeps its lines until <see cref="StartRun"/>, so
/// that a start that fails leaves the previous run's file where it was, with the failure added at its end.
/// Safe to call from any thread. Writing a line allocates; nothing here runs per frame unless something is logged.
/// </summary>
public sealed class EngineLog : IDisposable
{
    private readonly object lock_ = new();
    private readonly HashSet<string> once_ = new(StringComparer.Ordinal);
    private readonly bool echo_;
    private readonly string? fullPath_;
    private List<string>? pending_;
    private StreamWriter? file_;
    private volatile LogLevel minimumLevel_ = LogLevel.Info;

    /// <summary>Raised after each line that is written, with its level and its text (without time stamp). Handlers run on the logging thread.</summary>
    public event Action<LogLevel, string>? MessageLogged;

    /// <summary>
    /// Opens the log. <paramref name="filePath"/> null logs to standard error only. When
    /// <paramref name="started"/> is false the file is neither rotated nor begun until <see cref="StartRun"/>.
    /// </summary>
    public EngineLog(string? filePath, bool echoToStandardError = true, bool started = true)
    {
        echo_ = echoToStandardError;
        FilePath = filePath;
        if (filePath is null) return;
        fullPath_ = Path.GetFullPath(filePath);
        if (started) _begin(null);
        else pending_ = new List<string>();
    }

    /// <summary>The log file, or null when logging to standard error only.</summary>
    public string? FilePath { get; }

    /// <summary>The lowest level written; <see cref="LogLevel.Info"/> unless set.</summary>
    public LogLevel MinimumLevel
    {
        get => minimumLevel_;
        set => minimumLevel_ = value;
    }

    /// <summary>True when lines of <paramref name="level"/> are written.</summary>
    public bool IsEnabled(LogLevel level) => level >= minimumLevel_;

    /// <summary>
    /// The run has really started: the previous run's file is kept as the previous log, this run's
    /// file begins with the lines logged so far. Does nothing the second time, or for a started log.
    /// </summary>
    public void StartRun()
    {
        lock (lock_)
        {
            if (pending_ is null) return;
            List<string> lines = pending_;
            pending_ = null;
            _begin(lines);
        }
    }

    /// <summary>Logs a debug line (dropped unless <see cref="MinimumLevel"/> lets debug lines through).</summary>
    public void Debug(string message) => Write(LogLevel.Debug, message, null);

    /// <summary>Logs an informational line.</summary>
    public void Info(string message) => Write(LogLevel.Info, message, null);

    /// <summary>Logs a warning.</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message, null);

    /// <summary>Logs an error, with the exception's full text when given.</summary>
    public void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>Logs the line only the first time this exact text is logged through this method in the run.</summary>
    public void Once(LogLevel level, string message)
    {
        if (!IsEnabled(level)) return;
        lock (lock_)
        {
            if (!once_.Add(message)) return;
        }
        Write(level, message, null);
    }

    /// <summary>Writes one line (and the exception's text on the lines after it).</summary>
    public void Write(LogLevel level, string message, Exception? exception) => _write(level, message, exception, echo_);

    /// <summary>
    /// Writes the line to the file only: for a failure that the caller reports on standard error itself,
    /// so that it is not printed twice.
    /// </summary>
    public void Record(LogLevel level, string message) => _write(level, message, null, false);

    /// <summary>Closes the log file; later lines go to standard error only. A log whose run never started adds its lines to the file as it stands.</summary>
    public void Dispose()
    {
        lock (lock_)
        {
            if (pending_ is { Count: > 0 } lines)
            {
                try
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(fullPath_)!);
                    File.AppendAllLines(fullPath_!, lines, new UTF8Encoding(false));
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine("log: cannot write " + FilePath + ": " + e.Message);
                }
            }
            pending_ = null;
            file_?.Dispose();
            file_ = null;
        }
    }

    private void _write(LogLevel level, string message, Exception? exception, bool echo)
    {
        if (level < minimumLevel_) return;
        string text = exception is null ? message : message + Environment.NewLine + exception;
        string line = DateTime.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture)
            + (level switch { LogLevel.Debug => " [debug] ", LogLevel.Info => " [info] ", LogLevel.Warning => " [warning] ", _ => " [error] " }) + text;
        lock (lock_)
        {
            if (echo) Console.Error.WriteLine(line);
            if (pending_ is not null) pending_.Add(line);
            else
            {
                try { file_?.WriteLine(line); }
                catch (IOException) { file_ = null; }
            }
        }
        MessageLogged?.Invoke(level, text);
    }

    private void _begin(List<string>? lines)
    {
        string full = fullPath_!;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            if (File.Exists(full))
                File.Move(full, Path.Combine(Path.GetDirectoryName(full)!, Path.GetFileNameWithoutExtension(full) + ".previous" + Path.GetExtension(full)), overwrite: true);
            file_ = new StreamWriter(new FileStream(full, FileMode.Create, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };
            if (lines is not null)
                foreach (string line in lines) file_.WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file_ = null;
            Console.Error.WriteLine("log: cannot open " + FilePath + ": " + e.Message);
        }
    }
}
