namespace form;

/// <summary>
/// The form the program starts on: it runs before the game's packs are loaded and paints the whole view
/// opaque. The screen runtime tells it apart by this mark, without knowing the boot's own form: while it
/// is up, the view's frame-rate mark is not painted and no screen sets up the text pictographs.
/// </summary>
public interface IBootForm
{
}
