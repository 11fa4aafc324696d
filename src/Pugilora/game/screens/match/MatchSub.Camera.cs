using game;

namespace form;

// The ring camera: eased zooms, the slow motion of a heavy blow, the shake and the camera men's flashes.
public partial class MatchSub
{
    public int CameraScale => (int)MatchCamera.Scale;

    public void SetCamera(int scale, int plusCameraX)
    {
    }

    public void StartSlowMotion(int centerX, int centerY)
    {
    }

    public void StartShakeScreen(int size)
    {
    }

    public void StartCameraManAnim()
    {
    }

    public void StartSmilePointGet(int total, int gain)
    {
    }

    private void _centreCamera(Camera camera)
    {
    }
}
