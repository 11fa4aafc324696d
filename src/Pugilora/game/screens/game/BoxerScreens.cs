using data;
using game;
using state;

namespace form;

/// <summary>
/// The screens a boxer's day in the town opens, pushed onto the game form: the result of a learning, and
/// the nickname event, which is not built yet and opens a labelled stand-in that names the screen and the
/// boxer, so the moment shows in play.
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

    public void PushGetedOtherName(CharaBoxer boxer)
    {
        AnotherNameData.ID id = boxer.ManagerAnotherName.GetNowId();
        string name = id == AnotherNameData.ID.MAX ? "" : AnotherNameData.Get(id).dispName;
        game_.PushOnGame(new ScriptNoticeSub(Script.Type.SUBFORM_START, "SubFormEventGetedOtherNameSub", (int)id, 0,
            velmo.quarn.Language.LT("<0>が異名を獲得!", boxer.BoxerName) + "\n" + name));
    }
}
