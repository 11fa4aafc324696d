using data;
using velmo.quarn.graphics;

namespace form;

/// <summary>
/// The player figures that the save-slot and new-game screens show: a chairman in plain clothes, no
/// head gear and no gloves, in one motion. The characters' drawing answers it once it is in the game;
/// until then <see cref="TitleFigures"/> draws the motion of the character pack's own figure.
/// </summary>
public interface ITitleFigures
{
    /// <summary>
    /// Character <paramref name="charaId"/> in motion <paramref name="anim"/> at frame <paramref name="frame"/>,
    /// its 40 × 40 cell's top left at (x, y), facing right when <paramref name="isRight"/> is set, else left.
    /// </summary>
    void DrawChara(Graphics g, CharaData.ID charaId, CharaAnimData.ID anim, int x, int y, int frame, bool isRight);
}
