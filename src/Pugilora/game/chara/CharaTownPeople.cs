using data;
using ext.util;

namespace game;

/// <summary>
/// The character manager's answers to the buildings about the town's people: who is still in the town and
/// which boxers of the character table have not appeared yet. Joining the gym and the bathers' figures are
/// answered by the manager's join rules and the figure drawing when they are in place.
/// </summary>
public partial class CharaTownPeople : TownPeople
{
    private readonly ManagerChara manager_;

    public CharaTownPeople(ManagerChara manager)
    {
        manager_ = manager;
    }

    public override bool Exists(int uniqueId) => manager_.GetChara(uniqueId) != null;

    public override bool IsNotAppearedBoxer(CharaData.ID charaId) => manager_.GetBoxer(charaId)?.CharaRole == EnumData.CHARA_ROLE.NO_APPEAR;
}
