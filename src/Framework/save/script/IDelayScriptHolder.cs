namespace velmo.framework.script;

/// <summary>
/// A form, or the form manager, that keeps a stopped script to resume when it finishes or its wait ends.
/// The script engine hands continuations to whichever of them it stopped for.
/// </summary>
public interface IDelayScriptHolder
{
    DelayScript? WaitingScript { get; set; }
}
