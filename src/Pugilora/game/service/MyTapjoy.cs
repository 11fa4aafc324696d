using system.tapjoy.ui;

namespace system.tapjoy;

/// <summary>The game's offerwall: the placement "GetFreeTicket", with no SDK key on the desktop.</summary>
public class MyTapjoy : Tapjoy
{
    public const string SDK_KEY = "";
    public const string OFFEREALL_NAME = "GetFreeTicket";

    public MyTapjoy() : base(SDK_KEY, OFFEREALL_NAME, true)
    {
    }

    public static new MyTapjoy GetInstance()
    {
        if (Tapjoy.GetInstance() is not MyTapjoy wall)
        {
            wall = new MyTapjoy();
        }
        return wall;
    }
}
