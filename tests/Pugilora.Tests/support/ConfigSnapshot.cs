using System;

namespace Pugilora.Tests.support;

/// <summary>
/// For a test that changes build settings: a <see cref="ProgramScope"/>, whose context has settings of
/// its own, or the scope the test already has open.
/// </summary>
public sealed class ConfigSnapshot : IDisposable
{
    private readonly IDisposable scope_ = ProgramScope.OpenOrShare();

    public void Dispose()
    {
        scope_.Dispose();
    }
}
