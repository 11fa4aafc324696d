using System.Collections.Generic;

namespace velmo.framework.map.data;

/// <summary>What a chip object asks of the building that owns its copy.</summary>
public interface IChipObjectOwner
{
    /// <summary>The building's model, whose sprite bank an object of bank -1 plays.</summary>
    ModelCore? Model { get; }

    /// <summary>The building's copies, in template order; the "object" steps address them by position.</summary>
    IReadOnlyList<ChipObject> Objects { get; }

    /// <summary>Resets every object and clears the parameter values.</summary>
    void ResetObjects();

    void SetParameter(string key, int value);
}
