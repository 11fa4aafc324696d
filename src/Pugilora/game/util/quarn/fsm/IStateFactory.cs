namespace velmo.quarn.ai.fsm
{
    /// <summary>Makes the state of a number.</summary>
    public interface IStateFactory<T>
    {
        IState<T> Create(int state);
    }
}
