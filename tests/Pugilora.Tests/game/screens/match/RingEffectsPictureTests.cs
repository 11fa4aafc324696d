using Pugilora.Engine;
using Pugilora.Player;
using Pugilora.Tests.Engine;
using Pugilora.Tests.support;
using state;
using Xunit;
using CORNER = ext.util.EnumData.CORNER_ID;
using MatchFighterControll = global::game.MatchFighterControll;

namespace Pugilora.Tests.game.screens.match;

/// <summary>
/// A booked bout in a real window, caught in a round just after a blow landed: the spark over the boxers
/// and the damage number rising over the hit one. The picture is kept in $PUGILORA_SHOTS (else
/// pugilora-shots in the temporary folder) as match_round_sparks_480x920.png, and a moment with a technique caption up as
/// match_round_caption_480x920.png.
/// </summary>
[Collection(DisplayCollection.NAME)]
public sealed class RingEffectsPictureTests
{
    private readonly RenderWindowFixture fixture_;

    public RingEffectsPictureTests(RenderWindowFixture fixture)
    {
        fixture_ = fixture;
    }

    [DisplayFact]
    public void ARoundShowsItsSparksAndDamageNumbers()
    {
        WindowPlay.Run(fixture_, 480, 920, window =>
        {
            ScriptedPlayer player = window.Player;
            player.StartWithBookedBout();
            ManagerTime.GetInstance().ForceEndDay();
            player.EnterMatchDay();
            MatchFighterControll fight = MatchFighterControll.GetInstance();
            player.WaitUntil(() => fight.IsVisible && fight.HitEffects.Effects.Count > 0 && fight.DamageNumbers.Count > 0, 20000, "a landed blow in a round");
            window.Keep("match_round_sparks_480x920");
            Assert.True(player.InMatch);
            // A caption shows on the next named blow as the boxers are drawn.
            player.WaitUntil(() => fight.IsVisible && (_captionUp(fight, CORNER.BLUE) || _captionUp(fight, CORNER.RED)), 20000, "a technique caption");
            window.Keep("match_round_caption_480x920");
            return 0;
        });
    }

    private static bool _captionUp(MatchFighterControll fight, CORNER corner) => fight.GetCharaData(corner)?.FightName?.IsVisible == true;
}
