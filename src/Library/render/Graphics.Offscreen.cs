
namespace velmo.quarn.graphics;

public partial class Graphics
{
    private readonly Offscreen? offscreen_;

    /// <summary>A context for one layer of an offscreen target: batched, dynamic (repainted every pass) or
    /// static (kept; its batches are y-flipped about 0 and placed by the target).</summary>
    public Graphics(Offscreen offscreen, bool dynamic)
    {
        isGUI_ = false;
        meshManList_ = new MeshManager?[] { null };
        _construct();
        meshManList_[0] = new MeshManager(this, offscreen, dynamic);
        if (dynamic)
        {
            offscreen_ = offscreen;
        }
        Init(offscreen.Image, offscreen.Camera);
    }

    /// <summary>The offscreen target a dynamic layer context paints for, else none.</summary>
    public Offscreen? GetOffscreen() => offscreen_;

    /// <summary>The camera depth set for this paint.</summary>
    public int GetCameraDepth() => cameraDepth_;
}
