using System;
using System.IO;

namespace Pugilora.Engine;

/// <summary>The data folder cannot be made or written; the message names the folder and says why.</summary>
public sealed class DataFolderException : IOException
{
    public DataFolderException(string folder, string reason, Exception? inner = null)
        : base("cannot use the data folder " + folder + ": " + reason, inner)
    {
        Folder = folder;
    }

    private DataFolderException(string reason)
        : base("cannot find a data folder: " + reason + "; name one with --data-dir DIR")
    {
        Folder = "";
    }

    /// <summary>No folder was given and the environment names none; the reason says what is missing.</summary>
    public static DataFolderException NotFound(string reason) => new(reason);

    /// <summary>The folder that could not be used; empty when none could be found.</summary>
    public string Folder { get; }
}
