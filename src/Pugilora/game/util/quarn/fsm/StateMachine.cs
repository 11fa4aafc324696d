namespace velmo.quarn.ai.fsm
{
    /// <summary>The plain machine: it keeps its owner and leaves the states to subclasses.</summary>
    public class StateMachine<T>
    {
        protected T owner_;

        public StateMachine(T owner)
        {
            owner_ = owner;
        }

        public virtual void Update()
        {
        }

        public virtual void ChangeState(int state)
        {
        }
    }
}
