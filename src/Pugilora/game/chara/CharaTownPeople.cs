using data;
using ext.util;

namespace game;

/// <summary>
/// The character manager's answers to the buildings about the town's people: who is still in the town,
/// which boxers of the character table have not appeared yet, a joining of the gym (the manager's join
/// rules, in the role the character's record gives). The popularity points after a level change and the
/// bathers' figures are answered by the manager's level rules and the figure drawing when they are in place.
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

    /// <summary>
    /// A floor's first trainer, or a boxer a script names, joins: without the join a new floor's trainer
    /// stayed unappeared, so the next floor took the same trainer again and no trainer came to the gym.
    /// They come as the gym's popularity brings people in: a first trainer takes his floor without being
    /// asked (the hire offer is for a retiring boxer, and its no would leave the floor to an applicant),
    /// anyone else gets the join card. A character the roster does not hold joins nobody.
    /// </summary>
    public override void JoinGym(CharaData.ID charaId)
    {
        if (manager_.GetBoxer(charaId) is CharaBoxer boxer)
        {
            manager_.JoinGym(boxer, ManagerChara.JOIN_BY_POPULARITY);
        }
    }

    /// <summary>
    /// The gym's level rose: whoever its popularity now reaches comes to the gym. Without it no boxer
    /// ever came to a new gym, however popular it grew.
    /// </summary>
    public override void UpdatePopularPoint() => manager_.UpdatePopularPoint();}
