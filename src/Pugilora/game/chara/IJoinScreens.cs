using System.Collections.Generic;
using velmo.quarn;

namespace game;

/// <summary>
/// The membership screens a join opens on the main game form: the join screen for a new member, the
/// trainer selection for a new trainer. The screens register themselves; with none registered a join
/// changes the roles and shows nothing.
/// </summary>
public interface IJoinScreens
{
    void PushJoinGym(List<CharaBoxer> charas);

    void PushJoinTrainerSelect(List<CharaBoxer> charas);

    private static readonly ContextLocal<IJoinScreens> current_ = new ContextLocal<IJoinScreens>();

    static IJoinScreens? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }
}
