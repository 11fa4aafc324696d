namespace velmo.quarn.graphics;

/// <summary>
/// The drawing context that forms draw through. This is only its handle: the drawing operations come
/// with the renderer, and until then a form draws through the engine's services itself.
/// </summary>
public class Graphics
{
}
