namespace form;

/// <summary>The gain icon of smile points: the smile picture, the amount a little closer to it.</summary>
public class GettingIconSmileSub : GettingIconSub
{
    public GettingIconSmileSub()
    {
        figureSebId_ = (int)Res.RESGAME_SEB.EMO_ICON;
        amountDx_ = -6;
        amountDy_ = 3;
    }
}
