using game;
using MyFormEditor;

namespace form;

/// <summary>
/// The construction screen of a standing building that may get one more floor: its button reads
/// 増築する and pays as the construction's does, and the town adds the floor once the screen has closed
/// other than by going back.
/// </summary>
public class SubFormBuildingExtensionSub : SubFormBuildingSub
{
    public const string EXTEND = "増築する";

    public SubFormBuildingExtensionSub(Building building)
        : base(building)
    {
        ui_.build_label.text = EXTEND;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.USER1 || keyId == Key.ID.USER2)
        {
            // These keys close the screen unpaid; the town reads any other close as a paid floor.
            isSelectBack_ = true;
            return true;
        }
        return base.OnTouch(keyId);
    }
}
