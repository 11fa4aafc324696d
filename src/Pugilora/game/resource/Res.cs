/// <summary>
/// Names the images, sprite sequences and sounds of the resource packs by id: one enum per pack and
/// kind (<c>RES&lt;PACK&gt;_IMG</c>, <c>RES&lt;PACK&gt;_SEB</c>) and one for the sounds (<see cref="RES_SND"/>),
/// each closed by <c>MAX_ID</c>, one above its highest named id, which names no object.
/// </summary>
public partial class Res
{
}
