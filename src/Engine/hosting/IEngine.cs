namespace Pugilora.Engine;

/// <summary>
/// The services a host offers to its application. All of them are touched on the main thread only,
/// except <see cref="Log"/>, <see cref="Preferences"/> and <see cref="Quit"/>, which any thread may use.
/// </summary>
/// <remarks>
/// Coordinates of the public API of the host side (pointer, GUI events, screen, safe area) are window
/// pixels with the origin at the top left and y growing downwards.
/// </remarks>
public interface IEngine
{
    /// <summary>Input polled at the start of the frame.</summary>
    IInput Input { get; }
    /// <summary>Immediate drawing, shaders, materials, meshes, textures and render targets.</summary>
    IGraphicsDevice Graphics { get; }
    /// <summary>Font measuring and text rasterising.</summary>
    ITextRenderer Text { get; }
    /// <summary>The immediate GUI layer.</summary>
    IImmediateGui Gui { get; }
    /// <summary>Sound clips and channels.</summary>
    IAudio Audio { get; }
    /// <summary>Window size, full screen, target frame rate, orientation, safe area and screenshots.</summary>
    IScreen Screen { get; }
    /// <summary>Frame count and frame times.</summary>
    EngineTime Time { get; }
    /// <summary>Key-value preferences kept in the data folder.</summary>
    Preferences Preferences { get; }
    /// <summary>The data folder and the read-only assets folder.</summary>
    EnginePaths Paths { get; }
    /// <summary>The engine's debug log (standard error and a file in the data folder).</summary>
    EngineLog Log { get; }
    /// <summary>The browser and HTTP requests.</summary>
    External External { get; }
    /// <summary>True once <see cref="Quit"/> was called or the window was closed.</summary>
    bool IsQuitRequested { get; }
    /// <summary>Asks the host to end: the current frame completes, then the quit callback runs and the host stops.</summary>
    void Quit();
}
