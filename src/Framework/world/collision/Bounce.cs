namespace velmo.framework.world.collision;

/// <summary>A bounce response; it carries nothing yet.</summary>
public class Bounce
{
}
