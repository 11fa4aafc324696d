using System;

namespace Pugilora.Tests.support;

/// <summary>
/// The one bound of the wall clock a test puts on what it cannot step: a worker, a thread's nap, a server,
/// a child process, a sound device. It only ends a test that hangs, so a machine busy with other builds
/// never fails one; a wait bounded by it ends as soon as what it waits for is there.
/// </summary>
public static class HangBound
{
    public const int SECONDS = 180;

    public const int MILLIS = SECONDS * 1000;

    public static TimeSpan Span => TimeSpan.FromSeconds(SECONDS);
}
