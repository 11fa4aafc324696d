using System.Collections.Generic;
using velmo.quarn.util;

namespace velmo.quarn;

/// <summary>What a game module offers the root: its play data and the key of its record store.</summary>
public interface IContainerPlugin
{
    Dictionary<string, object> GetGamePlayData(string[] args);

    SecureByteArray GetEncryptionKey();
}
