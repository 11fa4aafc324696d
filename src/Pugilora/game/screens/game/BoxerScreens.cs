using data;
using game;
using state;

namespace form;

/// <summary>
/// The screens a boxer's day in the town opens, pushed onto the game form: the result of a learning, and
/// the event of the first nickname of the play, which adds the nickname's bonus as it is made.
/// </summary>
public sealed class BoxerScreens : IBoxerScreens
{
    private readonly GameForm game_;

    public BoxerScreens(GameForm game)
    {
        game_ = game;
    }

    public void PushGetSkillResult(CharaBoxer boxer, SpecialAttackData.ID skillId) =>
        game_.PushOnGame(new SubFormGetSkillResultSub(boxer, skillId));

    public void PushGetedOtherName(CharaBoxer boxer, AnotherNameData.ID id) => game_.PushOnGame(new SubFormEventGetedOtherNameSub(id, boxer));
}
