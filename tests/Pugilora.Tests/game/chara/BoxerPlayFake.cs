/*
 * Stands in for the play that boxers call out to, recording what they ask for and answering with
 * numbers a test has set. Constructing it puts it in the static Current, where boxers find it, so
 * a test must create it before the calls it wants to see. Pop-ups are both handed to the boxer and
 * kept in Popups, so gains added later show up in the test's list too.
 */
using System.Collections.Generic;
using data;
using CharaBoxer = global::game.CharaBoxer;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace Pugilora.Tests.game.chara;

/// <summary>The play around the boxers as a test sees it: the screens they asked for, the pop-ups made, the street's bonuses.</summary>
internal sealed class BoxerPlayFake : CharaBoxer.IBoxerPlay
{
    /// <summary>A pop-up that never starts, so that later gains of its parameter join it.</summary>
    public sealed class Popup : CharaBoxer.IGainPopup
    {
        public Popup(int value, int up, PARAM param) => (Value, Up, ParamId) = (value, up, param);

        public int Value { get; }

        /// <summary>
        /// Grows with each joined gain while Value stays what it was at creation: a pop-up made
        /// with 1 and given 1 twice reads 3.
        /// </summary>
        public int Up { get; private set; }

        public PARAM ParamId { get; }

        public bool IsStarted { get; set; }

        public void AddUpValue(int n) => Up += n;

        /// <summary>
        /// Never reports an end, so a pop-up stays open however many frames are run.
        /// </summary>
        public bool Update() => false;

        public void SaveOrLoad(object stream)
        {
        }
    }

    public readonly List<string> Screens = new List<string>();
    public readonly List<Popup> Popups = new List<Popup>();
    /// <summary>
    /// Only counts the calls; the two bonuses below work the other way, set by the test and
    /// returned to the boxer unchanged, 0 unless set.
    /// </summary>
    public int BalloonUpdates;
    public int PlusRoadWorkExp;
    public int PlusRoadWorkWeight;

    public BoxerPlayFake() => CharaBoxer.IBoxerPlay.Current = this;

    public void PushSecretaryTalk(string message) => Screens.Add("talk " + message);

    public void PushConsultation(CharaBoxer boxer) => Screens.Add("consult " + boxer.CharaId + " " + boxer.NextConsultId);

    public void PushIncomeEventResult(CharaBoxer boxer, global::game.IncomeEventOutcome outcome) =>
        Screens.Add("income " + boxer.CharaId + " " + outcome.Id + " " + outcome.Money + "円 charm +" + outcome.CharmPlus);

    public CharaBoxer.IGainPopup? NewGainPopup(int value, int up, PARAM param)
    {
        var popup = new Popup(value, up, param);
        Popups.Add(popup);
        return popup;
    }

    public void UpdateHisyoBalloon() => BalloonUpdates++;

    public int GetPlusRoadWorkParamExp() => PlusRoadWorkExp;

    public int GetPlusRoadWorkWeight() => PlusRoadWorkWeight;
}
