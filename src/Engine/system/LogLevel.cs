namespace Pugilora.Engine;

/// <summary>Severity of an engine log line, lowest first.</summary>
public enum LogLevel
{
    /// <summary>Diagnostics for whoever debugs the program; not written unless the log is asked for them.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
