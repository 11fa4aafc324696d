using System.Collections.Generic;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>
/// An image draw takes the passes its picture's last draw in the context found, while every input of
/// those passes is the same; on the recording device, so that each pass's material, state and colour
/// are seen.
/// </summary>
[Collection(DisplayCollection.NAME)]
public class ImagePassEntryTests : System.IDisposable
{
    private readonly ProgramScope scope_ = new ProgramScope();

    // The entries are asked for by the program that keeps them.
    public ImagePassEntryTests() => Graphics.SetPassEntries(true);

    public void Dispose() => scope_.Dispose();

    private static Graphics Screen()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        return g;
    }

    private static Image Picture(int alphaType)
    {
        var made = new Image(RenderHost.Device!.CreateTexture(4, 4, "pic"), "pic");
        made.SetAlphaType(alphaType);
        return made;
    }

    // What a draw gave the device: each list's material, state, vertex count and first colour, with the
    // batches drawn out when the draw was batched.
    private static (string, RenderState, int, Vector4)[] Draw(Graphics g, Image image)
    {
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        int first = device.Draws.Count;
        g.DrawImage(image, 10, 10);
        if (g.IsGLRender()) g.FlushGLRender(false);
        var records = new List<(string, RenderState, int, Vector4)>();
        for (int i = first; i < device.Draws.Count; i++)
        {
            var d = device.Draws[i];
            if (!d.IsClear) records.Add((d.Material, d.State, d.VertexCount, device.Colors[d.FirstVertex]));
        }
        return records.ToArray();
    }

    public static TheoryData<string> DrawStateChanges => new()
    {
        "render mode", "render ratio", "two-pass render mode", "subtract", "blend colour", "other blend colour", "blend light",
        "forced material", "clip enable", "figure clip", "figure clip mask", "queue", "GL render", "image alpha type",
        "opaque and translucent", "reset", "other context",
    };

    // Each input of the passes, changed alone after two draws of a picture, gives what a picture never
    // drawn gets under the same state, and something else than before.
    [Theory]
    [MemberData(nameof(DrawStateChanges))]
    public void AnyChangeOfTheDrawStateIsSeenByTheNextDrawOfAPicture(string change)
    {
        var g = Screen();
        int alphaType = Image.ALPHATYPE_OPAQUE;
        var image = Picture(alphaType);
        Graphics graphics = g;
        if (change == "reset" || change == "two-pass render mode") g.SetRenderMode(Graphics.OP_ADD, 100, 155);
        if (change == "other blend colour") g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF0000));
        Draw(graphics, image);
        var before = Draw(graphics, image);
        switch (change)
        {
            case "render mode": g.SetRenderMode(Graphics.OP_ADD, 100, 155); break;
            case "render ratio": g.SetRenderMode(Graphics.OP_REPL, 128, 0); break;
            case "two-pass render mode": g.SetRenderMode(Graphics.OP_ADD, 100, 100); break;
            case "subtract": g.SetRenderMode(Graphics.OP_SUB, 100, 155); break;
            case "blend colour": g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF0000)); break;
            case "other blend colour": g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x8000FF00)); break;
            case "blend light": g.SetBlendMode(Graphics.BLEND_LIGHT, unchecked((int)0x80FF0000)); break;
            case "forced material": g.SetMaterial(MaterialManager.GetInstance().GetMaterial(g, null, 1f, false, -1, false, false, false)); break;
            case "clip enable": g.SetClipEnable(false); break;
            case "figure clip": g.SetFigureClipBegin(true); break;
            case "figure clip mask": g.SetFigureClipBegin(true); Draw(graphics, image); g.SetFigureClipMode(false); break;
            case "queue": g.SetRenderQueue(3); break;
            case "GL render": g.BeginGLRender(true); break;
            case "image alpha type": alphaType = Image.ALPHATYPE_TRANSPARENT; image.SetAlphaType(alphaType); break;
            case "opaque and translucent": alphaType = Image.ALPHATYPE_OPATRANS; image.SetAlphaType(alphaType); g.BeginGLRender(true); break;
            case "reset": g.ResetRender(); break;
            case "other context": graphics = new Graphics(); graphics.ResetRender(); graphics.SetRenderMode(Graphics.OP_ADD, 100, 155); break;
        }
        var after = Draw(graphics, image);
        Assert.Equal(Draw(graphics, Picture(alphaType)), after);
        Assert.NotEqual(before, after);
        // And again, now from the entry of the changed state.
        Assert.Equal(after, Draw(graphics, image));
    }

    // What a picture's draw leaves behind for the draws after it is the same whether its passes came from
    // its entry or the long way: a filled rectangle after it, under a fade and a colour blend, draws alike
    // (material, state, colour, projection), and the device's matrices are where they were.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFillAfterAKeptDrawIsTheFillAfterALongOne(bool glRender)
    {
        var g = Screen();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var image = Picture(Image.ALPHATYPE_TRANSPARENT);
        if (glRender) g.BeginGLRender(true);
        (string, RenderState, int, Vector4, Matrix4x4)[] Round(int fade)
        {
            int first = device.Draws.Count;
            g.PushRenderMode(Graphics.OP_ADD, fade, 255 - fade);
            g.PushBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80C8C8C8));
            g.DrawImage(image, 10, 10);
            g.PopBlendMode();
            g.PopRenderMode();
            g.FillRect(20, 20, 8, 8, Graphics.GetColorOfRGB(150, 150, 150));
            g.SetColor(Graphics.GetColorOfRGB(200, 200, 200));
            g.FillRect(30, 30, 8, 8);
            if (g.IsGLRender()) g.FlushGLRender(false);
            var records = new List<(string, RenderState, int, Vector4, Matrix4x4)>();
            for (int i = first; i < device.Draws.Count; i++)
            {
                var d = device.Draws[i];
                if (!d.IsClear) records.Add((d.Material, d.State, d.VertexCount, device.Colors[d.FirstVertex], device.DrawProjections[i]));
            }
            return records.ToArray();
        }
        var model = device.ModelMatrix;
        var projection = device.Projection;
        Graphics.SetPassEntries(false);
        var longWay = new[] { Round(200), Round(150), Round(200) };
        Graphics.SetPassEntries(true);
        Round(200);
        Round(150);
        Assert.Equal(longWay, new[] { Round(200), Round(150), Round(200) });
        Assert.Equal(model, device.ModelMatrix);
        Assert.Equal(projection, device.Projection);
    }

    // Another program in force draws with its own materials: the entry of the first program's is not taken.
    [Fact]
    public void ADrawInAnotherProgramTakesThatProgramsMaterials()
    {
        var g = Screen();
        var image = Picture(Image.ALPHATYPE_OPAQUE);
        Draw(g, image);
        Draw(g, image);
        using (new ProgramScope())
        {
            RenderHost.Device = new RecordingGraphicsDevice(320, 240);
            Graphics.SetPassEntries(true);
            var inner = MaterialManager.GetInstance();
            Draw(g, image);
            Assert.True(inner.Count > 0);
            Assert.Same(inner.GetMaterial(g, image, 1f, false, -1, false, false, false).GetMaterial(), ((RecordingGraphicsDevice)RenderHost.Device).CurrentMaterial);
        }
    }

    // Pictures drawn in turn keep one entry each; a state met again finds the entries it left.
    [Fact]
    public void PicturesInTurnAndStatesTakingTurnsDrawAsTheLongWayDoes()
    {
        var g = Screen();
        var pictures = new[] { Picture(Image.ALPHATYPE_OPAQUE), Picture(Image.ALPHATYPE_TRANSPARENT), Picture(Image.ALPHATYPE_ALPHATEST) };
        (string, RenderState, int, Vector4)[][] Round()
        {
            var all = new List<(string, RenderState, int, Vector4)[]>();
            foreach (var mode in new[] { (Graphics.OP_REPL, 255, 0), (Graphics.OP_ADD, 100, 100), (Graphics.OP_REPL, 200, 0) })
            {
                g.SetRenderMode(mode.Item1, mode.Item2, mode.Item3);
                foreach (var p in pictures) all.Add(Draw(g, p));
            }
            return all.ToArray();
        }
        Graphics.SetPassEntries(false);
        var longWay = Round();
        Graphics.SetPassEntries(true);
        Round();
        Assert.Equal(longWay, Round());
    }

    // A material that left the cache (its shader replaced) is never handed out again from an entry: the
    // next draw takes the one the cache makes anew, as a picture never drawn does.
    [Fact]
    public void ADrawAfterItsMaterialLeftTheCacheTakesTheNewOne()
    {
        var g = Screen();
        var device = (RecordingGraphicsDevice)RenderHost.Device!;
        var image = Picture(Image.ALPHATYPE_OPAQUE);
        Draw(g, image);
        var old = device.CurrentMaterial!;
        var cache = MaterialManager.GetInstance();
        device.CompileShader(old.Shader.Name, null, "void main() {}");
        cache.RemoveInvalidMaterials();
        Draw(g, image);
        var now = device.CurrentMaterial!;
        Assert.NotSame(old, now);
        Assert.Same(cache.GetMaterial(g, image, 1f, false, -1, false, false, false).GetMaterial(), now);
    }
}
