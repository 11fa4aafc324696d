namespace velmo.quarn.mono
{
    /// <summary>A scripted component of a scene object; the scene calls Start when the object starts.</summary>
    public abstract class SceneComponent
    {
        /// <summary>The object that holds the component.</summary>
        public SceneObject? SceneObject { get; internal set; }

        public virtual void Start()
        {
        }
    }
}
