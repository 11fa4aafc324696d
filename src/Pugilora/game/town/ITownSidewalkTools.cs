using velmo.quarn;

namespace game;

/// <summary>
/// What the town's key control asks of the sidewalk tools: whether any stands in the town, a key chooser
/// over the slots that hold one, and the detail screen of a chosen tool. The sidewalk tools answer once
/// they are in the town; until then there are none, and the down key does nothing.
/// </summary>
public interface ITownSidewalkTools
{
    /// <summary>Some slot of the town holds a tool.</summary>
    bool IsExistSidewalkTool();

    /// <summary>A new key chooser over the slots that hold a tool (empty slots are passed over).</summary>
    ISidewalkToolChooser StartChooser();

    /// <summary>Pushes the detail screen of the tool the chooser answered onto the game form.</summary>
    void OpenDetail(object tool);

    private static readonly ContextLocal<ITownSidewalkTools> current_ = new ContextLocal<ITownSidewalkTools>();

    static ITownSidewalkTools Current
    {
        get => current_.Value ?? None.INSTANCE;
        set => current_.Value = value;
    }

    sealed class None : ITownSidewalkTools
    {
        public static readonly None INSTANCE = new None();

        public bool IsExistSidewalkTool() => false;

        public ISidewalkToolChooser StartChooser() => throw new System.InvalidOperationException("the town has no sidewalk tools to choose from");

        public void OpenDetail(object tool)
        {
        }
    }
}
