using ext.util;

namespace game;

// The nickname rule runs after every parameter change; nicknames are awarded by their own part, which
// fills this in.
public partial class CharaBoxer
{
    protected virtual void UpdateAnotherName(EnumData.BOXER_PARAM param)
    {
    }
}
