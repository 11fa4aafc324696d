using velmo.framework.ui;

namespace velmo.framework.data;

/// <summary>One talk of a chain: who speaks, the pages, and the talk that follows.</summary>
public interface ITalkData
{
    /// <summary>The speaker; none shows neither name nor picture.</summary>
    VfDataPack? GetChara();

    string[] GetText();

    /// <summary>The following talk, or none at the end of the chain.</summary>
    ITalkData? GetNext();
}
