namespace velmo.framework.script;

/// <summary>The kind of one script line.</summary>
public enum ScriptType
{
    Formula = 0,
    If = 1,
    ElseIf = 2,
    Else = 3,
    EndIf = 4,
    Return = 5,
}
