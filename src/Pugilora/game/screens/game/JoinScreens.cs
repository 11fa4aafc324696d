using System.Collections.Generic;
using game;

namespace form;

/// <summary>
/// The screens a join opens, pushed onto the game form: the candidate card for a new member, the hire
/// offer for a retiring boxer the gym may keep as a trainer.
/// </summary>
public sealed class JoinScreens : IJoinScreens
{
    private readonly GameForm game_;

    public JoinScreens(GameForm game)
    {
        game_ = game;
    }

    public void PushJoinGym(List<CharaBoxer> charas) => game_.PushOnGame(new SubFormJoinGymSub(charas));

    public void PushJoinTrainerSelect(List<CharaBoxer> charas) => game_.PushOnGame(new SubFormJoinTrainerSelectSub(charas));
}
