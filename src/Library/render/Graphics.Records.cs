namespace velmo.quarn.graphics;

public partial class Graphics
{
    /// <summary>Starts recording the index ranges of what is drawn next into the current mesh manager,
    /// so that it can be deleted from a kept batch later.</summary>
    public MeshRecord BeginMeshRecord() => GetMeshManager().BeginMeshRecord();

    /// <summary>Ends the recording and answers the record (none when none was open).</summary>
    public MeshRecord? EndMeshRecord() => GetMeshManager().EndMeshRecord();
}
