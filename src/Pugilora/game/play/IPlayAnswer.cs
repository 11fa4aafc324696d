namespace state;

/// <summary>How the player answered a screen the play asked a question with, read once the screen has closed.</summary>
public interface IPlayAnswer
{
    /// <summary>The positive choice was taken ("参加").</summary>
    bool IsYes { get; }

    /// <summary>The screen was left by going back.</summary>
    bool IsBack { get; }
}
