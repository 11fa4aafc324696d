namespace Pugilora.Engine;

/// <summary>The immediate GUI layer: clip groups, labels, textures, boxes, buttons and a text field.</summary>
public interface IImmediateGui
{
}
