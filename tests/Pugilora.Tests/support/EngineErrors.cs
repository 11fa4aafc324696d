using System;
using System.Collections.Generic;
using Pugilora.Engine;
using Pugilora.Tests.Engine;

namespace Pugilora.Tests.support;

/// <summary>The error lines the engine's log takes while some work runs, as a player's log file would show them.</summary>
public static class EngineErrors
{
    public static List<string> Capture(Action work)
    {
        using var log = new EngineLog(null, echoToStandardError: false);
        var errors = new List<string>();
        log.MessageLogged += (level, text) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(text);
            }
        };
        using var text = TestAssets.Renderer();
        velmo.quarn.LibraryContext.Current.Engine = new FakeEngine(new RecordingGraphicsDevice(16, 16), text, new FakeInput(), log);
        try
        {
            work();
        }
        finally
        {
            velmo.quarn.LibraryContext.Current.Engine = null;
        }
        return errors;
    }
}
