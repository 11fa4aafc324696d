using CORNER = ext.util.EnumData.CORNER_ID;

namespace game;

/// <summary>What the towel asks of the scene: the ring camera's zoom and the chief second who throws it.</summary>
public interface IMatchTowelScene
{
    /// <summary>The ring camera's scale in percent, as an integer.</summary>
    int CameraScale { get; }

    /// <summary>Zooms the camera to a scale, centred and then moved left by <paramref name="plusCameraX"/>.</summary>
    void SetCamera(int scale, int plusCameraX);

    /// <summary>The corner's chief second throws the towel in, then stands.</summary>
    void ThrowTowel(CORNER corner);

    /// <summary>The corner's chief second has thrown it and stands again.</summary>
    bool IsTowelThrown(CORNER corner);
}
