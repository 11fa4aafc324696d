namespace velmo.framework.ui;

/// <summary>The touch effects of the surfaces; until they are built there is nothing to remove.</summary>
public static class TouchEffectManager
{
    /// <summary>Removes the effects of the game view.</summary>
    public static void RemoveSurface()
    {
    }
}
