using Pugilora.Engine;
using Pugilora.Tests.support;
using velmo.quarn.graphics;
using Xunit;

namespace Pugilora.Tests.library.render;

/// <summary>
/// Variants that run the engine's own program instead of their code: only those whose code draws what
/// that program draws (the texture, white for a shape, times the vertex colour), so that sharing it changes
/// no pixel.
/// </summary>
public class ShaderSharingTests
{
    private const string MODULATE = "    vec4 c = texture(texture0, fragTexCoord) * fragColor;\n    finalColor = c;\n}\n";
    private const string SHAPE = "    vec4 c = fragColor;\n    finalColor = c;\n}\n";
    private const string UNTINTED = "    vec4 c = texture(texture0, fragTexCoord);\n    finalColor = c;\n}\n";

    // Every combination of the bits a variant is made of.
    [Fact]
    public void EveryVariantThatSharesTheProgramOnlyModulatesAndEveryOtherDoesMore()
    {
        int shared = 0;
        for (int id = 0; id < ShaderBuilder.NAMEBIT_CLEAR_COLOR << 3; id++)
        {
            string code = ShaderBuilder.GetCode(id);
            string body = code[(code.IndexOf("void main()\n{\n", System.StringComparison.Ordinal) + 14)..];
            bool plain = body == MODULATE || body == SHAPE || body == UNTINTED;
            // The messages are made for a failure alone: a name asked for is kept for the rest of the process.
            if (ShaderBuilder.IsModulate(id))
            {
                if (!plain)
                {
                    Assert.Fail(ShaderBuilder.GetName(id) + " shares the engine's program but its code is\n" + code);
                }
                shared++;
            }
            else if (plain && !code.Contains("uniform vec4 _BlendColor"))
            {
                Assert.Fail(ShaderBuilder.GetName(id) + " compiles code the engine's program draws alike");
            }
        }
        Assert.True(shared > 0);
    }

    [Fact]
    public void ASharedVariantIsRegisteredUnderItsNameWithItsOwnQueueAndState()
    {
        var device = new RecordingGraphicsDevice(8, 8);
        var sb = new ShaderBuilder { isGUI = true, useTexture = true, useClip = true, alphaType = velmo.quarn.ui.Image.ALPHATYPE_OPAQUE, renderSrcAlpha = 255 };
        using var scope = new ProgramScope();
        RenderHost.Device = device;
        int id = sb.GetNameId();
        var shader = sb.ToShader();
        Assert.Equal(ShaderBuilder.GetName(id), shader.Name);
        Assert.Same(device.DefaultShader.Program, shader.Program);
        Assert.Same(shader, device.FindShader(shader.Name));
        Assert.Equal(ShaderBuilder.GetRenderQueue(id), shader.RenderQueue);
        // An opaque picture on the screen keeps the blend of the pictures around it.
        Assert.Equal(RenderState.AlphaBlend.WithStencil(CompareFunction.NotEqual, 0, StencilOperation.Keep, 0xFF, 0) with { DepthTest = CompareFunction.LessEqual },
            ShaderBuilder.GetRenderState(id));
    }
}
