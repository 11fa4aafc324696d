using System.Collections.Generic;

namespace velmo.quarn.ai.fsm
{
    /// <summary>
    /// A machine whose current state hands over to the next one it answers. States are pushed onto a
    /// stack; a machine with no current state starts with the last one pushed.
    /// </summary>
    public class StackStateMachine<T>
    {
        private IState<T>? state_;
        private readonly List<IState<T>> stack_ = new List<IState<T>>();

        /// <summary>The current state; none before the machine starts.</summary>
        public IState<T>? State => state_;

        /// <summary>
        /// Runs the current state and moves to the state it answers (leaving the one, entering the other).
        /// With no current state, the last state pushed is entered instead; with none pushed, nothing happens.
        /// </summary>
        public void Update(T entity)
        {
            if (state_ == null)
            {
                if (stack_.Count > 0)
                {
                    state_ = stack_[stack_.Count - 1];
                    state_.Enter(entity);
                }
                return;
            }
            IState<T>? next = state_.Update(entity);
            if (next != null)
            {
                state_.Exit(entity);
                state_ = next;
                next.Enter(entity);
            }
        }

        /// <summary>Puts a state on the stack; the current state stays and nothing is entered.</summary>
        public void Push(IState<T> state) => stack_.Add(state);

        /// <summary>The last state pushed, which stays on the stack; an empty stack is an error.</summary>
        public IState<T> Pop() => stack_[stack_.Count - 1];
    }
}
