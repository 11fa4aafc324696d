using velmo.quarn;
using PARAM = ext.util.EnumData.BOXER_PARAM;

namespace game;

public partial class CharaBoxer
{
    /// <summary>
    /// What a boxer's growth and career ask of the play around them that the record does not hold: the
    /// screens they open on the main game form (the secretary's warning, a consultation, the end of an
    /// income event), the gain pop-ups over the figure, the secretary's balloon, and the outdoor
    /// facilities' road-work bonuses. The game form answers for the play it runs.
    /// </summary>
    /// <remarks>
    /// With none set the rules still run: gains are made but not shown, no screen opens and the street
    /// adds nothing to road work.
    /// </remarks>
    public interface IBoxerPlay
    {
        /// <summary>A talk window with the secretary says <paramref name="message"/>.</summary>
        void PushSecretaryTalk(string message)
        {
        }

        /// <summary>The boxer's next consultation opens.</summary>
        void PushConsultation(CharaBoxer boxer)
        {
        }

        /// <summary>The boxer's income event has run its weeks and rewarded him: its result shows.</summary>
        void PushIncomeEventResult(CharaBoxer boxer, IncomeEventOutcome outcome)
        {
        }

        /// <summary>A new gain pop-up showing <paramref name="value"/> and its change; none while no kind is there.</summary>
        IGainPopup? NewGainPopup(int value, int up, PARAM param) => null;

        /// <summary>A boxer is fit again: the secretary's balloon on the top floor is looked at anew.</summary>
        void UpdateHisyoBalloon()
        {
        }

        /// <summary>The experience the outdoor facilities add to each shadow-boxing stop of road work.</summary>
        int GetPlusRoadWorkParamExp() => 0;

        /// <summary>The weight, in tenths of a kilogram, the outdoor facilities add to each weight loss in road work (negative to lose more).</summary>
        int GetPlusRoadWorkWeight() => 0;

        private static readonly ContextLocal<IBoxerPlay> current_ = new ContextLocal<IBoxerPlay>();

        private static readonly IBoxerPlay NONE = new NoPlay();

        /// <summary>The play in force; one that shows and adds nothing until a game form sets one.</summary>
        static IBoxerPlay Current
        {
            get => current_.Value ?? NONE;
            set => current_.Value = value;
        }

        private sealed class NoPlay : IBoxerPlay
        {
        }
    }

    /// <summary>A gain pop-up that a later gain of the same parameter can join while it waits to start.</summary>
    public interface IGainPopup : IParamGainPopup
    {
        PARAM ParamId { get; }

        /// <summary>Whether it has begun to play (its state left the waiting one).</summary>
        bool IsStarted { get; }

        /// <summary>Adds to the change it shows.</summary>
        void AddUpValue(int n);
    }
}
