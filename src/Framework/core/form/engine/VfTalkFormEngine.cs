namespace velmo.framework.ui;

/// <summary>The talk window engine; talk windows are not built yet.</summary>
public class VfTalkFormEngine : FormEngine
{
}
