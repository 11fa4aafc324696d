namespace velmo.quarn.ui;

/// <summary>
/// The one owner of the run-time atlases. It is switched off until atlases can be packed: while off,
/// images neither go into an atlas nor leave one, and every packing request answers
/// <see cref="Image.Result.Failure"/>.
/// </summary>
public class ImageAtlasManager
{
    private static ImageAtlasManager? instance_;
    private readonly bool enable_ = false;

    /// <summary>The manager, made on first use.</summary>
    public static ImageAtlasManager GetInstance() => instance_ ??= new ImageAtlasManager();

    public bool IsEnable() => enable_;

    /// <summary>Stays off: there is no atlas to pack into yet.</summary>
    public void SetEnable(bool enable)
    {
    }

    public Image.Result ImageToAtlas(int id, Image image) => Image.Result.Failure;

    public void AtlasToImage(Image image)
    {
    }

    public void RemoveAtlas(Image image)
    {
    }
}
