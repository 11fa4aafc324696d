using System.Collections.Generic;
using data;
using form;
using Pugilora.Tests.game.screens.match;
using state;
using Xunit;
using CharaBoxer = global::game.CharaBoxer;
using CLASS = ext.util.EnumData.MATCH_CLASS;
using PARAM = ext.util.EnumData.BOXER_PARAM;
using STAGE = ext.util.EnumData.MATCH_STAGE;

namespace Pugilora.Tests.game.screens.events;

/// <summary>The open-weight clear on its road: a booked bout that beats the exhibition's rival at his top level.</summary>
public sealed class OpenWeightClearRoadTests
{
    [Fact]
    public void BeatingTheExhibitionsRivalAtHisTopLevelEndsTheBoutWithTheOpenWeightClearOfThatBoxer()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        CharaBoxer boxer = _bookExhibition(bout);
        // A bout the gym's boxer wins: the rival at his top level is as strong as he is.
        MyFormEditor.Random.random_ = new java.util.JRandom(5);
        bout.Form.MakeDirector = () => MatchForm.MakeVenueDirector((int)global::game.MatchInterface.GetInstance().PlaceId);
        ManagerTime.GetInstance().ForceEndDay();
        velmo.quarn.ui.FormBase? departure = null;
        Assert.True(bout.Play.Run.StepUntil(() => (departure = bout.Top) is SubFormEventEnterMatchSub, 400), "no departure; on top " + bout.Top);
        Pugilora.Tests.game.screens.weekend.WeekEndPlay.Depart(bout.Play.Run, (SubFormEventEnterMatchSub)departure!);
        bout.UntilMatch();

        // What shows over the town and the bout, answered as a player who wants the next screen.
        var seen = new List<string>();
        SubFormClearEndWonLastEnemySub? clear = null;
        for (int frame = 0; frame < 30_000 && !(boxer.TotalMatchNum == 1 && bout.Top == bout.Play.Game && seen.Count > 0); frame++)
        {
            velmo.quarn.ui.FormBase? top = bout.Top;
            if (top != null && top != bout.Play.Game && top != bout.Form)
            {
                if (seen.Count == 0 || seen[^1] != top.GetType().Name)
                {
                    seen.Add(top.GetType().Name);
                }
                clear ??= top as SubFormClearEndWonLastEnemySub;
                if (frame % 30 == 29)
                {
                    // A picker or a dialog waits for its own button: a player who only wants the next screen takes it away.
                    if (top is SubFormMatchBonusSub or SubFormDialogSub)
                    {
                        bout.Play.Run.Forms.Pop(top);
                    }
                    else
                    {
                        // A talk goes on with the select key, every other screen closes on the right soft key.
                        bout.Play.Run.Press(top is SubFormTalkSub ? MyFormEditor.Key.ID.SELECT : MyFormEditor.Key.ID.SOFT2);
                    }
                    continue;
                }
            }
            bout.Play.Run.Step();
        }
        Assert.True(boxer.TotalWinNum == 1, "bouts " + boxer.TotalMatchNum + ", wins " + boxer.TotalWinNum + ", seen " + string.Join(" / ", seen));
        Assert.True(clear != null, string.Join(" / ", seen));
        Assert.Equal(boxer.CharaId, clear!.BoxerId);
        Assert.True(bout.Play.Game.IsAllWonExhibition);
        // Shown now, the clear is no longer owed to the boxer's information.
        Assert.False(bout.Play.Game.IsRequestShowWonExhibition);
    }

    // The gym's boxer, as strong as can be, booked against the exhibition's rival at his top level.
    private static CharaBoxer _bookExhibition(BoutPlay bout)
    {
        CharaBoxer boxer = bout.Boxer;
        foreach (PARAM p in new[] { PARAM.POWER, PARAM.SKILL, PARAM.DEFENSE, PARAM.FOOTWORK, PARAM.TOUGH, PARAM.STAMINA, PARAM.WEIGHT })
        {
            boxer.BoxerParams[p] = 999;
        }
        boxer.BoxerParams[PARAM.CHARM] = 999;
        boxer.UpdateOldParams();
        boxer.MatchClassId = CLASS.NOT_DIF;
        boxer.MatchStageId[CLASS.NOT_DIF] = STAGE.EXHIBITION_MATCH;
        boxer.OpponentEnemyCharaId = EnemyCharaData.ID.ｴｷｼﾋﾞｼﾞｮﾝﾏｯﾁ;
        boxer.MatchWeekNum = 1;
        boxer.ExhibitionLevel = 98;
        bout.Play.Game.ExhibitionLevel = 98;
        return boxer;
    }

    [Fact]
    public void ABookedExhibitionIsFoughtAlsoWhenNoSceneShowsIt()
    {
        using var bout = new BoutPlay(weeksToBout: 1);
        CharaBoxer boxer = _bookExhibition(bout);
        bout.Play.Game.Play.Events = new BoutPlay.NoBoutScene(bout.Play.Game);
        ManagerTime.GetInstance().ForceEndDay();
        Assert.True(bout.Play.Run.StepUntil(() => boxer.TotalMatchNum == 1, 2000), "the bout was not fought; on top " + bout.Top);
    }
}
