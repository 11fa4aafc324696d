namespace form;

/// <summary>The gain icon of gym-rank experience: the star at seven tenths of its size, the amount credited to the main gym.</summary>
public class GettingIconPopularSub : GettingIconSub
{
    public GettingIconPopularSub()
    {
        figureSebId_ = (int)Res.RESGAME_SEB.COM_STAR;
        amountDx_ = -1;
        amountDy_ = 4;
        figureScale_ = 70;
    }
}
