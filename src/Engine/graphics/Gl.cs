/*
 * Holds a table of native OpenGL function pointers beside the constants passed to them, and turns
 * the engine's blend, compare and stencil enums into GL's numbers. Load fills the static fields
 * one by one through _get, which asks GLX for an address, then the library's export table, and
 * throws if both fail. Load has to finish before a field is called, since the fields start out
 * null. The enum translators are pure functions and work without Load. Calls through the fields go
 * straight to the driver, so GL errors do not surface as exceptions here.
 */
using System;
using System.Runtime.InteropServices;

namespace Pugilora.Engine;

/// <summary>
/// The OpenGL entry points raylib does not wrap, resolved from the live context through GLX. Callers
/// flush raylib's batch before they change state through these.
/// </summary>
internal static unsafe class Gl
{
    public const int BLEND = 0x0BE2, DEPTH_TEST = 0x0B71, STENCIL_TEST = 0x0B90, SCISSOR_TEST = 0x0C11, CULL_FACE = 0x0B44;
    /// <summary>
    /// Bit masks for Clear, meant to be combined with a bitwise or: all three together give 0x4500.
    /// </summary>
    public const int COLOR_BUFFER_BIT = 0x4000, DEPTH_BUFFER_BIT = 0x0100, STENCIL_BUFFER_BIT = 0x0400;
    /// <summary>
    /// RGBA8 is a storage format for a texture or renderbuffer, while BGRA and RGBA describe the
    /// order of the components in client memory. TEXTURE0 is the base for ActiveTexture: unit n is
    /// TEXTURE0 + n, so unit 2 is 0x84C2.
    /// </summary>
    public const int TEXTURE_2D = 0x0DE1, TEXTURE0 = 0x84C0, RGBA8 = 0x8058, BGRA = 0x80E1, RGBA = 0x1908, UNSIGNED_BYTE = 0x1401;
    public const int TEXTURE_MIN_FILTER = 0x2801, TEXTURE_MAG_FILTER = 0x2800, TEXTURE_WRAP_S = 0x2802, TEXTURE_WRAP_T = 0x2803;
    public const int NEAREST = 0x2600, LINEAR = 0x2601, CLAMP_TO_EDGE = 0x812F, REPEAT = 0x2901;
    public const int FRAMEBUFFER = 0x8D40, RENDERBUFFER = 0x8D41, COLOR_ATTACHMENT0 = 0x8CE0, DEPTH_STENCIL_ATTACHMENT = 0x821A;
    public const int DEPTH24_STENCIL8 = 0x88F0, FRAMEBUFFER_COMPLETE = 0x8CD5;
    /// <summary>
    /// These set the byte boundary each pixel row starts on in client memory. GL's initial value is
    /// 4, which adds no padding to four-byte pixels but does pad narrower formats whose row length
    /// is not a multiple of 4.
    /// </summary>
    public const int PACK_ALIGNMENT = 0x0D05, UNPACK_ALIGNMENT = 0x0CF5;
    public const int VERTEX_SHADER = 0x8B31, FRAGMENT_SHADER = 0x8B30, COMPILE_STATUS = 0x8B81, INFO_LOG_LENGTH = 0x8B84;
    public const int STENCIL_BITS = 0x0D57, MAX_TEXTURE_SIZE = 0x0D33, MAX_RENDERBUFFER_SIZE = 0x84E8;
    /// <summary>
    /// These belong to different calls: SAMPLES_PASSED is a query target, QUERY_COUNTER_BITS goes
    /// to GetQueryiv, QUERY_RESULT to GetQueryObjectui64v and RENDERER to GetString. Asking for
    /// QUERY_RESULT waits until the GPU has finished the query.
    /// </summary>
    public const int SAMPLES_PASSED = 0x8914, QUERY_COUNTER_BITS = 0x8864, QUERY_RESULT = 0x8866, RENDERER = 0x1F01;
    public const int LINES = 0x0001, TRIANGLES = 0x0004, FLOAT = 0x1406, UNSIGNED_INT = 0x1405;
    public const int ARRAY_BUFFER = 0x8892, ELEMENT_ARRAY_BUFFER = 0x8893, STATIC_DRAW = 0x88E4, DYNAMIC_DRAW = 0x88E8;

    /// <summary>
    /// Each signature must match the C prototype in count, order and width of its arguments,
    /// because nothing checks it at run time. GL enums are passed as int, which has the same 32
    /// bits, and object names as uint.
    /// </summary>
    public static delegate* unmanaged<int, void> Enable;
    public static delegate* unmanaged<int, void> Disable;
    public static delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate;
    public static delegate* unmanaged<int, int, void> BlendEquationSeparate;
    public static delegate* unmanaged<int, void> DepthFunc;
    /// <summary>
    /// A byte stands for GLboolean here and in the signatures below: 0 is false, anything else
    /// true. The mask also governs Clear, so depth is not cleared while it is 0.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<int, int, uint, void> StencilFunc;
    public static delegate* unmanaged<int, int, int, void> StencilOp;
    public static delegate* unmanaged<uint, void> StencilMask;
    public static delegate* unmanaged<byte, byte, byte, byte, void> ColorMask;
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<int, int, int, int, void> Viewport;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<double, void> ClearDepth;
    public static delegate* unmanaged<int, void> ClearStencil;
    /// <summary>
    /// Clearing obeys the scissor rectangle and the colour, depth and stencil write masks, so these
    /// must be opened first when the whole buffer is to be cleared.
    /// </summary>
    public static delegate* unmanaged<int, void> Clear;
    /// <summary>
    /// The rectangle's origin is the lower left corner and rows arrive bottom up. The destination
    /// must hold the whole rectangle, row padding included, and managed memory must stay pinned
    /// during the call.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static delegate* unmanaged<int, int, void> PixelStorei;
    public static delegate* unmanaged<int, void> ActiveTexture;
    public static delegate* unmanaged<int, uint, void> BindTexture;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
    public static delegate* unmanaged<int, int, int, void> TexParameteri;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint, void> BindFramebuffer;
    public static delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static delegate* unmanaged<int, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<int, int, int, int, void> RenderbufferStorage;
    public static delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer;
    /// <summary>
    /// The answer is to be compared with FRAMEBUFFER_COMPLETE; other values name the reason the
    /// framebuffer cannot be drawn to, and 0 means the call itself failed.
    /// </summary>
    public static delegate* unmanaged<int, int> CheckFramebufferStatus;
    public static delegate* unmanaged<int, uint> CreateShader;
    /// <summary>
    /// Takes an array of strings and an array of their byte lengths; with a null length array each
    /// string must end in a zero byte. GL copies the text, so the buffers may go once the call
    /// returns.
    /// </summary>
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint, int, int*, void> GetShaderiv;
    /// <summary>
    /// The second argument is the buffer's size including the terminating zero, which
    /// INFO_LOG_LENGTH also counts.
    /// </summary>
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<int, int*, void> GetIntegerv;
    public static delegate* unmanaged<int, uint*, void> GenQueries;
    public static delegate* unmanaged<int, uint, void> BeginQuery;
    public static delegate* unmanaged<int, void> EndQuery;
    public static delegate* unmanaged<int, int, int*, void> GetQueryiv;
    public static delegate* unmanaged<uint, int, ulong*, void> GetQueryObjectui64v;
    /// <summary>
    /// The returned text is zero-terminated and belongs to the driver, so it must not be freed; it
    /// is null on an error.
    /// </summary>
    public static delegate* unmanaged<int, byte*> GetString;
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    public static delegate* unmanaged<int, uint, void> BindBuffer;
    /// <summary>
    /// Sizes and offsets of buffers are pointer-sized in GL, hence nint. A null data pointer
    /// reserves the storage and leaves its contents undefined.
    /// </summary>
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static delegate* unmanaged<int, nint, nint, void*, void> BufferSubData;
    public static delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<int, int, int, void> DrawArrays;
    /// <summary>
    /// The last argument is a byte offset into the bound element buffer, not an index number: with
    /// UNSIGNED_INT indices, starting at index 6 means passing 24.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, void> DrawElements;
    public static delegate* unmanaged<uint, void> UseProgram;
    /// <summary>
    /// Uniform calls act on the program last given to UseProgram, so that one has to be in use
    /// first. The byte asks GL to transpose the matrices as it reads them.
    /// </summary>
    public static delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv;
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f;
    public static delegate* unmanaged<int, int, void> Uniform1i;

    /// <summary>
    /// True only once every field has been filled, so a Load that threw part way starts again from
    /// the first entry when called next.
    /// </summary>
    private static bool loaded_;

    /// <summary>
    /// Expects a zero-terminated name of single-byte characters, which _get builds. The runtime
    /// binds libGL.so.1 at the first call, and throws there if the library cannot be loaded.
    /// </summary>
    [DllImport("libGL.so.1", EntryPoint = "glXGetProcAddressARB")]
    private static extern IntPtr _glXGetProcAddress(byte* name);

    /// <summary>Resolves every entry point; needs a current context.</summary>
    public static void Load()
    {
        if (loaded_) return;
        // The casts are unchecked: the type here must agree with the field, and the string with
        // GL's exact name. A new entry point needs both a field above and a line here, or its
        // field stays null.
        Enable = (delegate* unmanaged<int, void>)_get("glEnable");
        Disable = (delegate* unmanaged<int, void>)_get("glDisable");
        BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)_get("glBlendFuncSeparate");
        BlendEquationSeparate = (delegate* unmanaged<int, int, void>)_get("glBlendEquationSeparate");
        DepthFunc = (delegate* unmanaged<int, void>)_get("glDepthFunc");
        DepthMask = (delegate* unmanaged<byte, void>)_get("glDepthMask");
        StencilFunc = (delegate* unmanaged<int, int, uint, void>)_get("glStencilFunc");
        StencilOp = (delegate* unmanaged<int, int, int, void>)_get("glStencilOp");
        StencilMask = (delegate* unmanaged<uint, void>)_get("glStencilMask");
        ColorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)_get("glColorMask");
        Scissor = (delegate* unmanaged<int, int, int, int, void>)_get("glScissor");
        Viewport = (delegate* unmanaged<int, int, int, int, void>)_get("glViewport");
        ClearColor = (delegate* unmanaged<float, float, float, float, void>)_get("glClearColor");
        ClearDepth = (delegate* unmanaged<double, void>)_get("glClearDepth");
        ClearStencil = (delegate* unmanaged<int, void>)_get("glClearStencil");
        Clear = (delegate* unmanaged<int, void>)_get("glClear");
        ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)_get("glReadPixels");
        PixelStorei = (delegate* unmanaged<int, int, void>)_get("glPixelStorei");
        ActiveTexture = (delegate* unmanaged<int, void>)_get("glActiveTexture");
        BindTexture = (delegate* unmanaged<int, uint, void>)_get("glBindTexture");
        GenTextures = (delegate* unmanaged<int, uint*, void>)_get("glGenTextures");
        DeleteTextures = (delegate* unmanaged<int, uint*, void>)_get("glDeleteTextures");
        TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)_get("glTexImage2D");
        TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)_get("glTexSubImage2D");
        TexParameteri = (delegate* unmanaged<int, int, int, void>)_get("glTexParameteri");
        GenFramebuffers = (delegate* unmanaged<int, uint*, void>)_get("glGenFramebuffers");
        DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)_get("glDeleteFramebuffers");
        BindFramebuffer = (delegate* unmanaged<int, uint, void>)_get("glBindFramebuffer");
        FramebufferTexture2D = (delegate* unmanaged<int, int, int, uint, int, void>)_get("glFramebufferTexture2D");
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)_get("glGenRenderbuffers");
        DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)_get("glDeleteRenderbuffers");
        BindRenderbuffer = (delegate* unmanaged<int, uint, void>)_get("glBindRenderbuffer");
        RenderbufferStorage = (delegate* unmanaged<int, int, int, int, void>)_get("glRenderbufferStorage");
        FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, uint, void>)_get("glFramebufferRenderbuffer");
        CheckFramebufferStatus = (delegate* unmanaged<int, int>)_get("glCheckFramebufferStatus");
        CreateShader = (delegate* unmanaged<int, uint>)_get("glCreateShader");
        ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)_get("glShaderSource");
        CompileShader = (delegate* unmanaged<uint, void>)_get("glCompileShader");
        GetShaderiv = (delegate* unmanaged<uint, int, int*, void>)_get("glGetShaderiv");
        GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)_get("glGetShaderInfoLog");
        DeleteShader = (delegate* unmanaged<uint, void>)_get("glDeleteShader");
        GetIntegerv = (delegate* unmanaged<int, int*, void>)_get("glGetIntegerv");
        GenQueries = (delegate* unmanaged<int, uint*, void>)_get("glGenQueries");
        BeginQuery = (delegate* unmanaged<int, uint, void>)_get("glBeginQuery");
        EndQuery = (delegate* unmanaged<int, void>)_get("glEndQuery");
        GetQueryiv = (delegate* unmanaged<int, int, int*, void>)_get("glGetQueryiv");
        GetQueryObjectui64v = (delegate* unmanaged<uint, int, ulong*, void>)_get("glGetQueryObjectui64v");
        GetString = (delegate* unmanaged<int, byte*>)_get("glGetString");
        GenVertexArrays = (delegate* unmanaged<int, uint*, void>)_get("glGenVertexArrays");
        DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)_get("glDeleteVertexArrays");
        BindVertexArray = (delegate* unmanaged<uint, void>)_get("glBindVertexArray");
        GenBuffers = (delegate* unmanaged<int, uint*, void>)_get("glGenBuffers");
        DeleteBuffers = (delegate* unmanaged<int, uint*, void>)_get("glDeleteBuffers");
        BindBuffer = (delegate* unmanaged<int, uint, void>)_get("glBindBuffer");
        BufferData = (delegate* unmanaged<int, nint, void*, int, void>)_get("glBufferData");
        BufferSubData = (delegate* unmanaged<int, nint, nint, void*, void>)_get("glBufferSubData");
        VertexAttribPointer = (delegate* unmanaged<uint, int, int, byte, int, nint, void>)_get("glVertexAttribPointer");
        EnableVertexAttribArray = (delegate* unmanaged<uint, void>)_get("glEnableVertexAttribArray");
        DrawArrays = (delegate* unmanaged<int, int, int, void>)_get("glDrawArrays");
        DrawElements = (delegate* unmanaged<int, int, int, nint, void>)_get("glDrawElements");
        UseProgram = (delegate* unmanaged<uint, void>)_get("glUseProgram");
        UniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)_get("glUniformMatrix4fv");
        Uniform4f = (delegate* unmanaged<int, float, float, float, float, void>)_get("glUniform4f");
        Uniform1i = (delegate* unmanaged<int, int, void>)_get("glUniform1i");
        // Set last, so an exception from any lookup above leaves it false, though the fields
        // already assigned keep their addresses.
        loaded_ = true;
    }

    private static IntPtr _get(string name)
    {
        int n = name.Length;
        // One byte more than the name for the terminator: "glClear" has 7 characters, so 8 bytes
        // are taken, letters at 0 to 6 and the zero at 7.
        byte* buf = stackalloc byte[n + 1];
        // The cast keeps only the low byte of each character, which is exact for the ASCII names
        // GL uses.
        for (int i = 0; i < n; i++) buf[i] = (byte)name[i];
        buf[n] = 0;
        IntPtr p = _glXGetProcAddress(buf);
        // Reached only when GLX knows no address: the name is then looked up among the library's
        // own exports. A failed lookup leaves p zero, so the check below catches both cases.
        if (p == IntPtr.Zero && NativeLibrary.TryLoad("libGL.so.1", out var lib)) NativeLibrary.TryGetExport(lib, name, out p);
        if (p == IntPtr.Zero) throw new InvalidOperationException($"OpenGL entry point {name} is missing");
        return p;
    }

    /// <summary>
    /// The cases are spelled out because GL's numbers put destination alpha (0x0304) before
    /// destination colour (0x0306). An unlisted value becomes 1, which is GL's ONE.
    /// </summary>
    public static int Blend(BlendFactor f) => f switch
    {
        BlendFactor.Zero => 0,
        BlendFactor.One => 1,
        BlendFactor.SrcColor => 0x0300,
        BlendFactor.OneMinusSrcColor => 0x0301,
        BlendFactor.SrcAlpha => 0x0302,
        BlendFactor.OneMinusSrcAlpha => 0x0303,
        BlendFactor.DstAlpha => 0x0304,
        BlendFactor.OneMinusDstAlpha => 0x0305,
        BlendFactor.DstColor => 0x0306,
        BlendFactor.OneMinusDstColor => 0x0307,
        _ => 1,
    };

    /// <summary>
    /// Unlisted values fall back to addition. Under Min and Max GL ignores the blend factors and
    /// compares the source and destination components as they are.
    /// </summary>
    public static int Equation(BlendEquation e) => e switch
    {
        BlendEquation.Add => 0x8006,
        BlendEquation.Subtract => 0x800A,
        BlendEquation.ReverseSubtract => 0x800B,
        BlendEquation.Min => 0x8007,
        BlendEquation.Max => 0x8008,
        _ => 0x8006,
    };

    /// <summary>
    /// Relies on the enum's numeric values following GL's order from Never at 0 to Always at 7: a
    /// value of 3 gives 0x0203, less-or-equal. Reordering the enum would silently change the tests,
    /// and nothing checks the range.
    /// </summary>
    public static int Compare(CompareFunction c) => 0x0200 + (int)c;

    /// <summary>
    /// Saturating and wrapping steps differ only at the ends: in an 8-bit stencil, incrementing 255
    /// stays at 255 or wraps to 0, and decrementing 0 stays at 0 or wraps to 255. Unlisted values
    /// become Keep, which leaves the stored value alone.
    /// </summary>
    public static int Stencil(StencilOperation op) => op switch
    {
        StencilOperation.Keep => 0x1E00,
        StencilOperation.Zero => 0,
        StencilOperation.Replace => 0x1E01,
        StencilOperation.IncrementSaturate => 0x1E02,
        StencilOperation.DecrementSaturate => 0x1E03,
        StencilOperation.Invert => 0x150A,
        StencilOperation.IncrementWrap => 0x8507,
        StencilOperation.DecrementWrap => 0x8508,
        _ => 0x1E00,
    };
}
