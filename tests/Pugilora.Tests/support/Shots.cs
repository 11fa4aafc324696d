using System;
using System.IO;
using Pugilora.Engine;

namespace Pugilora.Tests.support;

/// <summary>The folder the picture tests keep their pictures in for a look: $PUGILORA_SHOTS, else pugilora-shots in the temporary folder.</summary>
public static class Shots
{
    public static string Folder => Environment.GetEnvironmentVariable("PUGILORA_SHOTS") is { Length: > 0 } shots ? shots : Path.Combine(Path.GetTempPath(), "pugilora-shots");

    /// <summary>Keeps the picture as NAME.png in the folder.</summary>
    public static void Keep(PixelBuffer picture, string name)
    {
        string folder = Folder;
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), ImageCodec.EncodePng(picture));
    }
}
