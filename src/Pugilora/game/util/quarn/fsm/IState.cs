namespace velmo.quarn.ai.fsm
{
    /// <summary>A state of a machine that acts for an owner.</summary>
    public interface IState<T>
    {
        void Enter(T owner);

        /// <summary>The next state, or null to stay.</summary>
        IState<T>? Update(T owner);

        void Exit(T owner);
    }
}
