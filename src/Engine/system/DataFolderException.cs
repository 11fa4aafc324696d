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

    /// <summary>The folder that could not be used.</summary>
    public string Folder { get; }
}
