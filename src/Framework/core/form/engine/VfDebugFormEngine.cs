namespace velmo.framework.ui;

/// <summary>The debug form engine; debug screens are not built yet.</summary>
public class VfDebugFormEngine : FormEngine
{
}
