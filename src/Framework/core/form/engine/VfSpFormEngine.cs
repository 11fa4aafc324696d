namespace velmo.framework.service;

/// <summary>The support form's engine. The desktop has no support service: nothing is ever sent.</summary>
public class VfSpFormEngine : velmo.framework.ui.FormEngine
{
}
