using System.Linq;
using System.Numerics;
using Pugilora.Engine;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using velmo.quarn.ui;
using Xunit;
using Material = velmo.quarn.graphics.Material;

namespace Pugilora.Tests.library.render;

/// <summary>The material cache and the shader variants it asks for, on the recording device.</summary>
[Collection(DisplayCollection.NAME)]
public class MaterialCacheTests : System.IDisposable
{
    // Drawing goes through the process's device, current graphics context and caches of materials.
    private readonly ProgramScope scope_ = new ProgramScope();

    public void Dispose() => scope_.Dispose();

    private static Graphics Screen()
    {
        RenderHost.Device = new RecordingGraphicsDevice(320, 240);
        var g = new Graphics();
        g.ResetRender();
        return g;
    }

    private static Material Shape(Graphics g) => MaterialManager.GetInstance().GetMaterial(g, null, 1f, false, -1, false, false, false);

    [Fact]
    public void SameStateSameMaterialQueueAndBlendColourMakeTheirOwn()
    {
        var g = Screen();
        var a = Shape(g);
        Assert.Same(a, Shape(g));
        Assert.Equal("Velmo/GUI/ClippedShape", a.GetKey());

        g.SetRenderQueue(2);
        var q = Shape(g);
        Assert.NotSame(a, q);
        Assert.Equal(a.RenderQueue + 2, q.RenderQueue);
        Assert.EndsWith(",q+2", q.GetKey());
        g.SetRenderQueue(-3);
        Assert.EndsWith(",q-3", Shape(g).GetKey());
        g.SetRenderQueue(0);

        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "t");
        g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF0000));
        var red = MaterialManager.GetInstance().GetMaterial(g, image, 1f, false, -1, false, false, false);
        g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x8000FF00));
        var green = MaterialManager.GetInstance().GetMaterial(g, image, 1f, false, -1, false, false, false);
        Assert.NotSame(red, green);
        Assert.Equal(new Vector4(1, 0, 0, 1), red.GetMaterial().GetVector("_BlendColor"));
        Assert.Equal(new Vector4(0, 1, 0, 1), green.GetMaterial().GetVector("_BlendColor"));
        Assert.Equal(128 / 255f, red.GetMaterial().GetFloat("_BlendAlpha"), 4);

        // A disposed material rebuilds its engine material with the same properties.
        red.Dispose();
        Assert.Equal(new Vector4(1, 0, 0, 1), red.GetMaterial().GetVector("_BlendColor"));
    }

    [Fact]
    public void AContextDrawsWithTheMaterialsOfTheProgramInForce()
    {
        var g = Screen();
        g.FillRect(0, 0, 4, 4);
        var outer = MaterialManager.GetInstance();
        int outerCount = outer.Count;
        Assert.True(outerCount > 0);
        using (new ProgramScope())
        {
            RenderHost.Device = new RecordingGraphicsDevice(320, 240);
            var inner = MaterialManager.GetInstance();
            Assert.NotSame(outer, inner);
            g.FillRect(0, 0, 4, 4);
            Assert.True(inner.Count > 0);
        }
        g.FillRect(0, 0, 4, 4);
        Assert.Equal(outerCount, outer.Count);
        Assert.Same(outer, MaterialManager.GetInstance());
    }

    [Fact]
    public void TheLastStateAskedAnswersOnlyWhileItsMaterialIsCached()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "last");
        var m = cache.GetMaterial(g, image, 1f, false, -1, false, false, false);
        Assert.Same(m, cache.GetMaterial(g, image, 1f, false, -1, false, false, false));
        // The image goes, and with it its materials: the same state asked again makes a live one.
        image.Dispose();
        cache.RemoveInvalidMaterials();
        Assert.True(m.IsDisposed);
        var again = cache.GetMaterial(g, image, 1f, false, -1, false, false, false);
        Assert.NotSame(m, again);
        Assert.False(again.IsDisposed);
        // Another state between two asks of one state answers each its own.
        g.SetRenderQueue(1);
        var queued = cache.GetMaterial(g, image, 1f, false, -1, false, false, false);
        g.SetRenderQueue(0);
        Assert.NotSame(again, queued);
        Assert.Same(again, cache.GetMaterial(g, image, 1f, false, -1, false, false, false));
        cache.Clear();
        Assert.True(again.IsDisposed);
        Assert.False(cache.GetMaterial(g, image, 1f, false, -1, false, false, false).IsDisposed);
    }

    [Fact]
    public void UnusedMaterialsExpireOneAtATimeAndDisposedImagesDropAll()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var m = Shape(g);
        for (int i = 0; i < 50; i++) cache.RemoveInvalidMaterials();
        Assert.False(m.IsDisposed);
        cache.RemoveInvalidMaterials();
        Assert.True(m.IsDisposed);
        // An expired material comes back live when its kind of drawing returns, not as a new one.
        var back = Shape(g);
        Assert.Same(m, back);
        Assert.False(back.IsDisposed);

        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "u");
        image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        g.SetColor(Graphics.WHITE);
        var unc = cache.GetMaterial(g, image, new[] { Vector4.One }, false);
        Assert.True(unc.UntiColor);
        for (int i = 0; i < 499; i++) cache.RemoveInvalidMaterials();
        Assert.False(unc.IsDisposed);
        cache.RemoveInvalidMaterials();
        Assert.True(unc.IsDisposed);

        var pic = new Image(RenderHost.Device!.CreateTexture(2, 2), "p");
        var three = new Material[3];
        for (int i = 0; i < 3; i++)
        {
            g.SetRenderQueue(i + 1);
            three[i] = cache.GetMaterial(g, pic, new[] { new Vector4(1, 0.5f, 1, 1) }, 1f, false, -1, false, false, false);
        }
        g.SetRenderQueue(0);
        for (int i = 0; i < 51; i++) cache.RemoveInvalidMaterials();
        int alive() { int n = 0; foreach (var x in three) if (!x.IsDisposed) n++; return n; }
        Assert.Equal(2, alive());
        cache.RemoveInvalidMaterials();
        Assert.Equal(1, alive());
        cache.RemoveInvalidMaterials();
        Assert.Equal(0, alive());

        var gone = new Image(RenderHost.Device!.CreateTexture(2, 2), "gone");
        var a = cache.GetMaterial(g, gone, 1f, false, -1, false, false, false);
        g.SetRenderQueue(1);
        var b = cache.GetMaterial(g, gone, 1f, false, -1, false, false, false);
        g.SetRenderQueue(0);
        int images = cache.ImageCount;
        gone.Dispose();
        cache.RemoveInvalidMaterials();
        Assert.True(a.IsDisposed && b.IsDisposed);
        Assert.Equal(images - 1, cache.ImageCount);
    }

    // The expiry walk looks only at the pictures whose materials may be due; a material made older by
    // hand, or an untinted one made tinted, is due sooner than its picture was and still goes in time.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMaterialMadeToExpireSoonerGoesInTime(bool tinted)
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "sooner");
        var m = cache.GetMaterial(g, image, 1f, false, -1, false, false, false);
        m.UntiColor = tinted;
        var other = Shape(g);
        for (int i = 0; i < 10; i++)
        {
            cache.RemoveInvalidMaterials();
            Shape(g);
        }
        Assert.False(m.IsDisposed);
        if (tinted)
        {
            m.UntiColor = false;
            for (int i = 0; i < 40; i++) cache.RemoveInvalidMaterials();
            Assert.False(m.IsDisposed);
        }
        else
        {
            m.NotAccessFrame = 50;
        }
        cache.RemoveInvalidMaterials();
        Assert.True(m.IsDisposed);
        Assert.False(other.IsDisposed);
    }

    [Fact]
    public void AlphaOfTheColoursDecidesTheVariant()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        g.BeginGLRender(true);
        Assert.EndsWith("-Trans", cache.GetMaterial(g, null, new[] { new Vector4(1, 1, 1, 0.5f), Vector4.One }, false).GetKey());
        var opaque = new Image(RenderHost.Device!.CreateTexture(1, 1), "o");
        opaque.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        Assert.Equal("Velmo/ClippedTexture-Alpha", cache.GetMaterial(g, opaque, new[] { new Vector4(1, 1, 1, 0), Vector4.One }, false).GetKey());
        Assert.Equal("Velmo/ClippedShape", cache.GetMaterial(g, null, new[] { Vector4.One, Vector4.One }, false).GetKey());
        g.EndGLRender(true);
    }

    public static TheoryData<string> AskedChanges => new()
    {
        "colours in the same array", "image alpha type", "alpha", "render mode", "blend colour", "queue", "GL render", "clip",
        "figure clip", "figure clip mask", "order", "clip region", "clear", "image", "graphics",
    };

    // The last look-up answers again without building the variant only while all it was made of is the
    // same: each input, changed alone after two asks, gives what a look-up the whole way gives.
    [Theory]
    [MemberData(nameof(AskedChanges))]
    public void AnyChangeOfWhatAMaterialIsMadeOfIsSeenByTheNextAsk(string change)
    {
        var g = Screen();
        var manager = MaterialManager.GetInstance();
        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "op");
        image.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        var colors = new[] { Vector4.One };
        Graphics graphics = g;
        Image asked = image;
        float alpha = 1f;
        bool clipRegion = false, clear = false;
        int order = -1;
        Material Ask() => manager.GetMaterial(graphics, asked, colors, alpha, clipRegion, order, clear, false, false);

        var a = Ask();
        Assert.Same(a, Ask());
        Assert.Equal("Velmo/GUI/Unc/ClippedTexture-Opaque", a.GetKey());
        switch (change)
        {
            case "colours in the same array": colors[0] = new Vector4(1, 0.5f, 1, 1); break;
            case "image alpha type": image.SetAlphaType(Image.ALPHATYPE_TRANSPARENT); break;
            case "alpha": alpha = 0.5f; break;
            case "render mode": g.SetRenderMode(Graphics.OP_ADD, 100, 155); break;
            case "blend colour": g.SetBlendMode(Graphics.BLEND_COLOR, unchecked((int)0x80FF0000)); break;
            case "queue": g.SetRenderQueue(2); break;
            case "GL render": g.BeginGLRender(true); break;
            case "clip": g.SetClipEnable(false); break;
            case "figure clip": g.SetFigureClipBegin(true); break;
            case "figure clip mask": g.SetFigureClipBegin(true); Assert.NotSame(a, Ask()); g.SetFigureClipMode(false); break;
            case "order": order = 2; break;
            case "clip region": clipRegion = true; break;
            case "clear": clear = true; break;
            case "image": asked = new Image(RenderHost.Device!.CreateTexture(2, 2), "other"); asked.SetAlphaType(Image.ALPHATYPE_TRANSPARENT); break;
            case "graphics": graphics = new Graphics(new Image(RenderHost.Device!.CreateTexture(8, 8), "target"), null); graphics.ResetRender(); break;
        }
        var changed = Ask();
        var before = changed.GetKey();
        // A look-up of another kind in between makes the next one go the whole way.
        manager.GetMaterial(g, null, 1f, false, -1, false, true, false);
        var whole = Ask();
        Assert.Same(whole, changed);
        Assert.NotEqual(a.GetKey(), before);
    }

    [Fact]
    public void VariantNamesFollowTheDrawingState()
    {
        var g = Screen();
        var sb = new ShaderBuilder();
        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "op");
        image.SetAlphaType(Image.ALPHATYPE_OPAQUE);

        sb.Init(g, image, new[] { Vector4.One }, 1f, false, -1, false, false, false);
        Assert.Equal(1 + 16 + 4 + 256 + 65536, sb.GetNameId());
        Assert.Equal("Velmo/GUI/Unc/ClippedTexture-Opaque", sb.GetName());
        sb.Init(g, image, new[] { new Vector4(1, 0.5f, 1, 1) }, 1f, false, -1, false, false, false);
        Assert.Equal("Velmo/GUI/ClippedTexture-Opaque", sb.GetName());
        Assert.Same(sb.GetName(), ShaderBuilder.GetName(sb.GetNameId()));
        // On the screen an opaque picture blends like those around it; a render target's keeps blending off,
        // as its alpha holds whatever was drawn into it.
        Assert.True(ShaderBuilder.GetRenderState(sb.GetNameId()).BlendEnabled);
        using (var rt = RenderHost.Device!.CreateRenderTarget(2, 2, name: "rt"))
        {
            var drawn = new Image(rt.Texture, "rt");
            drawn.SetAlphaType(Image.ALPHATYPE_OPAQUE);
            sb.Init(g, drawn, new[] { Vector4.One }, 1f, false, -1, false, false, false);
            Assert.Equal("Velmo/GUI/Unc/ClippedTexture-Opaque-Solid", sb.GetName());
            Assert.False(ShaderBuilder.GetRenderState(sb.GetNameId()).BlendEnabled);
        }
        // So does a backdrop's, which fills more of the window than blending it would be worth.
        var backdrop = new Image(RenderHost.Device!.CreateTexture(80, 80), "backdrop");
        backdrop.SetAlphaType(Image.ALPHATYPE_OPAQUE);
        sb.Init(g, backdrop, new[] { Vector4.One }, 1f, false, -1, false, false, false);
        Assert.Equal("Velmo/GUI/Unc/ClippedTexture-Opaque-Solid", sb.GetName());

        var target = new Graphics(new Image(RenderHost.Device!.CreateTexture(8, 8), "target"), null);
        target.ResetRender();
        target.SetRenderMode(Graphics.OP_ADD, 100, 155);
        sb.Init(target, null, 1f, false, -1, false, false, false);
        Assert.Equal(64 + 8192 + 512, sb.GetNameId());
        Assert.Equal("Velmo/Shape-Add0-Trans", sb.GetName());

        g.BeginGLRender(true);
        g.SetRenderMode(Graphics.OP_SUB, 0, 128);
        sb.Init(g, null, 1f, false, -1, false, false, false);
        Assert.Equal("Velmo/ClippedShape-Sub2-Trans", sb.GetName());
        Assert.Equal(ShaderBuilder.QUEUE_TRANSPARENT - 1, ShaderBuilder.GetRenderQueue(sb.GetNameId()));
        var sub = ShaderBuilder.GetRenderState(sb.GetNameId());
        Assert.Equal((BlendFactor.Zero, BlendFactor.OneMinusSrcAlpha), (sub.SrcColor, sub.DstColor));
        g.SetRenderMode();
        g.EndGLRender(true);

        sb.Init(g, null, 1f, false, -1, true, false, true);
        Assert.Equal("Velmo/Clear/DepthStencil", sb.GetName());
        var clear = ShaderBuilder.GetRenderState(sb.GetNameId());
        Assert.Equal(ColorWriteMask.None, clear.ColorMask);
        Assert.True(clear.StencilEnabled && clear.StencilReference == 0 && clear.StencilPass == StencilOperation.Replace);
        Assert.True(clear.DepthWrite);

        target.SetRenderMode();
        target.SetClipEnable(true);
        target.SetFigureClipBegin(true);
        target.SetFigureClipMode(false);
        sb.Init(target, image, 1f, false, -1, false, false, false);
        Assert.Equal("Velmo/Mask/Texture", sb.GetName());
        var mask = ShaderBuilder.GetRenderState(sb.GetNameId());
        Assert.Equal((0, StencilOperation.Replace, BlendFactor.Zero, BlendFactor.One), (mask.StencilReference, mask.StencilPass, mask.SrcColor, mask.DstColor));
        Assert.Contains("discard", ShaderBuilder.GetCode(sb.GetNameId()));
        target.SetFigureClipEnd();

        Assert.Equal("Velmo/ClippedTexture-Add1-TransOT2", ShaderBuilder.GetName(ShaderBuilder.NAMEBIT_USECLIP | ShaderBuilder.NAMEBIT_TEXTURE | ShaderBuilder.NAMEBIT_ADD
            | ShaderBuilder.NAMEBIT_INDEX1 | ShaderBuilder.NAMEBIT_TRANSPARENT | ShaderBuilder.NAMEBIT_OPATRANS2));
        Assert.Equal("Velmo/GUI/Clip/Shape", ShaderBuilder.GetName(ShaderBuilder.NAMEBIT_GUI | ShaderBuilder.NAMEBIT_SETCLIP));
    }

    // Runs with nothing due walk no material: what happens between them (a hand-out, an image that goes)
    // still decides the next runs as if every run had walked them all.
    [Fact]
    public void QuietRunsAgeEveryMaterialAndMissNothing()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var kept = Shape(g);
        var pic = new Image(RenderHost.Device!.CreateTexture(2, 2), "quiet");
        var idle = cache.GetMaterial(g, pic, new[] { new Vector4(1, 0.5f, 1, 1) }, 1f, false, -1, false, false, false);
        Assert.False(idle.UntiColor);
        for (int i = 0; i < 20; i++) cache.RemoveInvalidMaterials();
        // Handed out at run 20: it is due 51 runs later, not with the one that went unused from the start.
        Assert.Same(kept, Shape(g));
        Assert.Equal(0, kept.NotAccessFrame);
        for (int i = 0; i < 31; i++) cache.RemoveInvalidMaterials();
        Assert.Equal(51, idle.NotAccessFrame);
        Assert.True(idle.IsDisposed);
        Assert.False(kept.IsDisposed);
        Assert.Equal(31, kept.NotAccessFrame);
        for (int i = 0; i < 19; i++) cache.RemoveInvalidMaterials();
        Assert.False(kept.IsDisposed);
        cache.RemoveInvalidMaterials();
        Assert.True(kept.IsDisposed);

        // An image that goes while nothing is due takes its materials at the next run.
        var gone = new Image(RenderHost.Device!.CreateTexture(2, 2), "gone quietly");
        var m = cache.GetMaterial(g, gone, 1f, false, -1, false, false, false);
        for (int i = 0; i < 5; i++) cache.RemoveInvalidMaterials();
        Assert.False(m.IsDisposed);
        gone.Dispose();
        cache.RemoveInvalidMaterials();
        Assert.True(m.IsDisposed);
    }

    // Pictures drawn in turn each find their material again without the state map; one that expired in
    // between comes back live, and one of a picture that went is never handed out.
    [Fact]
    public void PicturesAskedInTurnGetTheirOwnLiveMaterials()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var tint = new[] { new Vector4(1, 0.5f, 1, 1) };
        var a = new Image(RenderHost.Device!.CreateTexture(2, 2), "a");
        var b = new Image(RenderHost.Device!.CreateTexture(2, 2), "b");
        var ma = cache.GetMaterial(g, a, tint, 1f, false, -1, false, false, false);
        var mb = cache.GetMaterial(g, b, tint, 1f, false, -1, false, false, false);
        Assert.NotSame(ma, mb);
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(ma, cache.GetMaterial(g, a, tint, 1f, false, -1, false, false, false));
            Assert.Same(mb, cache.GetMaterial(g, b, tint, 1f, false, -1, false, false, false));
        }
        // A's material expires while only b is drawn; asked again it is live.
        for (int i = 0; i < 51; i++)
        {
            cache.GetMaterial(g, b, tint, 1f, false, -1, false, false, false);
            cache.RemoveInvalidMaterials();
        }
        Assert.True(ma.IsDisposed);
        var back = cache.GetMaterial(g, a, tint, 1f, false, -1, false, false, false);
        Assert.False(back.IsDisposed);
        Assert.Same(mb, cache.GetMaterial(g, b, tint, 1f, false, -1, false, false, false));
        // B goes: its next draw is given a new, live material.
        Assert.Same(back, cache.GetMaterial(g, a, tint, 1f, false, -1, false, false, false));
        b.Dispose();
        cache.RemoveInvalidMaterials();
        Assert.True(mb.IsDisposed);
        var again = cache.GetMaterial(g, b, tint, 1f, false, -1, false, false, false);
        Assert.NotSame(mb, again);
        Assert.False(again.IsDisposed);
    }

    // A picture drawn under two states in turn (tinted and plain here) finds the material of each again;
    // one that expired in between comes back live, never as the material put aside, from either of its slots.
    // Drawing without a picture (fills and shapes, here under two render queues) keeps its slots in the
    // cache, and they answer alike.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void APictureAskedUnderTwoStatesInTurnGetsEachItsOwnLiveMaterial(int expiring, bool pictured)
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var a = pictured ? new Image(RenderHost.Device!.CreateTexture(2, 2), "a") : null;
        var tints = new[] { new[] { new Vector4(1, 0.5f, 1, 1) }, null };
        Material ask(int state)
        {
            if (pictured) return cache.GetMaterial(g, a, tints[state], 1f, false, -1, false, false, false);
            g.SetRenderQueue(state);
            var m = cache.GetMaterial(g, null, null, 1f, false, -1, false, false, false);
            g.SetRenderQueue(0);
            return m;
        }
        int kept = 1 - expiring;
        var gone = ask(expiring);
        var stays = ask(kept);
        Assert.NotSame(gone, stays);
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(gone, ask(expiring));
            Assert.Same(stays, ask(kept));
        }
        // Past the age of both kinds (untinted materials are kept ten times as long).
        for (int i = 0; i < 501; i++)
        {
            ask(kept);
            cache.RemoveInvalidMaterials();
        }
        Assert.True(gone.IsDisposed);
        Assert.False(ask(expiring).IsDisposed);
        Assert.Same(stays, ask(kept));
        Assert.False(ask(expiring).IsDisposed);
    }

    // The walk remembers that a shader was current; replacing it afterwards, on the device or in the
    // program's table, still drops the material at the next run, and never hands it back.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMaterialWhoseShaderIsReplacedAfterACheckIsDropped(bool onDevice)
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var m = Shape(g);
        for (int i = 0; i < 3; i++) cache.RemoveInvalidMaterials();
        Assert.False(m.IsDisposed);

        string name = m.GetShaderName();
        if (onDevice)
        {
            RenderHost.Device!.CompileShader(name, null, "void main() {}");
        }
        else
        {
            ShaderManager.GetInstance().Regist(new RecordingGraphicsDevice(8, 8).CompileShader(name, null, "void main() {}"));
        }
        Assert.Same(m, Shape(g));
        cache.RemoveInvalidMaterials();
        Assert.True(m.IsDisposed);
        Assert.Equal(0, cache.RetiredCount);
        Assert.NotSame(m, Shape(g));
    }

    // A retired material is looked at again only once something may have made it invalid: its shader
    // replaced long after it was put aside, it is let go at the next run and a draw makes a new one.
    [Fact]
    public void ARetiredMaterialWhoseShaderIsReplacedIsLetGo()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "s");
        var m = cache.GetMaterial(g, image, 1f, false, -1, false, false, false);
        for (int i = 0; i < 600; i++) cache.RemoveInvalidMaterials();
        Assert.Equal(1, cache.RetiredCount);
        RenderHost.Device!.CompileShader(m.GetShaderName(), null, "void main() {}");
        cache.RemoveInvalidMaterials();
        Assert.Equal(0, cache.RetiredCount);
        Assert.NotSame(m, cache.GetMaterial(g, image, 1f, false, -1, false, false, false));
    }

    [Fact]
    public void RetiredMaterialsAreLetGoWithTheirImageAndBeyondTheCap()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var image = new Image(RenderHost.Device!.CreateTexture(2, 2), "r");
        var m = cache.GetMaterial(g, image, 1f, false, -1, false, false, false);
        for (int i = 0; i < 500; i++) cache.RemoveInvalidMaterials();
        Assert.True(m.IsDisposed);
        Assert.Equal(1, cache.RetiredCount);
        image.Dispose();
        cache.RemoveInvalidMaterials();
        Assert.Equal(0, cache.RetiredCount);

        // One image per material, so each run expires all of them at once.
        var images = new Image[MaterialManager.RETIRED_MAX + 3];
        var made = new Material[images.Length];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = new Image(RenderHost.Device!.CreateTexture(2, 2), "c" + i);
            made[i] = cache.GetMaterial(g, images[i], 1f, false, -1, false, false, false);
        }
        for (int i = 0; i < 500; i++) cache.RemoveInvalidMaterials();
        Assert.Equal(MaterialManager.RETIRED_MAX, cache.RetiredCount);
        int fresh = 0;
        for (int i = 0; i < images.Length; i++)
        {
            var again = cache.GetMaterial(g, images[i], 1f, false, -1, false, false, false);
            Assert.False(again.IsDisposed);
            if (!ReferenceEquals(again, made[i])) fresh++;
        }
        Assert.Equal(3, fresh);
        Assert.Equal(0, cache.RetiredCount);
    }

    [Fact]
    public void PuttingAsideAndTakingBackAsManyMaterialsAsTheCapHoldsMakesNoGarbage()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var images = new Image[MaterialManager.RETIRED_MAX];
        var made = new Material[images.Length];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = new Image(RenderHost.Device!.CreateTexture(2, 2), "k" + i);
            made[i] = cache.GetMaterial(g, images[i], 1f, false, -1, false, false, false);
        }

        // Rounds of putting aside and taking back until one allocates nothing, as SteadyState measures: the
        // runtime now and then allocates on the test's thread by itself; garbage of the cache shows in every round.
        long bytes = 0;
        for (int round = 0; round < 5; round++)
        {
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 500; i++) cache.RemoveInvalidMaterials();
            bytes = System.GC.GetAllocatedBytesForCurrentThread() - before;

            Assert.Equal(MaterialManager.RETIRED_MAX, cache.RetiredCount);
            for (int i = 0; i < images.Length; i++)
            {
                Assert.Same(made[i], cache.GetMaterial(g, images[i], 1f, false, -1, false, false, false));
            }
            Assert.Equal(0, cache.RetiredCount);
            if (bytes == 0) break;
        }
        Assert.Equal(0, bytes);
    }
    // Pictures loaded together as a pack: each knows the pack's table, as the pack loader leaves them.
    private static Image[] Pack(params int[] alphaTypes)
    {
        var pictures = new Image?[alphaTypes.Length + 1];
        for (int i = 0; i < alphaTypes.Length; i++)
        {
            var picture = new Image(RenderHost.Device!.CreateTexture(2, 2), "pack" + i);
            picture.SetAlphaType(alphaTypes[i]);
            pictures[i] = picture;
        }
        foreach (Image? picture in pictures)
        {
            if (picture != null) picture.pack_ = pictures;
        }
        return System.Array.ConvertAll(pictures[..^1], p => p!);
    }

    private static Material Picture(Graphics g, Image image) => MaterialManager.GetInstance().GetMaterial(g, image, 1f, false, -1, false, false, false);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoomReservedForAKindToComeKeepsItsFirstDrawFromGrowingTheStateMap(bool reserved)
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var pack = Pack(Enumerable.Repeat(Image.ALPHATYPE_TRANSPARENT, 700).ToArray());
        Picture(g, pack[0]);
        if (reserved) cache.ReserveKinds(1);
        int room = cache.StateRoom;
        // Another queue is another kind: the pack's other pictures get their materials of it made ahead.
        g.SetRenderQueue(1);
        Picture(g, pack[1]);
        g.SetRenderQueue(0);
        Assert.Equal(2 * 699, cache.PreparedCount);
        Assert.Equal(reserved, cache.StateRoom == room);
    }

    [Fact]
    public void APackDrawnInAKindGivesItsOtherPicturesTheMaterialsTheirOwnFirstDrawWouldMake()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        g.SetRenderQueue(1);
        var pack = Pack(Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_OPAQUE);
        // Pictures of the same kinds outside a pack show what a first draw makes with nothing made ahead.
        var plain = new[] { pack[1], pack[2] }.Select(p =>
        {
            var copy = new Image(RenderHost.Device!.CreateTexture(2, 2), "plain");
            copy.SetAlphaType(p.GetAlphaType());
            return Picture(g, copy);
        }).ToArray();
        Assert.NotEqual(plain[0].GetKey(), plain[1].GetKey());
        Picture(g, pack[0]);
        Assert.Equal(2, cache.PreparedCount);
        for (int i = 1; i < 3; i++)
        {
            var m = Picture(g, pack[i]);
            Assert.Same(pack[i], m.GetImage());
            Assert.Equal((plain[i - 1].GetKey(), plain[i - 1].RenderQueue, plain[i - 1].UntiColor), (m.GetKey(), m.RenderQueue, m.UntiColor));
            Assert.Same(pack[i].GetImage(), m.GetMaterial().MainTexture);
            Assert.Same(m, Picture(g, pack[i]));
        }
        Assert.Equal(0, cache.PreparedCount);
        g.SetRenderQueue(0);

        // A first draw that finds its material made makes nothing (as SteadyState measures, the round that
        // the runtime left alone counts).
        long bytes = -1;
        for (int round = 0; round < 5 && bytes != 0; round++)
        {
            var next = Pack(Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_TRANSPARENT);
            Picture(g, next[0]);
            long before = System.GC.GetAllocatedBytesForCurrentThread();
            Picture(g, next[1]);
            bytes = System.GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, bytes);
    }

    // A figure's fade at a door draws its pack in a kind of drawing of its own, which a town may first meet
    // deep in its steady frames. Prepared under that mode, the pack's first fading draws find their
    // materials and batches made (a picture of each alpha type, each in a batch of its own); unprepared,
    // they make them.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackPreparedUnderAModeMakesNothingAtItsFirstDrawsInIt(bool prepared)
    {
        var g = Screen();
        g.BeginGLRender(false);
        var man = g.GetMeshManager();
        var cache = MaterialManager.GetInstance();
        long bytes = -1;
        int builders = 0, materials = 0;
        // As SteadyState measures: the round the runtime left alone counts.
        for (int round = 0; round < 5 && bytes != 0; round++)
        {
            var pack = Pack(Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_ALPHATEST, Image.ALPHATYPE_OPAQUE);
            // Drawn plainly first, as the figures are before one of them fades.
            for (int i = 0; i < 3; i++) g.DrawImage(pack[i], 0, 0);
            g.SetRenderMode(Graphics.OP_ADD, 100, 155);
            if (prepared) g.PrepareDraws(pack, 3);
            int batchesBefore = man.BuilderCount, materialsBefore = cache.Count;
            long start = System.GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 3; i++) g.DrawImage(pack[i], 0, 0);
            bytes = System.GC.GetAllocatedBytesForCurrentThread() - start;
            builders = man.BuilderCount - batchesBefore;
            materials = cache.Count - materialsBefore;
            g.SetRenderMode();
        }
        Assert.Equal(prepared, bytes == 0);
        Assert.Equal(3, builders);
        Assert.Equal(prepared ? 0 : 3, materials);
    }

    [Fact]
    public void MaterialsMadeAheadAgeOnlyOnceDrawnAndGoWithTheirPictureOrTheCache()
    {
        var g = Screen();
        var cache = MaterialManager.GetInstance();
        var pack = Pack(Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_TRANSPARENT);
        Picture(g, pack[0]);
        var drawn = Picture(g, pack[1]);
        for (int i = 0; i < 600; i++) cache.RemoveInvalidMaterials();
        // The one drawn expired with the cache; the one never drawn waits for its first draw.
        Assert.True(drawn.IsDisposed);
        Assert.Equal(1, cache.PreparedCount);
        var waiting = Picture(g, pack[2]);
        Assert.False(waiting.IsDisposed);
        Assert.Equal(0, cache.PreparedCount);

        var gone = Pack(Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_TRANSPARENT);
        Picture(g, gone[0]);
        Assert.Equal(1, cache.PreparedCount);
        gone[1].Dispose();
        cache.RemoveInvalidMaterials();
        Assert.Equal(0, cache.PreparedCount);

        var cleared = Pack(Image.ALPHATYPE_TRANSPARENT, Image.ALPHATYPE_TRANSPARENT);
        Picture(g, cleared[0]);
        cache.Clear();
        Assert.Equal(0, cache.PreparedCount);
        // The cache forgot the kinds it made ahead with the rest: the pack's next first draw makes them again.
        Picture(g, cleared[0]);
        Assert.Equal(1, cache.PreparedCount);
    }
}
