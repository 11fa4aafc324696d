namespace Pugilora.Engine;

/// <summary>Measures and rasterises text in the bundled font.</summary>
public interface ITextRenderer
{
}
