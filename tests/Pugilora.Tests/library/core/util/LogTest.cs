/*
 * Covers the log: how a line is built from text and exception, where it goes, and the counters for
 * draw calls and meshes. Info lines go to the sink while printing is on; errors go to a listener
 * regardless of that setting. Draw call and mesh recording each run between a Start and an End
 * call, and End hands over what was gathered. The log's state is static, so each test runs inside
 * a scope that is disposed afterwards. Exception names and messages are checked in a nested class
 * that needs none of this.
 */
using System;
using System.Collections.Generic;
using Pugilora.Tests.support;
using velmo.common.cfg;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using velmo.quarn.util;
using Xunit;

namespace Pugilora.Tests.library.core.util;

public sealed class LogTest : IDisposable
{
    // The log's sink, listener, switches and the print setting are the process's.
    private readonly ProgramScope scope_ = new ProgramScope();
    private readonly List<string> lines_ = new List<string>();

    private sealed class Listener : LogListener
    {
        public readonly List<string?> received = new List<string?>();

        public void OnRecvLog(string? log)
        {
            received.Add(log);
        }
    }

    private sealed class ParseError : Exception
    {
    }

    /// <summary>
    /// Carries both endings, so the short name must lose "Exception" first and then "Error" to
    /// become "Broken".
    /// </summary>
    private sealed class BrokenErrorException : Exception
    {
    }

    public LogTest()
    {
        // Field initialisers run before this body, so the scope already exists when the sink is
        // replaced.
        velmo.quarn.LibraryContext.Current.LogSink = lines_.Add;
    }

    public void Dispose() => scope_.Dispose();

    [Fact]
    public void InfoBuildsTheLineAndWritesOnlyWhilePrinting()
    {
        Config.PRINT = true;
        // With neither text nor exception the line is empty, and nothing reaches the sink even
        // though printing is on.
        Assert.Equal("", Log.Info(null, null));
        Assert.Empty(lines_);
        var e = new NullReferenceException();
        Assert.Equal("NullReference:text", Log.Info("text", e));
        // An exception adds a second entry after the built line.
        Assert.Equal(2, lines_.Count);
        Assert.Equal("NullReference:text", lines_[0]);
        Assert.Equal("NullReference", Log.Info(null, e));

        Config.PRINT = false;
        lines_.Clear();
        // The line is still built and returned with printing off; only the writing stops.
        Assert.Equal("plain", Log.Info("plain", null));
        Log.Print("x");
        Log.Println("y");
        Log.Info(e);
        Assert.Empty(lines_);
    }

    [Fact]
    public void ErrorsReachTheListenerWhateverThePrintSetting()
    {
        Config.PRINT = false;
        var listener = new Listener();
        Log.SetListener(listener);
        Assert.Equal("Velmo:bad", Log.Error("bad", new VelmoException("shown")));
        // The caller gets an empty string here, but the listener receives null, as the check on
        // received[1] shows.
        Assert.Equal("", Log.Error(null, null));
        var e = new InvalidOperationException("why");
        // This overload returns an empty string, while the listener gets a text with the
        // exception's type and message.
        Assert.Equal("", Log.Error(e));
        Assert.Empty(lines_);
        Assert.Equal(3, listener.received.Count);
        Assert.Equal("Velmo:bad", listener.received[0]);
        Assert.Null(listener.received[1]);
        Assert.Contains("InvalidOperationException", listener.received[2]);
        Assert.Contains("why", listener.received[2]);
        // Removing the listener must be harmless to later errors: the count stays at 3.
        Log.SetListener(null);
        Log.Error("after", null);
        Assert.Equal(3, listener.received.Count);
    }

    [Fact]
    public void DrawCallsAddUpUnderTheirNames()
    {
        Log.StartLogDrawCall();
        Assert.True(Log.IsLoggingDrawCall);
        Log.AddLogDrawCall("a", 2);
        Log.AddLogDrawCall("a", 3);
        // A null name is dropped: its 9 appears under no key. A null image or material is counted
        // under "null" instead, giving 1 + 2 = 3, and an image with an empty or null name goes
        // under "unknown".
        Log.AddLogDrawCall((string?)null, 9);
        Log.AddLogDrawCall(new Image(""), 1);
        Log.AddLogDrawCall((Image?)null, 1);
        Log.AddLogDrawCall(new Image("pic"), 4);
        var shaders = new Pugilora.Engine.RecordingGraphicsDevice(1, 1);
        var sprite = shaders.CompileShader("Sprite", null, "");
        sprite.RenderQueue = 3000;
        var plain = shaders.CompileShader("Plain", null, "");
        plain.RenderQueue = 10;
        // A material's key is built from render queue, shader name and, when it has an image, the
        // image name.
        Log.AddLogDrawCall(new Material(sprite, new Image(null)), 1);
        Log.AddLogDrawCall(new Material(plain, null), 1);
        Log.AddLogDrawCall((Material?)null, 2);
        Dictionary<string, int> map = Log.EndLogDrawCall();
        Assert.False(Log.IsLoggingDrawCall);
        Assert.Equal(5, map["a"]);
        Assert.Equal(1, map["unknown"]);
        Assert.Equal(3, map["null"]);
        Assert.Equal(4, map["pic"]);
        Assert.Equal(1, map["3000 Sprite : unknown"]);
        Assert.Equal(1, map["10 Plain"]);
        Assert.Equal(6, map.Count);
        Log.StartLogDrawCall();
        // End returns the same dictionary each time and a new recording empties it, so read or
        // copy the counts before starting again.
        Assert.Same(map, Log.EndLogDrawCall());
        Assert.Empty(map);
    }

    [Fact]
    public void MeshDrawsAreRecorded()
    {
        Log.StartLogMesh();
        Assert.True(Log.IsLoggingMesh);
        Log.AddLogMesh(new Image("m"), 1, 2, 3);
        // A draw without an image is still recorded, under the name "null".
        Log.AddLogMesh(null, 0, 0, 0);
        List<Log.MeshLog> meshes = Log.EndLogMesh();
        Assert.False(Log.IsLoggingMesh);
        Assert.Equal(2, meshes.Count);
        Assert.Equal("m", meshes[0].Image);
        Assert.Equal(3f, meshes[0].Z);
        Assert.Equal("null", meshes[1].Image);
    }

    /// <summary>Names and messages of exceptions need no log, so these run beside other tests.</summary>
    public class NamesAndMessages
    {
        [Fact]
        public void ShortNamesLoseTheirEndings()
        {
            Assert.Equal("Parse", Log.GetThrowableName(new ParseError()));
            Assert.Equal("Broken", Log.GetThrowableName(new BrokenErrorException()));
            // The plain Exception consists of nothing but the ending, so its short name is empty,
            // the same as for null.
            Assert.Equal("", Log.GetThrowableName(new Exception()));
            Assert.Equal("", Log.GetThrowableName(null));
        }

        [Fact]
        public void ExceptionsCarryTheirDisplayMessage()
        {
            Assert.Equal("shown", new VelmoException("shown").DisplayMessage);
            var inner = new System.IO.IOException("denied");
            var e = new VelmoException("tech", "for you", inner);
            Assert.Equal("tech", e.Message);
            Assert.Same(inner, e.InnerException);
            // The display message falls back to the technical one, so a null message leaves it
            // null.
            Assert.Null(new VelmoException(null).DisplayMessage);

            var refused = new NotPermitException(NotPermitException.PermissionType.Storage, "denied", inner);
            Assert.Equal("権限：ストレージを許可して起動し直してください。<br>※ゲームの保存に必要となります。<br>denied", refused.DisplayMessage);
            Assert.Equal(NotPermitException.PermissionType.Storage, refused.Type);
            // The text form is that of the inner exception, so a log shows the cause and not the
            // permission wrapper.
            Assert.Equal(inner.ToString(), refused.ToString());
            // A value outside the named permissions must still give a usable text, the general one
            // about the app settings.
            var other = new NotPermitException((NotPermitException.PermissionType)5, "m", null);
            Assert.Equal("アプリの設定画面から「アプリの権限」をすべてオンにして再起動して下さい。<br>m", other.DisplayMessage);
            Assert.IsAssignableFrom<VelmoException>(other);
        }
    }
}
