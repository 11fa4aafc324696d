namespace form;

/// <summary>The gain icon of smile points: the smile picture, the amount a little closer to it.</summary>
public class GettingIconSmileSub : GettingIconSub
{
    public GettingIconSmileSub()
    {
        sebId5_ = (int)Res.RESGAME_SEB.EMO_ICON;
        dx4_ = -6;
        dy4_ = 3;
    }
}
