using System;

namespace Pugilora.Tests.support;

/// <summary>
/// For a test that changes build settings: a <see cref="GlobalScope"/> (which puts every setting back
/// with the rest), or the scope the test already has open.
/// </summary>
public sealed class ConfigSnapshot : IDisposable
{
    private readonly IDisposable scope_ = GlobalScope.OpenOrShare();

    public void Dispose()
    {
        scope_.Dispose();
    }
}
