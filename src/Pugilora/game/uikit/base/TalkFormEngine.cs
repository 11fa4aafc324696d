using velmo.framework.ui;

namespace form.engine;

/// <summary>The game's talk engine: the framework's own, made by the registry as a class of the game.</summary>
public class TalkFormEngine : VfTalkFormEngine
{
}
