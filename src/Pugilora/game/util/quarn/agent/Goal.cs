namespace velmo.quarn.ai.agent
{
    /// <summary>The base of an agent's goals.</summary>
    public abstract class Goal
    {
        protected Goal()
        {
        }
    }
}
