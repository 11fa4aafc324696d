namespace velmo.framework.ui;

/// <summary>The engine of the action style; it adds nothing to the base.</summary>
public class VfActionFormEngine : FormEngine
{
}
