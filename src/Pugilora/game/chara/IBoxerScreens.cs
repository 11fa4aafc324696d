using data;
using velmo.quarn;

namespace game;

/// <summary>
/// The screens a boxer's day in the town opens on the main game form: the result of learning a skill when
/// its sparring reaches the end, and the event that announces a nickname the first time any boxer of the
/// play earns it. The game form registers its answer; with none registered the boxer goes on and nothing
/// opens.
/// </summary>
public interface IBoxerScreens
{
    void PushGetSkillResult(CharaBoxer boxer, SpecialAttackData.ID skillId);

    /// <summary>The announcement of nickname <paramref name="id"/>, whose bonus the boxer has already been given.</summary>
    void PushGetedOtherName(CharaBoxer boxer, AnotherNameData.ID id);

    private static readonly ContextLocal<IBoxerScreens> current_ = new ContextLocal<IBoxerScreens>();

    static IBoxerScreens? Current
    {
        get => current_.Value;
        set => current_.Value = value;
    }
}
