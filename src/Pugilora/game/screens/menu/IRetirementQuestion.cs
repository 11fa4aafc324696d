namespace form;

/// <summary>The answer of the question whether a boxer retires, read by the sub-menu once it has closed.</summary>
public interface IRetirementQuestion
{
    /// <summary>Whether the player answered that the boxer retires.</summary>
    bool IsYes { get; }
}
