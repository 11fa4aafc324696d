// The layout generator compiles this file too, under a namespace of its own, so that the tests,
// which see both, never meet two types of one name.
#if LAYOUT_GENERATOR
namespace Pugilora.Templates.Layouts;
#else
namespace MyFormEditor;
#endif

/// <summary>
/// The names a layout may use from the rest of the game: key ids, custom keys, soft labels, pictures and
/// sprite sequences of the resource packs, sound cues and other screens. The game answers from its
/// enumerations; the generator, which runs without the game, from their sources.
/// </summary>
public interface ILayoutNames
{
    bool IsKey(string name);

    bool IsCustomKey(string name);

    bool IsSoft(string name);

    /// <summary>Whether <paramref name="pack"/> is a resource pack with a picture of that name or number.</summary>
    bool IsImage(string pack, LayoutToken id);

    bool IsSeb(string pack, LayoutToken id);

    /// <summary>A sound cue by name or number.</summary>
    bool IsSound(LayoutToken cue);

    /// <summary>Whether a layout makes the screen class <paramref name="className"/> (for modules).</summary>
    bool IsScreen(string className);
}
